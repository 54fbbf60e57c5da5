namespace KVR;

/// <summary>Base attack and critical chance (in per cent), with what equipment and cards add to them.</summary>
public class OffensiveStats
{
    public int Attack;
    public int CritChance;
    public int AttackBonus;
    public int CritChanceBonus;

    public OffensiveStats Clone() => new() { Attack = Attack, CritChance = CritChance, AttackBonus = AttackBonus };

    public override string ToString() => $"Attack: {Attack}, CritChance: {CritChance}";
}
