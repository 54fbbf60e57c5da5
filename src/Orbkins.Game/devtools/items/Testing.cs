/*
 * Finds a unit when the scene starts and keeps a text of its inventory and stats up to date.
 * Follow draws both texts once and then subscribes to the unit's events. ShowInventory and
 * ShowStats ignore the item they are given and rebuild their text from unitRef, so unitRef must be
 * set before they run.
 */
namespace KVR;

/// <summary>Shows the belongings and stats of the scene's first unit as they change.</summary>
public sealed class Testing : Component
{
    public Label inventoryText = null!;
    public Label statsText = null!;
    public Label ammoText = null!;
    public Unit? unitRef;

    protected override void OnStart()
    {
        unitRef = Scenes.Find<Unit>();
        if (unitRef is { } unit)
            After(0, () => Follow(unit));
    }

    // The inventory is the being's own, and outlives the scene.
    protected override void OnDestroy()
    {
        // Without a unit these lines do nothing.
        unitRef?.Inventory.OnItemAdded -= ShowInventory;
        unitRef?.Inventory.OnItemRemoved -= ShowStats;
    }

    void Follow(Unit unit)
    {
        // Null will do here, as neither text depends on the changed item.
        ShowBoth(null);
        unit.Equipments.OnItemChanged += (item, _) => ShowBoth(item);
        unit.Equipments.OnPrimaryItemChanged += ShowBoth;
        unit.Inventory.OnItemAdded += ShowInventory;
        unit.Inventory.OnItemRemoved += ShowStats;
        unit.ItemHolder?.OnItemGone += (_, _) => ammoText.Text = "";
    }

    void ShowBoth(IStorable? changed)
    {
        ShowInventory(changed);
        ShowStats(changed);
    }

    void ShowInventory(IStorable? changed) => inventoryText.Text = DebugUtils.GenerateInventoryText(unitRef!);

    void ShowStats(IStorable? changed) => statsText.Text = DebugUtils.GenerateStatsText(unitRef!);
}
