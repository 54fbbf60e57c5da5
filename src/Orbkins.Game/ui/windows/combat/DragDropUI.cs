namespace KVR.UI;

/// <summary>
/// Lifts the widget on its object out of its list as soon as the pressed mouse moves. A press that does not move is
/// a tap, however long it lasts. The right button puts a lifted widget back.
/// </summary>
public sealed class DragDropUI : Component
{
    public sealed class DragEventArgs : EventArgs
    {
        /// <summary>How far the widget is from its place in the list.</summary>
        public Vector2 AnchorPosition { get; init; }

        public Vector3 WorldPosition { get; init; }
        public bool WasSuccessful { get; init; }
    }

    const float LiftedAlpha = 0.3f;

    static readonly Vector3 Nowhere = new(-5000, -5000, 0);

    public event EventHandler<DragEventArgs>? OnDragBegin;
    public event EventHandler<DragEventArgs>? OnDragging;
    public event EventHandler<DragEventArgs>? OnDragEnd;

    /// <summary>A press that never became a drag.</summary>
    public event EventHandler? OnMouseUp;

    Widget _widget = null!;
    bool _dragging;

    /// <summary>Whether the pointer is over any of the interface but the dragged widget itself.</summary>
    public bool IsOverInterface => Interface.WidgetAt(Input.MousePosition, ignoring: _widget) != null;

    protected override void OnCreate()
    {
        _widget = Object.Get<Widget>()!;
        _widget.DragBegan += _ => Lift();
        _widget.Dragged += Carry;
        _widget.DragEnded += _ => Drop(wasSuccessful: true);
        _widget.PointerUp += pointer =>
        {
            if (pointer.Dragged == null)
                OnMouseUp?.Invoke(this, EventArgs.Empty);
        };
    }

    protected override void OnUpdate()
    {
        if (Input.MousePressed(MouseButton.Right))
            Drop(wasSuccessful: false);
    }

    protected override void OnDisable() => Drop(wasSuccessful: false);

    void Lift()
    {
        (_dragging, _widget.Lifted, _widget.Alpha) = (true, true, LiftedAlpha);
        OnDragBegin?.Invoke(this, new() { AnchorPosition = _widget.Offset });
    }

    void Carry(PointerEvent pointer)
    {
        if (!_dragging)
            return;
        _widget.Offset += pointer.Delta;
        OnDragging?.Invoke(this, new() { AnchorPosition = _widget.Offset, WorldPosition = CoreUtils.GetMouseWorldPosition() });
    }

    void Drop(bool wasSuccessful)
    {
        if (!_dragging)
            return;
        var drop = new DragEventArgs
        {
            AnchorPosition = _widget.Offset,
            WorldPosition = wasSuccessful ? CoreUtils.GetMouseWorldPosition() : Nowhere,
            WasSuccessful = wasSuccessful,
        };
        (_dragging, _widget.Lifted, _widget.Alpha, _widget.Offset) = (false, false, 1, Vector2.Zero);
        OnDragEnd?.Invoke(this, drop);
    }
}
