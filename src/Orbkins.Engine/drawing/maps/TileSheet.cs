using SkiaSharp;

namespace KVR.Engine;

/// <summary>A map's cached tiles at one scale. They are painted in the background; a stale one shows until its successor is ready.</summary>
sealed class TileSheet(Atlas atlas, float pixelsPerUnit) : IDisposable
{
    const int TilePixels = 256;

    static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    readonly Dictionary<Vector2Int, Tile> tiles = [];
    readonly float pen = Math.Clamp(pixelsPerUnit * 0.16f, Screen.Height / 800f, Screen.Height / 300f);

    public float PixelsPerUnit => pixelsPerUnit;

    float TileUnits => TilePixels / pixelsPerUnit;

    public void Invalidate(Rect area)
    {
        area = area.Grow(MapPainter.Reach * pen / pixelsPerUnit);
        foreach (var (cell, tile) in tiles)
            tile.IsStale |= AreaOf(cell).Overlaps(area);
    }

    /// <summary>Takes in finished tiles and orders those that <paramref name="view"/> lacks. True when all of it has a picture.</summary>
    /// <param name="wait">Returns only when every tile of the view is up to date.</param>
    public bool Prepare(Rect view, Func<RegionLook[]> looks, bool wait)
    {
        if (wait)
            WaitForPainters();
        var busy = tiles.Values.Count(tile => tile.IsBusy());
        foreach (var cell in wait ? CellsOf(view) : CellsOf(view).Concat(CellsOf(view.Grow(TileUnits))))
        {
            if (!tiles.TryGetValue(cell, out var tile))
                tiles[cell] = tile = new Tile();
            if (!tile.IsStale || tile.Painting != null || (!wait && busy >= Painters))
                continue;
            var current = looks();
            (tile.IsStale, tile.Painting) = (false, Task.Run(() => Paint(cell, current)));
            busy++;
        }
        if (wait)
            WaitForPainters();
        return Covers(view);
    }

    public bool Covers(Rect view) => CellsOf(view).All(cell => tiles.GetValueOrDefault(cell)?.Picture != null);

    /// <summary>Draws the tiles that it has on whole pixels of a canvas without a matrix.</summary>
    /// <param name="origin">The pixel of the map's origin.</param>
    /// <param name="shownPixelsPerUnit">The scale on screen; tiles are stretched to it.</param>
    public void Draw(SKCanvas canvas, Rect view, Vector2 origin, float shownPixelsPerUnit)
    {
        var side = TilePixels * (shownPixelsPerUnit / pixelsPerUnit);
        var sampling = side == TilePixels ? SKSamplingOptions.Default : Paints.Smooth;
        foreach (var cell in CellsOf(view))
        {
            if (tiles.GetValueOrDefault(cell)?.Picture is { } picture)
                canvas.DrawImage(picture, new SKRect(X(cell.X), Y(cell.Y + 1), X(cell.X + 1), Y(cell.Y)), sampling);
        }

        float X(int column) => MathF.Round(origin.X) + MathF.Round(column * side);
        float Y(int row) => MathF.Round(origin.Y) - MathF.Round(row * side);
    }

    /// <summary>Lets go of the tiles that lie well outside the view.</summary>
    public void Trim(Rect view)
    {
        var near = view.Grow(2 * TileUnits);
        foreach (var (cell, tile) in tiles)
        {
            if (!AreaOf(cell).Overlaps(near) && tiles.Remove(cell))
                tile.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var tile in tiles.Values)
            tile.Dispose();
        tiles.Clear();
    }

    void WaitForPainters()
    {
        foreach (var tile in tiles.Values)
        {
            tile.Painting?.Wait();
            tile.IsBusy();
        }
    }

    Rect AreaOf(Vector2Int cell) => new(cell.X * TileUnits, cell.Y * TileUnits, TileUnits, TileUnits);

    IEnumerable<Vector2Int> CellsOf(Rect area)
    {
        for (var y = Maths.FloorToInt(area.Y / TileUnits); y * TileUnits < area.MaxY; y++)
        {
            for (var x = Maths.FloorToInt(area.X / TileUnits); x * TileUnits < area.MaxX; x++)
                yield return new Vector2Int(x, y);
        }
    }

    SKImage Paint(Vector2Int cell, RegionLook[] looks)
    {
        var area = AreaOf(cell);
        using var painter = new MapPainter(atlas, looks, pixelsPerUnit, pen);
        using var surface = SKSurface.Create(Paints.Format(TilePixels, TilePixels).WithAlphaType(SKAlphaType.Opaque));
        surface.Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        surface.Canvas.Translate(-area.X, -area.MaxY);
        painter.Paint(surface.Canvas, area);
        return surface.Snapshot();
    }

    sealed class Tile : IDisposable
    {
        public bool IsStale { get; set; } = true;

        public Task<SKImage>? Painting { get; set; }

        public SKImage? Picture { get; private set; }

        /// <summary>Takes in a finished painting; true while one is still under way.</summary>
        public bool IsBusy()
        {
            if (Painting is not { IsCompleted: true } finished)
                return Painting != null;
            Painting = null;
            Picture?.Dispose();
            Picture = finished.Result;
            return false;
        }

        public void Dispose()
        {
            Picture?.Dispose();
            Painting?.ContinueWith(late => late.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }
}
