namespace KVR.Campaign;

/// <summary>
/// What a nation is given when a new campaign builds it. Nations share one asset, so its fields mean something
/// only during <see cref="Initialize"/>.
/// </summary>
public abstract class CountryStartData : DataAsset
{
    protected CampaignCreator creator = null!;
    protected CountryCampaignStartContent content = null!;
    protected Country country = null!;

    public virtual void Initialize(CampaignCreator creator, CountryCampaignStartContent content, Country country)
    {
        this.creator = creator;
        this.content = content;
        this.country = country;
        GiveResources();
        GiveItems();
        GiveSoldiers();
        GiveGenerals();
        AddGarrison();
        BuildProperties();
    }

    protected virtual void GiveResources() { }

    protected virtual void GiveItems() { }

    protected virtual void GiveSoldiers() { }

    protected virtual void GiveGenerals() { }

    protected virtual void AddGarrison() { }

    protected virtual void BuildProperties() { }

    /// <summary>A content people, five stars and full stores; <paramref name="materials"/> is oil, steel, iron and coal.</summary>
    protected void GiveStores(int gold, int materials, int scrapMetal)
    {
        country.Happiness.Set(100);
        country.Gold.Add(gold);
        country.Oil.Add(materials);
        country.Steel.Add(materials);
        country.ScrapMetal.Add(scrapMetal);
        country.Food.Add(100);
        country.Iron.Add(materials);
        country.Coal.Add(materials);
        country.Stars.AddStar(5);
    }

    protected void Build(Territory? territory, bool randomPosition, params PropertyType[] types)
    {
        if (territory == null)
            return;
        var builder = new AutoBuilder(territory, Cts.MiddlePointOfAllLands);
        foreach (var type in types)
            creator.BuildProperty(builder, type, randomPosition, Cts.MiddlePointOfAllLands);
    }

    /// <summary>The territories of these ids, less those that the map does not have.</summary>
    protected static IEnumerable<Territory> OnMap(params IEnumerable<string> ids) =>
        ids.Select(Get.CM.GetTerritoryById).OfType<Territory>();
}
