namespace KVR.Campaign;

/// <summary>The ordinary start: modest stores and the three buildings every nation needs.</summary>
public class SD_1930_Standard : CountryStartData
{
    protected override void GiveResources() => GiveStores(gold: 4000, materials: 10, scrapMetal: 40);

    protected override void BuildProperties() =>
        Build(OnMap(content.territories).FirstOrDefault(territory => territory.IsCapital()), randomPosition: false,
            PropertyType.Shop, PropertyType.Barracks, PropertyType.ResearchCenter);
}
