/*
 * Spoils a copy of a file's bytes in one random way and says what was done. ToJson draws from
 * every kind of damage, ToBytes only from those that need no parsing, and both hand over to Of.
 * That either edits the raw bytes or lets ToField parse the content, alter one node and write it
 * out again. The caller's array is left as it was.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KVR.Dev;

/// <summary>
/// The order counts: Of treats FieldDropped and all after it as edits of parsed JSON. ToJson draws
/// from all the values, so a new one is used at once.
/// </summary>
public enum DamageKind
{
    Truncated,
    BitFlipped,
    Zeroed,

    // These leave valid JSON, and so get past the parser.
    FieldDropped,
    FieldChanged,
    ElementRepeated,
}

/// <summary>A file's content after a mishap or a careless edit, and what was done to it.</summary>
sealed record Damage(byte[] Content, string Description)
{
    const int SectorBytes = 512;

    static readonly double[] OddNumbers = [-1, 0, 1, 1000, int.MaxValue, int.MinValue, 1e30];

    public static Damage ToJson(byte[] good, Random random) => Of(random.OneOf(Enum.GetValues<DamageKind>()), good, random);

    public static Damage ToBytes(byte[] good, Random random) =>
        Of(random.OneOf([DamageKind.Truncated, DamageKind.BitFlipped, DamageKind.Zeroed]), good, random);

    public static Damage Of(DamageKind kind, byte[] good, Random random)
    {
        if (kind >= DamageKind.FieldDropped)
            return ToField(kind, JsonNode.Parse(good)!, random);
        // The place is below the length, so a truncated file loses at least one byte, and at place
        // 0 all of them.
        var (place, content) = (random.Next(good.Length), good.ToArray());
        if (kind == DamageKind.Truncated)
            content = content[..place];
        else if (kind == DamageKind.BitFlipped)
            content[place] ^= (byte)(1 << random.Next(8));
        else
            Array.Clear(content, place, Math.Min(SectorBytes, content.Length - place));
        return new(content, $"{kind} at byte {place}");
    }

    // Every kind of field has the same chance, however often it occurs.
    static Damage ToField(DamageKind kind, JsonNode root, Random random)
    {
        // In {"a":[1,2,3],"b":4} the kinds are "a", "a[]" and "b", each with one chance in three,
        // although "a[]" has three members.
        var fields = Descendants(root).GroupBy(KindOf)
            .Where(field => kind != DamageKind.ElementRepeated || field.First().Parent is JsonArray).ToList();
        // Without any array element there is nothing to repeat, so a field is changed instead.
        if (fields.Count == 0)
            return ToField(DamageKind.FieldChanged, root, random);
        var victim = random.OneOf(random.OneOf(fields).ToList());
        // The path is taken before the edit, because a node that is removed or replaced no longer
        // knows its place.
        var description = $"{kind} at {victim.GetPath()}";
        if (kind == DamageKind.ElementRepeated)
        {
            // A node can have only one parent, hence the clone. It goes to the end of the array.
            victim.Parent!.AsArray().Add(victim.DeepClone());
        }
        else if (kind == DamageKind.FieldChanged)
        {
            var value = OtherValue(victim, random.OneOf(random.OneOf(fields).ToList()), random);
            description += $" to {string.Concat(value.ToJsonString().Take(60))}";
            victim.ReplaceWith(value);
        }
        else
        {
            Drop(victim, leaveNull: random.Next(2) == 0);
        }
        return new(Encoding.UTF8.GetBytes(root.ToJsonString()), description);
    }

    /// <summary>
    /// An element is named after its array: one in "units" is "units[]", one in a nested list
    /// "grid[][]". An array at the root would have no name, so the root must be an object.
    /// </summary>
    static string KindOf(JsonNode node) => node.Parent is JsonArray list ? $"{KindOf(list)}[]" : node.GetPropertyName();

    /// <summary>
    /// The new value keeps its type, except that a string may turn into a copy of any other field,
    /// even a number or an object.
    /// </summary>
    static JsonNode OtherValue(JsonNode victim, JsonNode stranger, Random random) => victim.GetValueKind() switch
    {
        JsonValueKind.Number => random.OneOf(OddNumbers),
        JsonValueKind.True or JsonValueKind.False => !victim.GetValue<bool>(),
        JsonValueKind.String => random.OneOf([stranger.DeepClone(), "", "unheard-of", "../.."]),
        JsonValueKind.Array => new JsonArray(),
        _ => new JsonObject(),
    };

    /// <summary>
    /// A field may be lost in two ways: its name stays with null, or it goes altogether. In an
    /// array the later elements then move up.
    /// </summary>
    static void Drop(JsonNode victim, bool leaveNull)
    {
        if (leaveNull)
            victim.ReplaceWith<JsonNode?>(null);
        else if (victim.Parent is JsonArray list)
            list.Remove(victim);
        else
            victim.Parent!.AsObject().Remove(victim.GetPropertyName());
    }

    static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items,
            _ => [],
        };
        // JSON null is a null reference here, so OfType leaves it out. The root is not included
        // either.
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }
}
