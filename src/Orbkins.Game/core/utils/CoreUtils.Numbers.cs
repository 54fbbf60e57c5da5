/*
 * Turns numbers and colours into text, and hex text back into colours. Colour channels pass
 * through Dec01_to_Hex and Hex_to_Dec01, which map the range 0 to 1 onto two hex digits. The
 * GetStringFromColor overloads write those pairs, and GetColorFromString cuts them apart by
 * position, so each channel must keep to exactly two digits.
 */
using System.Globalization;
using System.Text;

namespace KVR.Core.Utils;

// Numbers and colours as text.
public static partial class CoreUtils
{
    /// <summary>
    /// Must stay in falling order, with pairs such as 900 and 4 between the plain values, because
    /// IntToRoman uses up each value before moving to the next.
    /// </summary>
    static readonly (int Value, string Symbol)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"),
        (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>A short amount: 9,999, 15.5k, 1.5m, 2b. A fraction that rounds to nothing gives no text.</summary>
    public static string KFormatter(float num)
    {
        // The pattern 0,# writes at least two digits: 5 comes out as 05 and is trimmed to 5, while
        // 0.3 comes out as 00 and is trimmed to nothing.
        static string Write(double number, string pattern) => number.ToString(pattern, CultureInfo.InvariantCulture).TrimStart('0');

        return num switch
        {
            >= 1e9f => Write(num / 1e9, "0.#") + "b",
            >= 1e6f => Write(num / 1e6, "0.#") + "m",
            >= 1e4f => Write(num / 1e3, "0.#") + "k",
            > 0 => Write(num, "0,#"),
            _ => num.Text(),
        };
    }

    /// <summary>1234567 gives 1.234.567.</summary>
    public static string GetMilliDots(long n) => n.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.');

    /// <summary>
    /// The cast drops the fraction instead of rounding, so 1234.9 gives 1.234; GetDollars relies on
    /// it.
    /// </summary>
    public static string GetMilliDots(float n) => GetMilliDots((long)n);

    /// <summary>Whole dollars: -1234.5 gives -$1.234.</summary>
    public static string GetDollars(float n) => (n <= -1 ? "-$" : "$") + GetMilliDots(Math.Abs(n));

    /// <summary>
    /// 1994 is taken apart as M, CM, XC and IV. Zero and negative numbers give an empty text.
    /// </summary>
    public static string IntToRoman(int num)
    {
        var text = new StringBuilder();
        foreach (var (value, symbol) in RomanNumerals)
        {
            for (; num >= value; num -= value)
                text.Append(symbol);
        }
        return text.ToString();
    }

    public static string Dec_to_Hex(int value) => value.ToString("X2");
    public static int Hex_to_Dec(string hex) => Convert.ToInt32(hex, 16);
    /// <summary>
    /// Expects 0 to 1: 0.2 gives 51, written 33. Nothing is clamped, so 2 would give 510, the three
    /// digits 1FE.
    /// </summary>
    public static string Dec01_to_Hex(float value) => Dec_to_Hex(Maths.RoundToInt(value * 255));
    public static float Hex_to_Dec01(string hex) => Hex_to_Dec(hex) / 255f;

    /// <summary>RRGGBB.</summary>
    public static string GetStringFromColor(Color color) => GetStringFromColor(color.R, color.G, color.B);

    /// <summary>RRGGBBAA.</summary>
    public static string GetStringFromColorWithAlpha(Color color) => GetStringFromColor(color.R, color.G, color.B, color.A);

    public static string GetStringFromColor(float r, float g, float b) => Dec01_to_Hex(r) + Dec01_to_Hex(g) + Dec01_to_Hex(b);

    public static string GetStringFromColor(float r, float g, float b, float a) => GetStringFromColor(r, g, b) + Dec01_to_Hex(a);

    public static void GetStringFromColor(Color color, out string red, out string green, out string blue, out string alpha) =>
        (red, green, blue, alpha) = (Dec01_to_Hex(color.R), Dec01_to_Hex(color.G), Dec01_to_Hex(color.B), Dec01_to_Hex(color.A));

    /// <summary>Reads RRGGBB or RRGGBBAA.</summary>
    public static Color GetColorFromString(string color) =>
        new(Hex_to_Dec01(color[..2]), Hex_to_Dec01(color[2..4]), Hex_to_Dec01(color[4..6]), color.Length >= 8 ? Hex_to_Dec01(color[6..8]) : 1);
}
