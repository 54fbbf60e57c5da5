namespace KVR.Combat;

/// <summary>Flies straight, through everything, to the end of its range.</summary>
public class LinearBulletEffect : BulletEffect
{
    public override void OnUpdate(Bullet bullet)
    {
        if (IsSpent(bullet))
            OnKillSelf(bullet);
    }

    public override void OnFixedUpdate(Bullet bullet, bool runOnce) => bullet.Body.Velocity = bullet.Data!.BulletSpeed * bullet.Object.Right.XY();

    public override void OnKillSelf(Bullet bullet) => Release(bullet);
}
