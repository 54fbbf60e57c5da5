/*
 * Suggests the names of the campaign's map actors, followed by the shorthand that GetActor
 * resolves to the player.
 */
namespace KVR.DevTools;

public readonly struct MapActorNameTag : ISuggestorTag;

public sealed class MapActorNameAttribute() : SuggestorTagAttribute(new MapActorNameTag());

public sealed class MapActorNameSuggestor : Suggestor<MapActorNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) =>
        Get.CM.MapActorsLookup.Select(actor => actor.Name).Append(CommandUtils.PlayerShorthand);
}
