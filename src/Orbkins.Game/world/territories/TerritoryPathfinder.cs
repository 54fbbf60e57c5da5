namespace KVR.World;

/// <summary>
/// A* over the neighbour graph. A path runs from the first step to the goal, without the start.
/// The working records sit on the territories, so a filter must not start a search of its own.
/// </summary>
public static class TerritoryPathfinder
{
    /// <summary>The distance on the map, at 10 a unit straight and 14 a unit diagonally.</summary>
    public static int GetDistance(Territory a, Territory b)
    {
        var delta = Vector3.Abs(a.GetPosition() - b.GetPosition());
        return (int)(14 * MathF.Min(delta.X, delta.Y) + 10 * MathF.Abs(delta.X - delta.Y));
    }

    /// <summary>The number of steps of <see cref="TryFindPathDirect"/>, or -1 when there is no way.</summary>
    public static int GetUnitDistanceDirect(Territory? from, Territory? to) =>
        TryFindPathDirect(from, to, out var path) ? path.Count : -1;

    /// <summary>A path over land, whoever owns it.</summary>
    public static bool TryFindPathDirect(Territory? from, Territory? to, out List<Territory> path)
    {
        path = [];
        return from?.IsWater == to?.IsWater && TrySearch(from, to, territory => !territory.IsWater, out path);
    }

    public static bool TryFindPath(MapActor mover, Territory? to, Func<Territory, bool>? includeFunc, out List<Territory> path) =>
        TrySearch(mover.InsideTerritory, to, includeFunc, out path);

    /// <summary>The path that the last search found.</summary>
    public static List<Territory> RetracePath(Territory from, Territory to)
    {
        var path = new List<Territory>();
        for (var step = to; step != null && step != from; step = step.path.Parent)
            path.Add(step);
        path.Reverse();
        return path;
    }

    static bool TrySearch(Territory? start, Territory? goal, Func<Territory, bool>? admits, out List<Territory> path)
    {
        path = [];
        if (start == null || goal == null)
            return false;

        // The start's cost is added to all others alike; left over from search to search, it would grow without end.
        start.path.GCost = 0;
        List<Territory> open = [start];
        HashSet<Territory> closed = [];
        while (open.MinBy(territory => (territory.path.FCost, territory.path.HCost)) is { } best)
        {
            if (best == goal)
            {
                path = RetracePath(start, goal);
                return true;
            }

            open.Remove(best);
            closed.Add(best);
            foreach (var neighbor in best.Neighbors)
            {
                if (neighbor != null && !closed.Contains(neighbor) && admits?.Invoke(neighbor) != false)
                    Reach(neighbor, best, goal, open);
            }
        }
        return false;
    }

    static void Reach(Territory territory, Territory from, Territory goal, List<Territory> open)
    {
        float cost = from.path.GCost + GetDistance(from, territory);
        if (!open.Contains(territory))
            open.Add(territory);
        else if (cost >= territory.path.GCost)
            return;

        territory.path.GCost = cost;
        territory.path.HCost = GetDistance(territory, goal);
        territory.path.Parent = from;
    }
}
