/*
 * Holds a weapon's numbers. StatsHandler adds AttackBonus to a vehicle's attack, while
 * TurretShooter passes attack alone.
 */
namespace KVR;

public class WeaponStats
{
    public DamageType damageType = DamageType.Firearm;
    public int attack;

    /// <summary>How many weapon visuals the item sets up.</summary>
    public int weaponCount = 1;
    public int critChance;
    public int AttackBonus;

    /// <summary>
    /// The copy starts with an AttackBonus of 0.
    /// </summary>
    public WeaponStats Clone() =>
        new() { damageType = damageType, attack = attack, weaponCount = weaponCount, critChance = critChance };

    public override string ToString() =>
        $"DamageType: {damageType}, Attack: {attack}, WeaponCount: {weaponCount}, CritChance: {critChance}";
}
