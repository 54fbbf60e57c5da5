/*
 * Suggests the itemName of each ItemData asset for parameters marked ItemName, with the shared tag
 * linking the two.
 */
namespace KVR.DevTools;

public readonly struct ItemNameTag : ISuggestorTag;

public sealed class ItemNameAttribute() : SuggestorTagAttribute(new ItemNameTag());

public sealed class ItemNameSuggestor : Suggestor<ItemNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) =>
        CoreUtils.GetAllEditorInstances<ItemData>().Select(item => item.itemName);
}
