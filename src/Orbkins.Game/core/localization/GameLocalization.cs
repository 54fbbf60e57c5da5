namespace KVR.Core.Localizations;

/// <summary>Texts by key and table, in the selected language. Tables and keys are lower-case.</summary>
public static class GameLocalization
{
    /// <summary>English, by its position among the languages.</summary>
    public const int DefaultLocale = 1;

    /// <summary>Stands in for a text that could not be made.</summary>
    public const string NoText = "NULL";

    public static void SetLocale(int localeIndex) => Localization.Select(localeIndex);
    public static void SetLocale(string locale) => Localization.Select(locale);
    public static string GetLocale(int localeIndex) => Localization.Languages[localeIndex];
    public static bool HasLocale(int localeIndex) => localeIndex >= 0 && localeIndex < Localization.Languages.Count;
    public static bool HasTable(string? table) => !string.IsNullOrWhiteSpace(table) && Localization.HasTable(table);

    /// <summary>The key itself when there is no such table.</summary>
    public static string Get(string key, string? table) => Look(key, table, []);

    /// <summary>Fills named placeholders.</summary>
    public static string Get(string key, string? table, Dictionary<string, object> passedData) => Get(key, table, new object[] { passedData });

    /// <summary>Fills numbered placeholders.</summary>
    public static string Get(string key, string? table, object?[] passedData)
    {
        try
        {
            return Look(key, table, passedData);
        }
        catch (Exception error)
        {
            Log.Info(error);
            return NoText;
        }
    }

    public static string Translate(string? s, string table) => string.IsNullOrEmpty(s) ? NoText : Localization.Get(table, s.ToLowerInvariant());

    /// <summary>The text under an enum value's name; any other value speaks for itself.</summary>
    public static string Translate<T>(T enumerationValue, string table) where T : struct =>
        enumerationValue is Enum ? Translate(enumerationValue.ToString(), table) : $"{enumerationValue}";

    static string Look(string key, string? table, object?[] arguments) =>
        HasTable(table) ? Localization.Get(table!.ToLowerInvariant(), key.ToLowerInvariant(), arguments) : key;
}
