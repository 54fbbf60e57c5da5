/*
 * Checks how actors move over the map and how paths, rings and distances are found beneath that.
 * The early tests go through an actor, with its energy, its refusal codes and the walk that a view
 * may play out. The later ones question territories, TerritoryPathfinder and GameUtils directly.
 * Maps are given as border lists, where order decides which neighbour comes first and a leading ~
 * marks water.
 */
using static KVR.Tests.World.SmallWorld;

namespace KVR.Tests.World;

public class MovementTests
{
    [Theory]
    [InlineData("b", ErrCode.NONE)]
    [InlineData("~sea", ErrCode.NONE)]
    [InlineData("island", ErrCode.NONE)]
    [InlineData("a", ErrCode.MOVE_ALREADY_INSIDE_TERRITORY)]
    [InlineData("wild", ErrCode.MOVE_TERRITORY_HAS_NO_OWNER)]
    [InlineData("foreign", ErrCode.MOVE_TERRITORY_NOT_FRIENDLY)]
    [InlineData("exclave", ErrCode.MOVE_NO_PATH_FOUND)]
    public void An_actor_moves_over_water_and_friendly_land(string target, ErrCode expected)
    {
        // France owns the exclave but can get there only through foreign land, so no path is
        // found. The island is reached over the sea.
        using var world = new SmallWorld("a-b-foreign-exclave a-~sea-island a-wild");
        var france = world.Nation("France", "a b exclave island");
        world.Nation("Italy", "foreign");

        bool moved = france.TryMoveSlowly(world[target], out var err);

        Assert.Equal((expected == ErrCode.NONE, expected), (moved, err));
        // A move costs 1 energy whatever its length: the island is two steps away and still leaves
        // 9. A refused move costs nothing.
        Assert.Equal(moved ? (target, 9) : ("a", 10), (france.InsideTerritoryUuid, france.Energy.Value));
    }

    [Fact]
    public void The_first_reason_against_a_move_is_the_one_given()
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a");
        world.Nation("Italy", "b c");
        BattleUtils.CreateNewBattle(france, world["b"], false, false);
        ErrCode Refusal(Territory? target) => france.CanMove_NoPathCheck(target, out var err) ? ErrCode.NONE : err;

        // Several obstacles hold at once and are lifted one by one, so each answer shows which
        // check comes first: missing territory, energy, battle, walking, siege.
        france.IsCurrentlyMoving = true;
        france.Energy.Set(0);
        Assert.Equal(ErrCode.MOVE_TERRITORY_IS_NULL, Refusal(null));
        Assert.Equal(ErrCode.MOVE_HAVE_NO_ENERGY, Refusal(world["b"]));
        france.Energy.Refill();
        Assert.Equal(ErrCode.PLAYER_IN_BATTLE, Refusal(world["b"]));
        // This frees France from the battle but doesn't end it, so b is still under siege for the
        // last check.
        france.SetInBattle(null);
        Assert.Equal(ErrCode.PLAYER_IS_MOVING, Refusal(world["b"]));
        france.IsCurrentlyMoving = false;
        Assert.Equal(ErrCode.TERRITORY_UNDER_SIEGE, Refusal(world["b"]));
    }

    [Theory]
    [InlineData("arrives", 9)]
    [InlineData("hurried", 10)]
    [InlineData("view replaced", 10)]
    public void A_walk_that_a_view_shows_ends_in_its_last_territory(string ending, int energy)
    {
        using var world = new SmallWorld();
        var france = world.Nation("France", "a b c");
        var walks = new List<string>();
        france.OnMoveSlowly += path => walks.Add(Ids(path));

        france.TryMoveSlowly(world["c"], out _);
        // With a listener to show the walk, France remains in a until it ends. A second order in
        // the meantime is ignored, so one path is recorded.
        france.MoveSlowly([world["b"]]);
        Assert.Equal(["b c"], walks);
        Assert.True(france.IsInside(world["a"]));

        if (ending == "arrives")
            france.CompleteWalk();
        else if (ending == "hurried")
            france.FinishMoveSlowly();
        else
            france.SpawnView(null);

        // The walk counts as finished in all three endings, but energy is spent only when it
        // arrives in the ordinary way.
        Assert.Equal((false, energy), (france.IsCurrentlyMoving, france.Energy.Value));
        Assert.Equal([france], world["c"].ActorsInside);
        Assert.Empty(world["a"].ActorsInside);
    }

    [Fact]
    public void Rings_come_nearest_first_and_stop_at_ownerless_land()
    {
        using var world = new SmallWorld("a-b-c-d a-c a-~sea-island a-wild-beyond");
        world.Nation("France", "a b c d island beyond");
        var start = world["a"];

        // The direct search crosses ownerless land and so finds beyond behind wild. The one after
        // it drops both, yet keeps the sea, which has no owner either. c borders a as well as b
        // and is listed once, in the nearer ring.
        Assert.Equal("b c ~sea wild d island beyond", Ids(start.GetNeighborsByDepthDirect(2)));
        Assert.Equal("b c ~sea d island", Ids(start.GetNeighborsByDepth(2)));
        // The filter also blocks the way: without the sea, the island behind it is out of reach.
        Assert.Equal("b c d", Ids(start.GetNeighborsByDepth(2, t => !t.IsWater)));
        // Returns the outermost ring alone, and nothing for depth 0 or a depth beyond the edge of
        // the map.
        Assert.Equal("d island", Ids(start.GetNeighborsByDepthExclude(2)));
        Assert.Empty(start.GetNeighborsByDepthExclude(0));
        Assert.Empty(start.GetNeighborsByDepthExclude(9));
    }

    [Fact]
    public void A_path_is_the_shortest_on_the_map_not_the_fewest_steps()
    {
        using var world = new SmallWorld("a-detour-d a-b-c-d");
        // The detour has fewer steps but lies 9 units off the line, so going by b and c is
        // shorter.
        foreach (var (id, x, y) in new[] { ("a", 0, 0), ("b", 1, 0), ("c", 2, 0), ("d", 3, 0), ("detour", 1, 9) })
            world[id].OnPositionRequested = () => new Vector3(x, y, 0);

        TerritoryPathfinder.TryFindPathDirect(world["a"], world["d"], out var there);
        TerritoryPathfinder.TryFindPathDirect(world["d"], world["a"], out var back);

        // A path leaves out its start and includes its destination.
        Assert.Equal(("b c d", "c b a"), (Ids(there), Ids(back)));
        // The points are 2 apart in x and 9 in y: two diagonal steps at 14 and seven straight ones
        // at 10 make 98.
        Assert.Equal(14 * 2 + 10 * 7, TerritoryPathfinder.GetDistance(world["d"], world["detour"]));
    }

    /// <summary>
    /// A territory is 0 from itself even at sea. Otherwise water ends the search with -1, whether
    /// it is the target, the start or in between.
    /// </summary>
    [Theory]
    [InlineData("a", "a", 0)]
    [InlineData("~sea", "~sea", 0)]
    [InlineData("a", "c", 2)]
    [InlineData("a", "island", -1)]
    [InlineData("a", "~sea", -1)]
    [InlineData("~sea", "~ocean", -1)]
    public void Distance_is_counted_over_land_only(string from, string to, int steps)
    {
        using var world = new SmallWorld("c-b-a-~sea-island ~sea-~ocean");
        Assert.Equal(steps, GameUtils.GetDistance(world[from], world[to]));
    }
}
