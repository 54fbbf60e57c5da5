using System.Runtime.InteropServices;
using SkiaSharp;

namespace KVR.Engine;

/// <summary>Paints part of a map at one scale. It shares nothing that changes, so tiles can be painted side by side.</summary>
/// <param name="pen">The width of a firm line, in pixels.</param>
sealed class MapPainter(Atlas atlas, RegionLook[] looks, float pixelsPerUnit, float pen) : IDisposable
{
    /// <summary>How far a region's lines and glow reach beyond it, in pens.</summary>
    public const float Reach = 8;

    // Water regions lay a pale wash over this, which together make the sea of the palette.
    public static readonly Color DeepSea = Color.FromHex("#408099");

    const float GraticuleStep = 48;
    const float CheckSize = 1.1f;

    static readonly Color Ink = Color.FromHex("#231f26");
    static readonly Color Foam = Color.FromHex("#c9ecef");

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly List<SKPoint> kept = [];

    /// <summary>Paints everything that shows in <paramref name="area"/> onto a canvas that is in map units.</summary>
    public void Paint(SKCanvas canvas, Rect area)
    {
        area = area.Grow(Reach * pen / pixelsPerUnit);
        var regions = Enumerable.Range(0, looks.Length).Where(region => atlas.Regions[region].Bounds.Overlaps(area)).ToLookup(IsWater);
        var borders = atlas.Borders.Where(border => border.Bounds.Overlaps(area)).ToLookup(KindOf, border => border.Points);

        canvas.Clear(Paints.Of(DeepSea));
        foreach (var sea in regions[true])
            Fill(canvas, sea);
        Stroke(canvas, Graticule(area), Foam.WithAlpha(0.1f), 0.6f);
        Stroke(canvas, borders[Line.BetweenSeas], Ink.WithAlpha(0.13f), 0.6f);
        Stroke(canvas, borders[Line.Coast], Foam.WithAlpha(0.13f), 12);
        Stroke(canvas, borders[Line.Coast], Foam.WithAlpha(0.2f), 5.5f);
        Stroke(canvas, atlas.Links.SelectMany(Dashes), Ink.WithAlpha(0.6f), 0.9f);

        foreach (var land in regions[false])
            Fill(canvas, land);
        Stroke(canvas, borders[Line.Inner], Ink.WithAlpha(0.26f), 0.55f);
        Stroke(canvas, borders[Line.Coast], Ink.WithAlpha(0.85f), 0.85f);
        Stroke(canvas, borders[Line.BetweenOwners], Ink, 1.05f);
    }

    public void Fill(SKCanvas canvas, int region)
    {
        using var path = Trace(atlas.Regions[region].Rings, closed: true, detail: 0.8f);
        using var checks = looks[region].Checks is var (first, second) ? CheckShader(first, second) : null;
        fill.Color = checks == null ? Paints.Of(looks[region].Color) : SKColors.White;
        fill.Shader = checks;
        // Washes are translucent: smoothed edges would show as seams between them.
        fill.IsAntialias = !IsWater(region);
        canvas.DrawPath(path, fill);
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    static SKShader CheckShader(Color first, Color second)
    {
        using var squares = Paints.Render(2, 2, canvas =>
        {
            using var paint = new SKPaint { Color = Paints.Of(first) };
            canvas.Clear(Paints.Of(second));
            canvas.DrawRect(0, 0, 1, 1, paint);
            canvas.DrawRect(1, 1, 1, 1, paint);
        });
        return squares.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(CheckSize, CheckSize));
    }

    static IEnumerable<Vector2[]> Graticule(Rect area)
    {
        for (var x = MathF.Ceiling(area.X / GraticuleStep) * GraticuleStep; x < area.MaxX; x += GraticuleStep)
            yield return [new(x, area.Y), new(x, area.MaxY)];
        for (var y = MathF.Ceiling(area.Y / GraticuleStep) * GraticuleStep; y < area.MaxY; y += GraticuleStep)
            yield return [new(area.X, y), new(area.MaxX, y)];
    }

    IEnumerable<Vector2[]> Dashes((Vector2 From, Vector2 To) link)
    {
        var count = Math.Max(1, (int)(Vector2.Distance(link.From, link.To) / MathF.Max(0.8f, 6 * pen / pixelsPerUnit)));
        return Enumerable.Range(0, count).Select(i => new[] { At(i + 0.3f), At(i + 0.7f) });

        Vector2 At(float dashes) => Vector2.Lerp(link.From, link.To, dashes / count);
    }

    bool IsWater(int region) => atlas.Regions[region].IsWater;

    Line KindOf(Atlas.Border border) => (IsWater(border.Left), IsWater(border.Right)) switch
    {
        (true, true) => Line.BetweenSeas,
        (false, false) => looks[border.Left].Owner == looks[border.Right].Owner ? Line.Inner : Line.BetweenOwners,
        _ => Line.Coast,
    };

    /// <summary>Strokes the lines as one path, so that where they meet they are no darker.</summary>
    void Stroke(SKCanvas canvas, IEnumerable<Vector2[]> lines, Color color, float pens)
    {
        using var path = Trace(lines, closed: false, detail: MathF.Max(0.8f, pens * pen / 4));
        stroke.Color = Paints.Of(color);
        stroke.StrokeWidth = pens * pen / pixelsPerUnit;
        canvas.DrawPath(path, stroke);
    }

    /// <summary>Leaves out points that lie within <paramref name="detail"/> pixels of the last one kept.</summary>
    SKPath Trace(IEnumerable<Vector2[]> lines, bool closed, float detail)
    {
        var least = detail * detail / (pixelsPerUnit * pixelsPerUnit);
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var line in lines)
        {
            kept.Clear();
            var last = line[0];
            for (var i = 0; i < line.Length; i++)
            {
                if (i > 0 && i < line.Length - 1 && Vector2.DistanceSquared(last, line[i]) < least)
                    continue;
                last = line[i];
                kept.Add(new SKPoint(last.X, last.Y));
            }
            builder.AddPoly(CollectionsMarshal.AsSpan(kept), closed);
        }
        return builder.Detach();
    }

    enum Line
    {
        BetweenSeas,
        Coast,
        Inner,
        BetweenOwners,
    }
}
