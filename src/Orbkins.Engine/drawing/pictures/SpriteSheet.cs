using SkiaSharp;

namespace KVR.Engine;

/// <summary>
/// Gathers small rasters on one texture of the graphics device. Changing textures costs far more than
/// drawing a sprite, and a crowd that is all on one sheet goes out in a single batch. A tint would break
/// the batch, so each one gets a copy of its own.
/// </summary>
static class SpriteSheet
{
    const int Side = 2048, LargestRaster = 320, ShelfStep = 16;

    /// <summary>When a scene needs more than a sheet holds, the rest is drawn singly rather than packed anew each frame.</summary>
    const int FramesBetweenRestarts = 120;

    /// <summary>Skia stops smoothing a picture that lies exactly on the pixel grid, and that change would end the batch.</summary>
    const float OffGrid = 0.002f;

    static readonly Dictionary<(Raster, SKColor Tint), SKRect> places = [];

    // The next free place on the open shelf of each height.
    static readonly Dictionary<int, SKPointI> shelves = [];
    static GRRecordingContext? device;
    static SKSurface? surface;
    static SKImage? image;
    static int usedHeight;
    static long restartedAt;

    /// <summary>
    /// What the old scenes placed is of little use to the new ones, and a sheet that they left full would be packed
    /// anew in the middle of play, while the new scenes' pictures are placed as they first show.
    /// </summary>
    static SpriteSheet() => Scenes.Replaced += Restart;

    public static void Draw(SKCanvas canvas, Raster raster, SKRect area, SKSamplingOptions sampling, Color tint)
    {
        if (raster.LongestSide <= LargestRaster && canvas.Context is { } context && PlaceOf(raster, Paints.Of(tint).WithAlpha(255), context) is { } place)
            canvas.DrawImage(
                image ??= surface!.Snapshot(), place, SKRect.Inflate(area, OffGrid, OffGrid), sampling, Paints.Tint(Color.White.WithAlpha(tint.A)));
        else
            canvas.DrawImage(raster.Image, area, sampling, Paints.Tint(tint));
    }

    static SKRect? PlaceOf(Raster raster, SKColor tint, GRRecordingContext context)
    {
        if (context != device)
        {
            DropImage();
            surface?.Dispose();
            (device, surface) = (context, SKSurface.Create(context, budgeted: true, new SKImageInfo(Side, Side, SKColorType.Rgba8888)));
            Restart();
        }
        if (places.TryGetValue((raster, tint), out var place))
            return place;
        if (surface is null || Reserve(raster.Image.Width + 2, raster.Image.Height + 2) is not { } corner)
            return null;

        // The rim of one pixel repeats the edge, so that smoothing never reaches a neighbour.
        place = SKRect.Create(corner.X + 1, corner.Y + 1, raster.Image.Width, raster.Image.Height);
        using var pixels = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        using var copy = new SKPaint { Shader = pixels, ColorFilter = Paints.Multiplier(tint), BlendMode = SKBlendMode.Src };
        DropImage();
        surface.Canvas.DrawRect(SKRect.Inflate(place, 1, 1), copy);
        return places[(raster, tint)] = place;
    }

    static SKPointI? Reserve(int width, int height)
    {
        var shelf = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelf, out var corner) || corner.X + width > Side)
        {
            if (usedHeight + shelf > Side)
            {
                if (Clock.Frame - restartedAt < FramesBetweenRestarts)
                    return null;
                Restart();
            }
            corner = new SKPointI(0, usedHeight);
            usedHeight += shelf;
        }
        shelves[shelf] = new SKPointI(corner.X + width, corner.Y);
        return corner;
    }

    static void Restart()
    {
        places.Clear();
        shelves.Clear();
        (usedHeight, restartedAt) = (0, Clock.Frame);
    }

    /// <summary>While a snapshot lives, drawing on the sheet would copy all of it first.</summary>
    static void DropImage()
    {
        image?.Dispose();
        image = null;
    }
}
