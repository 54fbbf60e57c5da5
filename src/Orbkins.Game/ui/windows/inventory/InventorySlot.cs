/*
 * Displays one inventory place and turns pointer events into selection, dragging and clicks. Setup
 * ties it to a panel and a shared drag; with SetItem alone both stay null and only OnClicked
 * remains. A press starts the drag timer, movement feeds FollowPointer, a drop on this slot asks
 * the panel to swap, and the release selects or cleans up. The drag state lives in
 * InventoryDragDrop, because press and drop usually hit different slots.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>One place of an inventory. Outside an inventory panel it only reports clicks.</summary>
public sealed class InventorySlot : Component
{
    public const float IconSize = 56;

    public static readonly Template<InventorySlot> Template = new("InventorySlot", () =>
    {
        var slot = new InventorySlot();
        // Both fields hold the same badge: one is used to show or hide it, the other to set its
        // text.
        slot.amountObject = slot.amountLabel = Badge().Hidden();
        slot.slotImage = TileButton(slot.itemIconImage = Picture(IconSize).Hidden(), slot.amountObject).Pad(6).MinWidth(IconSize + 12).MinHeight(IconSize + 38);
        return slot.slotImage.Object.Add(slot);
    });

    public Widget slotImage = null!, amountObject = null!;
    public Image itemIconImage = null!;
    public Label amountLabel = null!;

    InventoryPanelUI? _inventoryPanel;
    InventoryDragDrop? _dragDrop;

    /// <summary>Not raised by an empty slot.</summary>
    public event Action? OnClicked;

    public IStorable? Item { get; private set; }

    public int Index { get; private set; }

    /// <summary>
    /// False without a panel, or before the panel has a control, as well as when the control
    /// forbids it.
    /// </summary>
    bool CanInteract => _inventoryPanel is { Control.CanInteract: true };

    public void Setup(int index, IStorable? item, InventoryPanelUI? inventoryPanel, InventoryDragDrop? dragDrop)
    {
        (Index, _inventoryPanel, _dragDrop) = (index, inventoryPanel, dragDrop);
        SetItem(item);
        DisableAmountObject();
        amountLabel.Text = "";
    }

    public void SetItem(IStorable? item)
    {
        Item = item;
        SetIcon();
    }

    /// <summary>
    /// Besides showing a new item, this brings back the icon that DisableIcon hid during a drag;
    /// StopDragTimer calls it on the source slot for that.
    /// </summary>
    public void SetIcon()
    {
        itemIconImage.Sprite = Item?.Icon;
        itemIconImage.Visible = Item is not null;
    }

    /// <summary>
    /// Changes only the picture. Item stays as it was, so the next SetIcon replaces it.
    /// </summary>
    public void SetItemData(ItemData data)
    {
        itemIconImage.Sprite = data.itemIcon;
        EnableIcon();
    }

    public void SetSlotColor(Color color) => slotImage.Color = color;

    /// <summary>Yellow when the target has this slot's item equipped, else white.</summary>
    public void ResetSlot(MapActor? target) => SetSlotColor(target?.Equipments.IsEquipped(Item) == true ? Color.Yellow : Color.White);

    public void EnableIcon() => itemIconImage.Visible = true;

    public void DisableIcon() => itemIconImage.Visible = false;

    public void DisableAmountObject() => amountObject.Visible = false;

    protected override void OnCreate()
    {
        slotImage.PointerDown += OnPressed;
        slotImage.Dragged += OnDraggedOver;
        slotImage.Dropped += OnDroppedOn;
        slotImage.PointerUp += OnReleased;
    }

    void OnPressed(PointerEvent pointer)
    {
        // An empty or locked slot starts no timer, so FollowPointer has nothing to pick up when
        // the pointer moves.
        if (Item is not null && CanInteract)
            _dragDrop?.StartDragTimer(this);
    }

    /// <summary>
    /// Fires for each movement; the first after a press picks the item up, later ones only move its
    /// image.
    /// </summary>
    void OnDraggedOver(PointerEvent pointer) => _dragDrop?.FollowPointer(pointer.Position);

    void OnDroppedOn(PointerEvent pointer)
    {
        if (_dragDrop is not { Dragging: true } || !CanInteract)
            return;
        _inventoryPanel!.OnDropped(this);
        _dragDrop.CompleteDragging();
    }

    // A drop arrives before the release, so the slot may be empty by now and the drag must be ended all the same.
    void OnReleased(PointerEvent pointer)
    {
        // CanDrag is still false if the press picked nothing up, which makes it a selection. It
        // must be read before StopDragTimer clears it.
        if (_dragDrop is { CanDrag: false })
            _inventoryPanel?.Select(this);
        _dragDrop?.StopDragTimer();
        _dragDrop?.CompleteDragging();
        // Item is read after any swap: an item dragged to an empty slot leaves null here, and no
        // click is raised.
        if (Item is not null)
            OnClicked?.Invoke();
    }
}
