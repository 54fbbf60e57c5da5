/*
 * Suggests property ids as text rather than readable names, because GetPropertyData finds a
 * property by its uuid.
 */
namespace KVR.DevTools;

public readonly struct PropertyNameTag : ISuggestorTag;

public sealed class PropertyNameAttribute() : SuggestorTagAttribute(new PropertyNameTag());

public sealed class PropertyNameSuggestor : Suggestor<PropertyNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) =>
        CommandUtils.GetAllInstances<PropertyData>().Select(property => property.Uuid.ToString());
}
