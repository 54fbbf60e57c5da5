namespace KVR.Core.Localizations;

/// <summary>A key and its table. The text is looked up on every use, so it follows the language.</summary>
public struct LocalString(string key, string table)
{
    public string key = key;
    public string table = table;

    object[]? _parameters;

    public readonly string Value => _parameters is null ? GameLocalization.Get(key, table) : GameLocalization.Get(key, table, _parameters);

    public static implicit operator string(LocalString text) => text.Value;

    /// <summary>Gives the values of the text's named placeholders.</summary>
    public LocalString WithParams(Dictionary<string, object> paramsDictionary)
    {
        _parameters = [paramsDictionary];
        return this;
    }

    public override readonly string ToString() => Value;
}
