/*
 * Replaces the parent's reactions in flight: a touch is only logged, and nearness to the aim point
 * halts the body. The launch and the explosion past the range are inherited.
 */
namespace KVR.Combat;

/// <summary>Is lobbed past everything, and comes to rest at its aim point.</summary>
public class ProjectileGrenadeExplosiveEffect : ProjectileExplosiveEffect
{
    const float StopDistance = 1;

    public override void OnUpdate(Bullet bullet)
    {
        if (IsSpent(bullet))
        {
            Log.Info("Bigger than the range! Explosion!");
            OnKillSelf(bullet);
        }
        // Stop also clears the constant force, which would otherwise pull the grenade on down.
        if (Vector2.Distance(bullet.Object.Position.XY(), bullet.TargetLocationForProjectiles.XY()) <= StopDistance)
            Stop(bullet.Body);
    }

    public override void OnTriggerHit(Shape collider, Bullet bullet) => Log.Info("Hit something!");
}
