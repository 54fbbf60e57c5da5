namespace KVR.Combat;

/// <summary>Keeps the mover on its object on the ground of the land.</summary>
public class LandMovementConstraint : Component
{
    bool _hasMoved;

    protected virtual float Ceiling(Ground ground) => ground.yMax;

    protected override void OnStart()
    {
        if (Object.Get<IMoveVelocity>() is { } mover)
            mover.OnMove += _ => _hasMoved = true;
        else
            Log.Error($"No IMoveVelocity found on {Object.Name}");
    }

    // A mover reports before its body takes the step, so the place is only known afterwards.
    protected override void OnUpdate()
    {
        if (_hasMoved && Get.Ground is { } ground)
        {
            var (least, most) = (new Vector2(ground.xMin, ground.yMin), new Vector2(ground.xMax, Ceiling(ground)));
            Object.Position = Vector2.Clamp(Object.Position.XY(), least, most).WithZ(Object.Position.Z);
        }
        _hasMoved = false;
    }
}

/// <summary>Also allows the air above the ground.</summary>
public sealed class PlaneLandMovementConstraint : LandMovementConstraint
{
    protected override float Ceiling(Ground ground) => ground.yMaxAir;
}
