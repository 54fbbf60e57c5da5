/*
 * Holds a list of treaties, each at most once, and filters it by one party or by both in either
 * order.
 */
namespace KVR.World;

public class FactionTreaties
{
    readonly List<Treaty> _treaties = [];

    public void AddTreaty(Treaty t)
    {
        if (!_treaties.Contains(t))
            _treaties.Add(t);
    }

    public void RemoveTreaty(Treaty t) => _treaties.Remove(t);

    /// <summary>
    /// Evaluated lazily, so the list must not change while the result is being walked.
    /// </summary>
    public IEnumerable<Treaty> GetTreaties(Faction f) => _treaties.Where(treaty => treaty.Exist(f, out _));

    public IEnumerable<Treaty> GetTreaties(Faction a, Faction b) => _treaties.Where(treaty => treaty.Exist(a, b));
}
