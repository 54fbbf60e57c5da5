namespace KVR.Engine;

/// <summary>The outlines of one region. A ring inside another is a hole.</summary>
public sealed record RegionOutline(Vector2[][] Rings, Rect Bounds, bool IsWater);

/// <summary>
/// The fixed geometry of a map whose regions meet edge to edge. It never changes, so any thread may read it and one
/// serves every <see cref="RegionMap"/> of that map.
/// </summary>
public sealed class Atlas
{
    readonly Lazy<List<Border>> borders;

    /// <param name="regions">Neighbours must share each edge exactly, in opposite directions.</param>
    /// <param name="links">Pairs of points to join with a dashed line.</param>
    public Atlas(IReadOnlyList<RegionOutline> regions, IReadOnlyList<(Vector2 From, Vector2 To)> links)
    {
        (Regions, Links) = (regions, links);
        Bounds = regions.Select(region => region.Bounds).Aggregate((all, next) => all.Union(next));
        borders = new Lazy<List<Border>>(TraceBorders);
    }

    public IReadOnlyList<RegionOutline> Regions { get; }

    public IReadOnlyList<(Vector2 From, Vector2 To)> Links { get; }

    public Rect Bounds { get; }

    internal List<Border> Borders => borders.Value;

    List<Border> TraceBorders()
    {
        var regionLeftOf = new Dictionary<(Vector2, Vector2), int>();
        foreach (var (region, ring) in Rings())
        {
            for (var i = 0; i < ring.Length; i++)
                regionLeftOf[(ring[i], ring[(i + 1) % ring.Length])] = region;
        }

        var traced = new List<Border>();
        foreach (var (region, ring) in Rings())
        {
            Vector2[] closed = [.. ring, ring[0]];
            for (int start = 0, end; start < ring.Length; start = end)
            {
                var other = Across(start);
                for (end = start + 1; end < ring.Length && Across(end) == other;)
                    end++;
                // Each border is met from both sides; the map's rim from one only, and it is not drawn.
                if (other > region)
                    traced.Add(new Border(region, other, closed[start..(end + 1)]));
            }

            int Across(int edge) => regionLeftOf.GetValueOrDefault((closed[edge + 1], closed[edge]), -1);
        }
        return traced;
    }

    IEnumerable<(int Region, Vector2[] Ring)> Rings() => Regions.SelectMany((region, index) => region.Rings.Select(ring => (index, ring)));

    /// <summary>An unbroken line between two regions.</summary>
    internal sealed record Border(int Left, int Right, Vector2[] Points)
    {
        public Rect Bounds { get; } = Geometry.Bounds(Points);
    }
}
