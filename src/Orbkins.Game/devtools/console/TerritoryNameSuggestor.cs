/*
 * Suggests territory uuids rather than display names, because GetSettlement passes the typed text
 * to a lookup by id.
 */
namespace KVR.DevTools;

public readonly struct TerritoryNameTag : ISuggestorTag;

public sealed class TerritoryNameAttribute() : SuggestorTagAttribute(new TerritoryNameTag());

public sealed class TerritoryNameSuggestor : Suggestor<TerritoryNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) =>
        Get.CM.Territories.Select(territory => territory.Uuid);
}
