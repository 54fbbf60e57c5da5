using System.Text.Json;

namespace KVR.MapScenes;

/// <summary>
/// One territory's outlines in world units. A ring does not repeat its first point. Outer rings run anticlockwise and
/// holes clockwise, so the territory is always on the left, and its neighbour has the very same edge reversed.
/// </summary>
public sealed record TerritoryShape(string Id, bool IsWater, Vector2[][] Rings)
{
    public Rect Bounds { get; } = Rect.Between(
        Rings.SelectMany(ring => ring).Aggregate(Vector2.Min),
        Rings.SelectMany(ring => ring).Aggregate(Vector2.Max));
}

/// <summary>A link between two lands that are neighbours across water, from shore to shore.</summary>
public sealed record MapCrossing(string From, string To, Vector2 Start, Vector2 End);

/// <summary>The outlines of a map's territories, which tile its bounds without gap or overlap.</summary>
public sealed class MapShapes
{
    /// <summary>The file gives x, y pairs in whole steps, each pair counted from the one before.</summary>
    public const int StepsPerUnit = 100;

    public MapShapes(IEnumerable<TerritoryShape> territories, IEnumerable<MapCrossing> crossings)
    {
        foreach (var shape in territories)
            Territories.Add(shape.Id, shape);
        Crossings.AddRange(crossings);
        Atlas = new Atlas(
            [.. Territories.Values.Select(shape => new RegionOutline(shape.Rings, shape.Bounds, shape.IsWater))],
            Crossings.ConvertAll(crossing => (crossing.Start, crossing.End)));
    }

    /// <summary>The shapes by territory id, in the order of the map's records.</summary>
    public OrderedDictionary<string, TerritoryShape> Territories { get; } = [];

    public List<MapCrossing> Crossings { get; } = [];

    /// <summary>The same outlines for drawing, in the same order.</summary>
    public Atlas Atlas { get; }

    public Rect Bounds => Atlas.Bounds;

    public static MapShapes Load(string path = "maps/world-shapes.json")
    {
        using var stream = File.OpenRead(AssetFolder.PathOf(path));
        var file = JsonSerializer.Deserialize<ShapesFile>(stream, JsonSerializerOptions.Web)
            ?? throw new InvalidDataException($"{path} holds no shapes.");
        return new MapShapes(
            file.Territories.Select(entry => new TerritoryShape(entry.Id, entry.IsWater, Array.ConvertAll(entry.Rings, Points))),
            file.Crossings.Select(entry => new MapCrossing(entry.From, entry.To, Points(entry.Ends)[0], Points(entry.Ends)[1])));
    }

    static Vector2[] Points(int[] steps)
    {
        var points = new Vector2[steps.Length / 2];
        var (x, y) = (0, 0);
        for (var at = 0; at < points.Length; at++)
        {
            x += steps[2 * at];
            y += steps[2 * at + 1];
            points[at] = new Vector2(x, y) / StepsPerUnit;
        }
        return points;
    }

    sealed record ShapesFile(ShapeEntry[] Territories, CrossingEntry[] Crossings);

    sealed record ShapeEntry(string Id, bool IsWater, int[][] Rings);

    sealed record CrossingEntry(string From, string To, int[] Ends);
}
