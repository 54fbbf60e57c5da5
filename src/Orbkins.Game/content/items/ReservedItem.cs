/*
 * Carries the stats that an accessory lends to its wearer: OnEquipped adds them and OnDeEquipped
 * takes them off again. The dress comes from the kind's attribute.
 */
namespace KVR.Items;

/// <summary>An accessory that adds to its wearer's stats. It is not held: its look is its dress.</summary>
public class ReservedItem : ItemBase
{
    public DressData? DressData { get; set; }
    public OffensiveStats OffensiveStats { get; set; }
    public DefensiveStats DefensiveStats { get; set; }

    public ReservedItem(ItemData data, OffensiveStats offensiveStats, DefensiveStats defensiveStats) : base(data)
    {
        // Kept as handed over, without the clone that BuildingItem makes.
        OffensiveStats = offensiveStats;
        DefensiveStats = defensiveStats;
        if (data.AttribAs<ReservedItemAttrib>() is { } attrib)
            DressData = attrib.dressData;
        else
            Log.Error($"{Name} expected a reserved attribute, but hadn't on it.");
    }

    public override void OnEquipped(StatsHandler stats)
    {
        Log.Info("Add the effect");
        stats.Add(OffensiveStats);
        stats.Add(DefensiveStats);
    }

    public override void OnDeEquipped(StatsHandler stats)
    {
        Log.Info("Remove the effect");
        // Subtracts what the properties hold now, so they must not change while the item is worn,
        // or the wearer keeps the difference.
        stats.Subtract(OffensiveStats);
        stats.Subtract(DefensiveStats);
    }

    public override ItemSpawn? SpawnEquipTemplate(SceneObject parent) => null;
}
