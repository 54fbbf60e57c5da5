namespace KVR.Engine;

public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>
/// Holds a widget at a side or corner of its parent, <paramref name="X"/> and <paramref name="Y"/> inwards from it
/// (rightwards and downwards from a centre line). A stretched widget keeps those distances on both sides.
/// </summary>
public readonly record struct Pin(Anchor Anchor, float X = 0, float Y = 0, bool StretchX = false, bool StretchY = false)
{
    internal static Vector2 Fraction(Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);

    internal void Arrange(Widget widget, Vector2 room)
    {
        var widths = widget.Widths;
        var width = StretchX ? room.X - 2 * X : Math.Max(widths.Least, Math.Min(widths.Natural, room.X));
        var height = StretchY ? room.Y - 2 * Y : widget.HeightAt(width);
        if (widget.Elastic)
            height = Math.Min(height, room.Y - 2 * Y);

        var at = Fraction(Anchor);
        widget.Arrange(
            new(StretchX ? X : Start(at.X, room.X - width, X), StretchY ? Y : Start(at.Y, room.Y - height, Y)),
            new(width, height));
    }

    static float Start(float fraction, float spare, float inset) => fraction * spare + (fraction == 1 ? -inset : inset);
}
