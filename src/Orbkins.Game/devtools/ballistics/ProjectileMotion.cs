namespace KVR;

/// <summary>Lobs a ball towards the pointer at each press, by the formula of the lobbed bullets, at a low frame rate.</summary>
public sealed class ProjectileMotion : Component
{
    public required SceneObject cursor;
    public required SceneObject muzzle;
    public required SceneObject rotator;
    public required Template<Body> bullet;

    protected override void OnStart() => Screen.TargetFrameRate = 30;

    protected override void OnDestroy() => Screen.TargetFrameRate = null;

    protected override void OnUpdate()
    {
        cursor.Position = CoreUtils.GetMouseWorldPosition();
        if (!Input.MousePressed())
            return;

        var launch = ProjectileExplosiveEffect.CalculateVelocity(cursor.Position, muzzle.Position, 1);
        launch.X *= Object.Right.X;
        rotator.Angles = new Vector3(0, 0, MathLib.GetAngleFromVector(launch));
        var ball = bullet.Spawn(null, muzzle.Position);
        (ball.ConstantForce, ball.Velocity) = (new Vector2(0, Cts.Gravity), launch.XY());
    }
}
