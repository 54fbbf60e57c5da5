/*
 * Turns YAML nodes into values of a declared type. ReadValue chooses by the node's shape and the
 * type: lists, dictionaries and constructor arguments call back into it for their parts, plain
 * text goes to ReadScalar, and what remains becomes an object that Fill completes. ReadScalar gets
 * its parser from ParserOf and keeps it by type. Names of assets are resolved through Find, so the
 * assets must have been declared before values are read.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace KVR.Engine;

public sealed partial class DataReader
{
    readonly Dictionary<Type, Func<string, object?>> parsers = [];

    /// <summary>
    /// Besides arrays this accepts whatever a List can be assigned to, such as IReadOnlyList. A
    /// dictionary has two type arguments and gives null.
    /// </summary>
    static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && typeof(List<>).MakeGenericType(element).IsAssignableTo(type) ? element
        : null;

    object? ReadValue(YamlNode node, Type type)
    {
        if (Yaml.IsNull(node) && (!type.IsValueType || Nullable.GetUnderlyingType(type) != null))
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters, because Construct takes whatever sequence is left. For an enum, [A,
        // B] becomes "A,B", which Enum.Parse combines into one value. A scalar with a tag passes
        // over the text case, so that it can become an object of the tagged kind.
        return node switch
        {
            YamlSequenceNode list when ElementTypeOf(type) is { } element => ReadList(list, type, element),
            YamlSequenceNode names when type.IsEnum => ReadScalar(names, string.Join(',', names.Select(Yaml.Text)), type),
            YamlSequenceNode arguments => Construct(arguments, type),
            YamlScalarNode scalar when scalar.Tag.IsEmpty => ReadScalar(scalar, scalar.Value!, type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(node, type),
            _ => Fill(Create(TypeOf(node, type)), node),
        };
    }

    object ReadList(YamlSequenceNode node, Type type, Type element)
    {
        // Items are attempted one by one, so a bad one is reported and left out while the rest are
        // kept.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var item in node)
            Attempt(() => list.Add(ReadValue(item, element)));
        if (!type.IsArray)
            return list;
        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    IDictionary ReadDictionary(YamlNode node, Type type)
    {
        var dictionary = (IDictionary)Create(type);
        foreach (var (key, value) in Yaml.Entries(node))
            Attempt(() => dictionary[ReadValue(key, type.GenericTypeArguments[0])!] = ReadValue(value, type.GenericTypeArguments[1]));
        return dictionary;
    }

    /// <summary>Reads [a, b] as the arguments of a constructor: vectors, costs and other small values.</summary>
    object Construct(YamlSequenceNode node, Type type)
    {
        if (type == typeof(Vector3) && node.Children.Count == 2)
            return ((Vector2)Construct(node, typeof(Vector2))).WithZ();
        // The first public constructor with the right number of parameters is taken; their types
        // play no part in the choice.
        var constructor = Array.Find(type.GetConstructors(), each => each.GetParameters().Length == node.Children.Count)
            ?? throw new YamlMistake(node, $"a {type.Name} is not a list of {node.Children.Count}");
        return constructor.Invoke([.. constructor.GetParameters().Zip(node, (parameter, item) => ReadValue(item, parameter.ParameterType))]);
    }

    object ReadScalar(YamlNode node, string text, Type type)
    {
        // Recorded before parsing, so Values also holds texts that turn out to be mistakes.
        values.Add(new DataValue($"{path}:{node.Start.Line}", asset, fieldName, type, text));
        if (!parsers.TryGetValue(type, out var parse))
            parsers[type] = parse = ParserOf(type);
        object? value = null;
        Blaming(node, () => value = parse(text));
        // Null fails this test as well, which is how the name of an asset that does not exist
        // becomes a mistake at this node.
        return type.IsInstanceOfType(value) ? value : throw new YamlMistake(node, $"\"{text}\" is no {type.Name} that exists");
    }

    Func<string, object?> ParserOf(Type type)
    {
        if (readers.FirstOrDefault(reader => type.IsAssignableTo(reader.Key)).Value is { } taught)
            return taught;
        if (type.IsAssignableTo(typeof(DataAsset)) || type.IsInterface)
            return name => Find(type, name);
        if (type.IsEnum)
            return name => Enum.Parse(type, name);
        if (type == typeof(Color))
            return hex => Color.FromHex(hex);
        if (type.IsPrimitive || type == typeof(string))
            return text => Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

        // Looked up outside the returned function, so the search is done once per type. Without
        // such a method the parser gives null, which ReadScalar reports.
        var factory = Array.Find(type.GetMethods(BindingFlags.Public | BindingFlags.Static), method =>
            method.Name is "Load" or "op_Implicit" && method.GetParameters() is [var only] && only.ParameterType == typeof(string));
        return text => factory?.Invoke(null, [text]);
    }
}
