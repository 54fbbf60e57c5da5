using System.Text.Json;

namespace KVR.Core.Saves;

/// <summary>JSON for plain data classes: members by name, in any letter case. Bad text is a <see cref="JsonException"/>.</summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions Compact = new(JsonSerializerOptions.Default)
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNameCaseInsensitive = true,
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write(object? value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Compact);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Compact);

    /// <summary>Sets the members that the text names; the others keep their values.</summary>
    public static void Overwrite(object target, string json)
    {
        var members = Compact.GetTypeInfo(target.GetType()).Properties;
        foreach (var (name, value) in Read<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("An object was expected."))
        {
            var member = members.FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            member?.Set?.Invoke(target, value.Deserialize(member.PropertyType, Compact));
        }
    }
}
