using System.Diagnostics.CodeAnalysis;

namespace KVR.World;

/// <summary>An agreement between two factions that runs for a number of turns.</summary>
public abstract class Treaty(Faction a, Faction b, int duration)
{
    public abstract string Name { get; }
    public abstract string Description { get; }
    public int Duration { get; } = duration;
    public int TurnsLeft { get; set; } = duration;
    public Faction FactionA { get; } = a;
    public Faction FactionB { get; } = b;

    public abstract bool IsValid();

    public abstract void OnSigned();

    public abstract void OnExpired();

    public virtual void OnTurnEnd()
    {
        if (--TurnsLeft <= 0)
            OnExpired();
    }

    /// <summary>Whether the faction is a party, and who the other one is.</summary>
    public bool Exist(Faction f, [NotNullWhen(true)] out Faction? other)
    {
        other = f == FactionA ? FactionB : f == FactionB ? FactionA : null;
        return other != null;
    }

    public bool Exist(Faction a, Faction b) => Exist(a, out var other) && other == b;
}
