/*
 * Joins a being's attack, defence and character stats and answers what they are worth together.
 * Add and Subtract fold another set of stats in or out and then raise the matching event; the Get
 * methods work out effective values on each call, so nothing is cached. CalculateStatPower builds
 * on those values. ToRecord and FromRecord carry the base values to and from a save.
 */
namespace KVR;

/// <summary>All the stats of one being. An effective value is the base value plus its bonus.</summary>
public class StatsHandler
{
    // What one spent star adds.
    public const int AttackIncreaseValue = 1;
    public const int DefenseIncreaseValue = 1;
    public const int HealthIncreaseValue = 4;
    public const int CharismaIncreaseValue = 1;

    /// <summary>
    /// Add and Subtract raise these events. Writing to the stats objects directly, as Damageable
    /// does with Health, raises neither.
    /// </summary>
    public event Action<OffensiveStats>? OnOffensiveStatsChanged;
    public event Action<DefensiveStats>? OnDefensiveStatsChanged;

    public OffensiveStats OffensiveStats { get; }
    public DefensiveStats DefensiveStats { get; }

    /// <summary>A vehicle's weapon, which replaces the crew's own attack and critical chance.</summary>
    public WeaponStats? VehicleOverrideStats { get; set; }
    public CharacterStats MainStats { get; }

    /// <summary>The stats a map actor starts with.</summary>
    public StatsHandler(CharacterStats characterStats)
    {
        OffensiveStats = new OffensiveStats { Attack = 1 };
        DefensiveStats = new DefensiveStats { Health = 5, HealthMax = 5 };
        MainStats = characterStats;
    }

    /// <summary>
    /// Keeps the objects it is given, not copies, so a change made through either side shows on the
    /// other.
    /// </summary>
    public StatsHandler(OffensiveStats offensiveStats, DefensiveStats defensiveStats)
    {
        OffensiveStats = offensiveStats;
        DefensiveStats = defensiveStats;
        MainStats = new CharacterStats();
    }

    /// <summary>
    /// A vehicle replaces only the base attack; the being's own bonus still counts. Vehicle attack
    /// 10 with bonus 2 and an own bonus of 3 give 15, whatever the own Attack is.
    /// </summary>
    public float GetAttackValue() =>
        (VehicleOverrideStats is { } vehicle ? vehicle.attack + vehicle.AttackBonus : OffensiveStats.Attack)
        + OffensiveStats.AttackBonus;

    /// <summary>
    /// Only a missing vehicle falls back to the own chance; a vehicle with a chance of 0 still
    /// replaces it.
    /// </summary>
    public int GetCritChanceValue() =>
        (VehicleOverrideStats?.critChance ?? OffensiveStats.CritChance) + OffensiveStats.CritChanceBonus;

    /// <summary>
    /// Damageable decides death by Health alone, so the bonus counts here but does not keep a being
    /// alive.
    /// </summary>
    public float GetHealthValue() => DefensiveStats.Health + DefensiveStats.HealthBonus;

    public float GetHealthMaxValue() => DefensiveStats.HealthMax + DefensiveStats.HealthMaxBonus;

    public float GetDefenseValue() => DefensiveStats.Defense + DefensiveStats.DefenseBonus;

    public float GetCharismaValue() => MainStats.Charisma;

    /// <summary>The whole number by which the campaign compares beings and resolves battles.</summary>
    public float CalculateStatPower()
    {
        // Negative values are raised to 0 first, because a fractional power of a negative number
        // is NaN and would spoil the whole sum.
        float attack = 1.5f * MathF.Pow(MathF.Max(0, GetAttackValue()), 1.2f);
        float defense = 1.3f * MathF.Pow(MathF.Max(0, GetDefenseValue()), 1.1f);
        float healthMax = GetHealthMaxValue();
        // The maximum cancels out, leaving 0.7 times the current health; the check avoids dividing
        // by zero. With attack 1, defence 0, charisma 0 and health 5 of 5, the power is 1.5 + 0 +
        // 3.5 = 5.
        float health = 0.7f * healthMax * (healthMax > 0 ? GetHealthValue() / healthMax : 0);
        return MathF.Round(1.1f * GetCharismaValue() + (attack + defense + health));
    }

    public void Add(OffensiveStats stats) => Change(stats, 1);

    public void Subtract(OffensiveStats stats) => Change(stats, -1);

    /// <summary>Adds to the base values, not to the bonuses.</summary>
    public void Add(DefensiveStats stats) => Change(stats, 1);

    public void Subtract(DefensiveStats stats) => Change(stats, -1);

    void Change(OffensiveStats stats, int sign)
    {
        // Goes to the bonus, so the base Attack that ToRecord saves stays as it was.
        OffensiveStats.AttackBonus += sign * stats.Attack;
        OnOffensiveStatsChanged?.Invoke(OffensiveStats);
    }

    void Change(DefensiveStats stats, int sign)
    {
        DefensiveStats.Defense += sign * stats.Defense;
        DefensiveStats.Health += sign * stats.Health;
        DefensiveStats.HealthMax += sign * stats.HealthMax;
        Change(DefensiveStats.DamageResistance, stats.DamageResistance, sign);
        Change(DefensiveStats.DamageWeakness, stats.DamageWeakness, sign);
        // Raised last, when all the values are in place, because a listener may correct them: a
        // living Unit lifts a Health that fell to 0 back to 1.
        OnDefensiveStatsChanged?.Invoke(DefensiveStats);
    }

    /// <summary>
    /// Sums are not limited to 0 to 1 here, since Damageable clamps them on reading. Thus 0.8 plus
    /// 0.5 is kept as 1.3 and read as 1, and taking 0.5 off gives 0.8 again.
    /// </summary>
    static void Change(Dictionary<DamageType, float> map, Dictionary<DamageType, float> changes, int sign)
    {
        // Rounded, so that taking a thing off leaves exactly what was there before it.
        foreach (var (type, value) in changes)
            map[type] = MathF.Round(map.GetValueOrDefault(type) + sign * value, 5);
    }

    /// <summary>
    /// The maps are copied, so later changes to the being do not reach the record.
    /// </summary>
    public StatsRecord ToRecord() => new()
    {
        Attack = OffensiveStats.Attack,
        CritChance = OffensiveStats.CritChance,
        Defense = DefensiveStats.Defense,
        Health = DefensiveStats.Health,
        HealthMax = DefensiveStats.HealthMax,
        Resistance = new(DefensiveStats.DamageResistance),
        Weakness = new(DefensiveStats.DamageWeakness),
        Vehicle = VehicleOverrideStats is { } gun ? new(gun.damageType, gun.attack, gun.weaponCount, gun.critChance) : null,
        Charisma = MainStats.Charisma,
        BattleWon = MainStats.BattleWon,
        BattleLost = MainStats.BattleLost,
    };

    public static StatsHandler FromRecord(StatsRecord record)
    {
        var offensive = new OffensiveStats { Attack = record.Attack, CritChance = record.CritChance };
        var defensive = new DefensiveStats
        {
            Defense = record.Defense,
            Health = record.Health,
            HealthMax = record.HealthMax,
            DamageResistance = new(record.Resistance),
            DamageWeakness = new(record.Weakness),
        };
        // The constructor makes the MainStats object, and the nested initializer fills it in
        // place, as the property has no setter.
        return new StatsHandler(offensive, defensive)
        {
            VehicleOverrideStats = record.Vehicle is { } gun
                ? new() { damageType = gun.DamageType, attack = gun.Attack, weaponCount = gun.WeaponCount, critChance = gun.CritChance }
                : null,
            MainStats = { Charisma = record.Charisma, BattleWon = record.BattleWon, BattleLost = record.BattleLost },
        };
    }

    public override string ToString() =>
        $"OffensiveStats: {OffensiveStats}, DefensiveStats: {DefensiveStats}, " +
        $"VehicleOverrideStats: {VehicleOverrideStats}, MainStats: {MainStats}";
}
