/*
 * Makes a building that also answers as a weapon, with its own clone of the weapon stats and the
 * bullet data as passed.
 */
namespace KVR.Items;

public class TurretBuildingItem(ItemData data, DefensiveStats defensiveStats, WeaponStats weaponStats, BulletData? bulletData)
    : BuildingItem(data, defensiveStats), IHaveWeaponStats
{
    public WeaponStats WeaponStats { get; set; } = weaponStats.Clone();
    public BulletData? BulletData { get; set; } = bulletData;

    public WeaponStats GetWeaponStats() => WeaponStats;

    public BulletData? GetBulletData() => BulletData;
}
