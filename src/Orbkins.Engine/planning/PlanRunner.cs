namespace KVR.Engine;

/// <summary>Keeps the goal sets that agents choose from.</summary>
public sealed class PlanRunner : IDisposable
{
    readonly Dictionary<string, GoalSet> sets = [];

    public void Load(GoalSetFactory? factory)
    {
        if (factory?.Create() is { } set)
            sets[set.Name] = set;
    }

    public GoalSet? Find(string name) => sets.GetValueOrDefault(name);

    public void Dispose() => sets.Clear();
}
