using SkiaSharp;

namespace KVR.Engine;

/// <summary>An artwork as pixels. A material may add a margin, given as a share of each side.</summary>
sealed class Raster(SKImage image, Vector2 margin)
{
    public SKImage Image { get; } = image;

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public int LongestSide { get; } = Math.Max(image.Width, image.Height);

    public long LastUse { get; set; }

    /// <summary>How many times every scene had been replaced when it was last drawn.</summary>
    public int LastScene { get; set; }

    public SKRect Around(SKRect area) => SKRect.Inflate(area, area.Width * margin.X, area.Height * margin.Y);
}

/// <summary>
/// Keeps each artwork rasterised per size step and material, so that a frame only copies pixels.
/// Materials with equal values share a raster: a hundred soldiers of one nation cost one.
/// What the last two scenes drew is kept, so that going back and forth between them costs nothing; older rasters go.
/// </summary>
static class RasterCache
{
    const int StepsPerDoubling = 2;
    const float LongestSide = 4096;
    const float MostPixels = 6_000_000;

    static readonly Dictionary<(Artwork, long Version, ulong Look, int Step), Raster> rasters = [];
    static long uses;

    static RasterCache() => Scenes.Replaced += ForgetOldScenes;

    /// <summary>Beyond this the least used rasters are dropped. A land seen through a whole zoom takes about half of it.</summary>
    public static long Budget { get; set; } = 96L << 20;

    public static long Bytes { get; private set; }

    /// <summary>An artwork that will be drawn, in a material, at a density.</summary>
    internal readonly record struct Order(Artwork Artwork, Material? Material, float PixelsPerUnit);

    /// <summary>A raster of at least that density, if one can be had. It is valid until the next call.</summary>
    public static Raster Get(Artwork artwork, Material? material, float pixelsPerUnit)
    {
        var (key, density) = KeyOf(artwork, material, pixelsPerUnit);
        if (!rasters.TryGetValue(key, out var raster))
        {
            raster = Rasterise(artwork, material, density);
            Keep(key, raster);
        }
        raster.LastUse = ++uses;
        raster.LastScene = Scenes.Replacements;
        return raster;
    }

    /// <summary>
    /// Rasterises what the orders need and is not kept yet on several threads, so that drawing them first only copies
    /// pixels. What cannot be rendered on other threads, and what fails, is left for its first drawing.
    /// </summary>
    public static void Prefetch(List<Order> orders)
    {
        Dictionary<(Artwork, long, ulong, int), (Order Order, float Density)>? missing = null;
        foreach (var order in orders)
        {
            if (!order.Artwork.RendersOnAnyThread)
                continue;
            var (key, density) = KeyOf(order.Artwork, order.Material, order.PixelsPerUnit);
            if (!rasters.ContainsKey(key))
                (missing ??= []).TryAdd(key, (order, density));
        }
        if (missing is null)
            return;

        // What the threads share is made ready here first.
        var work = missing.ToArray();
        foreach (var (_, (order, _)) in work)
        {
            order.Artwork.Ready();
            order.Material?.Ready();
        }
        var made = new Raster?[work.Length];
        Parallel.For(0, work.Length, i =>
        {
            try
            {
                made[i] = Rasterise(work[i].Value.Order.Artwork, work[i].Value.Order.Material, work[i].Value.Density);
            }
            catch (Exception)
            {
            }
        });
        for (var i = 0; i < work.Length; i++)
        {
            if (made[i] is { } raster)
            {
                raster.LastUse = ++uses;
                raster.LastScene = Scenes.Replacements;
                Keep(work[i].Key, raster);
            }
        }
    }

    /// <summary>The key of the raster that a density takes, and the density that it is made at.</summary>
    static ((Artwork, long, ulong, int) Key, float Density) KeyOf(Artwork artwork, Material? material, float pixelsPerUnit)
    {
        var size = artwork.Size;
        var limit = Math.Min(LongestSide / Math.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
        limit = Math.Min(limit, artwork.FullDetail);

        // The slack keeps a size that sits right on a step from being pushed to the next by rounding.
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsPerUnit, limit / 4096, limit)) * StepsPerDoubling - 0.05f);
        return ((artwork, artwork.Version, material?.Fingerprint ?? 0, step), Math.Min(limit, MathF.Pow(2, (float)step / StepsPerDoubling)));
    }

    static void Keep((Artwork, long, ulong, int) key, Raster raster)
    {
        if (Bytes + raster.Bytes > Budget)
            DropOldest(Budget * 3 / 4 - raster.Bytes);
        rasters.Add(key, raster);
        Bytes += raster.Bytes;
    }

    static Raster Rasterise(Artwork artwork, Material? material, float density)
    {
        var width = Math.Max(1, (int)MathF.Round(artwork.Size.X * density));
        var height = Math.Max(1, (int)MathF.Round(artwork.Size.Y * density));
        if (material is null)
            return new Raster(artwork.Render(width, height), Vector2.Zero);

        using var plain = artwork.Render(width, height);
        var margin = (int)MathF.Ceiling(material.Margin * density);
        var finished = Paints.Render(width + 2 * margin, height + 2 * margin, canvas =>
        {
            canvas.Translate(margin, margin);
            material.Apply(canvas, plain, density);
        });
        return new Raster(finished, new Vector2((float)margin / width, (float)margin / height));
    }

    static void DropOldest(long bytesToKeep)
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUse).ToList())
        {
            if (Bytes <= bytesToKeep)
                return;
            Drop(key, raster);
        }
    }

    static void ForgetOldScenes()
    {
        foreach (var (key, raster) in rasters.Where(entry => entry.Value.LastScene < Scenes.Replacements - 2).ToList())
            Drop(key, raster);
    }

    static void Drop((Artwork, long, ulong, int) key, Raster raster)
    {
        rasters.Remove(key);
        Bytes -= raster.Bytes;
        raster.Image.Dispose();
    }
}
