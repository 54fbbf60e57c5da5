namespace KVR.Combat;

/// <summary>Lets a bullet die away before the end of its range, as a flame does.</summary>
public sealed class BulletFade : Component
{
    public required Bullet bullet;
    public required SpriteRenderer picture;

    /// <summary>After so many units, or at the end of its range, nothing is left to see.</summary>
    public float distance;

    /// <summary>Its size by then.</summary>
    public float growth = 1;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var share = Maths.InverseLerp(0, Math.Min(distance, bullet.Range), bullet.Travelled);
        picture.Object.LocalScale = new Vector3(Maths.Lerp(1, growth, share));
        picture.Color = Color.White.WithAlpha(1 - MathF.Pow(share, 4));
    }
}
