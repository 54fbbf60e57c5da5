/*
 * Suggests the asset names of the soldier data in AssetBank for parameters marked SoldierName, as
 * AddSoldier expects.
 */
namespace KVR.DevTools;

public readonly struct SoldierNameTag : ISuggestorTag;

public sealed class SoldierNameAttribute() : SuggestorTagAttribute(new SoldierNameTag());

public sealed class SoldierNameSuggestor : Suggestor<SoldierNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) =>
        AssetBank.GetAllSoldierData().Select(soldier => soldier.AssetName);
}
