/*
 * Holds the numbers that Damageable lowers and raises and that StatsHandler adds to. The two maps
 * hold fractions, where 0.25 means 25 per cent, and a type missing from a map counts as 0.
 * Serializable is the flat form for data files, and ToDefensiveStats turns it into a live object
 * with its own maps.
 */
namespace KVR;

public class DefensiveStats
{
    public int Defense;
    public int Health;
    public int HealthMax;
    public int DefenseBonus;
    public int HealthBonus;
    public int HealthMaxBonus;
    public Dictionary<DamageType, float> DamageResistance = [];
    public Dictionary<DamageType, float> DamageWeakness = [];

    /// <summary>A copy without bonuses. The resistance and weakness maps are shared with it.</summary>
    public DefensiveStats Clone() => new()
    {
        Defense = Defense,
        Health = Health,
        HealthMax = HealthMax,
        DamageResistance = DamageResistance,
        DamageWeakness = DamageWeakness,
    };

    public override string ToString() =>
        $"Defense: {Defense}, Health: {Health}, HealthMax: {HealthMax}, " +
        $"DamageResistance: {string.Join(", ", DamageResistance)}, DamageWeakness: {string.Join(", ", DamageWeakness)}";

    public class Resistance
    {
        public DamageType Type;
        public float Value;
    }

    /// <summary>The form in which data files give defensive stats.</summary>
    public class Serializable
    {
        public int defense;
        public int healthMax;
        public Resistance[] resistance01 = [];
        public Resistance[] weakness01 = [];

        /// <summary>
        /// Data files give only a maximum, so health starts full.
        /// </summary>
        public DefensiveStats ToDefensiveStats() => new()
        {
            Defense = defense,
            Health = healthMax,
            HealthMax = healthMax,
            DamageResistance = ToMap(resistance01),
            DamageWeakness = ToMap(weakness01),
        };

        /// <summary>
        /// One repeated type empties the whole map: Melee 0.2, Missile 0.1 and Melee 0.3 give no
        /// entries at all, not the first two.
        /// </summary>
        static Dictionary<DamageType, float> ToMap(Resistance[] entries)
        {
            var map = new Dictionary<DamageType, float>();
            foreach (var entry in entries)
            {
                if (!map.TryAdd(entry.Type, entry.Value))
                {
                    Log.Error($"The damage type {entry.Type} is listed twice.");
                    return [];
                }
            }
            return map;
        }
    }
}
