using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace KVR.Engine;

/// <summary>What a sprite shows, vector or pixels, with its measures in world units.</summary>
sealed class Artwork
{
    public const float SvgUnitsPerUnit = 25;
    const string PointPrefix = "data-point-";
    const int TextureSide = 512;

    /// <summary>The drawings of vector art files, by path, read when first needed or ahead of that on another thread.</summary>
    static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = [];

    readonly Action<SKCanvas, SKRect> draw;
    readonly Texture? pixels;
    Texture? rendered;

    public Artwork(Vector2 size, Action<SKCanvas, SKRect> draw) => (Size, this.draw) = (size, draw);

    public Artwork(Texture texture, Rect area, float pixelsPerUnit)
    {
        pixels = texture;
        Size = new Vector2(area.Width, area.Height) / pixelsPerUnit;
        FullDetail = pixelsPerUnit;
        RendersOnAnyThread = true;
        var source = SKRect.Create(area.X, texture.Height - area.Y - area.Height, area.Width, area.Height);
        draw = (canvas, target) => canvas.DrawImage(texture.Image, source, target, texture.Sampling);
    }

    public Vector2 Size { get; }

    /// <summary>In 0..1 from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Named places, in units from the pivot.</summary>
    public Dictionary<string, Vector2> Points { get; } = [];

    /// <summary>
    /// Whether it may be rendered on several threads at once, once <see cref="Ready"/>: vector art from a file and
    /// pixels may, a drawing made of other sprites, which draw through the shared caches, may not.
    /// </summary>
    public bool RendersOnAnyThread { get; private init; }

    /// <summary>The pixels per unit beyond which a larger raster shows nothing new.</summary>
    public float FullDetail { get; } = float.MaxValue;

    public long Version => pixels?.Version ?? 0;

    public SKSamplingOptions Sampling => pixels is { Smooth: false } ? pixels.Sampling : Paints.Smooth;

    public Texture Texture => pixels ?? (rendered ??= RenderTexture());

    /// <summary>Reads only the root element; the shapes are parsed when they are first drawn, unless <see cref="ReadAhead"/> came first.</summary>
    public static Artwork FromSvgFile(string path)
    {
        var text = File.ReadAllText(path);
        return FromSvg(text, drawings.GetOrAdd(Path.GetFullPath(path), _ => new(() => Parse(text))));
    }

    /// <summary>Reads only the root element; the shapes are parsed when they are first drawn.</summary>
    public static Artwork FromSvg(string text) => FromSvg(text, new(() => Parse(text)));

    /// <summary>
    /// Parses vector art files on another thread, so that the first window to show one finds it ready. A file that
    /// cannot be parsed is left for its first use to report.
    /// </summary>
    public static Task ReadAhead(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths)
        {
            // The fault stays in the entry, and reaches whoever draws the picture first.
            try
            {
                _ = drawings.GetOrAdd(Path.GetFullPath(path), _ => new(() => Parse(File.ReadAllText(path)))).Value;
            }
            catch (Exception)
            {
            }
        }
    });

    static Artwork FromSvg(string text, Lazy<SKPicture?> picture)
    {
        using var root = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        if (Numbers(root.GetAttribute("viewBox")) is not [0, 0, > 0 and var width, > 0 and var height])
            throw new InvalidDataException("The viewBox must be \"0 0 width height\".");

        var pivot = root.GetAttribute("data-pivot") is { } place ? Place(place) : new Vector2(width, height) / 2;
        var artwork = new Artwork(new Vector2(width, height) / SvgUnitsPerUnit, (canvas, area) => DrawSvg(picture.Value, canvas, area))
        {
            Pivot = new Vector2(pivot.X / width, 1 - pivot.Y / height),
            RendersOnAnyThread = true,
        };
        while (root.MoveToNextAttribute())
        {
            if (root.Name.StartsWith(PointPrefix, StringComparison.Ordinal))
                artwork.Points[root.Name[PointPrefix.Length..]] = (Place(root.Value) - pivot) * new Vector2(1, -1) / SvgUnitsPerUnit;
        }
        return artwork;
    }

    /// <summary>Makes what it draws from ready, so that it can be rendered on several threads at once.</summary>
    public void Ready() => _ = pixels?.Image;

    public SKImage Render(int width, int height) =>
        Paints.Render(width, height, canvas => draw(canvas, SKRect.Create(width, height)));

    Texture RenderTexture()
    {
        var size = Size * (TextureSide / Math.Max(Size.X, Size.Y));
        using var image = Render(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return Texture.From(image);
    }

    /// <summary>Keeps only the drawing: the document that it was made from takes far more memory.</summary>
    static SKPicture? Parse(string text)
    {
        using var svg = SKSvg.CreateFromSvg(text);
        if (svg.Picture is not { } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    static void DrawSvg(SKPicture? picture, SKCanvas canvas, SKRect area)
    {
        if (picture is null)
            return;
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static Vector2 Place(string text) =>
        Numbers(text) is [var x, var y] ? new Vector2(x, y) : throw new InvalidDataException($"\"{text}\" is not \"x y\".");

    static float[] Numbers(string? text) => Array.ConvertAll(
        (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
