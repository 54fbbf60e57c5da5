namespace KVR.Engine;

/// <summary>A subclass names one yes-or-no fact about the world.</summary>
public abstract class WorldKey;

/// <summary>A world fact having a certain value.</summary>
public readonly record struct Fact(Type Key, bool Value)
{
    public static Fact Of<TKey>(bool value = true) where TKey : WorldKey => new(typeof(TKey), value);
}

/// <summary>A state of the world that an agent works towards.</summary>
public abstract class PlanGoal(float cost = 1, int energyCost = 0)
{
    public float Cost => cost;
    public int EnergyCost => energyCost;
    public List<Fact> Conditions { get; } = [];

    public override string ToString() => GetType().Name;
}
