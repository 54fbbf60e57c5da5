/*
 * Steps a bare engine loop, without a game or combat, and checks walking, steering, path finding
 * and sight. Each test creates the Loop first, builds its scene from a few objects, runs some
 * frames and compares places, velocities, callbacks or what is seen.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Combat;

public class MovementTests
{
    /// <summary>
    /// The speed is 10, so after one second (-1, 0) leads to (-10, 0). A sideways part of -0.4 is
    /// too weak to turn him, and the label keeps facing right even when its parent turns.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -1)]
    [InlineData(-0.4f, 1, 1)]
    public void A_mover_walks_at_its_speed_and_turns_only_for_a_clear_direction(float x, float y, int facing)
    {
        using var loop = new Loop();
        var mover = new SceneObject("Walker").Add<MoveVelocity>();
        var label = new SceneObject("Label", mover.Object).Add<ParentLookDirectionConstraint>();
        mover.SetVelocity(new Vector2(x, y));
        loop.Run(1);

        Assert.InRange(Vector2.Distance(mover.Object.Position.XY(), 10 * new Vector2(x, y)), 0, 0.3f);
        Assert.Equal((facing, 1), (mover.Object.DirInt(), label.Object.DirInt()));
    }

    [Fact]
    public void Boundaries_and_the_ground_hold_a_mover_back()
    {
        using var loop = new Loop();
        new SceneObject("Ground").Add(new Ground { xMin = -50, xMax = 50, yMin = -3, yMax = 3 });
        var (bounded, grounded) = (new SceneObject("Bounded").Add<MoveVelocity>(), new SceneObject("Grounded").Add<MoveVelocity>());
        // The rectangle starts at -2 and is 4 wide, so its right edge is 2; unchecked, the mover
        // would reach 10.
        bounded.SetBoundaries(new Rect(-2, -2, 4, 4));
        grounded.Object.Add<LandMovementConstraint>();
        bounded.SetVelocity(Vector2.UnitX);
        grounded.SetVelocity(-Vector2.UnitY);
        loop.Run(1);

        Assert.Equal((2, Vector2.Zero), (bounded.Object.Position.X, bounded.Velocity));
        Assert.Equal(-3, grounded.Object.Position.Y);
    }

    [Fact]
    public void The_keys_steer_beside_a_joystick_and_a_new_target_stops_the_old()
    {
        using var loop = new Loop();
        var mover = new SceneObject("Walker").Add<MoveVelocity>();
        // The stick gives 0.5 across and the key 1 upwards, and both must count.
        var input = mover.Object.Add(new PlayerVelocityMovementInput { RequestHorizontal = () => 0.5f, RequestVertical = () => 0 });
        input.SetTarget(mover);
        InputFeed.Key(Key.W, true);
        loop.Step();
        InputFeed.ReleaseAll();
        Assert.Equal(new Vector2(0.5f, 1), mover.Velocity);

        input.SetTarget(new SceneObject("Other").Add<MoveVelocity>());
        loop.Step();
        Assert.Equal(Vector2.Zero, mover.Velocity);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(40, 0)]
    public void An_agent_walks_round_a_wall_unless_there_is_no_way(float wallLength, int arrivals)
    {
        using var loop = new Loop();
        // The wall must exist before Scan. A length of 10 spans -5 to 5 and leaves gaps in the
        // grid, which spans -10 to 10; 40 closes it off.
        var wall = new SceneObject("Wall").Add(new BoxShape { Size = new Vector2(2, wallLength) });
        new SceneObject("Grid").Add(new NavigationGrid { Area = new Rect(-10, -10, 20, 20) }).Scan();
        var agent = new SceneObject("Agent").At(-6, 0).Add<MovePathAgent>();
        var arrived = 0;
        agent.SetDestination(new Vector3(6, 0, 0), () => arrived++);
        for (var frame = 0; frame < 400; frame++)
        {
            loop.Step();
            Assert.False(wall.Contains(agent.Object.Position.XY()));
        }
        Assert.Equal(arrivals, arrived);
    }

    /// <summary>
    /// The eye looks along positive X from the origin. A target at -1.5 is noticed though it is
    /// behind, one at 7 is too far, and the rock at (2, -1) lies on the line to (4, -2).
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(-4, 0, false)]
    [InlineData(-1.5f, 0, true)]
    [InlineData(4, -2, false)]
    [InlineData(7, 0, false)]
    public void An_eye_sees_ahead_and_close_by_but_not_through_rocks(float x, float y, bool seen)
    {
        using var loop = new Loop();
        new SceneObject("Rock") { Layer = Cts.ObstacleLayerInt }.At(2, -1).Add<CircleShape>();
        new SceneObject("Target") { Layer = Cts.EntityLayerInt }.At(x, y).Add<CircleShape>();
        var eye = new SceneObject("Eye").Add<FieldOfView>();
        loop.Step();

        Assert.Equal(seen, eye.HaveTargets());
    }
}
