using SkiaSharp;

namespace KVR.Engine;

/// <summary>A picture with a size in world units and a pivot. Its file is read when it is first needed.</summary>
public sealed class Sprite : Graphic
{
    const float DefaultPixelsPerUnit = 100;
    static readonly string[] Extensions = [".svg", ".png", ".jpg", ".jpeg"];
    static readonly Dictionary<string, Sprite> loaded = [];

    readonly Lazy<Artwork> artwork;

    Sprite(string key, Lazy<Artwork> artwork) => (Key, this.artwork) = (key, artwork);

    /// <summary>A white square of one unit, to be tinted and scaled.</summary>
    public static Sprite Square { get; } = Plain((canvas, area) => canvas.DrawRect(area, Paints.Fill(Color.White)));

    /// <summary>A white disc one unit across.</summary>
    public static Sprite Disc { get; } = Plain((canvas, area) => canvas.DrawOval(area, Paints.Fill(Color.White)));

    /// <summary>The art key, such as "flags/france"; empty for a sprite that came from no art file.</summary>
    public string Key { get; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Artwork.Size;

    /// <summary>The place that stands at the object's position, in 0..1 from the bottom left.</summary>
    public Vector2 Pivot => Artwork.Pivot;

    /// <summary>The area covered, in units from the pivot.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public override float Aspect => Size.X / Size.Y;

    /// <summary>The pixels behind the sprite; vector art is rendered for it once.</summary>
    public Texture Texture => Artwork.Texture;

    internal Material? Material { get; private init; }

    internal Artwork Artwork => artwork.Value;

    /// <summary>The one sprite of an art key. A missing or damaged file is logged at first use and shows grey.</summary>
    public static Sprite Load(string key)
    {
        if (!loaded.TryGetValue(key, out var sprite))
            loaded[key] = sprite = new Sprite(key, new(() => Read(key)));
        return sprite;
    }

    public static bool Exists(string key) => FileOf(key) is not null;

    /// <summary>
    /// Parses all vector art on another thread, the art under the given folders first, so that what the player opens
    /// shows at once.
    /// </summary>
    public static Task ReadAhead(params string[] firstFolders)
    {
        var files = AssetFolder.List("art", "*.svg");
        int Rank(string file) => Array.FindIndex(firstFolders, folder => file.StartsWith($"art/{folder}/", StringComparison.Ordinal)) is var at and >= 0
            ? at
            : firstFolders.Length;
        return Artwork.ReadAhead([.. files.OrderBy(Rank).Select(AssetFolder.PathOf)]);
    }

    public static Sprite FromSvg(string svg) => new("", new(Artwork.FromSvg(svg)));

    /// <summary>A sprite over a texture, or an area of it in pixels, that follows its later changes.</summary>
    public static Sprite FromTexture(Texture texture, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, Rect? area = null) =>
        new("", new(new Artwork(texture, area ?? new Rect(0, 0, texture.Width, texture.Height), pixelsPerUnit)
        {
            Pivot = pivot ?? new Vector2(0.5f),
        }));

    /// <summary>Several sprites as one, the first at the back. It covers <paramref name="bounds"/> and is pivoted on their origin.</summary>
    public static Sprite Compose(Rect bounds, IReadOnlyList<SpriteLayer> layers) =>
        new("", new(new Artwork(bounds.Size, (canvas, area) =>
        {
            canvas.Scale(area.Width / bounds.Width, -area.Height / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.MaxY);
            foreach (var layer in layers)
                layer.Draw(canvas);
        })
        {
            Pivot = new Vector2(-bounds.X, -bounds.Y) / bounds.Size,
        }));

    /// <summary>This sprite as a material draws it, wherever it is shown.</summary>
    public Sprite With(Material material) => new(Key, artwork) { Material = material };

    public bool HasPoint(string name) => Artwork.Points.ContainsKey(name);

    /// <summary>A place that the art names, in units from the pivot.</summary>
    public Vector2 Point(string name) => Artwork.Points.TryGetValue(name, out var point)
        ? point
        : throw new KeyNotFoundException($"The picture \"{Key}\" has no point \"{name}\".");

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (Density(canvas.TotalMatrix, area) is { } density)
            Draw(canvas, area, tint, Material, density);
    }

    /// <summary>The pixels per unit of drawing it into an area under a matrix; none where it would not show.</summary>
    internal float? Density(SKMatrix matrix, SKRect area)
    {
        var across = float.Hypot(matrix.ScaleX, matrix.SkewY) * area.Width / Size.X;
        var down = float.Hypot(matrix.SkewX, matrix.ScaleY) * area.Height / Size.Y;
        return across > 0 && down > 0 ? Math.Max(across, down) : null;
    }

    public override string ToString() => Key;

    internal void Draw(SKCanvas canvas, SKRect area, Color tint, Material? material, float pixelsPerUnit)
    {
        var raster = RasterCache.Get(Artwork, material, pixelsPerUnit);
        SpriteSheet.Draw(canvas, raster, raster.Around(area), Artwork.Sampling, tint);
    }

    static Sprite Plain(Action<SKCanvas, SKRect> draw) => new("", new(new Artwork(Vector2.One, draw)));

    static string? FileOf(string key) =>
        Extensions.Select(extension => AssetFolder.PathOf($"art/{key}{extension}")).FirstOrDefault(File.Exists);

    static Artwork Read(string key)
    {
        try
        {
            var file = FileOf(key) ?? throw new FileNotFoundException("There is no such file.");
            if (file.EndsWith(".svg", StringComparison.Ordinal))
                return Artwork.FromSvgFile(file);
            return FromTexture(Texture.Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException("It is not an image.")).Artwork;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or FormatException or System.Xml.XmlException)
        {
            Log.Error($"The picture \"{key}\" cannot be read. {problem.Message}");
            return FromTexture(Texture.Grey, pixelsPerUnit: Texture.Grey.Width).Artwork;
        }
    }
}
