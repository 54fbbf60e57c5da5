/*
 * Turns a typed line into a call of a static method found by reflection, and offers completions
 * while the line is unfinished. The assembly is scanned once, in the field initialisers, for
 * marked methods and for Suggestor subclasses. Run and Suggest split a line with the same pattern,
 * so they agree on its words: the first names the command, the others are its arguments. Run
 * converts those with Parse, while Suggest asks ValuesFor, which offers enum names or passes the
 * parameter's tags to the suggestors.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace KVR.Engine;

/// <summary>The commands of an assembly: runs a typed line and completes an unfinished one. Words with blanks go in quotes.</summary>
public sealed partial class CommandSet(Assembly assembly)
{
    /// <summary>
    /// A command's name must be unique in the assembly: overloads, or names that differ in case
    /// alone, throw here. The sorting gives Names and the suggestions for a command their order.
    /// </summary>
    readonly SortedDictionary<string, MethodInfo> commands = new(
        assembly.GetTypes().SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(CommandAttribute))).ToDictionary(method => method.Name),
        StringComparer.OrdinalIgnoreCase);

    readonly List<Suggestor> suggestors =
    [
        new SceneNameSuggestor(),
        .. assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Suggestor)) && !type.IsAbstract).Select(Activator.CreateInstance).Cast<Suggestor>(),
    ];

    public IReadOnlyCollection<string> Names => commands.Keys;

    /// <summary>Runs a line. Whatever goes wrong is logged as one line.</summary>
    public void Run(string line)
    {
        if (Word().Matches(line).Select(Unquoted).ToArray() is not [var name, .. var words])
            return;
        try
        {
            var command = commands.GetValueOrDefault(name) ?? throw new CommandException($"There is no command \"{name}\".");
            var parameters = command.GetParameters();
            if (parameters.Length != words.Length)
                throw new CommandException($"Usage: {UsageOf(name)}");
            // Parse runs on the words before the call, so a bad argument leaves the command unrun.
            // DoNotWrapExceptions lets a CommandException from the command reach the catch as
            // itself; wrapped, it would be logged as a failure and not as a refusal.
            command.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. parameters.Zip(words, Parse)], null);
        }
        catch (Exception fault)
        {
            Log.Error(fault is CommandException ? fault.Message : $"{name} failed: {fault.Message}");
        }
    }

    /// <summary>The command that a line begins with and its parameters, or nothing.</summary>
    public string UsageOf(string line) => commands.TryGetValue(line.TrimStart().Split(' ')[0], out var command)
        ? string.Join(' ', command.GetParameters().Select(parameter => $"<{parameter.Name}>").Prepend(command.Name))
        : "";

    /// <summary>What the last word may become, those that begin with it first. Each completion is the whole line.</summary>
    public List<Suggestion> Suggest(string line)
    {
        var words = Word().Matches(line).ToList();
        // A last word that touches the end of the line is still being typed. "kill Or" gives typed
        // "Or", before "kill " and position 1, the first argument; "kill " has no open word, so
        // typed is empty and position is again 1.
        var open = words.Count > 0 && words[^1].Index + words[^1].Length == line.Length ? words[^1] : null;
        var (typed, before) = open == null ? ("", line) : (Unquoted(open), line[..open.Index]);
        var position = words.Count - (open == null ? 0 : 1);
        var candidates = position == 0 ? Plain(Names) : ValuesFor(words[0].Value, position - 1);
        // False sorts before true, so texts that begin with the typed word lead, and the stable
        // sort keeps the order within both groups.
        return
        [
            .. candidates.Where(each => each.Text.Contains(typed, StringComparison.OrdinalIgnoreCase))
                .OrderBy(each => !each.Text.StartsWith(typed, StringComparison.OrdinalIgnoreCase))
                .Select(each => each with { Completion = $"{before}{each.Completion} " }),
        ];
    }

    /// <summary>
    /// The closing quote is optional so that a half-typed quoted argument counts as one word,
    /// blanks included.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"?|\\S+")]
    private static partial Regex Word();

    static string Unquoted(Match word) => word.Value.Trim('"');

    static IEnumerable<Suggestion> Plain(IEnumerable<string> texts) => texts.Select(text => new Suggestion(text, text));

    static object Parse(ParameterInfo parameter, string word)
    {
        var type = parameter.ParameterType;
        if (type == typeof(string))
            return word;
        if (type == typeof(int))
            return int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Refusal("a whole number");
        if (type == typeof(bool))
            return bool.TryParse(word, out var truth) ? truth : throw Refusal("true or false");
        return Enum.TryParse(type, word, ignoreCase: true, out var member) ? member : throw Refusal($"one of {string.Join(", ", Enum.GetNames(type))}");

        CommandException Refusal(string expected) => new($"<{parameter.Name}> must be {expected}, not \"{word}\".");
    }

    IEnumerable<Suggestion> ValuesFor(string command, int position)
    {
        // An unknown command, or a position past its last parameter, offers nothing.
        if (commands.GetValueOrDefault(command)?.GetParameters().ElementAtOrDefault(position) is not { } parameter)
            return [];
        if (parameter.ParameterType.IsEnum)
            return Plain(Enum.GetNames(parameter.ParameterType));
        var context = new SuggestionContext([.. parameter.GetCustomAttributes<SuggestorTagAttribute>().SelectMany(mark => mark.GetSuggestorTags())]);
        return suggestors.Where(suggestor => suggestor.CanProvideSuggestions(context)).SelectMany(suggestor => suggestor.Suggest(context));
    }
}
