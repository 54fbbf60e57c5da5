namespace KVR.Core.Localizations;

/// <summary>Texts that a scene keeps under keys of its own.</summary>
public sealed class LocalStringsHook : Component
{
    public readonly record struct Map(string? key, LocalizedText? value);

    public Map[] dataMap = [];

    /// <summary>An empty entry when the key is unknown.</summary>
    public Map GetMap(string key) => Array.Find(dataMap, entry => entry.key == key);

    public LocalizedText? GetValue(string key)
    {
        var text = GetMap(key).value;
        if (text is null)
            Log.Error($"Couldn't find {key} or it's value is missing!");
        return text;
    }

    public string GetLocalizedString(string key) => GetValue(key)?.Get() ?? GameLocalization.NoText;
}
