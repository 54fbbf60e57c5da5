/*
 * Works out a launch velocity from the distance to the pointer at each press, spawns a ball with
 * it and redraws the line. The sideways speed is given, so the distance sets the flight time, and
 * the flight time sets the upward speed. The formula holds for a fall of 1 unit per second each
 * second, which the ball's gravity scale must provide.
 */
namespace KVR.DevTools;

/// <summary>Fires at the pointer with a fixed sideways speed, and sketches the flight.</summary>
public sealed class CannonTest : Component
{
    public required Template<Body> projectileTemplate;
    public required SceneObject cannonEnd;
    public float launchSpeed = 10;
    public required LineDrawing trajectoryLine;
    public int trajectoryResolution = 10;
    public Vector2 targetPosition;

    /// <summary>Negative for a target to the left.</summary>
    public float timeToTarget;
    public Vector2 launchVelocity;

    public void FireAt(Vector2 target)
    {
        // No sideways speed ever reaches a point straight above.
        var way = target - cannonEnd.Position.XY();
        // A distance of 0 would make the time 0 as well, and the divisions below would yield no
        // usable velocity.
        if (way.X == 0)
            return;

        (targetPosition, timeToTarget) = (target, way.X / launchSpeed);
        // A target 20 to the right and 4 up takes 2 seconds at speed 10, so the upward speed is 1
        // + 2 = 3: in 2 seconds the ball climbs 6 and falls 2, which makes 4.
        launchVelocity = new Vector2(MathF.Abs(way.X) / timeToTarget, 0.5f * timeToTarget + way.Y / timeToTarget);
        projectileTemplate.Spawn(null, cannonEnd.Position).Velocity = launchVelocity;
        DrawTrajectory();
    }

    /// <summary>
    /// DrawTrajectory overwrites points and adds none, so they are laid down here, all on the
    /// muzzle. Their number stays what trajectoryResolution was at the start.
    /// </summary>
    protected override void OnStart() => trajectoryLine.Points = [.. Enumerable.Repeat(cannonEnd.Position.XY(), trajectoryResolution)];

    protected override void OnUpdate()
    {
        if (Input.MousePressed())
            FireAt(CoreUtils.GetMouseWorldPosition().XY());
    }

    void DrawTrajectory()
    {
        var (point, velocity) = (cannonEnd.Position.XY(), launchVelocity);
        for (var i = 0; i < trajectoryLine.Points.Count; i++)
        {
            trajectoryLine.Points[i] = point;
            point += timeToTarget / trajectoryResolution * velocity;
            velocity.Y -= 1;
        }
    }
}
