/*
 * Draws coloured curves between pairs of widgets. Connect stores a line with a function that works
 * out both end points; Refresh compares these with the points seen last and asks for a repaint
 * when they differ. Paint works them out afresh and strokes the curves, and a line repaints its
 * owner when its colour is set.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>Curves between other widgets, as in a research tree. Put it before them, so that it lies beneath.</summary>
public sealed class Connectors : Widget
{
    readonly List<Connector> lines = [];

    public float Thickness { get; set => Repaint(ref field, value); } = 3;

    internal override bool Paints => true;

    /// <summary>A curve from the centre of one widget to that of another, which follows them.</summary>
    public Connector Connect(Widget from, Widget to) => Keep(new(this, () => (CentreOf(from), CentreOf(to))));

    internal override void Refresh()
    {
        foreach (var line in lines)
            Repaint(ref line.Shown, line.Ends());
    }

    internal override void Paint(SKCanvas canvas)
    {
        foreach (var line in lines)
        {
            var (from, to) = line.Ends();
            var reach = to - from;
            // The curve leaves and arrives sideways unless it is more than twice as tall as wide.
            // A reach of (100, 150) gives 200 >= 150, so the control points lie 60 right of the
            // start and 60 left of the end.
            var bend = Math.Abs(reach.X) * 2 >= Math.Abs(reach.Y) ? new Vector2(reach.X * 0.6f, 0) : new(0, reach.Y * 0.6f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(from.X, from.Y);
            builder.CubicTo(from.X + bend.X, from.Y + bend.Y, to.X - bend.X, to.Y - bend.Y, to.X, to.Y);
            using var path = builder.Detach();
            canvas.DrawPath(path, Shapes.Stroke(line.Color, Thickness));
        }
    }

    Connector Keep(Connector line)
    {
        lines.Add(line);
        Repaint();
        return line;
    }

    /// <summary>
    /// Parents shared by both widgets cancel out in the subtraction, which leaves the centre in
    /// this widget's own coordinates.
    /// </summary>
    Vector2 CentreOf(Widget widget) => widget.Size / 2 + Origin(widget) - Origin(this);

    static Vector2 Origin(Widget widget) => widget.Outwards().Aggregate(Vector2.Zero, (sum, each) => sum + each.Corner + each.Offset);
}

public sealed class Connector
{
    readonly Connectors owner;

    internal readonly Func<(Vector2 From, Vector2 To)> Ends;
    internal (Vector2, Vector2) Shown;

    internal Connector(Connectors owner, Func<(Vector2, Vector2)> ends) => (this.owner, Ends) = (owner, ends);

    public Color Color
    {
        get;
        set
        {
            field = value;
            owner.Repaint();
        }
    } = Theme.Secondary.Mixed(Theme.Muted, 0.3f);
}
