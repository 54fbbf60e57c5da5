/*
 * Checks shape queries, triggers, collisions and the motion of bodies against figures that can be
 * worked out by hand. Queries are made without stepping the loop, since they must see the scene as
 * it stands; triggers and bodies need frames to run. Orb supplies the circles, whose default
 * radius of 0.5 enters several expected values.
 */
namespace KVR.Tests.Engine;

public class PhysicsTests
{
    /// <summary>
    /// The square spans 0 to 10 with a hole from 3 to 7, and the island is a triangle near x = 21.
    /// The point 5,5 lies in the hole, 2 from its edge, so a radius of 2.1 reaches land; 15,5 is 5
    /// from the square, so 4.9 falls short.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(5, 5, 0, false)]
    [InlineData(5, 5, 2.1f, true)]
    [InlineData(21, 0.5f, 0, true)]
    [InlineData(15, 5, 4.9f, false)]
    [InlineData(-1, -1, 1.5f, true)]
    public void A_polygon_with_a_hole_and_an_island_is_found_straight_after_its_parent_moved(float x, float y, float radius, bool found)
    {
        using var loop = new Loop();
        var map = new SceneObject("map");
        new SceneObject("land", map).Add(new PolygonShape
        {
            Outlines = [Geometry.Corners(new(0, 0, 10, 10)), Geometry.Corners(new(3, 3, 4, 4)), [new(20, 0), new(22, 0), new(21, 2)]],
        });
        // Querying before the move makes the next query prove that it notices the parent's new
        // place and scale with no frame between.
        Assert.Single(Physics.AtPoint(new(1, 1)));

        map.At(100, 0).LocalScale = new Vector3(2);
        Assert.Equal(found, Physics.InCircle(new(100 + 2 * x, 2 * y), 2 * radius).Count == 1);
    }

    [Fact]
    public void Queries_keep_to_their_layers_and_list_the_top_first()
    {
        using var loop = new Loop();
        var front = Orb("front", 0, -0.2f);
        var back = Orb("back", 0, 0.2f);
        var wall = new SceneObject("wall") { Layer = Layers.Named("Obstacle") }.Add(new BoxShape { Size = new(4, 4) });
        front.Object.Add(new SortingGroup { SortsByHeight = true });
        back.Object.Add(new SortingGroup { SortsByHeight = true });

        Assert.Equal([front, back, wall], Physics.AtPoint(Vector2.Zero));
        Assert.Equal([wall], Physics.InBox(new Rect(-9, -0.1f, 18, 0.2f), Layers.Mask("Obstacle")));
        // The second argument is the ray's end, not its direction: from 8 down to the wall's top
        // at 2 is 6. Without the wall, the upper orb's top at 0.2 + 0.5 leaves 7.3.
        Assert.Equal(new RayHit(wall, new(0, 2), 6), Physics.Ray(new(0, 8), Vector2.Zero));
        Assert.Equal(7.3f, Physics.Ray(new(0, 8), Vector2.Zero, ~Layers.Mask("Obstacle"))!.Value.Distance, 0.001);
        Assert.Null(Physics.Ray(new(0, 8), new(0, 3)));
    }

    [Fact]
    public void A_trigger_reports_entering_and_leaving_once_even_when_the_visitor_is_destroyed()
    {
        using var loop = new Loop();
        var calls = new List<string>();
        var gate = new SceneObject("gate").Add(new BoxShape { IsTrigger = true, Size = new(2, 20) });
        gate.TriggerEntered += other => calls.Add($"+{other.Object}");
        gate.TriggerLeft += other => calls.Add($"-{other.Object}");
        // Crosses the gate, which spans -1 to 1, on its way from -5 to 5 in one second.
        Orb("bullet", -5, 0).Object.Add(new Body { IsKinematic = true, Velocity = new(10, 0) });
        loop.Run(1);
        var coin = Orb("coin", 0, 5);
        loop.Run(0.1f);
        coin.Object.Destroy();
        loop.Run(0.1f);
        Assert.Equal(["+bullet", "-bullet", "+coin", "-coin"], calls);
    }

    [Fact]
    public void A_body_lands_once_jumps_by_force_over_mass_and_falls_when_its_floor_is_moved_away()
    {
        using var loop = new Loop();
        var floor = new SceneObject("floor").At(0, -1).Add(new BoxShape { Size = new(10, 2) });
        var orb = Orb("orb", 0, 3);
        orb.Object.Angles = new Vector3(0, 180, 0);
        var body = orb.Object.Add(new Body { Mass = 2, FreezeRotation = true });
        var landings = new List<Shape>();
        orb.Collided += landings.Add;
        loop.Run(2);
        Assert.Equal([floor], landings);
        Assert.Equal(0.5, orb.Object.Position.Y, 0.03);
        Assert.Equal(new Vector3(0, 180, 0), orb.Object.Angles);

        // 1000 / 2 gives 500 of acceleration, over one fixed step of 0.02 a speed of 10, less what
        // gravity takes in that step.
        body.AddForce(new(0, 1000));
        loop.Step(seconds: Clock.FixedDelta);
        Assert.Equal(10 - 9.81 * 0.02, body.Velocity.Y, 0.01);

        // The orb is still rising at nearly 10 a second, so it needs the three seconds to come
        // down past the old floor, to about -14.
        floor.Object.At(50, -1);
        loop.Run(3);
        Assert.True(orb.Object.Position.Y < -5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_stops_a_runner_only_if_their_layers_touch(bool touches)
    {
        using var loop = new Loop();
        new SceneObject("wall") { Layer = Layers.Named("Obstacle") }.Add(new PolygonShape(new(5, -5), new(6, -5), new(6, 5), new(5, 5)));
        var runner = Orb("runner", 0, 0);
        // At 40 a second the runner covers 0.8 in a fixed step and the wall is 1 thick; unhindered
        // it ends near x = 40.
        runner.Touches = touches ? LayerMask.All : ~Layers.Mask("Obstacle");
        runner.Object.Add(new Body { GravityScale = 0, Velocity = new(40, 0) });
        loop.Run(1);
        Assert.Equal(touches, runner.Object.Position.X < 5);
    }

    static CircleShape Orb(string name, float x, float y) => new SceneObject(name).At(x, y).Add<CircleShape>();
}
