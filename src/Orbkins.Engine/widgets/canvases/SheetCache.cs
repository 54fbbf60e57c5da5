using SkiaSharp;

namespace KVR.Engine;

/// <summary>The kept picture of a run of widgets. Only the part under those that changed is painted again.</summary>
sealed class SheetCache : IDisposable
{
    readonly record struct Stroke(Widget Widget, int Look, Placement Placement, SKRect Area);

    List<Stroke> painted = [], wanted = [];
    SKSurface? surface;
    Raster? picture;
    SKRectI area;
    GRRecordingContext? context;

    public void Draw(SKCanvas target, List<Widget> widgets, int start, int end, float alpha, Vector2? limit)
    {
        var (bounds, live) = Collect(widgets, start, end);
        if (limit is { } size)
            bounds.Intersect(new(0, 0, size.X + 1, size.Y + 1));
        if (wanted.Count == 0 || bounds.Width < 1 || bounds.Height < 1)
            return;
        if (wanted is [{ Widget: Box { Skin: Skin.Backdrop or Skin.Flat } or Image { Live: true } } plain] && alpha == 1)
        {
            Paint(target, plain);
            return;
        }

        // Live pictures may exist only on the graphics card; everything else paints faster in memory.
        var dirty = Allocate(SKRectI.Ceiling(bounds, outwards: true), live ? target.Context : null) ? area : Changes();
        if (!dirty.IsEmpty)
            Repaint(dirty);
        (painted, wanted) = (wanted, painted);

        picture ??= new(surface!.Snapshot(), Vector2.Zero);
        var fade = Color.White.WithAlpha(alpha);

        // What stands in the world is drawn among sprites, and joins their batch.
        if (limit is null && !live)
            SpriteSheet.Draw(target, picture, area, Paints.Smooth, fade);
        else
            target.DrawImage(
                picture.Image, area.Left, area.Top, new SKSamplingOptions(limit is null ? SKFilterMode.Linear : SKFilterMode.Nearest), Paints.Tint(fade));
    }

    public void Dispose()
    {
        picture?.Image.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
    }

    (SKRect Bounds, bool Live) Collect(List<Widget> widgets, int start, int end)
    {
        wanted.Clear();
        var (bounds, live) = (SKRect.Empty, false);
        for (var i = start; i < end; i++)
        {
            var widget = widgets[i];
            if (!widget.Paints || !widget.Enabled || widget.Placement.Alpha <= 0)
                continue;
            var covered = SKRect.Intersect(Shapes.Map(widget.PaintBounds, widget.Placement.Matrix), widget.Placement.Clip);
            if (covered.IsEmpty)
                continue;
            wanted.Add(new(widget, widget.LookVersion, widget.Placement, covered));
            bounds = Join(bounds, covered);
            live |= widget.Live;
        }
        return (bounds, live);
    }

    /// <summary>Returns whether the picture starts afresh.</summary>
    bool Allocate(SKRectI needed, GRRecordingContext? on)
    {
        var roomy = area.Contains(needed) && area.Width * area.Height <= 2 * needed.Width * needed.Height;
        if (surface is not null && roomy && on == context)
            return false;
        Dispose();
        (area, context) = (needed, on);
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = (on is null ? null : SKSurface.Create(on, true, info)) ?? SKSurface.Create(info);
        return true;
    }

    SKRect Changes()
    {
        var dirty = SKRect.Empty;
        for (var i = 0; i < Math.Max(painted.Count, wanted.Count); i++)
        {
            if (i < painted.Count && i < wanted.Count && painted[i] == wanted[i] && !wanted[i].Widget.Live)
                continue;
            if (i < painted.Count)
                dirty = Join(dirty, painted[i].Area);
            if (i < wanted.Count)
                dirty = Join(dirty, wanted[i].Area);
        }
        return dirty;
    }

    void Repaint(SKRect dirty)
    {
        picture?.Image.Dispose();
        picture = null;
        dirty = SKRectI.Ceiling(dirty, outwards: true);

        var canvas = surface!.Canvas;
        canvas.Save();
        canvas.Translate(-area.Left, -area.Top);
        canvas.ClipRect(dirty);
        canvas.Clear();
        foreach (var stroke in wanted)
        {
            if (stroke.Area.IntersectsWith(dirty))
                Paint(canvas, stroke);
        }
        canvas.Restore();
    }

    static void Paint(SKCanvas canvas, Stroke stroke)
    {
        var depth = canvas.Save();
        canvas.ClipRect(stroke.Placement.Clip);
        if (stroke.Placement.Alpha < 1)
        {
            using var fade = new SKPaint { ColorF = new(1, 1, 1, stroke.Placement.Alpha) };
            canvas.SaveLayer(stroke.Area, fade);
        }
        canvas.Concat(Shapes.ToSkia(stroke.Placement.Matrix));
        stroke.Widget.Paint(canvas);
        canvas.RestoreToCount(depth);
    }

    static SKRect Join(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);
}
