namespace KVR.Engine;

// Widths are settled first, from the outside in; each height then follows from the width given.
public partial class Widget
{
    WidthRange? knownWidths;
    (float Width, float Height)? knownHeight;

    internal WidthRange Widths => knownWidths ??= Width is { } exact ? new(exact, exact) : ContentWidths().Within(MinWidth, MaxWidth);

    internal float HeightAt(float width)
    {
        if (Height is { } exact)
            return exact;
        if (knownHeight?.Width != width)
            knownHeight = (width, Math.Max(MinHeight, MathF.Ceiling(ContentHeight(width))));
        return knownHeight.Value.Height;
    }

    internal void ForgetMeasures() => (knownWidths, knownHeight) = (null, null);

    internal void Arrange(Vector2 corner, Vector2 size)
    {
        Corner = Vector2.Round(corner);
        size = Vector2.Max(Vector2.Round(size), Vector2.Zero);
        if (size != Size)
            Repaint();
        Size = size;
        ArrangeContent();
        foreach (var kid in Kids)
            kid.Pin?.Arrange(kid, Size);
    }

    internal virtual WidthRange ContentWidths() => default;

    internal virtual float ContentHeight(float width) => 0;

    /// <summary>Places the children that are not pinned. A plain widget centres them on itself.</summary>
    internal virtual void ArrangeContent()
    {
        foreach (var kid in Kids.Where(kid => kid.Pin is null))
            new Pin(Anchor.Centre).Arrange(kid, Size);
    }
}

/// <summary>The least width a widget can do with, and the width it would like.</summary>
readonly record struct WidthRange(float Least, float Natural)
{
    public WidthRange Within(float min, float max) =>
        new(MathF.Ceiling(Math.Min(Math.Max(Least, min), max)), MathF.Ceiling(Math.Min(Math.Max(Natural, min), max)));

    public WidthRange Plus(float extra) => new(Least + extra, Natural + extra);
}
