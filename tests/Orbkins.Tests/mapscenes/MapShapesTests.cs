/*
 * Tests the map data itself, without starting a game. The outlines come from MapShapes and the
 * rule records from world.json; both are loaded once into static fields, so a failure there fails
 * the whole class. LeftOf turns the outlines into directed edges, which lets the tiling and border
 * tests find the land across an edge by looking up the same edge reversed.
 */
using System.Text.Json.Nodes;

namespace KVR.Tests.MapScenes;

/// <summary>The baked map: its outlines must agree with each other and with the records that the rules read.</summary>
public class MapShapesTests
{
    static readonly MapShapes Map = MapShapes.Load();

    static readonly Dictionary<string, JsonNode> Records = JsonNode.Parse(File.ReadAllText(AssetFolder.PathOf("maps/world.json")))!["list"]!
        .AsArray().ToDictionary(record => (string)record!["id"]!, record => record!);

    /// <summary>
    /// ToDictionary throws on a repeated key, so two territories that run along the same edge in
    /// the same direction already fail here.
    /// </summary>
    static readonly Dictionary<(Vector2 From, Vector2 To), string> LeftOf = Map.Territories.Values
        .SelectMany(shape => Edges(shape).Select(edge => KeyValuePair.Create(edge, shape.Id))).ToDictionary();

    [Fact]
    public void The_territories_tile_the_map_without_gap_or_overlap()
    {
        var bounds = Map.Bounds;
        bool IsOnRim(Vector2 point) => point.X == bounds.X || point.X == bounds.MaxX || point.Y == bounds.Y || point.Y == bounds.MaxY;
        // An edge needs a reversed twin in some territory, unless both its ends lie on the rim of
        // the map.
        Assert.DoesNotContain(LeftOf.Keys, edge => !LeftOf.ContainsKey((edge.To, edge.From)) && !(IsOnRim(edge.From) && IsOnRim(edge.To)));

        // This is the shoelace formula. A square from (0, 0) to (2, 2), walked anticlockwise, sums
        // to 8 and halves to 4. Edges shared in opposite directions cancel out, leaving the area
        // within the rim.
        var area = LeftOf.Keys.Sum(edge => (double)edge.From.X * edge.To.Y - (double)edge.To.X * edge.From.Y) / 2;
        Assert.Equal(bounds.Width * bounds.Height, area, tolerance: 0.01);
    }

    [Fact]
    public void Centres_and_garrison_points_lie_in_their_own_territory()
    {
        Assert.Equal(Records.Keys, Map.Territories.Keys);
        foreach (var (id, record) in Records)
        {
            foreach (var point in record["garrisonPoints"]!.AsArray().Append(record["center"]))
                Assert.True(Contains(Map.Territories[id], new Vector2((float)point!["x"]!, (float)point["y"]!)), id);
        }
    }

    [Fact]
    public void Neighbouring_lands_share_a_border_or_a_drawn_crossing()
    {
        // Rim edges have no twin and pair with an empty string, which adds a harmless link.
        // Crossings are added in both directions because the lookup below is directed.
        var links = LeftOf.Select(edge => (edge.Value, LeftOf.GetValueOrDefault((edge.Key.To, edge.Key.From), "")))
            .Concat(Map.Crossings.SelectMany(crossing => new[] { (crossing.From, crossing.To), (crossing.To, crossing.From) }))
            .ToHashSet();
        foreach (var land in Records.Keys.Where(IsLand))
            Assert.All(NeighboursOf(land), other => Assert.Contains((land, other), links));
    }

    [Fact]
    public void Every_land_can_be_invaded_without_a_ship()
    {
        List<string> reached = ["London"];
        // The list grows while it is walked, which a foreach would not allow. Except keeps lands
        // already reached from being queued again, so the loop ends.
        for (var at = 0; at < reached.Count; at++)
            reached.AddRange(NeighboursOf(reached[at]).Where(IsLand).Except(reached).ToList());
        Assert.Empty(Records.Keys.Where(IsLand).Except(reached));
    }

    [Fact]
    public void No_territory_is_shown_by_its_number() =>
        Assert.All(Records.Keys, id => Assert.DoesNotMatch(@"\d", TerritoryNames.Of(id)));

    static bool IsLand(string id) => !Map.Territories[id].IsWater;

    static IEnumerable<string> NeighboursOf(string id) => Records[id]["neighbors"]!.AsArray().GetValues<string>();

    /// <summary>
    /// Pairs each point with the next and the last with the first: a, b, c gives a-b, b-c, c-a.
    /// </summary>
    static IEnumerable<(Vector2 From, Vector2 To)> Edges(TerritoryShape shape) =>
        shape.Rings.SelectMany(ring => ring.Zip([.. ring[1..], ring[0]]));

    /// <summary>
    /// Counts the edges crossed by a ray going right from the point; an odd count means inside. The
    /// comparison of heights skips level edges, so the division is never by zero, and counts a
    /// corner at the point's height once.
    /// </summary>
    static bool Contains(TerritoryShape shape, Vector2 point) => Edges(shape).Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;
}
