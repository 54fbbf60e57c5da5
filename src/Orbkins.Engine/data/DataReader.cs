/*
 * Builds assets from YAML in three passes over shared state. Read first declares the assets of all
 * files as empty instances, then fills their fields, and last calls OnLoaded. References may
 * therefore point forwards, to other files or in circles, but until the last pass they may lead to
 * an asset that is not yet filled. Attempt wraps the steps at each level and collects the mistakes
 * in problems.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace KVR.Engine;

/// <summary>A data file: its path for messages, the type of its assets, and its text.</summary>
public sealed record DataFile(string Path, Type Kind, Func<string> Text);

/// <summary>One single value of a data file.</summary>
/// <param name="Place">"file:line".</param>
/// <param name="Field">The innermost field that holds it.</param>
/// <param name="Type">The type it was read as.</param>
public readonly record struct DataValue(string Place, DataAsset Asset, string Field, Type Type, string Text);

/// <summary>Reads data files strictly. A mistake costs only the field it stands in, so one run lists them all.</summary>
public sealed partial class DataReader(IReadOnlyDictionary<Type, Func<string, object?>> readers)
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    readonly OrderedDictionary<DataAsset, (string Path, YamlNode Name, YamlNode Body)> sources = [];
    /// <summary>
    /// A list, because assets of different kinds may share a name.
    /// </summary>
    readonly Dictionary<string, List<DataAsset>> byName = [];
    readonly List<string> problems = [];
    readonly List<DataValue> values = [];
    readonly List<(DataAsset Asset, string Path, YamlNode Node)> filled = [];
    /// <summary>
    /// Where the reading stands: path heads the messages in Attempt, and all three label what
    /// ReadScalar records, so they must be set before a value is read.
    /// </summary>
    DataAsset asset = null!;
    string path = "";
    string fieldName = "";

    public IReadOnlyList<DataAsset> Assets => sources.Keys;

    public IReadOnlyList<string> Problems => problems;

    public IReadOnlyList<DataValue> Values => values;

    public void Read(IEnumerable<DataFile> files)
    {
        foreach (var file in files)
        {
            path = file.Path;
            Attempt(() => Declare(file));
        }
        foreach (var (each, source) in sources)
        {
            (asset, path) = (each, source.Path);
            Attempt(() => Fill(each, source.Body));
        }
        foreach (var each in filled)
        {
            path = each.Path;
            Attempt(() => Blaming(each.Node, each.Asset.OnLoaded));
        }
    }

    /// <summary>
    /// Gives the first asset of that name that fits the type, so a base class or an interface finds
    /// its subclasses too.
    /// </summary>
    public DataAsset? Find(Type type, string name) => byName.GetValueOrDefault(name)?.Find(type.IsInstanceOfType);

    /// <summary>Where an asset stands, as "file:line".</summary>
    public string PlaceOf(DataAsset listed) =>
        sources.TryGetValue(listed, out var source) ? $"{source.Path}:{source.Name.Start.Line}" : listed.AssetName;

    /// <summary>The type that a node's tag names, which must be the declared type or a subclass of it.</summary>
    static Type TypeOf(YamlNode node, Type declared)
    {
        if (node.Tag.IsEmpty)
            return declared.IsAbstract ? throw new YamlMistake(node, $"say with a !Tag which kind of {declared.Name} this is") : declared;
        var name = node.Tag.Value.TrimStart('!');
        return Array.Find(declared.Assembly.GetTypes(), type => type.Name == name && type.IsAssignableTo(declared) && !type.IsAbstract)
            ?? throw new YamlMistake(node, $"there is no kind of {declared.Name} named {name}");
    }

    /// <summary>
    /// A class without a public parameterless constructor is made without running any constructor.
    /// Its field initialisers are skipped too, so what the data leaves out stays null or zero.
    /// </summary>
    static object Create(Type type) =>
        type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null
            ? Activator.CreateInstance(type)!
            : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>Runs the game's own code and puts its failure down to a node.</summary>
    static void Blaming(YamlNode node, Action action)
    {
        // A YamlMistake passes through unchanged, as it already names its own node.
        // GetBaseException takes the cause out of the wrapper that reflection puts around it.
        try
        {
            action();
        }
        catch (Exception fault) when (fault is not YamlMistake)
        {
            throw new YamlMistake(node, fault.GetBaseException().Message);
        }
    }

    /// <summary>
    /// Calls nest, and the innermost one catches the mistake, so it costs the smallest piece that
    /// was attempted: a list item, a field or an asset. Exceptions other than YamlMistake pass
    /// through and end the reading, which is why the game's own code runs inside Blaming.
    /// </summary>
    void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (YamlMistake mistake)
        {
            var problem = $"{path}:{mistake.Line}: {mistake.Message}";
            if (!problems.Contains(problem))
                problems.Add(problem);
        }
    }

    void Declare(DataFile file)
    {
        foreach (var (key, body) in Yaml.Parse(file.Text()).Where(entry => !entry.Key.Value!.StartsWith('_')))
        {
            Attempt(() =>
            {
                var name = key.Value!;
                if (Find(file.Kind, name) != null)
                    throw new YamlMistake(key, $"there is another {file.Kind.Name} named \"{name}\"");
                var declared = (DataAsset)Create(TypeOf(body, file.Kind));
                declared.AssetName = name;
                sources[declared] = (path, key, body);
                byName.TryAdd(name, []);
                byName[name].Add(declared);
            });
        }
    }

    object Fill(object target, YamlNode node)
    {
        var type = target.GetType();
        var entries = Yaml.Entries(node);
        foreach (var (key, value) in entries)
            Attempt(() => Assign(target, key, value));
        // Added before the check for missing fields, so OnLoaded runs even for an asset that lacks
        // one. An asset written inside another's field comes before its holder, because its Fill
        // ends first.
        if (target is DataAsset whole)
            filled.Add((whole, path, node));

        // Reflection does not enforce required members, so they are checked here. C# puts the same
        // attribute on types that have such members, hence nested types are passed over. A field
        // whose value was bad still counts as present and brings no second complaint.
        var missing = Array.Find(type.GetMembers(AnyMember), member =>
            member.IsDefined(typeof(RequiredMemberAttribute)) && member is not Type
            && !entries.Exists(entry => member.Name.Equals(entry.Key.Value, StringComparison.OrdinalIgnoreCase)));
        return missing == null ? target : throw new YamlMistake(node, $"{type.Name} needs the field \"{missing.Name}\"");
    }

    void Assign(object target, YamlScalarNode key, YamlNode value)
    {
        var type = target.GetType();
        var name = fieldName = key.Value!;
        var members = type.GetMember(name, MemberTypes.Field | MemberTypes.Property, AnyMember);
        // Lookup ignores case, but a member spelled exactly like the key goes first: with a field
        // "cost" and a property "Cost", the key "Cost" sets the property. Properties without a
        // setter are passed over.
        switch (members.OrderByDescending(member => member.Name == name).FirstOrDefault(member => member is not PropertyInfo { CanWrite: false }))
        {
            case FieldInfo field:
                field.SetValue(target, ReadValue(value, field.FieldType));
                break;
            case PropertyInfo property:
                // A setter is the game's own code and may throw. If reading the value fails, the
                // setter is not called and the property keeps what it had.
                Blaming(value, () => property.SetValue(target, ReadValue(value, property.PropertyType)));
                break;
            default:
                throw new YamlMistake(key, $"{type.Name} has no field \"{name}\"");
        }
    }
}
