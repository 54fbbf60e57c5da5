/*
 * Compares records that a campaign keeps in more than one place and reports where they disagree.
 * Check runs the rule groups in turn and gathers their lines; none of them repairs anything.
 * Postings lists where soldiers are and feeds the checks on soldiers, belongings, battles and
 * references. References gathers the actors that the campaign still points to, and Check keeps
 * those that are dead. One fault can give several lines, because the groups do not know of each
 * other's findings.
 */
namespace KVR.Dev;

/// <summary>What must hold of any campaign, whatever has happened in it.</summary>
public static class CampaignInvariants
{
    /// <summary>One line for each broken rule; empty when the campaign is sound.</summary>
    public static List<string> Check(CampaignService campaign) =>
    [
        .. Ownership(campaign),
        .. Soldiers(campaign),
        .. Belongings(campaign),
        .. Population(campaign),
        .. Whereabouts(campaign),
        .. Battles(campaign),
        .. References(campaign).Where(each => each.Actor is { IsDead: true })
            .Select(each => $"{each.Place} refers to the dead {each.Actor!.Name}."),
    ];

    /// <summary>
    /// The rebels hold land too but are kept apart from the countries, so they are added here;
    /// without them their land would seem to be claimed by nobody.
    /// </summary>
    static IEnumerable<Country> Landholders(CampaignService campaign) => campaign.Countries.Append(campaign.Rebels!);

    /// <summary>
    /// As yields null for a property of another kind, and OfType drops the nulls.
    /// </summary>
    static IEnumerable<T> Buildings<T>(CampaignService campaign) where T : class =>
        campaign.Territories.SelectMany(territory => territory.Properties).Select(property => property.As<T>()).OfType<T>();

    static IEnumerable<string> Ownership(CampaignService campaign)
    {
        // Turns the countries' own lists round, from land to the countries that list it. Land that
        // nobody lists gives an empty sequence, not an error.
        var claims = Landholders(campaign).SelectMany(country => country.Territories.Select(land => (land, country)))
            .ToLookup(claim => claim.land, claim => claim.country);
        foreach (var territory in campaign.Territories)
        {
            // Water must be listed by nobody, and other land exactly once, by its owner. Land
            // owned by France but listed by France and Italy gives two claims against one
            // expected, and is reported. Land without an owner is reported as well, since one
            // entry is expected even then.
            Country?[] expected = territory.IsWater ? [] : [territory.OwnerCountry];
            if (!claims[territory].SequenceEqual(expected))
                yield return $"{territory} belongs to {territory.OwnerCountry?.Name ?? "nobody"} but is listed by [{Names(claims[territory])}].";
        }
    }

    /// <summary>
    /// A soldier comes up once for each place that lists him, and twice if one army holds him
    /// twice. The repeats are kept on purpose, as Soldiers looks for them. OfType leaves out the
    /// empty training slots.
    /// </summary>
    static IEnumerable<(string Place, Soldier Soldier)> Postings(CampaignService campaign) =>
    [
        .. campaign.MapActorsLookup.SelectMany(actor => actor.Army.Soldiers.Select(soldier => ($"the army of {actor.Name}", soldier))),
        .. campaign.Territories.SelectMany(territory => territory.Garrison.Select(soldier => ($"the garrison of {territory}", soldier))),
        .. Buildings<BarracksProp>(campaign).SelectMany(barracks =>
            barracks.SoldiersInTrainingArray.OfType<Soldier>()
                .Select(soldier => ($"the barracks of {barracks.MyProperty.Territory}", soldier))),
    ];

    /// <summary>
    /// Grouping by soldier collects his places, so a group of two or more is one soldier in several
    /// posts.
    /// </summary>
    static IEnumerable<string> Soldiers(CampaignService campaign) =>
        Postings(campaign).GroupBy(posting => posting.Soldier, posting => posting.Place)
            .Where(places => places.Count() > 1)
            .Select(places => $"One {places.Key.Name} is in {string.Join(" and ", places)}.");

    /// <summary>
    /// Works as Soldiers does, with items in place of soldiers. A soldier with two postings is
    /// walked twice, so his items are reported too, even if no one else holds them.
    /// </summary>
    static IEnumerable<string> Belongings(CampaignService campaign) =>
        campaign.MapActorsLookup.Concat<IUnitBeing>(Postings(campaign).Select(posting => posting.Soldier))
            .SelectMany(being => being.Inventory.GetItemsNullRemoved().OfType<ItemBase>().Select(item => (item, being.Name)))
            .GroupBy(held => held.item, held => held.Name).Where(holders => holders.Count() > 1)
            .Select(holders => $"One {holders.Key.Name} is held by {string.Join(" and ", holders)}.");

    static IEnumerable<string> Population(CampaignService campaign)
    {
        foreach (var country in campaign.Countries)
        {
            // With 5 soldiers in the country's army and one general who leads 3, the sum is 1 + 5
            // + (2 + 3) = 11. The stored count must match it exactly.
            var people = 1 + country.Army.TotalCount + country.Generals.Sum(general => 2 + general.Army.TotalCount);
            if (country.Population.CurrentPopulation != people)
                yield return $"{country.Name} counts {country.Population.CurrentPopulation} people but has {people}.";

            // Three finished houses and one finished statehouse make 10 + 3 + 10 = 23.
            var room = 10 + Finished(country, PropertyType.House) + 10 * Finished(country, PropertyType.Statehouse);
            if (country.Population.MaxPopulation != room)
                yield return $"{country.Name} has a population limit of {country.Population.MaxPopulation} but room for {room}.";
        }

        // A building still under construction gives no room yet.
        static int Finished(Country country, PropertyType type) => country.GetPropertiesOfType(type).Count(property => !property.IsBeingBuilt);
    }

    static IEnumerable<string> Whereabouts(CampaignService campaign)
    {
        // Maps an actor to the territories that list him, to be held against the one he names
        // himself.
        var visits = campaign.Territories.SelectMany(territory => territory.ActorsInside.Select(actor => (actor, territory)))
            .ToLookup(visit => visit.actor, visit => visit.territory);
        // Made into a list because it is searched again for each actor. An actor held in two
        // places stays in it twice, so that the count below comes to 2 and is reported.
        var inmates = Buildings<HospitalProp>(campaign).SelectMany(hospital => hospital.Patients)
            .Concat(Buildings<JailProp>(campaign).SelectMany(jail => jail.Prisoners.Keys)).ToList();
        foreach (var actor in campaign.MapActorsLookup)
        {
            // An actor inside no territory must be listed in none. One who says Paris but is
            // listed in Paris and Lyon fails, as does one whom no territory lists.
            if (!visits[actor].SequenceEqual(actor.InsideTerritory is { } territory ? [territory] : []))
                yield return $"{actor.Name} stands in {actor.InsideTerritory} but is listed in [{string.Join(", ", visits[actor])}].";
            if (inmates.Count(inmate => inmate == actor) != (actor.IsHeld ? 1 : 0))
                yield return $"{actor.Name} is held as {actor.InsideState}, which the hospitals and jails contradict.";
        }
    }

    static IEnumerable<string> Battles(CampaignService campaign)
    {
        // Units are grouped by themselves, so the size of a group tells how often a being is
        // listed across the battles.
        var fighting = campaign.Battles.SelectMany(battle => battle.GetAllUnits()).ToLookup(being => being);
        foreach (var being in campaign.MapActorsLookup.Concat<IUnitBeing>(Postings(campaign).Select(posting => posting.Soldier)))
        {
            // A being marked as fighting must be found once and any other not at all; one listed
            // on both sides counts 2 and fails.
            if (fighting[being].Count() != (being.IsInBattle() ? 1 : 0))
                yield return $"{being.Name} is on {fighting[being].Count()} battle sides, which its own mark contradicts.";
        }
        foreach (var territory in campaign.Territories)
        {
            // A siege needs exactly one battle in its territory, so a second battle there is
            // reported just like a missing one.
            if (campaign.Battles.Count(battle => battle.Territory == territory) != (territory.IsUnderSiege() ? 1 : 0))
                yield return $"The siege of {territory} and the list of battles disagree.";
        }
    }

    /// <summary>Every map actor that the campaign holds on to. News of a death, and the player, may name the dead.</summary>
    static IEnumerable<(string Place, MapActor? Actor)> References(CampaignService campaign) =>
    [
        .. From("The order of play", campaign.MapActorsLookup.Concat(campaign.Countries)),
        .. From("A general's allegiance",
            campaign.MapActorsLookup.OfType<General>().SelectMany(general => new[] { general.Owner, general.MyCountry })),
        .. campaign.Countries.SelectMany(country =>
            From(country.Name, [.. country.Generals, .. country.Faction.Members, .. country.Diplomacy.Puppets, country.Diplomacy.Superior])),
        .. campaign.Factions.SelectMany(faction => From($"The faction {faction.Name}", faction.Members)),
        .. campaign.Territories.SelectMany(territory => From(territory.Uuid, [territory.OwnerCountry, .. territory.ActorsInside])),
        .. campaign.Battles.SelectMany(battle =>
            From(battle.Name, [.. battle.GetAllActors(), .. battle.AttackerCountries, .. battle.DefenderCountries])),
        .. Postings(campaign).Select(posting => ($"A soldier in {posting.Place}", posting.Soldier.Ownership)),
        .. From("A hospital", Buildings<HospitalProp>(campaign).SelectMany(hospital => hospital.Patients)),
        .. From("A jail", Buildings<JailProp>(campaign).SelectMany(jail => jail.Prisoners.Keys)),
        .. From("A bank", Buildings<BankProp>(campaign).SelectMany(bank => bank.Bank.Deposits.Keys)),
    ];

    /// <summary>
    /// Nulls are let through, so callers may pass an owner or superior that is not set; the pattern
    /// in Check drops them.
    /// </summary>
    static IEnumerable<(string, MapActor?)> From(string place, IEnumerable<MapActor?> actors) => actors.Select(actor => (place, actor));

    static string Names(IEnumerable<MapActor> actors) => string.Join(", ", actors.Select(actor => actor.Name));
}
