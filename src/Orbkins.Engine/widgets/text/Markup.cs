/*
 * Turns text with tags into runs of equally styled text, or strips the tags from it. Both ways use
 * the same pattern, so what Plain removes is just what Runs reads as a tag. Runs keeps the current
 * style and a stack of the styles around it, and Label.Compose turns each run into a styled piece
 * of its text block.
 */
using System.Text.RegularExpressions;

namespace KVR.Engine;

/// <summary>Reads the tags of rich text: b, i, u, color=name or #rrggbb, and size=N%. Anything else in angle brackets is text.</summary>
public static partial class Markup
{
    /// <summary>
    /// A null Color leaves the choice to the caller, and Scale multiplies the font size.
    /// </summary>
    internal readonly record struct Run(string Text, bool Bold, bool Underline, Color? Color, float Scale);

    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Theme.Cream,
        ["black"] = Theme.Ink,
        ["grey"] = Theme.Muted,
        ["gray"] = Theme.Muted,
        ["red"] = Theme.Bad,
        ["green"] = Theme.Good,
        ["brass"] = Theme.Brass,
        ["yellow"] = new(1, 1, 0, 1),
        ["blue"] = new(0, 0, 1, 1),
        ["orange"] = Color.FromHex("#ffa043"),
        ["purple"] = Color.FromHex("#c79bff"),
        ["cyan"] = Color.FromHex("#6fdcea"),
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    internal static IEnumerable<Run> Runs(string text)
    {
        var style = new Run("", false, false, null, 1);
        var outer = new Stack<Run>();
        var at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Index > at)
                yield return style with { Text = text[at..tag.Index] };
            at = tag.Index + tag.Length;
            if (tag.Value[1] != '/')
            {
                // Pushed even if the tag changes nothing, as with an unknown colour name, so that
                // its closing tag still has its own entry to pop.
                outer.Push(style);
                style = Apply(style, tag.Groups["name"].Value, tag.Groups["value"].Value);
            }
            else if (outer.Count > 0)
            {
                // Names are not compared: a closing tag ends the innermost open one, and one with
                // nothing open is dropped.
                style = outer.Pop();
            }
        }
        if (at < text.Length)
            yield return style with { Text = text[at..] };
    }

    /// <summary>
    /// The pattern has already checked the value, so the parsing here relies on it. An inner size
    /// replaces the outer one rather than multiplying it, and of an eight-digit colour the last two
    /// digits are ignored.
    /// </summary>
    static Run Apply(Run style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "u" => style with { Underline = true },
        "size" => style with { Scale = int.Parse(value) / 100f },
        "color" when value[0] == '#' => style with { Color = Color.FromHex(value[..7]) },
        "color" when Named.TryGetValue(value, out var color) => style with { Color = color },

        // We ship no italics; the quieter colour sets such words apart.
        "i" => style with { Color = style.Color ?? Theme.Muted },
        _ => style,
    };

    [GeneratedRegex("""</(?:b|i|u|color|size)>|<(?<name>b|i|u)>"""
        + """|<(?<name>color)="?(?<value>#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?|[a-zA-Z]+)"?>"""
        + """|<(?<name>size)=(?<value>[1-9][0-9]{1,2})%>""")]
    private static partial Regex Tag();
}
