/*
 * Spawns the equip template of each item before a coloured background and places it for its
 * picture. An item may have its own entry in itemsOverrideEdit, and the others use the common
 * position, rotation and scale.
 */
namespace KVR.DevTools;

/// <summary>Items as they look in the hand.</summary>
public sealed class IconGeneratorItems : ImageGenerator
{
    public sealed record ItemOverrideEdit(ItemData itemData, Vector3 position, Vector3 rotation)
    {
        public Vector3 size = Vector3.One;
    }

    public required SpriteRenderer backgroundRenderer;
    public Color itemRendererColor = Theme.Cream;
    public Vector3 itemPosition;
    public Vector3 itemRotation;
    public Vector3 itemScale = Vector3.One;
    public ItemData[] itemsToGenerateIcon = [];
    public List<ItemOverrideEdit> itemsOverrideEdit = [];
    public ItemData? customEditItem;

    /// <summary>
    /// Setting customEditItem limits the run to that one item, which helps when tuning its
    /// placement.
    /// </summary>
    public override IReadOnlyList<DataAsset> Subjects => customEditItem is null ? itemsToGenerateIcon : [customEditItem];

    protected override string FilePrefix => "IconItem_";

    protected override bool TryStage(DataAsset asset, out SceneObject? prop)
    {
        var data = (ItemData)asset;
        backgroundRenderer.Color = itemRendererColor;
        prop = data.IsEquippable ? data.CreateStorableItem().SpawnEquipTemplate(Object)?.Object : null;
        if (prop is null)
        {
            Log.Error($"Equip Template is null for {data.AssetName}!");
            return false;
        }

        // An override replaces all three values together: one that leaves size alone gets a factor
        // of one, not itemScale.
        var edit = itemsOverrideEdit.Find(each => each.itemData == data);
        Place(prop, edit?.position ?? itemPosition, edit?.size ?? itemScale);
        prop.LocalAngles = edit?.rotation ?? itemRotation;
        return true;
    }
}
