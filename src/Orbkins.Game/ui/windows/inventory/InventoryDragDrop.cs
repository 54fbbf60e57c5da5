namespace KVR.UI;

/// <summary>The drag that all slots of a panel share. An item is picked up when the pressed pointer moves, or after a hold.</summary>
public sealed class InventoryDragDrop : Component
{
    public required Widget dragObjectRect;
    public required Image dragObjectImage;
    public float holdClickTimeToDrag = 0.7f;

    float _holdClickTime;
    bool _timerStarted;

    public InventorySlot? CurrentlyDraggingSlot { get; set; }

    /// <summary>Whether the press that is going on has picked its item up.</summary>
    public bool CanDrag { get; set; }

    /// <summary>Whether a picked-up item still waits to be dropped.</summary>
    public bool Dragging { get; set; }

    public void StartDragTimer(InventorySlot currentlyDraggingSlot) =>
        (CurrentlyDraggingSlot, _timerStarted, _holdClickTime) = (currentlyDraggingSlot, true, 0);

    public void StopDragTimer()
    {
        (_timerStarted, _holdClickTime, CanDrag) = (false, 0, false);
        DisableDragImage();
        CurrentlyDraggingSlot?.SetIcon();
    }

    public void EnableDragImage()
    {
        dragObjectImage.Sprite = CurrentlyDraggingSlot?.Item?.Icon;
        dragObjectRect.Visible = true;
    }

    public void DisableDragImage() => dragObjectRect.Visible = false;

    public void UpdateDragObjectPosition(Vector3 position) => dragObjectRect.CentreOn(new(position.X, position.Y));

    public void CompleteDragging() => Dragging = false;

    /// <summary>Picks the pressed item up if that has not happened yet, and carries it to a point of the screen.</summary>
    public void FollowPointer(Vector2 pointer)
    {
        if (_timerStarted)
        {
            (_timerStarted, CanDrag, Dragging) = (false, true, true);
            CurrentlyDraggingSlot?.DisableIcon();
            EnableDragImage();
        }
        if (CanDrag)
            UpdateDragObjectPosition(new(pointer, 0));
    }

    protected override void OnUpdate()
    {
        if (_timerStarted && (_holdClickTime += Clock.Delta) >= holdClickTimeToDrag)
            FollowPointer(Input.MousePosition);
    }
}
