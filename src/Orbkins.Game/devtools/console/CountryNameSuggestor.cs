/*
 * Suggests the current campaign's country names for parameters marked CountryName, the same names
 * that GetCountry compares exactly.
 */
namespace KVR.DevTools;

public readonly struct CountryNameTag : ISuggestorTag;

public sealed class CountryNameAttribute() : SuggestorTagAttribute(new CountryNameTag());

public sealed class CountryNameSuggestor : Suggestor<CountryNameTag>
{
    protected override IEnumerable<string> GetItems(SuggestionContext context) =>
        Get.CM.Countries.Select(country => country.Name);
}
