/*
 * Loads the shop's display set into a picture and dresses its character with the country's flag
 * and happy eyes; Dispose ends the feed.
 */
namespace KVR.UI;

/// <summary>The live picture of the country's orbkin behind the counter.</summary>
public sealed class ShopTVUI : Component
{
    public Image rawImage = null!;
    public Widget rawImageLoadingObj = null!;

    readonly TVFeed _feed = new();

    /// <summary>
    /// Null until the feed has loaded its set.
    /// </summary>
    public CharacterVisual? Visual { get; private set; }

    public void Setup(Country country) => _feed.Load(DisplaySets.Shop, rawImage, rawImageLoadingObj, set =>
    {
        Visual = set.GetInChildren<CharacterVisual>()!;
        Visual.SetupBodyFlag(country.Data);
        Visual.SetEye(EyeData.Type.Happy);
    });

    public void Dispose() => _feed.Dispose();
}
