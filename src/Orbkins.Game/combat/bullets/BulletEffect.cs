namespace KVR.Combat;

/// <summary>How a bullet flies and what it does when it hits.</summary>
public abstract class BulletEffect : DataAsset
{
    /// <summary>Whether it is lobbed at an aim point.</summary>
    public virtual bool IsProjectile => false;

    public virtual void OnSpawn(Bullet bullet) { }

    public virtual void OnUpdate(Bullet bullet) { }

    /// <param name="runOnce">True in the first step of a flight only.</param>
    public virtual void OnFixedUpdate(Bullet bullet, bool runOnce) { }

    public virtual void OnTriggerHit(Shape collider, Bullet bullet) { }

    /// <summary>Ends the flight.</summary>
    public virtual void OnKillSelf(Bullet bullet) { }

    protected static bool IsSpent(Bullet bullet) => bullet.Travelled > bullet.Range;

    protected static void Release(Bullet bullet)
    {
        bullet.Body.Velocity = Vector2.Zero;
        bullet.trailRenderer.Clear();
        BulletObjectPool.Instance?.Release(bullet.Data!, bullet);
    }

    /// <summary>False, with the bullet left as it is, when its data gives no explosion.</summary>
    protected bool TryExplode(Bullet bullet)
    {
        if (bullet.Data is not ExplosiveBulletData data)
        {
            Log.Error($"{GetType().Name} expected an ExplosiveBulletData, but had none.");
            return false;
        }
        HitUtils.DoExplosion(bullet.Object.Position, data.ExplosionRadius, data.KnockBackForce);
        ParticlePoolSystem.Instance?.Spawn("Ricochet", bullet.Object.Position);
        return true;
    }
}
