/*
 * Converts the engine's colours, points and matrices to Skia's and lends out static paints that
 * are recoloured on each call. Tint, Fill, Stroke and Multiplier change shared state, so they must
 * not run on two threads at once; Render, Format and the Of conversions touch none of it.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>Shared paints, so that drawing allocates nothing. Use one at once: the next call changes it.</summary>
public static class Paints
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const int MostTints = 512;
    static readonly Dictionary<SKColor, SKColorFilter> tints = [];
    static readonly SKPaint image = new();
    static readonly SKPaint fill = new() { IsAntialias = true };
    static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    /// <summary>
    /// The colour that the filter on the image paint stands for. It starts white because a new
    /// paint has no filter, which is also what Multiplier gives for white.
    /// </summary>
    static SKColor imageTint = SKColors.White;

    public static SKColor Of(Color color) => new(color.ToArgb());

    /// <summary>A paint that multiplies an image by a colour; none for plain white.</summary>
    public static SKPaint? Tint(Color color)
    {
        var tint = Of(color);
        if (tint == SKColors.White)
            return null;
        // Opacity goes into the paint and only the opaque colour into the filter, so an image that
        // fades keeps one filter instead of filling the table with one for each step.
        image.Color = SKColors.White.WithAlpha(tint.Alpha);
        if (tint.WithAlpha(255) != imageTint)
        {
            imageTint = tint.WithAlpha(255);
            image.ColorFilter = Multiplier(imageTint);
        }
        return image;
    }

    public static SKPaint Fill(Color color)
    {
        fill.Color = Of(color);
        return fill;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        stroke.Color = Of(color);
        stroke.StrokeWidth = width;
        return stroke;
    }

    /// <summary>A straight stroke with round ends, as a rounded rectangle: devices draw those in bulk, unlike paths.</summary>
    internal static void Segment(SKCanvas canvas, Vector2 from, Vector2 to, Color color, float width)
    {
        // The rectangle begins a radius before the start and is a full width longer than the line:
        // a length of 10 at width 2 gives 12 by 2, from -1 to 11 along the turned axis.
        var radius = width / 2;
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees((to - from).Angle());
        canvas.DrawRoundRect(-radius, -radius, Vector2.Distance(from, to) + width, width, radius, radius, Fill(color));
        canvas.Restore();
    }

    /// <summary>
    /// The caller owns the path and disposes of it.
    /// </summary>
    internal static SKPath Path(IReadOnlyList<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed);
        return builder.Detach();
    }

    internal static SKColorFilter? Multiplier(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        // A full table is emptied whole, so the 513th colour starts again with one entry. Don't
        // hold on to a returned filter, as a later call may dispose of it.
        if (tints.Count == MostTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    /// <summary>Draws a new image in main memory; it serves on every kind of surface.</summary>
    internal static SKImage Render(int width, int height, Action<SKCanvas> draw)
    {
        // The surface is freed on return, while the snapshot lives on and is the caller's to
        // dispose of.
        using var surface = SKSurface.Create(Format(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    internal static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms are transposed: a
    /// shift by (5, 7), held in M31 and M32, ends up in the third column.
    /// </summary>
    internal static SKMatrix Of(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
