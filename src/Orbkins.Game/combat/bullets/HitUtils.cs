/*
 * Turns explosions and hits into forces on bodies. An explosion pushes each shape in its circle
 * away from the centre, a plain knock-back pushes along an object's facing, and both end in Push.
 */
namespace KVR.Combat;

/// <summary>Pushes bodies about. Nothing here does damage.</summary>
public static class HitUtils
{
    public static void DoExplosion(Vector3 explosionPoint, float explosionRadius, float knockBackForce)
    {
        foreach (var collider in Physics.InCircle(explosionPoint.XY(), explosionRadius))
        {
            DoKnockBackExplosion(collider, knockBackForce, explosionPoint);
            Log.Info(collider.Object.Name);
        }
    }

    /// <summary>
    /// The direction is normalized, so distance does not weaken the push: from (0, 0) to a nearest
    /// point (3, 4), force 10 gives (6, 8).
    /// </summary>
    public static void DoKnockBackExplosion(Shape collider, float knockBackForce, Vector3 position) =>
        Push(collider, (collider.ClosestPoint(position.XY()).WithZ() - position).Normalized(), knockBackForce);

    /// <summary>Pushes the way that <paramref name="direction"/> faces.</summary>
    public static void DoKnockBack(Shape collider, SceneObject direction, float knockBackForce) => Push(collider, direction.Right, knockBackForce);

    static void Push(Shape collider, Vector3 direction, float force)
    {
        if (force > 0)
            collider.Body?.AddForce(direction.XY() * force);
    }
}
