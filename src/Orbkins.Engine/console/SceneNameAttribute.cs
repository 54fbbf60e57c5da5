/*
 * Offers the names in Scenes as values for command parameters marked with SceneNameAttribute.
 */
namespace KVR.Engine;

public readonly struct SceneNameTag : ISuggestorTag;

public sealed class SceneNameAttribute() : SuggestorTagAttribute(new SceneNameTag());

sealed class SceneNameSuggestor : Suggestor<SceneNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) => Scenes.Names;
}
