using System.Globalization;
using SmartFormat;

namespace KVR.Engine;

/// <summary>
/// The texts of the game, by language, table and key. A table is the files text/LANGUAGE/TABLE.yaml and
/// text/LANGUAGE/TABLE.*.yaml together. What a language lacks is shown in English.
/// </summary>
public static class Localization
{
    public const string Fallback = "english";

    static readonly Dictionary<string, TextTables> loaded = [];
    static readonly Lazy<SmartFormatter> formatter = new(() => Smart.CreateDefaultSmartFormat());

    /// <summary>Raised after another language has been selected.</summary>
    public static event Action? Changed;

    /// <summary>The languages of text/languages.yaml, in its order.</summary>
    public static IReadOnlyList<string> Languages { get; } =
        [.. Yaml.Parse(File.ReadAllText(AssetFolder.PathOf("text/languages.yaml"))).Select(entry => entry.Key.Value!)];

    public static string Language { get; private set; } = Fallback;

    public static void Select(int index) => Select(Languages[index]);

    public static void Select(string language)
    {
        if (!Languages.Contains(language))
            throw new ArgumentException($"There is no language \"{language}\".");
        if (Language == language)
            return;
        Language = language;
        Guard.Raise(Changed);
    }

    /// <summary>
    /// Builds the formatter on another thread and fills one text with it, so that the first text with placeholders,
    /// often in the middle of a turn, does not pay for setting it up.
    /// </summary>
    public static Task Prepare() => Task.Run(() =>
    {
        formatter.Value.Format(CultureInfo.InvariantCulture, "{0:0.#}", 1f);
        formatter.Value.Format(CultureInfo.InvariantCulture, "{a0}", new Dictionary<string, object> { ["a0"] = "" });
    });

    public static bool HasTable(string table) => TablesOf(Fallback).HasTable(table);

    public static bool Has(string table, string key) => Find(table, key) != null;

    public static string? Find(string table, string key) => TablesOf(Language).Find(table, key) ?? TablesOf(Fallback).Find(table, key);

    /// <summary>
    /// The text with its placeholders filled: {0} by position, {name} from a dictionary's entries or an object's
    /// members. A key that no language has is shown as it is.
    /// </summary>
    public static string Get(string table, string key, params object?[]? arguments)
    {
        var text = Find(table, key) ?? key;
        return arguments is null or [] ? text : formatter.Value.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>One language's own texts, without the fallback.</summary>
    public static TextTables TablesOf(string language)
    {
        if (loaded.TryGetValue(language, out var tables))
            return tables;
        loaded[language] = tables = new TextTables(
            AssetFolder.List($"text/{language}", "*.yaml").Select(path => (path, File.ReadAllText(AssetFolder.PathOf(path)))));
        foreach (var problem in tables.Problems)
            Log.Error(problem);
        return tables;
    }
}
