namespace KVR.Engine;

/// <param name="Position">The pointer, in pixels from the top left of the screen.</param>
/// <param name="Delta">Its movement since the last event, in the units of the widget's canvas: add it to an offset to follow it.</param>
/// <param name="Dragged">The widget being dragged, if any.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Widget? Dragged);

// Each event goes to the widget under the pointer or else to the nearest one around it that listens.
public partial class Widget
{
    public event Action<PointerEvent>? PointerDown;

    /// <summary>Raised on the widget that took the press, wherever the pointer is by then.</summary>
    public event Action<PointerEvent>? PointerUp;

    public event Action<PointerEvent>? PointerEntered;

    public event Action<PointerEvent>? PointerExited;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    /// <summary>Raised last, after <see cref="Dropped"/> and <see cref="PointerUp"/>.</summary>
    public event Action<PointerEvent>? DragEnded;

    /// <summary>Raised on the widget over which a drag is let go.</summary>
    public event Action<PointerEvent>? Dropped;

    public bool Hovered { get; private set => Repaint(ref field, value); }

    public bool Pressed { get; private set => Repaint(ref field, value); }

    /// <summary>Whether the pointer stops at this widget instead of reaching what lies behind it.</summary>
    internal virtual bool Solid => TakesPress || TakesDrag || TakesDrop || PointerEntered is not null || PointerExited is not null;

    internal virtual bool TakesPress => PointerDown is not null || PointerUp is not null;

    internal virtual bool TakesDrag => DragBegan is not null || Dragged is not null || DragEnded is not null;

    internal bool TakesDrop => Dropped is not null;

    /// <summary>This widget and those around it, from the inside out.</summary>
    internal IEnumerable<Widget> Outwards()
    {
        for (var widget = this; widget is not null; widget = widget.Holder)
            yield return widget;
    }

    internal virtual void HandleDown(PointerEvent pointer)
    {
        Pressed = true;
        PointerDown?.Invoke(pointer);
    }

    internal virtual void HandleUp(PointerEvent pointer)
    {
        Pressed = false;
        if (Object.ActiveInTree)
            PointerUp?.Invoke(pointer);
    }

    /// <summary>Runs in every frame between the press and its release.</summary>
    internal virtual void HandleHold(PointerEvent pointer) { }

    internal virtual void HandleClick() { }

    /// <summary>Returns whether it used the wheel.</summary>
    internal virtual bool HandleWheel(Vector2 notches) => false;

    internal void HandleHover(bool over, PointerEvent pointer)
    {
        Hovered = over;
        if (Object.ActiveInTree)
            (over ? PointerEntered : PointerExited)?.Invoke(pointer);
    }

    internal void HandleDragBegin(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    internal virtual void HandleDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal void HandleDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    internal void HandleDrop(PointerEvent pointer) => Dropped?.Invoke(pointer);
}
