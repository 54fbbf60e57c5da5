using SkiaSharp;
using Topten.RichTextKit;

namespace KVR.Engine;

/// <summary>Our fonts, each read when a text first needs it, and the system's behind them.</summary>
sealed class Fonts : FontMapper, ICharacterMatcher
{
    public const string Body = "FiraSans", Heading = "RobotoSlab";
    const string Thai = "NotoSansThai", Chinese = "NotoSansSC", Japanese = "NotoSansJP", Korean = "NotoSansKR";

    static readonly Dictionary<(string, bool), SKFont> loaded = [];

    public static readonly Fonts Mapper = new();

    Fonts() => FontFallback.CharacterMatcher = this;

    /// <summary>Whether one of the fonts that ship with the game has the character.</summary>
    public static bool Covers(int character) => Ours(character, bold: false) is not null;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Load(style.FontFamily, style.FontFamily == Heading || style.FontWeight >= 600).Typeface;

    public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        Ours(character, weight >= 600) ?? SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);

    static SKTypeface? Ours(int character, bool bold)
    {
        // Chinese and Japanese share characters but draw them differently, so the language decides who is asked first.
        string[] families = character switch
        {
            >= 0x0E00 and <= 0x0E7F => [Thai],
            >= 0xAC00 and <= 0xD7AF => [Korean],
            >= 0x3040 and <= 0x30FF => [Japanese],
            _ when Localization.Language == "japanese" => [Body, Japanese, Chinese, Korean],
            _ => [Body, Chinese, Japanese, Korean],
        };
        return families.Select(family => Load(family, bold)).FirstOrDefault(font => font.ContainsGlyph(character))?.Typeface;
    }

    static SKFont Load(string family, bool bold)
    {
        if (loaded.TryGetValue((family, bold), out var font))
            return font;
        var path = AssetFolder.PathOf($"fonts/{family}-{(bold ? "Bold" : "Regular")}.ttf");
        return loaded[(family, bold)] = new SKFont(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path));
    }
}
