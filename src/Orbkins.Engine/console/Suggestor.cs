namespace KVR.Engine;

/// <summary>Says what kind of thing an argument names.</summary>
public interface ISuggestorTag;

/// <summary>Marks a command's parameter, so that the suggestor of that tag offers values for it.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public abstract class SuggestorTagAttribute(ISuggestorTag tag) : Attribute
{
    readonly ISuggestorTag[] _tags = [tag];

    public ISuggestorTag[] GetSuggestorTags() => _tags;
}

/// <summary>The tags of the argument being typed.</summary>
public sealed record SuggestionContext(IReadOnlyList<ISuggestorTag> Tags);

/// <param name="Completion">The text as one argument of a command line.</param>
public sealed record Suggestion(string Text, string Completion);

/// <summary>Offers values for arguments. Every subclass beside the commands is used.</summary>
public abstract class Suggestor
{
    readonly Dictionary<string, Suggestion> made = [];

    public abstract bool CanProvideSuggestions(SuggestionContext context);

    public IEnumerable<Suggestion> Suggest(SuggestionContext context) =>
        GetItems(context).Select(text => made.TryGetValue(text, out var known) ? known : made[text] = ItemToSuggestion(text));

    protected virtual Suggestion ItemToSuggestion(string text) => new(text, text.Contains(' ') ? $"\"{text}\"" : text);

    protected abstract IEnumerable<string> GetItems(SuggestionContext context);
}

/// <summary>Serves the parameters that carry one tag.</summary>
public abstract class Suggestor<TTag> : Suggestor where TTag : ISuggestorTag
{
    public override bool CanProvideSuggestions(SuggestionContext context) => context.Tags.OfType<TTag>().Any();
}
