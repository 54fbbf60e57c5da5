/*
 * Passes a drop on the portrait to the panel to equip, only while an item is being dragged, then
 * ends the drag so that it counts as dropped.
 */
namespace KVR.UI;

/// <summary>Equips what is dropped on the actor's portrait.</summary>
public sealed class CharacterPortraitDropReceiver : Component
{
    public required InventoryPanelUI inventoryPanel;
    public required InventoryDragDrop dragDrop;

    protected override void OnCreate() => inventoryPanel.CharacterPortraitObj.Dropped += OnDrop;

    void OnDrop(PointerEvent pointer)
    {
        if (!dragDrop.Dragging)
            return;
        inventoryPanel.OnDroppedOnCharacter();
        dragDrop.CompleteDragging();
        Log.Info("DROP ON CHARACTER");
    }
}
