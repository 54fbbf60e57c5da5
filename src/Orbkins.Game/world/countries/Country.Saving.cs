/*
 * Saves a country and brings it back in two stages. ToRecord copies a live country's values into a
 * CountryRecord, and FromRecord turns that into a template country holding uuids in place of land
 * and research. DeserializeFrom then copies the template onto a live country and resolves the
 * uuids, so the campaign's territories must exist before it runs.
 */
namespace KVR.World;

/// <summary>A country as saved. Its generals have records of their own, and its population is counted anew.</summary>
public sealed record CountryRecord(
    ActorRecord Actor,
    DiplomacyRecord Diplomacy,
    List<string> TerritoryUuids,
    int Oil,
    int Steel,
    int Iron,
    int ScrapMetal,
    int Coal,
    int Food,
    int MaxPopulation,
    int TaxRate,
    int FoodConsumptionRate,
    Dictionary<string, bool> Research);

public partial class Country
{
    /// <summary>The running campaign's country with that uuid, if there is one.</summary>
    internal static Country? Find(string? uuid) =>
        !string.IsNullOrEmpty(uuid) && Get.CM is { } campaign && campaign.TryGetCountryByUuid(uuid, out var country) ? country : null;

    public override void DeserializeFrom(MapActor actorTemplate)
    {
        base.DeserializeFrom(actorTemplate);
        if (actorTemplate is not Country template)
            return;

        Diplomacy = template.Diplomacy.Deserialize(this);
        // The reserve objects themselves are taken over, not only their amounts, so a template
        // serves one country and earlier references to this country's reserves go stale.
        Oil = template.Oil;
        Iron = template.Iron;
        Food = template.Food;
        Steel = template.Steel;
        ScrapMetal = template.ScrapMetal;
        Coal = template.Coal;
        PolicyCentre.SetTaxRate(template.PolicyCentre.TaxRate);
        PolicyCentre.SetFoodConsumptionRate(template.PolicyCentre.FoodConsumptionRate);

        // An unknown uuid is logged and skipped, and the rest are still taken.
        foreach (string uuid in template.TerritoryUuids.ToList())
        {
            if (Get.CM?.GetTerritoryById(uuid) is { } territory)
                territory.SetOwnership(this);
            else
                Log.Error($"Territory with UUID {uuid} not found.");
        }

        // Set last: the saved maximum already includes any houses on the land just taken.
        Population.MaxPopulation = template.Population.MaxPopulation;

        // SetResearchUnlocked ignores research outside this country's trees; tree research missing
        // from the save keeps the flag the constructor gave it.
        foreach (var (uuid, isUnlocked) in template.ResearchUnlockStatus.unlockStatusUuidDictionary)
        {
            if (AssetBank.TryFindResearchData(uuid, out var research))
                ResearchUnlockStatus.SetResearchUnlocked(research, isUnlocked);
            else
                Log.Warning($"Research data with UUID {uuid} not found for country {Name}.");
        }
    }

    /// <summary>
    /// Arguments go by position, and the nine from oil to food consumption are all int, so two
    /// swapped ones would still compile.
    /// </summary>
    public CountryRecord ToRecord() => new(
        ToActorRecord(),
        Diplomacy.ToRecord(),
        [.. TerritoryUuids],
        Oil.Value,
        Steel.Value,
        Iron.Value,
        ScrapMetal.Value,
        Coal.Value,
        Food.Value,
        Population.MaxPopulation,
        PolicyCentre.TaxRate,
        PolicyCentre.FoodConsumptionRate,
        new(ResearchUnlockStatus.unlockStatusUuidDictionary));

    /// <summary>A country outside any campaign, to be handed to <see cref="DeserializeFrom"/>.</summary>
    public static Country FromRecord(CountryRecord record)
    {
        var country = new Country(null, null, record.Actor.Id)
        {
            TerritoryUuids = [.. record.TerritoryUuids],
            Oil = { Value = record.Oil },
            Steel = { Value = record.Steel },
            Iron = { Value = record.Iron },
            ScrapMetal = { Value = record.ScrapMetal },
            Coal = { Value = record.Coal },
            Food = { Value = record.Food },
            Population = { MaxPopulation = record.MaxPopulation },
            PolicyCentre = { TaxRate = record.TaxRate, FoodConsumptionRate = record.FoodConsumptionRate },
        };
        country.ReadRecord(record.Actor);
        // Its placeholder faction copies the country's Name and Uuid when built, so the actor
        // record has to be read first.
        country.Diplomacy = Diplomacy.FromRecord(country, record.Diplomacy);
        // Written straight to the uuid flags: without data the template has no trees, and
        // SetResearchUnlocked would drop every entry.
        foreach (var (uuid, isUnlocked) in record.Research)
            country.ResearchUnlockStatus.unlockStatusUuidDictionary[uuid] = isUnlocked;
        return country;
    }
}
