namespace KVR.Combat;

/// <summary>Is lobbed at an aim point, and explodes on the first thing it touches or at the end of its range.</summary>
public class ProjectileExplosiveEffect : BulletEffect
{
    public override bool IsProjectile => true;

    /// <summary>The launch of a throw that takes <paramref name="time"/> seconds. Its x is never negative: the thrower's facing gives the sign.</summary>
    public static Vector3 CalculateVelocity(Vector3 target, Vector3 origin, float time)
    {
        var way = (target - origin).XY();
        return new Vector3(way.X / time * way.Normalized().X, way.Y / time - Cts.Gravity / 2 * time, 0);
    }

    public override void OnSpawn(Bullet bullet) => (bullet.Body.IsKinematic, bullet.Body.ConstantForce) = (false, new Vector2(0, Cts.Gravity));

    public override void OnUpdate(Bullet bullet)
    {
        if (IsSpent(bullet))
            OnKillSelf(bullet);
    }

    public override void OnFixedUpdate(Bullet bullet, bool runOnce)
    {
        if (!runOnce)
            return;
        var launch = CalculateVelocity(bullet.TargetLocationForProjectiles, bullet.SpawnPosition.WithZ(), 1);
        bullet.Body.Velocity = new Vector2(launch.X * bullet.Object.Right.X, launch.Y);
        Log.Info("Runned once!");
    }

    public override void OnTriggerHit(Shape collider, Bullet bullet) => OnKillSelf(bullet);

    public override void OnKillSelf(Bullet bullet)
    {
        if (!TryExplode(bullet))
            return;
        Stop(bullet.Body);
        Release(bullet);
    }

    protected static void Stop(Body body) => (body.IsKinematic, body.ConstantForce, body.Velocity) = (true, Vector2.Zero, Vector2.Zero);
}
