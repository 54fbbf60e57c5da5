/*
 * Puts items into the player's inventory and opens the window that shows it. An unknown item name
 * adds nothing.
 */
using static KVR.DevTools.CommandUtils;

namespace KVR.DevTools;

public static class InventoryCommands
{
    [Command]
    public static void EquipPrimaryItem([ItemName] string itemName)
    {
        if (GetItemData(itemName)?.CreateStorableItem() is not { } item)
            return;
        // The same instance is stored and then equipped, so the equipped item is also one the
        // inventory holds.
        Player.Inventory.AddItem(item);
        Player.Equipments.EquipItem(item, Equipments.ItemEquipTag.None);
    }

    [Command]
    public static void AddItem([ItemName] string itemName)
    {
        if (GetItemData(itemName) is { } data)
            Player.Inventory.AddItem(data.CreateStorableItem());
    }

    [Command]
    public static void OpenInventoryUI() => GameUI.OpenStatsInventoryUI(Player, canInteract: true);
}
