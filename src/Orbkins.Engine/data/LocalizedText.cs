namespace KVR.Engine;

/// <summary>A reference to a text, written "table/key" in data files. It is looked up afresh on every use.</summary>
public sealed record LocalizedText(string Table, string Key)
{
    public static readonly LocalizedText Empty = new("", "");

    public bool IsEmpty => Key == "";

    public static implicit operator LocalizedText(string reference) => reference.Split('/', 2) switch
    {
        [""] => Empty,
        [var table, var key] => new LocalizedText(table, key),
        _ => throw new FormatException($"\"{reference}\" is not a text reference like table/key."),
    };

    /// <inheritdoc cref="Localization.Get"/>
    public string Get(params object?[]? arguments) => Localization.Get(Table, Key, arguments);

    public override string ToString() => Get();
}
