/*
 * Wraps the YAML library so that callers get plain lists of names and values, and one kind of
 * exception that knows its line. Parse loads the text and hands the root of its first document to
 * Entries, which flattens merges; Text and IsNull then read single values.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace KVR.Engine;

/// <summary>A mistake at one line of a YAML file.</summary>
sealed class YamlMistake(long line, string message) : Exception(message)
{
    public YamlMistake(YamlNode node, string message) : this(node.Start.Line, message)
    {
    }

    public long Line => line;
}

static class Yaml
{
    /// <summary>The top-level entries of a file. An empty file has none.</summary>
    public static List<(YamlScalarNode Key, YamlNode Value)> Parse(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException fault)
        {
            throw new YamlMistake(fault.Start.Line, fault.Message);
        }
        catch (InvalidOperationException fault)
        {
            // This exception carries no position, so the first line stands in for it.
            throw new YamlMistake(1, fault.Message);
        }
        return stream.Documents.Count == 0 ? [] : Entries(stream.Documents[0].RootNode);
    }

    /// <summary>The entries of a mapping, followed by those it merges in with "&lt;&lt;" and does not override.</summary>
    public static List<(YamlScalarNode Key, YamlNode Value)> Entries(YamlNode node)
    {
        if (node is YamlScalarNode { Value: "" })
            return [];
        if (node is not YamlMappingNode mapping)
            throw new YamlMistake(node, "expected names with values");

        List<(YamlScalarNode Key, YamlNode Value)> own = [], merged = [];
        foreach (var (key, value) in mapping.Children)
        {
            if (key is not YamlScalarNode name)
                throw new YamlMistake(key, "expected a name");
            if (name.Value != "<<")
                own.Add((name, value));
            else
                merged.AddRange(value is YamlSequenceNode sources ? sources.SelectMany(Entries) : Entries(value));
        }
        // The first entry of a name wins, so own names must come before merged ones, and earlier
        // sources beat later ones: a: 1 merged with [{a: 2, b: 3}, {b: 4}] gives a = 1, b = 3.
        return [.. own.Concat(merged).DistinctBy(entry => entry.Key.Value)];
    }

    public static string Text(YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw new YamlMistake(node, "expected a single value");

    /// <summary>
    /// Only an unquoted, untagged value counts: null is null, but "null" in quotes is a text.
    /// </summary>
    public static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null", Tag.IsEmpty: true };
}
