using SkiaSharp;

namespace KVR.Engine;

public enum Flow
{
    /// <summary>Children lie on top of each other, the last one uppermost.</summary>
    Stack,
    Row,
    Column,
    Grid,
}

/// <summary>Where children sit across the direction of their flow.</summary>
public enum Align
{
    /// <summary>Children fill the box's width. In a row, panels, columns and lists fill its height and the rest is centred.</summary>
    Auto,
    Start,
    Centre,
    End,
    Stretch,
}

/// <summary>A widget that lays out its children, is as large as they need, and may wear a skin.</summary>
public class Box : Widget
{
    public Flow Flow { get; set => Relayout(ref field, value); }

    public Align Align { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit along the flow when they leave room: 0 at the start, 1 at the end.</summary>
    public float? Justify { get; set => Relayout(ref field, value); }

    public float Gap { get; set => Relayout(ref field, value); } = Theme.Gap;

    /// <summary>The room kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => Relayout(ref field, value); }

    /// <summary>A grid's number of columns; at 0, as many as fit.</summary>
    public int Columns { get; set => Relayout(ref field, value); }

    public Skin Skin { get; set => Repaint(ref field, value); }

    internal override bool Paints => Skin != Skin.None;

    internal override bool Solid => Skin is not (Skin.None or Skin.Pill) || base.Solid;

    internal override bool SharesRow => Flow != Flow.Stack || Skin != Skin.None;

    internal override bool StretchesInRow => Flow is Flow.Column or Flow.Grid || Elastic;

    internal override bool Elastic => Height is null && Kids.Exists(kid => kid.Pin is null && kid.Elastic);

    internal List<Widget> InFlow => Kids.FindAll(kid => kid.Pin is null);

    internal override void Paint(SKCanvas canvas) => Skins.Paint(canvas, Skin, Bounds, Color);

    internal override WidthRange ContentWidths() => Layouts.Widths(this).Plus(2 * Padding.X);

    internal override float ContentHeight(float width) => Layouts.Height(this, width - 2 * Padding.X) + 2 * Padding.Y;

    internal override void ArrangeContent() => Layouts.Arrange(this, Padding, Size - 2 * Padding);

    internal override IEnumerable<string> Faults()
    {
        if (Viewport is not null)
            yield break;
        if (InFlow.Find(kid => !SKRect.Inflate(Bounds, 2, 2).Contains(SKRect.Create(kid.Corner.X, kid.Corner.Y, kid.Size.X, kid.Size.Y))) is { } spilt)
            yield return $"is {Size.X} x {Size.Y}, too small for \"{spilt.Object.Name}\" "
                + $"({spilt.Size.X} x {spilt.Size.Y} at {spilt.Corner.X}, {spilt.Corner.Y})";
    }
}
