/*
 * Pins down the arithmetic of fighting through small tables of inputs and expected results. The
 * power, vehicle and sleep tests build a StatsHandler from an offensive and a defensive block and
 * ask it or GameUtils for a number. The hit, death and healing tests go through Receiver, act on
 * the Damageable and then read its health or the events it raised. Nothing is shared between
 * tests, so a row can be added without regard to order.
 */
namespace KVR.Tests.Combat;

public class StatsTests
{
    /// <summary>
    /// The maximum is fixed at 100, which is the ceiling the healing rows run into. Resistance and
    /// weakness are entered for Firearm alone, so a hit of another type finds no entry and lands
    /// unscaled.
    /// </summary>
    static Damageable Receiver(int health, float resistance = 0, float weakness = 0)
    {
        var receiver = new Damageable();
        receiver.SetStatReference(new DefensiveStats
        {
            Health = health,
            HealthMax = 100,
            DamageResistance = { [DamageType.Firearm] = resistance },
            DamageWeakness = { [DamageType.Firearm] = weakness },
        });
        return receiver;
    }

    [Theory]
    [InlineData(1, 0, 5, 5, 0, 5)]
    [InlineData(10, 5, 25, 50, 2, 51)]
    [InlineData(-4, -4, 10, 10, 0, 7)]
    [InlineData(0, 0, 10, 0, 0, 0)]
    [InlineData(1, 0, 10, 10, 0, 8)]
    public void Power_weighs_attack_defense_health_and_charisma(int attack, int defense, int health, int healthMax, float charisma, float power)
    {
        var stats = new StatsHandler(new() { Attack = attack }, new() { Defense = defense, Health = health, HealthMax = healthMax });
        stats.MainStats.Charisma = charisma;
        Assert.Equal(power, stats.CalculateStatPower());
    }

    /// <summary>The combat's balance bar: two powerless sides stand level, not at an undefined share.</summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(30, 10, 0.75f)]
    [InlineData(0, 8, 0)]
    public void The_attackers_share_of_the_power_is_half_when_neither_side_has_any(float attackers, float defenders, float share) =>
        Assert.Equal(share, GameUtils.GetPowerNormalized(attackers, defenders));

    /// <summary>
    /// The gun's values replace the crew's own, and the crew's bonuses go on top: 20 + 2 = 22
    /// attack and 10 + 3 = 13 critical chance. The crew's 100s are there to show up if they leak
    /// in.
    /// </summary>
    [Fact]
    public void A_vehicle_fights_with_its_gun_and_its_crews_bonuses()
    {
        var crew = new OffensiveStats { Attack = 100, CritChance = 100, AttackBonus = 2, CritChanceBonus = 3 };
        var stats = new StatsHandler(crew, new()) { VehicleOverrideStats = new() { attack = 20, critChance = 10 } };
        Assert.Equal((22, 13), (stats.GetAttackValue(), stats.GetCritChanceValue()));
    }

    /// <summary>
    /// Resistance and weakness multiply: 10 × 0.75 × 1.5 = 11.25 lands as 11, and a certain
    /// critical doubles it to 22. Adding them up would give 12.5. Resistance above 1, negative
    /// weakness and negative damage have no effect beyond zero.
    /// </summary>
    [Theory]
    [InlineData(10, 0.25f, 0.5f, 0, 11)]
    [InlineData(10, 0.25f, 0.5f, 100, 22)]
    [InlineData(10, 1.5f, 0, 0, 0)]
    [InlineData(10, 0, -0.2f, 0, 10)]
    [InlineData(-10, 0, 0, 100, 0)]
    public void A_hit_is_scaled_by_resistance_and_weakness_and_never_heals(float amount, float resistance, float weakness, int critChance, int damage)
    {
        var receiver = Receiver(50, resistance, weakness);
        receiver.TakeDamage(DamageType.Firearm, amount, critChance);
        Assert.Equal(50 - damage, receiver.DefensiveStats.Health);
    }

    [Fact]
    public void A_deadly_hit_is_reported_in_full_before_the_death_and_only_once()
    {
        var receiver = Receiver(5);
        var heard = new List<string>();
        receiver.OnTakeDamage += hit => heard.Add($"{hit.NetDamage} leaves {hit.Health}");
        receiver.OnHealthReachedZero += () => heard.Add("dead");

        receiver.TakeDamage(DamageType.Melee, 9, 0);
        receiver.TakeDamage(DamageType.Melee, 9, 0);

        // The reported damage is the full 9 although 5 health was left, while health stops at 0.
        // The second hit on the dead receiver raises neither event.
        Assert.Equal(["9 leaves 0", "dead"], heard);
    }

    [Theory]
    [InlineData(97, 10, 100)]
    [InlineData(50, 10, 60)]
    [InlineData(50, -10, 50)]
    public void Healing_stops_at_the_maximum_and_never_drains(int health, int amount, int expected)
    {
        var receiver = Receiver(health);
        receiver.Heal(amount);
        Assert.Equal(expected, receiver.DefensiveStats.Health);
    }

    /// <summary>
    /// Healing is capped by the room left, so 39 of 40 gains 1, and negative defense gives 0 rather
    /// than a loss.
    /// </summary>
    [Theory]
    [InlineData(30, 25, 3)]
    [InlineData(39, 25, 1)]
    [InlineData(30, -25, 0)]
    public void Sleep_heals_by_defense(int health, int defense, int healed) =>
        Assert.Equal(healed, GameUtils.CalculateHealAmount(new StatsHandler(new(), new() { Health = health, HealthMax = 40, Defense = defense })));

    [Fact]
    public void A_damage_type_listed_twice_empties_only_its_own_map()
    {
        using var log = new LogWatch();
        var gas = new DefensiveStats.Resistance { Type = DamageType.Chemical, Value = 0.5f };

        var stats = new DefensiveStats.Serializable { resistance01 = [gas, gas], weakness01 = [gas] }.ToDefensiveStats();

        // The repeated entry does not throw: the resistance map comes out empty, the weakness map
        // keeps its entry, and one error is logged.
        Assert.Equal((0, 1, 1), (stats.DamageResistance.Count, stats.DamageWeakness.Count, log.Errors.Count()));
    }
}
