/*
 * Collects the results of one resolution, which BattleResolver fills and then applies. A fallen
 * soldier of an army is kept twice, in a flat list for the side's total and under its actor for
 * removal from the right army, so soldiers must go in through the Add methods to keep both in
 * step. Garrison soldiers have only a flat list, since they are removed from the territory.
 */
namespace KVR.Campaign;

/// <summary>The outcome of one resolution: who won, who fell, what was razed and what the losers pay.</summary>
public class PostBattleData(BattleResult invasionResult)
{
    /// <summary>
    /// Settable because Conclude replaces the turn's result with the one that the battle's phase
    /// gives.
    /// </summary>
    public BattleResult InvasionResult { get; set; } = invasionResult;
    public List<General> AttackerGeneralCasualties { get; } = [];
    public List<General> DefenderGeneralCasualties { get; } = [];
    public List<Soldier> AttackerSoldierCasualties { get; } = [];
    public List<Soldier> DefenderSoldierCasualties { get; } = [];
    public List<Soldier> GarrisonCasualties { get; } = [];
    public List<Property> PropertiesDestroyed { get; } = [];
    public Dictionary<MapActor, List<Soldier>> AttackerArmyCasualties { get; } = [];
    public Dictionary<MapActor, List<Soldier>> DefenderArmyCasualties { get; } = [];
    public Dictionary<MapActor, List<ItemBase>> UsedItems { get; } = [];
    public OrderedDictionary<MapActor, int> LosersGoldLoot { get; } = [];

    /// <summary>False after the first of a big city's two combats: gold and stars wait for the second.</summary>
    public bool HasSpoils { get; set; } = true;

    /// <summary>
    /// Generals and soldiers count towards a side's total; the fallen of the garrison are in
    /// neither.
    /// </summary>
    public int TotalAttackerCasualties => AttackerGeneralCasualties.Count + AttackerSoldierCasualties.Count;
    public int TotalDefenderCasualties => DefenderGeneralCasualties.Count + DefenderSoldierCasualties.Count;

    public void AddAttackerGeneralCasualty(General general) => AttackerGeneralCasualties.Add(general);

    public void AddDefenderGeneralCasualty(General general) => DefenderGeneralCasualties.Add(general);

    public void AddPropertyDestroyed(Property property) => PropertiesDestroyed.Add(property);

    public void AddGarrisonCasualty(Soldier soldier) => GarrisonCasualties.Add(soldier);

    public void AddAttackerSoldierCasualty(MapActor mapActor, Soldier soldier)
    {
        AttackerSoldierCasualties.Add(soldier);
        AddUnder(AttackerArmyCasualties, mapActor, soldier);
    }

    public void AddDefenderSoldierCasualty(MapActor mapActor, Soldier soldier)
    {
        DefenderSoldierCasualties.Add(soldier);
        AddUnder(DefenderArmyCasualties, mapActor, soldier);
    }

    public void AddUsedItem(MapActor mapActor, ItemBase item) => AddUnder(UsedItems, mapActor, item);

    /// <summary>
    /// An actor without entries gets a new empty list, so callers need no null check, but adding to
    /// that list records nothing here.
    /// </summary>
    public List<ItemBase> GetUsedItems(MapActor mapActor) => UsedItems.GetValueOrDefault(mapActor) ?? [];

    public List<Soldier> GetAttackerArmyCasualties(MapActor mapActor) => AttackerArmyCasualties.GetValueOrDefault(mapActor) ?? [];

    public List<Soldier> GetDefenderArmyCasualties(MapActor mapActor) => DefenderArmyCasualties.GetValueOrDefault(mapActor) ?? [];

    /// <summary>
    /// Engine.Log is written out because plain Log means this method inside the class.
    /// </summary>
    public void Log() => Engine.Log.Info(
        $"""
        Battle Winner: {InvasionResult}
        Attacker Casualties: {AttackerGeneralCasualties.Count}
        Defender Casualties: {DefenderGeneralCasualties.Count}
        Attacker Soldier Casualties: {AttackerSoldierCasualties.Count}
        Defender Soldier Casualties: {DefenderSoldierCasualties.Count}
        """);

    /// <summary>
    /// TryAdd starts a list with the entry, or fails when the actor has one, which then takes the
    /// entry: two soldiers of one actor give one list of two.
    /// </summary>
    static void AddUnder<T>(Dictionary<MapActor, List<T>> lists, MapActor actor, T entry)
    {
        if (!lists.TryAdd(actor, [entry]))
            lists[actor].Add(entry);
    }
}
