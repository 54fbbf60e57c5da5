namespace KVR.Combat;

/// <summary>One being on a field: in a combat, a land or a minigame.</summary>
public sealed class Unit : Component
{
    public string Name { get; set; } = "";

    /// <summary>The being's own stats, not a copy: what happens to the unit happens to the being.</summary>
    public StatsHandler Stats { get; set; } = null!;

    public Equipments Equipments { get; set; } = null!;
    public Inventory Inventory { get; set; } = null!;
    public UnitDamageable DamageReceiver { get; set; } = null!;
}
