/*
 * Draws filled and outlined shapes on a Skia canvas and converts colours, rectangles and matrices
 * for it. Fill and Stroke both go through Prepared, which resets the one shared paint, so each
 * result must be drawn with before the next is requested. The colour and rectangle helpers return
 * new values and leave their inputs unchanged.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>The few strokes and fills that all widgets are painted with.</summary>
static class Shapes
{
    static readonly SKPaint Brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The shared paint, valid until the next call.</summary>
    public static SKPaint Fill(Color color) => Prepared(color, SKPaintStyle.Fill, 0);

    public static SKPaint Stroke(Color color, float width) => Prepared(color, SKPaintStyle.Stroke, width);

    public static void FillRound(this SKCanvas canvas, SKRect rect, float radius, Color color) =>
        canvas.DrawRoundRect(rect, radius, radius, Fill(color));

    /// <summary>An outline that lies just inside the rectangle.</summary>
    public static void StrokeRound(this SKCanvas canvas, SKRect rect, float radius, Color color, float width) =>
        canvas.DrawRoundRect(SKRect.Inflate(rect, -width / 2, -width / 2), radius - width / 2, radius - width / 2, Stroke(color, width));

    public static SKRect Moved(this SKRect rect, float down) => new(rect.Left, rect.Top + down, rect.Right, rect.Bottom + down);

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static Color Faded(this Color color, float alpha) => new(color.R, color.G, color.B, color.A * alpha);

    /// <summary>
    /// Alpha comes from the first colour alone; the other's is ignored.
    /// </summary>
    public static Color Mixed(this Color color, Color other, float share) =>
        new(float.Lerp(color.R, other.R, share), float.Lerp(color.G, other.G, share), float.Lerp(color.B, other.B, share), color.A);

    /// <summary>
    /// Ignores alpha, so a half-transparent white still counts as no tint in Skins.
    /// </summary>
    public static bool IsWhite(this Color color) => color is { R: 1, G: 1, B: 1 };

    public static SKColor Opaque(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);

    /// <summary>
    /// Returns the upright box that encloses the rectangle after the transform. A 40 by 10
    /// rectangle turned by 90 degrees comes out 10 by 40.
    /// </summary>
    public static SKRect Map(SKRect rect, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), matrix);
        // Absolute values keep the half extents positive under rotation or mirroring.
        var x = (Math.Abs(matrix.M11) * rect.Width + Math.Abs(matrix.M21) * rect.Height) / 2;
        var y = (Math.Abs(matrix.M12) * rect.Width + Math.Abs(matrix.M22) * rect.Height) / 2;
        return new(centre.X - x, centre.Y - y, centre.X + x, centre.Y + y);
    }

    /// <summary>
    /// Skia takes its values row by row with the translation last in each row, hence the transposed
    /// order.
    /// </summary>
    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect ToRect(SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    static SKPaint Prepared(Color color, SKPaintStyle style, float width)
    {
        // Colour, style and width are all overwritten, so nothing lingers from the previous call.
        Brush.ColorF = new(color.R, color.G, color.B, color.A);
        Brush.Style = style;
        Brush.StrokeWidth = width;
        return Brush;
    }
}
