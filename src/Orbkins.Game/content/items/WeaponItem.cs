/*
 * Lends its wearer attack and critical-chance bonuses and arms the weapon views of its spawned
 * template. Equipping adds both bonuses to the StatsHandler and de-equipping subtracts them again,
 * while spawning hands this item and its bullet data to the views. All three read Stats, a clone
 * taken at construction.
 */
namespace KVR.Content;

public class WeaponItem(ItemData data, WeaponStats stats, BulletData? bulletData, AudioPlay? attackSound, WeaponVehicleHint hint)
    : ItemBase(data), IHaveWeaponStats
{
    public WeaponStats Stats { get; set; } = stats.Clone();
    public BulletData? BulletData { get; set; } = bulletData;
    public AudioPlay? AttackSound { get; set; } = attackSound;
    public WeaponVehicleHint WeaponHint { get; set; } = hint;

    public WeaponStats GetWeaponStats() => Stats;

    public BulletData? GetBulletData() => BulletData;

    public override void OnEquipped(StatsHandler stats)
    {
        stats.OffensiveStats.AttackBonus += Stats.attack;
        stats.OffensiveStats.CritChanceBonus += Stats.critChance;
    }

    /// <summary>
    /// Undoes OnEquipped exactly only if Stats still holds the attack and critChance it held then.
    /// </summary>
    public override void OnDeEquipped(StatsHandler stats)
    {
        stats.OffensiveStats.AttackBonus -= Stats.attack;
        stats.OffensiveStats.CritChanceBonus -= Stats.critChance;
    }

    public override ItemSpawn? SpawnEquipTemplate(SceneObject parent)
    {
        var spawn = base.SpawnEquipTemplate(parent);
        if (spawn == null)
        {
            Log.Error($"{Name} weapon doesn't have a template to spawn!");
            return null;
        }

        var views = spawn.GetComponentsCached<WeaponView>();
        if (views.Length < Stats.weaponCount)
        {
            ReportMissingWeaponViews();
            return spawn;
        }

        // With a weaponCount of 2 and three views, only the first two are set up.
        foreach (var view in views.Take(Stats.weaponCount))
            view.Setup(this, BulletData);
        return spawn;
    }
}

/// <summary>
/// The values are powers of two so that hints combine: LightTank | HeavyTank is 10.
/// </summary>
[Flags]
public enum WeaponVehicleHint
{
    None = 0,
    MultipleProjectilesAtOnce = 1,
    LightTank = 2,
    MediumTank = 4,
    HeavyTank = 8,
}
