/*
 * Spawns each building under the generator and photographs it. The prop stays null, so the base
 * class destroys nothing: this class removes the previous building when the next is staged, and
 * the last one remains.
 */
namespace KVR.DevTools;

/// <summary>Buildings. Each stays until the next is staged.</summary>
public sealed class IconGeneratorProperties : ImageGenerator
{
    public Vector3 location;
    public Vector3 scale = Vector3.One;
    public PropertyData[] propertyDataToGenerateIcon = [];

    SceneObject? _spawn;

    public override IReadOnlyList<DataAsset> Subjects => propertyDataToGenerateIcon;

    protected override string FilePrefix => "IconProp_";

    protected override bool TryStage(DataAsset asset, out SceneObject? prop)
    {
        prop = null;
        _spawn?.Destroy();
        _spawn = ((PropertyData)asset).SpawnTemplate(location, Object);
        Place(_spawn, location, scale);
        return true;
    }
}
