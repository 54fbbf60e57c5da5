/*
 * Builds a nation in a fixed order: the country, its land and statehouse, its place on the map,
 * and last its starting data, which can then count on the rest. A country without land is not
 * placed anywhere.
 */
namespace KVR.Campaign;

/// <summary>Builds one starting nation: its land, its capital and what its scenario gives it.</summary>
public class CampaignCountryBuilder(CampaignCreator creator, CampaignService campaignService)
{
    public Country Build(CountryCampaignStartContent content)
    {
        var country = new Country(campaignService, content.country, -1);
        country.EquipDefaultDresses();
        SetupMyTerritories(country, content);
        if (country.Territories.Count > 0)
            country.MoveEnterTerritory(country.GetCapital() ?? country.Territories[0]);
        content.startingData?.Initialize(creator, content, country);
        return country;
    }

    public void SetupMyTerritories(Country country, CountryCampaignStartContent content)
    {
        // An id that is not registered is skipped, so the country simply starts with less land.
        foreach (var id in content.territories)
            campaignService.GetTerritoryById(id)?.SetOwnership(country);

        // The statehouse is built only on land that the nation was itself given.
        if (content.territories.Contains(content.capitalCityTerritory)
            && campaignService.TryGetTerritoryById(content.capitalCityTerritory, out var capital))
        {
            var builder = new AutoBuilder(capital, Cts.MiddlePointOfAllLands);
            creator.BuildProperty(builder, PropertyType.Statehouse, randomPosition: false, Cts.MiddlePointOfAllLands);
        }
    }
}
