/*
 * Photographs each dress on one shared model, stripped before the next is put on. The prop stays
 * null so that the model survives the run, and a dress that cannot be worn is skipped.
 */
namespace KVR.DevTools;

/// <summary>Dresses, one at a time, on a bare orbkin.</summary>
public sealed class IconGeneratorHats : ImageGenerator
{
    public required CharacterVisual visual;
    public DressData[] dressToGenerateIcon = [];

    public override IReadOnlyList<DataAsset> Subjects => dressToGenerateIcon;

    protected override string FilePrefix => "IconDress_";

    protected override bool TryStage(DataAsset asset, out SceneObject? prop)
    {
        prop = null;
        visual.ClearAllDresses();
        return visual.TryWearDress((DressData)asset);
    }
}
