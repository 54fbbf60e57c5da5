/*
 * Holds a colour as four floats and converts it to and from bytes, hue-based values, hex text and
 * a packed integer. Hex text is parsed into bits, split into bytes and scaled to floats; the way
 * back goes through ToArgb, which ToHex masks. Construction does not clamp a channel, but packing
 * does.
 */
using System.Globalization;

namespace KVR.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(0), Channel(4), Channel(2));

        // Each channel follows the same ramp round the hue circle, shifted by its offset, and
        // saturation blends it in from white. At hue 1/3 and full saturation, red gives |2 - 3| -
        // 1 = 0, green |0 - 3| - 1 = 2, clamped to 1, and blue |4 - 3| - 1 = 0.
        float Channel(int offset) => value * Maths.Lerp(1, Maths.Clamp01(MathF.Abs((hue * 6 + offset) % 6 - 3) - 1), saturation);
    }

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string hex) =>
        TryFromHex(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour like #rrggbb.");

    public static bool TryFromHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        hex = hex.TrimStart('#');
        // The length is checked after the leading # signs are gone, so the text may also come
        // without one.
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // Six digits carry no alpha, so they move up a byte and gain an opaque one: ff8000 becomes
        // ff8000ff.
        if (hex.Length == 6)
            bits = bits << 8 | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour packed as 0xAARRGGBB.</summary>
    public uint ToArgb() => Byte(A) << 24 | Byte(R) << 16 | Byte(G) << 8 | Byte(B);

    /// <summary>The colour as "#rrggbb", without its alpha.</summary>
    public string ToHex() => $"#{ToArgb() & 0xffffff:x6}";

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest, so 0.5 gives 128 and a channel
    /// made from a byte returns to that byte.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
