/*
 * Lends bullets to shots and takes them back for reuse. Spawn finds or makes the pool for the
 * bullet's data, then aims, sets up and switches on a bullet; its effect later hands it back
 * through Release.
 */
namespace KVR.Combat;

/// <summary>The bullets of a scene, one pool for each kind.</summary>
public sealed class BulletObjectPool : SceneSingleton<BulletObjectPool>
{
    const int StartSize = 10;

    readonly Dictionary<BulletData, GenericObjectPool<Bullet>> _objectPoolDictionary = [];

    public void Spawn(BulletData? bulletData, Vector3 position, Vector3 eulerAngle, float range, Vector3 targetLocationForProjectiles)
    {
        if (bulletData is null)
        {
            Log.Error("Trying to spawn a bullet with null bullet data.");
            return;
        }
        // The factory captures this data, so a pool only ever makes its own kind.
        if (!_objectPoolDictionary.TryGetValue(bulletData, out var pool))
            _objectPoolDictionary[bulletData] = pool = new(StartSize, () => CreateBullet(bulletData), spent => spent.Object.SetActive(false));

        var bullet = pool.Get();
        // The angle comes before Setup, which already calls the effect's OnSpawn, and activation
        // comes last, so the bullet does not appear with its previous flight's place or data.
        bullet.Object.Angles = eulerAngle;
        bullet.Setup(position, bulletData, range, targetLocationForProjectiles);
        bullet.Object.SetActive(true);
    }

    public static Bullet CreateBullet(BulletData bulletData)
    {
        // Throws both for a missing template and for one without a Bullet.
        var bullet = bulletData.TemplateObject?.Spawn().Get<Bullet>()
            ?? throw new InvalidOperationException($"{bulletData.AssetName} has no template with a bullet on it.");
        bullet.Object.SetActive(false);
        return bullet;
    }

    /// <summary>Releasing twice is harmless: a bullet that was free twice over would be handed to two shots.</summary>
    public void Release(BulletData bulletData, Bullet bullet)
    {
        if (_objectPoolDictionary.TryGetValue(bulletData, out var pool) && pool.BusyObjects.Contains(bullet))
            pool.Release(bullet);
    }
}
