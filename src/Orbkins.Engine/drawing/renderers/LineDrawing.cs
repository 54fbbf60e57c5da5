using SkiaSharp;

namespace KVR.Engine;

/// <summary>A line with round ends through points in the object's space, solid or dashed.</summary>
public sealed class LineDrawing : Renderer
{
    /// <summary>Two points at first; give it more for a curve.</summary>
    public List<Vector2> Points { get; set; } = [Vector2.Zero, Vector2.Zero];

    public Vector2 From { get => Points[0]; set => Points[0] = value; }

    public Vector2 To { get => Points[^1]; set => Points[^1] = value; }

    public float Width { get; set; } = 0.2f;

    /// <summary>The length of each dash, in units; 0 draws a solid line.</summary>
    public float Dash { get; set; }

    /// <summary>The space between the centres of two dashes' round ends.</summary>
    public float Gap { get; set; } = 0.5f;

    /// <summary>As it grows, the dashes run from start to end; 1 is one dash and its gap.</summary>
    public float DashOffset { get; set; }

    /// <summary>An edge on both sides that keeps the line legible on any ground.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>Whether the points are world positions, wherever the object is.</summary>
    public bool InWorldSpace { get; set; }

    public override Rect LocalBounds => Points.Count < 2 ? default : Around(Points).Grow(Width / 2 + OutlineWidth);

    protected internal override Matrix3x2 Placement => InWorldSpace ? Matrix3x2.Identity : Object.WorldMatrix;

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        if (OutlineWidth > 0)
            Stroke(canvas, OutlineColor.WithAlpha(OutlineColor.A * Color.A), Width + 2 * OutlineWidth);
        Stroke(canvas, Color, Width);
    }

    void Stroke(SKCanvas canvas, Color color, float width)
    {
        if (Dash <= 0 && Points.Count > 2)
        {
            using var path = Paints.Path(Points, closed: false);
            canvas.DrawPath(path, Paints.Stroke(color, width));
            return;
        }

        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Points[i - 1], Points[i]);
            var length = Vector2.Distance(from, to);
            if (Dash <= 0)
                Paints.Segment(canvas, from, to, color, width);
            else if (length > 0)
                DrawDashes(canvas, from, (to - from) / length, length, travelled, color, width);
            travelled += length;
        }
    }

    void DrawDashes(SKCanvas canvas, Vector2 from, Vector2 direction, float length, float travelled, Color color, float width)
    {
        var period = Dash + Gap;
        for (var at = Maths.Repeat(DashOffset * period - travelled, period) - period; at < length; at += period)
        {
            if (at + Dash > 0)
                Paints.Segment(canvas, from + direction * Math.Max(at, 0), from + direction * Math.Min(at + Dash, length), color, width);
        }
    }
}
