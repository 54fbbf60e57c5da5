/*
 * Manages the slots of one actor's inventory and the equipment chosen from them. Setup spawns the
 * slots and must come before the other operations, which do nothing useful without a target. Slots
 * report back through Select and OnDropped, and the portrait through OnDroppedOnCharacter, while
 * the shared drag object remembers which slot an item came from. Changes go to the actor's
 * inventory or equipment first, and the slots are then recoloured to match.
 */
namespace KVR.UI;

/// <summary>An actor's inventory: selecting, equipping and rearranging its items.</summary>
public sealed class InventoryPanelUI : Component
{
    public Button equipItemButton = null!, unequipItemButton = null!;
    public InventoryDragDrop dragDrop = null!;
    public Widget inventorySlotsContainer = null!, characterPortraitObj = null!;
    public Template<InventorySlot> inventorySlotTemplate = InventorySlot.Template;
    public LiveCharacterUI liveCharacterUI = null!;
    public ItemInfoPresenter itemPresenter = null!;

    /// <summary>Tells how to drag; shown only where that is allowed.</summary>
    public Widget dragHint = null!;

    InventorySlot[] _inventorySlots = [];
    /// <summary>
    /// Set and cleared together with _item. A swap moves only this reference, since the item itself
    /// stays the same.
    /// </summary>
    InventorySlot? _selectedSlot;
    MapActor? _target;
    IStorable? _item;

    public Widget CharacterPortraitObj => characterPortraitObj;

    public StatsInventoryControlUI? Control { get; private set; }

    public void Setup(StatsInventoryControlUI control, MapActor mapActor)
    {
        (Control, _target) = (control, mapActor);
        liveCharacterUI.Setup(mapActor);
        dragHint.Visible = control.CanInteract;
        // One slot per place, empty ones included, so a slot's Index is also its index in the
        // actor's inventory.
        _inventorySlots = new InventorySlot[mapActor.Inventory.InventoryLimit];
        for (var place = 0; place < _inventorySlots.Length; place++)
        {
            _inventorySlots[place] = inventorySlotTemplate.Spawn(inventorySlotsContainer);
            _inventorySlots[place].Setup(place, mapActor.Inventory.GetItemByIndex(place), this, dragDrop);
        }
        // Comes after the slots are spawned, because it also gives them their first colours.
        SelectNone();
    }

    public void Select(InventorySlot? inventorySlot)
    {
        if (_target is null || inventorySlot is null)
            return;
        // An empty slot, or the selected one clicked again, clears the selection.
        if (inventorySlot.Item is null || inventorySlot == _selectedSlot)
        {
            SelectNone();
            return;
        }

        (_selectedSlot, _item) = (inventorySlot, inventorySlot.Item);
        MarkSlots();
        var equipped = _target.Equipments.IsEquipped(_item);
        unequipItemButton.Visible = Control!.CanInteract && equipped;
        // At most one of the two buttons shows: unequip for an equipped item, equip for one that
        // is not equipped and that the actor can use.
        equipItemButton.Visible = Control.CanInteract && !equipped && _target.Equipments.CanEquipItem(_item);
        itemPresenter.Select(_item);
    }

    public void SelectNone()
    {
        equipItemButton.Visible = unequipItemButton.Visible = false;
        (_selectedSlot, _item) = (null, null);
        MarkSlots();
        itemPresenter.DisableComponents();
    }

    public void EquipItem(IStorable? storable)
    {
        if (_target is null || !_target.Equipments.CanEquipItem(storable))
            return;
        _target.Equipments.EquipItem(storable, Equipments.ItemEquipTag.None);
        SelectNone();
    }

    /// <summary>Swaps the dragged slot's item with this slot's.</summary>
    public void OnDropped(InventorySlot droppedOnSlot)
    {
        // ItemIn is read into moved before anything is written, since the first Place overwrites
        // the source slot.
        if (_target is null || dragDrop.CurrentlyDraggingSlot is not { } source || ItemIn(source) is not { } moved)
            return;

        // With A in slot 2 dropped on B in slot 5, slot 2 takes B and then slot 5 takes A. If the
        // target is empty, null goes to the source and the item simply moves.
        Place(droppedOnSlot.Item, source);
        Place(moved, droppedOnSlot);

        // The selected item stays selected, wherever it now lies.
        if (_selectedSlot == source || _selectedSlot == droppedOnSlot)
            _selectedSlot = _selectedSlot == source ? droppedOnSlot : source;
        MarkSlots();
    }

    public void OnDroppedOnCharacter()
    {
        if (dragDrop.CurrentlyDraggingSlot is { } source)
            EquipItem(ItemIn(source));
        else
            Log.Info("it was null slot");
    }

    protected override void OnCreate()
    {
        equipItemButton.Clicked += () => EquipItem(_item);
        unequipItemButton.Clicked += DeEquipSelected;
    }

    protected override void OnDestroy() => liveCharacterUI.Dispose();

    static IStorable? ItemIn(InventorySlot dragged)
    {
        if (dragged.Item is null)
            Log.Info("Can't drag null item!");
        return dragged.Item;
    }

    void DeEquipSelected()
    {
        _target?.Equipments.DeEquip(_item, Equipments.ItemEquipTag.None);
        SelectNone();
    }

    /// <summary>
    /// Writes the inventory and the slot together, so that what is shown stays equal to what is
    /// stored at that index.
    /// </summary>
    void Place(IStorable? item, InventorySlot slot)
    {
        _target!.Inventory.SetItem(slot.Index, item);
        slot.SetItem(item);
    }

    void MarkSlots()
    {
        // Resets the slots to white or yellow first, so that the selection's orange wins over the
        // yellow of an equipped item.
        foreach (var slot in _inventorySlots)
            slot.ResetSlot(_target);
        _selectedSlot?.SetSlotColor(Cts.Orange);
    }
}
