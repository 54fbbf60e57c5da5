namespace KVR.Combat;

/// <summary>Flies straight and explodes on the first thing it touches, or at the end of its range.</summary>
public class LinearExplosiveEffect : LinearBulletEffect
{
    public override void OnTriggerHit(Shape collider, Bullet bullet) => OnKillSelf(bullet);

    public override void OnKillSelf(Bullet bullet)
    {
        if (TryExplode(bullet))
            Release(bullet);
    }
}
