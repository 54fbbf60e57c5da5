namespace KVR.Campaign;

/// <summary>A pending battle in a save. Each side maps its country's uuid to the addresses of its beings.</summary>
public record BattleRecord(
    string Uuid,
    string Name,
    string territoryUuid,
    Vector3 Position,
    Vector3 AttackDirection,
    OrderedDictionary<string, List<string>> attackersUuids,
    OrderedDictionary<string, List<string>> defendersUuids);

public partial class Battle
{
    public BattleRecord ToRecord()
    {
        var addresses = AllBeings().DistinctBy(each => each.Being).ToDictionary(each => each.Being, each => each.Address);
        return new BattleRecord(Uuid, Name, Territory.Uuid, Position, AttackDirection, Write(Attackers), Write(Defenders));

        OrderedDictionary<string, List<string>> Write(OrderedDictionary<Country, List<IUnitBeing>> sides) =>
            new(sides.Select(side => KeyValuePair.Create(
                side.Key.Uuid, side.Value.Where(addresses.ContainsKey).Select(being => addresses[being]).ToList())));
    }

    /// <summary>Rebuilds a battle with exactly the beings it had. It counts its turns from the turn of the load.</summary>
    public static Battle? Deserialize(BattleRecord? template)
    {
        if (template == null)
        {
            Log.Error("Template is null!");
            return null;
        }
        if (!Get.CM.TryGetTerritoryById(template.territoryUuid, out var territory))
        {
            Log.Error($"Territory with UUID {template.territoryUuid} not found.");
            return null;
        }

        var battle = new Battle(Get.CM, Get.Turn, territory, template.Position, template.AttackDirection, template.Uuid)
        {
            Name = template.Name,
        };
        var beings = AllBeings().ToDictionary(each => each.Address, each => each.Being);
        battle.Restore(battle.Attackers, template.attackersUuids, beings);
        battle.Restore(battle.Defenders, template.defendersUuids, beings);
        return battle;
    }

    void Restore(
        OrderedDictionary<Country, List<IUnitBeing>> sides,
        OrderedDictionary<string, List<string>> saved,
        Dictionary<string, IUnitBeing> beings)
    {
        foreach (var (countryUuid, addresses) in saved)
        {
            if (!Get.CM.TryGetCountryByUuid(countryUuid, out var country))
            {
                Log.Error($"Country with UUID {countryUuid} not found.");
                continue;
            }
            var side = SideOf(sides, country);
            foreach (var being in addresses.Select(beings.GetValueOrDefault))
            {
                if (being == null || being.IsInBattle())
                    continue;
                side.Add(being);
                being.SetInBattle(this);
            }
        }
    }

    /// <summary>
    /// Everyone who could be in a battle. Soldiers of one type share a uuid, so a soldier goes by its place in an
    /// army or a garrison instead.
    /// </summary>
    static IEnumerable<(string Address, IUnitBeing Being)> AllBeings()
    {
        var actors = Get.CM.MapActorsLookup;
        return actors.Select(actor => (actor.Uuid, (IUnitBeing)actor))
            .Concat(actors.SelectMany(actor => Numbered(actor.Uuid, actor.Army.Soldiers)))
            .Concat(Get.CM.Territories.SelectMany(territory => Numbered(territory.Uuid, territory.Garrison)));

        static IEnumerable<(string, IUnitBeing)> Numbered(string holder, IEnumerable<Soldier> soldiers) =>
            soldiers.Select((soldier, place) => ($"{holder}/{place}", (IUnitBeing)soldier));
    }
}
