/*
 * Compares the text tables of each language with those of the fallback language, English. Problems
 * first reports the English tables' own faults, then Compare loads each other language and looks
 * both ways for missing entries, and for placeholders that differ. Letters that no font has are
 * looked for in all of them.
 */
using System.Text.RegularExpressions;

namespace KVR.Dev;

/// <summary>That every language has the texts of the English tables, no others, the same placeholders, and only letters that our fonts have.</summary>
sealed partial class TextCheck(Func<string, string> read)
{
    public IEnumerable<string> Problems()
    {
        var english = Load(Localization.Fallback);
        return english.Problems.Concat(MissingLetters(english)).Concat(Localization.Languages.Where(language => language != Localization.Fallback)
            .SelectMany(language => Compare(english, language)));
    }

    /// <summary>
    /// Stops at the first character that is not part of the name, so "{0:N2}" matches as "{0" and
    /// compares equal to a plain "{0}" once the brace is put back.
    /// </summary>
    [GeneratedRegex(@"\{[\w.]+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Sorted and without repeats, because a translation may change the order: "{1} of {0}, {1}"
    /// gives "{0} {1}".
    /// </summary>
    static string PlaceholdersOf(string text) => string.Join(' ', Placeholder().Matches(text).Select(match => match.Value + "}").Distinct().Order());

    static IEnumerable<string> MissingLetters(TextTables texts) =>
        from entry in texts.Entries
        from letter in Label.LettersWithoutFont(entry.Text)
        select $"{entry.Place}: no font has \"{letter}\" (U+{letter.Value:X4}); see ./dev bake fonts";

    IEnumerable<string> Compare(TextTables english, string language)
    {
        var translated = Load(language);
        foreach (var problem in translated.Problems.Concat(MissingLetters(translated)))
            yield return problem;
        // A missing translation has no place of its own, so the English entry's is given.
        foreach (var entry in english.Entries.Where(entry => translated.Find(entry.Table, entry.Key) == null))
            yield return $"{entry.Place}: \"{entry.Key}\" has no {language} translation";
        foreach (var entry in translated.Entries)
        {
            if (english.Find(entry.Table, entry.Key) is not { } source)
                yield return $"{entry.Place}: \"{entry.Key}\" has no English text";
            else if (PlaceholdersOf(source) != PlaceholdersOf(entry.Text))
                yield return $"{entry.Place}: the placeholders of \"{entry.Key}\" should be: {PlaceholdersOf(source)}";
        }
    }

    TextTables Load(string language) => new(AssetFolder.List($"text/{language}", "*.yaml").Select(path => (path, read(path))));
}
