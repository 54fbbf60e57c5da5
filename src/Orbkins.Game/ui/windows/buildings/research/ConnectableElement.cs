namespace KVR.UI;

/// <summary>A box or a line of a research tree, placed end to end with another. Positions are of centres, with y up.</summary>
public sealed class ConnectableElement(Widget widget) : Component
{
    public enum Conn
    {
        Down,
        Up,
        Left,
        Right,
    }

    /// <summary>True for a row, whose "up" end is its right one.</summary>
    public bool isHorizontal;

    public Widget Widget => widget;
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Size
    {
        get => new(widget.Width ?? 0, widget.Height ?? 0);
        set => (widget.Width, widget.Height) = (value.X, value.Y);
    }

    public Vector2 connPointUp => Size / 2 * (isHorizontal ? Vector2.UnitX : Vector2.UnitY);
    public Vector2 connPointDown => -connPointUp;

    public Vector2 GetDownPosition() => AnchoredPosition + connPointDown;

    public Vector2 GetUpPosition() => AnchoredPosition + connPointUp;

    public ConnectableElement ConnectTo(ConnectableElement target, Conn connectionAt, bool invertDirection = false)
    {
        var halfLength = invertDirection ? connPointDown : connPointUp;
        AnchoredPosition = connectionAt is Conn.Up or Conn.Right ? target.GetUpPosition() + halfLength : target.GetDownPosition() - halfLength;
        return this;
    }
}
