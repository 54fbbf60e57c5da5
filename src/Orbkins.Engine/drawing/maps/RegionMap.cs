using SkiaSharp;

namespace KVR.Engine;

/// <summary>
/// Draws an <see cref="Atlas"/> in its regions' colours. The picture is cached as tiles at the scale on screen: only
/// tiles whose regions changed are painted again, and only swelling regions are drawn afresh every frame.
/// </summary>
public sealed class RegionMap(Atlas atlas) : Renderer
{
    // While the zoom is moving, tiles are stretched this far before sharper ones are ordered.
    const float MostStretch = 1.35f;

    readonly RegionLook[] looks = [.. atlas.Regions.Select(_ => new RegionLook(Color.White))];
    readonly OrderedDictionary<int, float> swells = [];
    readonly TileSheet overview = new(atlas, pixelsPerUnit: 1);
    RegionLook[]? frozenLooks;
    TileSheet? shown;
    TileSheet? coming;
    float lastScale;

    public override Rect LocalBounds => atlas.Bounds;

    public RegionLook this[int region]
    {
        get => looks[region];
        set
        {
            if (looks[region] == value)
                return;
            (looks[region], frozenLooks) = (value, null);
            foreach (var sheet in (ReadOnlySpan<TileSheet?>)[overview, shown, coming])
                sheet?.Invalidate(atlas.Regions[region].Bounds);
        }
    }

    /// <summary>Draws a region larger by this share, over its neighbours. Zero puts it back.</summary>
    public void SetSwell(int region, float share)
    {
        if (share > 0)
            swells[region] = share;
        else
            swells.Remove(region);
    }

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        var clip = canvas.LocalClipBounds;
        var view = new Rect(clip.Left, clip.Top, clip.Width, clip.Height);
        var placement = canvas.TotalMatrix;
        var origin = new Vector2(placement.TransX, placement.TransY);
        var covered = PrepareSheets(view, pixelsPerUnit);

        canvas.ResetMatrix();
        if (!covered)
            overview.Draw(canvas, view, origin, pixelsPerUnit);
        shown?.Draw(canvas, view, origin, pixelsPerUnit);
        if (!covered)
            coming?.Draw(canvas, view, origin, pixelsPerUnit);
        if (swells.Count > 0)
            DrawSwells(canvas, placement, pixelsPerUnit);
    }

    protected override void OnDestroy()
    {
        overview.Dispose();
        shown?.Dispose();
        coming?.Dispose();
    }

    /// <summary>Moves the sheets on by a frame. True when the shown one covers the whole view.</summary>
    bool PrepareSheets(Rect view, float scale)
    {
        var wanted = (coming ?? shown)?.PixelsPerUnit ?? 0;
        var settled = scale == lastScale || Frame.IsStill;
        lastScale = scale;
        if (wanted != scale && (settled || MathF.Max(wanted / scale, scale / wanted) > MostStretch))
        {
            coming?.Dispose();
            coming = new TileSheet(atlas, scale);
        }

        // The very first frame waits for the coarse picture, so that the map never shows blank.
        if (!Frame.IsStill)
            overview.Prepare(atlas.Bounds, FrozenLooks, wait: wanted == 0);
        if (coming?.Prepare(view, FrozenLooks, Frame.IsStill) == true)
        {
            shown?.Dispose();
            (shown, coming) = (coming, null);
        }
        if (coming != null)
            return shown?.Covers(view) == true;
        shown!.Trim(view);
        return shown.Prepare(view, FrozenLooks, Frame.IsStill);
    }

    /// <summary>A copy of the looks that painters may read while the game goes on changing them.</summary>
    RegionLook[] FrozenLooks() => frozenLooks ??= [.. looks];

    void DrawSwells(SKCanvas canvas, SKMatrix placement, float pixelsPerUnit)
    {
        using var painter = new MapPainter(atlas, looks, pixelsPerUnit / 2, pen: 0);
        foreach (var (region, share) in swells)
        {
            var center = atlas.Regions[region].Bounds.Center;
            canvas.SetMatrix(placement);
            canvas.Scale(1 + share, 1 + share, center.X, center.Y);
            painter.Fill(canvas, region);
        }
    }
}
