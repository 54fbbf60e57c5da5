using System.Runtime.InteropServices;
using SkiaSharp;

namespace KVR.Engine;

/// <summary>A grid of pixels, addressed from the bottom left. A change shows at the next draw.</summary>
public sealed class Texture : Graphic
{
    /// <summary>A file that claims more pixels than this is refused before any memory is taken.</summary>
    const long MostPixels = 8192 * 8192;

    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static long lastVersion;

    // Rows from the top, straight alpha: the order in which images are stored.
    readonly SKColor[] pixels;
    SKImage? image;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new SKColor[width * height];
    }

    public Texture(int width, int height, Color color) : this(width, height) => Fill(color);

    /// <summary>Plain grey, to stand in for a picture that is missing.</summary>
    public static Texture Grey { get; } = new(4, 4, Color.Grey);

    public int Width { get; }

    public int Height { get; }

    public override float Aspect => (float)Width / Height;

    /// <summary>False draws hard-edged pixels.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Names these very pixels: no two textures, and no two states of one, share it.</summary>
    internal long Version { get; private set; } = ++lastVersion;

    internal SKImage Image => image ??= SKImage.FromPixelCopy(Layout(Width, Height), MemoryMarshal.AsBytes(pixels.AsSpan()));

    internal SKSamplingOptions Sampling => Smooth ? Shrinking : new SKSamplingOptions(SKFilterMode.Nearest);

    /// <summary>Reads a PNG or JPEG, shrunk so that no side is longer than asked. Null if it is no image.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = int.MaxValue)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        // Unlike the codec, this turns a photograph the way it was held.
        using var encoded = SKImage.FromEncodedData(data);
        using var decoded = encoded?.ToRasterImage(ensurePixelData: true);
        if (decoded is null)
            return null;
        var scale = Math.Min(1, (float)longestSide / Math.Max(decoded.Width, decoded.Height));
        return scale == 1 ? From(decoded) : From(decoded, Side(decoded.Width * scale), Side(decoded.Height * scale));

        static int Side(float length) => Math.Max(1, (int)MathF.Round(length));
    }

    /// <summary>The pixel at a place; beyond the edge, the nearest one.</summary>
    public Color GetPixel(int x, int y) =>
        ToColor(pixels[Index(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))]);

    /// <summary>Sets one pixel; a place beyond the edge is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            return;
        pixels[Index(x, y)] = Paints.Of(color);
        Changed();
    }

    /// <summary>The colour at a place given in 0..1, blended from the four pixels around it.</summary>
    public Color Sample(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, v * Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return Color.Lerp(Row(bottom), Row(bottom + 1), y - bottom);

        Color Row(int row) => Color.Lerp(GetPixel(left, row), GetPixel(left + 1, row), x - left);
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int width, int height)
    {
        var block = new Color[width * height];
        for (var i = 0; i < block.Length; i++)
            block[i] = GetPixel(x + i % width, y + i / width);
        return block;
    }

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        for (var i = 0; i < colors.Length; i++)
            SetPixel(x + i % width, y + i / width, colors[i]);
    }

    public void Fill(Color color)
    {
        Array.Fill(pixels, Paints.Of(color));
        Changed();
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Smooth = Smooth };
        pixels.CopyTo(copy.pixels, 0);
        return copy;
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height) => From(Image, width, height);

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override void Draw(SKCanvas canvas, SKRect area, Color tint) =>
        canvas.DrawImage(Image, area, Sampling, Paints.Tint(tint));

    internal static Texture From(SKImage source)
    {
        var texture = new Texture(source.Width, source.Height);
        var pin = GCHandle.Alloc(texture.pixels, GCHandleType.Pinned);
        source.ReadPixels(Layout(source.Width, source.Height), pin.AddrOfPinnedObject());
        pin.Free();
        return texture;
    }

    static Texture From(SKImage source, int width, int height)
    {
        using var scaled = Paints.Render(width, height, canvas => canvas.DrawImage(source, SKRect.Create(width, height), Shrinking));
        return From(scaled);
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    static Color ToColor(SKColor pixel) => Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);

    int Index(int x, int y) => (Height - 1 - y) * Width + x;

    void Changed()
    {
        Version = ++lastVersion;
        image?.Dispose();
        image = null;
    }
}
