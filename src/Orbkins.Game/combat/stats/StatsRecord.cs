namespace KVR;

/// <summary>A being's base stats as saved. Bonuses are left out: equipping the saved items brings them back.</summary>
public sealed record StatsRecord
{
    public required int Attack { get; init; }
    public required int CritChance { get; init; }
    public required int Defense { get; init; }
    public required int Health { get; init; }
    public required int HealthMax { get; init; }
    public required Dictionary<DamageType, float> Resistance { get; init; }
    public required Dictionary<DamageType, float> Weakness { get; init; }
    public VehicleWeaponRecord? Vehicle { get; init; }
    public required float Charisma { get; init; }
    public required int BattleWon { get; init; }
    public required int BattleLost { get; init; }
}

public sealed record VehicleWeaponRecord(DamageType DamageType, int Attack, int WeaponCount, int CritChance);
