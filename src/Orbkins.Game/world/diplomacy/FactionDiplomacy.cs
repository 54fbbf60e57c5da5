namespace KVR.World;

/// <summary>How factions stand towards each other. Both orders of a pair are stored; a missing pair is neutral.</summary>
public class FactionDiplomacy
{
    public enum State
    {
        Neutral,
        Ally,
        Enemy,
    }

    public OrderedDictionary<(Faction, Faction), State> Dict { get; } = [];

    public State GetAlignment(Faction a, Faction b) => Dict.GetValueOrDefault((a, b));

    public bool AreAllies(Faction a, Faction b) => GetAlignment(a, b) == State.Ally;

    public bool AreEnemies(Faction a, Faction b) => GetAlignment(a, b) == State.Enemy;

    public List<Faction> GetAllies(Faction f) => [.. PartnersOf(f, Dict.Where(entry => entry.Value == State.Ally))];

    public List<Faction> GetEnemies(Faction f) => [.. PartnersOf(f, Dict.Where(entry => entry.Value == State.Enemy))];

    public void SetAlly(Faction a, Faction b) => Set(a, b, State.Ally);

    public void SetEnemy(Faction a, Faction b) => Set(a, b, State.Enemy);

    public void SetNeutral(Faction a, Faction b)
    {
        Dict.Remove((a, b));
        Dict.Remove((b, a));
    }

    /// <summary>
    /// Sets the faction against all others in the table. Once it is paired with itself, which the
    /// second call brings about, only those it already has a standing with are affected.
    /// </summary>
    public void SetEnemyOfAll(Faction f)
    {
        if (!Dict.ContainsKey((f, f)))
        {
            AddAlignment(f, State.Enemy);
            return;
        }

        foreach (var other in PartnersOf(f, Dict).ToList())
            SetEnemy(f, other);
    }

    /// <summary>Gives the faction this standing with every faction that is in some pair.</summary>
    public void AddAlignment(Faction f, State state)
    {
        foreach (var (a, b) in Dict.Keys.ToList())
        {
            Set(f, a, state);
            Set(f, b, state);
        }
    }

    /// <summary>Drops every pair of a faction that no longer exists.</summary>
    public void Forget(Faction f)
    {
        foreach (var pair in Dict.Keys.Where(pair => pair.Item1 == f || pair.Item2 == f).ToList())
            Dict.Remove(pair);
    }

    void Set(Faction a, Faction b, State state)
    {
        Dict[(a, b)] = state;
        Dict[(b, a)] = state;
    }

    static IEnumerable<Faction> PartnersOf(Faction f, IEnumerable<KeyValuePair<(Faction A, Faction B), State>> entries) =>
        entries.Select(entry => entry.Key)
            .Where(pair => (pair.A == f) != (pair.B == f))
            .Select(pair => pair.A == f ? pair.B : pair.A)
            .Distinct();
}
