using SkiaSharp;

namespace KVR.Engine;

/// <summary>The kept picture of a run of widgets. Only the part under those that changed is painted again.</summary>
sealed class SheetCache : IDisposable
{
    readonly record struct Stroke(Widget Widget, int Look, Placement Placement, SKRect Area);

    readonly HashSet<Widget> before = [], after = [];
    List<Stroke> painted = [], wanted = [];
    SKSurface? surface;
    Raster? picture;
    SKRectI area;

    /// <summary>What a painting that was cut short must still cover, and the stroke that it goes on from.</summary>
    SKRect unfinished;
    int resumeAt;

    /// <summary>Whether a widget is painted anew each frame, straight onto the target, rather than kept in a picture.</summary>
    public static bool ShowsLive(Widget widget) => widget.Live && IsShown(widget);

    /// <summary>Paints a live widget onto the target, faded and moved as the picture of its run is.</summary>
    public static void PaintLive(SKCanvas target, Widget widget, float alpha, Vector2 shift)
    {
        var placement = widget.Painted with { Alpha = widget.Painted.Alpha * alpha };
        if (Area(placement, widget) is { IsEmpty: false } covered)
            Paint(target, new(widget, widget.LookVersion, placement, covered), shift);
    }

    /// <summary>
    /// Shows the widgets of a run, from the picture kept of them, moved by a shift in pixels. Painting them may be
    /// spread over frames: it goes on, stroke by stroke in order, while the allowance, an area in pixels, lasts. Returns
    /// whether the picture is whole; one that is not is not shown.
    /// </summary>
    public bool Draw(SKCanvas target, List<Widget> widgets, int start, int end, float alpha, Vector2? limit, Vector2 shift, ref float allowance)
    {
        var bounds = Collect(widgets, start, end);
        // What lies off the screen is left out, at rest as well as where the shift shows it now, so that a picture
        // that slides in keeps its size.
        if (limit is { } size)
        {
            var rest = new SKRect(0, 0, size.X + 1, size.Y + 1);
            bounds.Intersect(SKRect.Union(rest, new SKRect(rest.Left - shift.X, rest.Top - shift.Y, rest.Right - shift.X, rest.Bottom - shift.Y)));
        }
        if (wanted.Count == 0 || bounds.Width < 1 || bounds.Height < 1)
            return true;
        if (wanted is [{ Widget: Box { Skin: Skin.Backdrop or Skin.Flat } } plain] && alpha == 1)
        {
            Paint(target, plain, shift);
            return true;
        }

        var fresh = Allocate(SKRectI.Ceiling(bounds, outwards: true));
        var dirty = fresh ? area : Changes();
        var from = 0;
        if (!fresh && !unfinished.IsEmpty)
        {
            // Where nothing changed meanwhile the painting goes on; otherwise it starts again, over both areas.
            from = dirty.IsEmpty ? resumeAt : 0;
            dirty = Join(dirty, unfinished);
        }
        unfinished = SKRect.Empty;
        if (!dirty.IsEmpty)
            Repaint(dirty, from, ref allowance);
        (painted, wanted) = (wanted, painted);
        if (!unfinished.IsEmpty)
            return false;

        picture ??= new(surface!.Snapshot(), Vector2.Zero);
        var fade = Color.White.WithAlpha(alpha);

        // What stands in the world is drawn among sprites, and joins their batch.
        if (limit is null)
            SpriteSheet.Draw(target, picture, SKRect.Create(area.Left + shift.X, area.Top + shift.Y, area.Width, area.Height), Paints.Smooth, fade);
        else
            target.DrawImage(picture.Image, area.Left + shift.X, area.Top + shift.Y, new SKSamplingOptions(SKFilterMode.Nearest), Paints.Tint(fade));
        return true;
    }

    public void Dispose()
    {
        picture?.Image.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
    }

    SKRect Collect(List<Widget> widgets, int start, int end)
    {
        wanted.Clear();
        var bounds = SKRect.Empty;
        for (var i = start; i < end; i++)
        {
            var widget = widgets[i];
            if (!IsShown(widget) || Area(widget.Painted, widget) is not { IsEmpty: false } covered)
                continue;
            wanted.Add(new(widget, widget.LookVersion, widget.Painted, covered));
            bounds = Join(bounds, covered);
        }
        return bounds;
    }

    static bool IsShown(Widget widget) => widget.Paints && widget.Enabled && widget.Painted.Alpha > 0;

    /// <summary>The pixels of its run's picture that a widget may paint on, before any shift.</summary>
    public static SKRect AreaOf(Widget widget) => Area(widget.Painted, widget);

    static SKRect Area(Placement placement, Widget widget) => SKRect.Intersect(Shapes.Map(widget.PaintBounds, placement.Matrix), placement.Clip);

    /// <summary>Returns whether the picture starts afresh.</summary>
    bool Allocate(SKRectI needed)
    {
        var roomy = area.Contains(needed) && area.Width * area.Height <= 2 * needed.Width * needed.Height;
        if (surface is not null && roomy)
            return false;
        Dispose();
        area = needed;
        surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return true;
    }

    /// <summary>
    /// The area under what came, went or changed since the last picture. Widgets that only moved up or down the
    /// list, because others came or went before them, cost nothing.
    /// </summary>
    SKRect Changes()
    {
        var same = 0;
        while (same < painted.Count && same < wanted.Count && painted[same] == wanted[same])
            same++;
        if (same == painted.Count && same == wanted.Count)
            return SKRect.Empty;

        before.Clear();
        after.Clear();
        for (var i = same; i < painted.Count; i++)
            before.Add(painted[i].Widget);
        for (var i = same; i < wanted.Count; i++)
            after.Add(wanted[i].Widget);
        var dirty = SKRect.Empty;
        var (old, now) = (same, same);
        while (old < painted.Count || now < wanted.Count)
        {
            if (old < painted.Count && now < wanted.Count && painted[old] == wanted[now])
                (old, now) = (old + 1, now + 1);
            else if (old < painted.Count && !after.Contains(painted[old].Widget))
                dirty = Join(dirty, painted[old++].Area);
            else if (now < wanted.Count && !before.Contains(wanted[now].Widget))
                dirty = Join(dirty, wanted[now++].Area);
            else
            {
                if (old < painted.Count)
                    dirty = Join(dirty, painted[old++].Area);
                if (now < wanted.Count)
                    dirty = Join(dirty, wanted[now++].Area);
            }
        }
        return dirty;
    }

    /// <summary>
    /// Paints the strokes over an area, from one of them on, and at least one, while the allowance lasts; if it ends
    /// first, what is left is kept for later.
    /// </summary>
    void Repaint(SKRect dirty, int from, ref float allowance)
    {
        picture?.Image.Dispose();
        picture = null;
        dirty = SKRectI.Ceiling(dirty, outwards: true);

        var canvas = surface!.Canvas;
        canvas.Save();
        canvas.Translate(-area.Left, -area.Top);
        canvas.ClipRect(dirty);
        if (from == 0)
            canvas.Clear();
        var first = true;
        for (var i = from; i < wanted.Count; i++)
        {
            var stroke = wanted[i];
            if (!stroke.Area.IntersectsWith(dirty))
                continue;
            if (allowance <= 0 && !first)
            {
                (unfinished, resumeAt) = (dirty, i);
                break;
            }
            Paint(canvas, stroke, default);
            var covered = SKRect.Intersect(stroke.Area, dirty);
            allowance -= covered.Width * covered.Height;
            first = false;
        }
        canvas.Restore();
    }

    static void Paint(SKCanvas canvas, Stroke stroke, Vector2 shift)
    {
        var depth = canvas.Save();
        canvas.Translate(shift.X, shift.Y);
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
