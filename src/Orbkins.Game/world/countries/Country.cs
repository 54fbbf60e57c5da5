/*
 * Holds a nation's live state and keeps its paired collections in step. The constructor builds the
 * parts that need the country itself and, given a register, enters it in the campaign. Land
 * arrives and leaves through AddTerritory and RemoveTerritory, and the property, capital and
 * governor queries all work from the resulting list. Generals are added and removed with events,
 * and count towards power and wages. When its ties are cut, the country takes its generals with it
 * and then dissolves its diplomacy.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

/// <summary>One nation of a campaign: a map actor that also owns land, generals, reserves and research.</summary>
public partial class Country : MapActor
{
    /// <summary>
    /// Both events fire after the list has changed, and not at all when a call changes nothing.
    /// </summary>
    public event Action<General>? OnGeneralAdded;
    public event Action<General>? OnGeneralRemoved;

    /// <summary>
    /// Null for a country built from a save record; name, uuid and research trees then have no
    /// catalogue source.
    /// </summary>
    public CountryData? Data { get; }
    public Diplomacy Diplomacy { get; set; }

    /// <summary>In the order they were gained. Only <see cref="Territory.SetOwnership"/> changes the list.</summary>
    public List<Territory> Territories { get; set; } = [];
    /// <summary>
    /// Runs parallel to Territories on a live country. On a template from a save it is filled
    /// alone, as the land is not resolved yet.
    /// </summary>
    public List<string> TerritoryUuids { get; set; } = [];
    public List<General> Generals { get; set; } = [];
    public Dictionary<Territory, MapActor> Governors { get; set; } = [];

    public Reserve Oil { get; set; } = new(ResourceType.Oil);
    public Reserve Steel { get; set; } = new(ResourceType.Steel);
    public Reserve Iron { get; set; } = new(ResourceType.Iron);
    public Reserve ScrapMetal { get; set; } = new(ResourceType.ScrapMetal);
    public Reserve Coal { get; set; } = new(ResourceType.Coal);
    public Reserve Food { get; set; } = new(ResourceType.Food);

    public PopulationLimit Population { get; set; }
    public CountryAllPrices Prices { get; set; } = new();
    public CountryAllSalaries Salaries { get; set; } = new();
    public CountryPolicyCentre PolicyCentre { get; set; } = new();
    public CountryAllReports Reports { get; set; }
    public CountryResearchUnlockStatus ResearchUnlockStatus { get; set; }

    public Faction Faction => Diplomacy.MyFaction;
    /// <summary>
    /// Built anew on each read, so it follows reserves that loading has replaced.
    /// </summary>
    public IEnumerable<Reserve> Reserves => [Gold, Oil, Steel, Iron, ScrapMetal, Coal, Food];

    public override string Uuid
    {
        // The catalogue's uuid wins whenever there is Data, so setting Uuid shows only on a
        // country without it.
        get => Data?.Uuid ?? base.Uuid;
        protected set => base.Uuid = value;
    }

    /// <param name="register">Null for a country that takes no turns, such as the rebels.</param>
    /// <param name="campaignId">The id of a loaded country; -1 gives a new one its place in the register.</param>
    public Country(CampaignService? register, CountryData? countryData, int campaignId)
    {
        Data = countryData;
        Name = countryData?.countryName ?? "";
        Id = campaignId;
        SetCountry(this);
        Population = new PopulationLimit(this);
        // The placeholder faction made here copies Name and Uuid, so Data and Name must be set
        // before. Being a starting faction, it lists the country without touching its Diplomacy,
        // which is still null at this point.
        Diplomacy = new Diplomacy(this, "");
        Reports = new CountryAllReports(this);
        // Missing trees are skipped. With no Data there are no flags at all, and all research
        // counts as unlocked.
        ResearchUnlockStatus = new CountryResearchUnlockStatus(
            null, [Data?.weaponsResearchTree, Data?.vehiclesResearchTree, Data?.planesResearchTree, Data?.militaryDoctrinesResearchTree]);
        if (register == null)
            return;

        register.AddCountry(this);
        // Read after the country is added: a lookup that then holds 12 entries gives the id 11.
        // AddCountry itself is handed the country with its negative id.
        if (campaignId < 0)
            Id = register.MapActorsLookup.Count - 1;
    }

    /// <summary>A country is always its own.</summary>
    public override void SetCountry(Country? country) => base.SetCountry(this);

    public void EquipDefaultDresses()
    {
        Equipments.EquipDress(Data?.hatData, Equipments.ItemEquipTag.AddToInventory);
        Equipments.EquipDress(Data?.coatData, Equipments.ItemEquipTag.AddToInventory);
    }

    /// <summary>Added up in float, one general after another, and rounded half to even. Unlike an actor's, it may be 0.</summary>
    public override float CalculatePower()
    {
        float power = Army.CalculateArmyPower() + Stats.CalculateStatPower();
        // Each garrison loses its fraction before it is added: 10.9 and 5.7 give 15, not 16.6. The
        // subtotal is kept apart because float sums can differ with the order of adding.
        float garrisons = 0;
        foreach (var territory in Territories)
            garrisons += MathF.Truncate(territory.CalculateGarrisonPower());
        power += garrisons;
        foreach (var general in Generals)
            power += general.CalculatePower();
        // 20.5 becomes 20, while 21.5 becomes 22.
        return MathF.Round(power);
    }

    public override void OnTurnEnd()
    {
        base.OnTurnEnd();
        Reports.OnTurnEnd();
    }

    public void AddTerritory(Territory territory)
    {
        // A second entry would put the land into both lists twice, and one removal would then
        // leave a copy behind.
        if (Territories.Contains(territory))
            return;

        Territories.Add(territory);
        TerritoryUuids.Add(territory.Uuid);
    }

    public void RemoveTerritory(Territory territory)
    {
        if (Territories.Remove(territory))
            TerritoryUuids.Remove(territory.Uuid);
    }

    /// <summary>
    /// Ownership is tested before the lookup, so land the country does not hold gives null even if
    /// an appointment is still recorded for it.
    /// </summary>
    public MapActor? GetGovernorOf(Territory? territory) =>
        territory != null && Territories.Contains(territory) ? Governors.GetValueOrDefault(territory) : null;

    /// <summary>Appoints the governor of one of the country's own territories; null dismisses him.</summary>
    public void SetGovernor(Territory? territory, MapActor? mapActor)
    {
        // Land of others is ignored without a log, for dismissals too.
        if (territory == null || !Territories.Contains(territory))
            return;

        if (mapActor == null)
            Governors.Remove(territory);
        else
            Governors[territory] = mapActor;
    }

    /// <summary>
    /// An actor who governs two territories appears twice.
    /// </summary>
    public IEnumerable<MapActor> GetGovernorCitizens() => Governors.Values;

    /// <summary>Finished or not.</summary>
    public bool HasProperty(PropertyType propertyType) => Territories.Exists(territory => territory.HasProperty(propertyType));

    /// <summary>
    /// A new list, with unfinished buildings included.
    /// </summary>
    public List<Property> GetPropertiesOfType(PropertyType propertyType) =>
        [.. Territories.SelectMany(territory => territory.Properties).Where(property => property.Type == propertyType)];

    public IEnumerable<M> GetPropsOfType<M>() where M : class, IPropertyFunctionality =>
        Territories.SelectMany(territory => territory.GetPropsOfType<M>());

    public bool HasPropOfType<M>() where M : class, IPropertyFunctionality => GetPropsOfType<M>().Any();

    /// <summary>
    /// The first capital in the order of gaining, or null when the country holds none.
    /// </summary>
    public Territory? GetCapital() => Territories.Find(territory => territory.IsCapital());

    /// <summary>The capital's statehouse, once it is finished.</summary>
    public bool TryGetStatehouse([NotNullWhen(true)] out Property? statehouse)
    {
        statehouse = null;
        if (GetCapital() is not { } capital)
            return false;

        // A capital without a statehouse is logged as an error; one still being built just gives
        // false.
        var found = capital.GetPropertyOfType<StatehouseProp>();
        if (found == null)
            Log.Error("Statehouse not found in capital!");
        else if (!found.IsBeingBuilt)
            statehouse = found;
        return statehouse != null;
    }

    public bool IsGeneral(General? general) => general != null && Generals.Contains(general);

    public void AddGeneral(General general)
    {
        if (IsGeneral(general))
            return;

        Generals.Add(general);
        OnGeneralAdded?.Invoke(general);
    }

    public void RemoveGeneral(General general)
    {
        if (Generals.Remove(general))
            OnGeneralRemoved?.Invoke(general);
    }

    /// <summary>
    /// Zero without generals. The sum is checked, so an overflow throws instead of wrapping round.
    /// </summary>
    public int CalculateGeneralWages() => Generals.Sum(general => general.Upkeep);

    protected override void CutTies()
    {
        // Loops over a copy, since a dying general may be removed from Generals, which would break
        // a loop over the list itself. Faction and puppet ties still stand while the generals die.
        foreach (var general in Generals.ToList())
            general.GotKilled();
        Diplomacy.Dissolve();
    }
}
