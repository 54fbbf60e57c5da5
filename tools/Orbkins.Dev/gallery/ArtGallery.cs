/*
 * Groups the pictures under art by their first folder, so that art/a/b.png appears on the sheet of
 * a with the caption b.
 */
namespace KVR.Dev;

/// <summary>A contact sheet for every family of art.</summary>
sealed class ArtGallery : Gallery
{
    /// <summary>
    /// A family of up to 24 pictures gets cells of 200, a larger one cells of 116.
    /// </summary>
    const int FewPictures = 24;

    public override IEnumerable<Page> Pages =>
        AssetFolder.List("art")
            .Select(file => Path.ChangeExtension(file["art/".Length..], null))
            .GroupBy(key => key.Split('/')[0])
            .Select(family => Sheet(
                family.Key,
                () => family.Select(key => (key[(family.Key.Length + 1)..], (Graphic)Sprite.Load(key))),
                cell: family.Count() <= FewPictures ? 200 : 116));
}
