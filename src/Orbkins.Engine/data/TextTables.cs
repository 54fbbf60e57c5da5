/*
 * Reads a language's YAML files in the constructor into one dictionary by table and key, and
 * answers lookups from it. A mistake does not stop the loading: it is noted in problems with its
 * place, and the next file is read.
 */
namespace KVR.Engine;

/// <param name="Place">"file:line".</param>
public sealed record TextEntry(string Table, string Key, string Text, string Place);

/// <summary>The texts of one language. A file belongs to the table that its name begins with.</summary>
public sealed class TextTables
{
    readonly OrderedDictionary<(string Table, string Key), TextEntry> entries = [];
    readonly HashSet<string> tables = [];
    readonly List<string> problems = [];

    public TextTables(IEnumerable<(string Path, string Text)> files)
    {
        foreach (var (path, text) in files)
        {
            try
            {
                Read(path, text);
            }
            catch (YamlMistake mistake)
            {
                problems.Add($"{path}:{mistake.Line}: {mistake.Message}");
            }
        }
    }

    public IReadOnlyList<TextEntry> Entries => entries.Values;

    public IReadOnlyList<string> Problems => problems;

    public bool HasTable(string table) => tables.Contains(table);

    public string? Find(string table, string key) => entries.GetValueOrDefault((table, key))?.Text;

    void Read(string path, string text)
    {
        var table = Path.GetFileName(path).Split('.')[0];
        // Added before parsing, so a table exists even if its file is empty or broken.
        tables.Add(table);
        foreach (var (key, value) in Yaml.Parse(text))
        {
            var entry = new TextEntry(table, key.Value!, Yaml.Text(value), $"{path}:{key.Start.Line}");
            // The first text stays: if one file has "ok: Yes" and a later one "ok: Sure", Yes is
            // kept and the later place is reported. An equal text passes silently.
            if (!entries.TryAdd((table, entry.Key), entry) && entries[(table, entry.Key)] is var first && first.Text != entry.Text)
                problems.Add($"{entry.Place}: \"{entry.Key}\" has another text at {first.Place}");
        }
    }
}
