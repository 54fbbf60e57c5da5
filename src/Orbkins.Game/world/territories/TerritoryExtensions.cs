namespace KVR.World;

public static class TerritoryExtensions
{
    /// <summary>Every territory within so many steps, nearest first.</summary>
    public static List<Territory> GetNeighborsByDepthDirect(this Territory t, int depth) =>
        [.. Rings(t, depth, _ => true).SelectMany(ring => ring)];

    /// <summary>The same, but only over water and owned land that the filter admits.</summary>
    public static List<Territory> GetNeighborsByDepth(this Territory t, int depth, Func<Territory, bool>? includeFunc = null) =>
        [.. Rings(t, depth, Passable(includeFunc)).SelectMany(ring => ring)];

    /// <summary>Only the outermost ring of <see cref="GetNeighborsByDepth"/>.</summary>
    public static List<Territory> GetNeighborsByDepthExclude(this Territory t, int depth, Func<Territory, bool>? includeFunc = null) =>
        Rings(t, depth, Passable(includeFunc)).ElementAtOrDefault(depth - 1) ?? [];

    static Func<Territory, bool> Passable(Func<Territory, bool>? filter) =>
        territory => (territory.IsWater || territory.HasOwner()) && filter?.Invoke(territory) != false;

    static IEnumerable<List<Territory>> Rings(Territory start, int depth, Func<Territory, bool> admits)
    {
        HashSet<Territory> seen = [start];
        List<Territory> ring = [start];
        for (int step = 0; step < depth && ring.Count > 0; step++)
        {
            ring = [.. ring.SelectMany(territory => territory.Adjacent).Where(neighbor => admits(neighbor) && seen.Add(neighbor))];
            yield return ring;
        }
    }
}
