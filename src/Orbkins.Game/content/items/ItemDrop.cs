/*
 * Setup gives the drop its item and must run before a unit interacts with it. OnInteract then
 * moves the item to the unit's inventory, equips a weapon, and destroys the drop's object.
 */
namespace KVR.Items;

/// <summary>An item lying in a scene, which a unit can pick up.</summary>
public class ItemDrop : Component, IInteractable
{
    public ItemBase? Item { get; private set; }
    public bool IsAlwaysInteractable => false;

    public void Setup(ItemBase item)
    {
        Item = item;
        // Without a shape there would be nothing to touch; the one added is a trigger, so it
        // blocks no movement.
        if (Object.Get<Shape>() != null)
            return;

        Log.Info($"{item.Name} drop had no collider to interact. Added one automatically!");
        Object.Add(new CircleShape { IsTrigger = true });
    }

    public void OnInteract(Unit unit)
    {
        unit.Inventory.AddItem(Item);
        if (Item?.GetItemType() == ItemType.Weapon)
            unit.Equipments.EquipItem(Item, Equipments.ItemEquipTag.RemoveOldFromInventory);
        Object.Destroy();
    }
}
