namespace KVR.Combat;

public class BulletData : DataAsset
{
    public BulletEffect? effect;
    public Template? templateObject;

    /// <summary>0 or less pushes nothing.</summary>
    public float knockBackForce;

    /// <summary>Of straight bullets, in units per second.</summary>
    public float bulletSpeed = 45;

    public BulletEffect? Effect => effect;
    public Template? TemplateObject => templateObject;
    public float KnockBackForce => knockBackForce;
    public float BulletSpeed => bulletSpeed;
}

public class ExplosiveBulletData : BulletData
{
    public float explosionRadius = 5;

    public float ExplosionRadius => explosionRadius;
}
