namespace KVR.Campaign;

/// <summary>News of an attack. It keeps the names it was made with, since a side may be gone when it is read.</summary>
public class TerritoryAttackedWorldMessage(Battle? battle) : WorldMessage
{
    readonly string? _attackerName = battle?.GetMainAttacker()?.Name;
    readonly string? _defenderName = battle?.MainDefenderCountry_Representative?.Name;

    public TerritoryAttackedWorldMessage() : this(null) { }

    public Battle? Battle { get; } = battle;

    /// <summary>The country that attacked, whatever has become of it.</summary>
    public Country? Attacker { get; } = battle?.MainAttackerCountry_Representative;

    /// <summary>The country that was attacked, whatever has become of it.</summary>
    public Country? Defender { get; } = battle?.MainDefenderCountry_Representative;

    public override WorldMessageType Type => WorldMessageType.TerritoryAttacked;

    public override string GetMessage() => Describe(_attackerName, _defenderName);

    public override bool IsValid() => Battle != null;
}
