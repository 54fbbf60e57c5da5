namespace KVR.Combat;

/// <summary>A shot in flight. It is only for show, and its data's <see cref="BulletEffect"/> decides how it behaves.</summary>
public sealed class Bullet : Component
{
    public required Trail trailRenderer;
    public required SceneObject bulletSprite;

    bool _physicsRunOnce;

    public Body Body => field ??= Object.Get<Body>()!;
    public BulletData? Data { get; private set; }
    public Vector2 SpawnPosition { get; private set; }
    public Vector3 TargetLocationForProjectiles { get; private set; }

    /// <summary>How far it may get from where it was fired.</summary>
    public float Range { get; private set; }

    public float Travelled => Vector2.Distance(Object.Position.XY(), SpawnPosition);

    public void Setup(Vector3 position, BulletData bulletData, float range, Vector3 targetLocationForProjectiles)
    {
        (Data, Range) = (bulletData, range);
        Object.Position = position;
        (SpawnPosition, TargetLocationForProjectiles) = (position.XY(), targetLocationForProjectiles);
        _physicsRunOnce = true;
        trailRenderer.Clear();
        Data.effect?.OnSpawn(this);
    }

    public void SetScale(float scale)
    {
        trailRenderer.Width = 0.5f * scale;
        bulletSprite.LocalScale = new Vector3(scale, scale, 0);
        Object.Get<CircleShape>()?.Radius = scale;
    }

    protected override void OnCreate() => Object.Get<Shape>()?.TriggerEntered += OnTouch;

    protected override void OnUpdate() => Data?.effect?.OnUpdate(this);

    protected override void OnFixedStep()
    {
        Data?.effect?.OnFixedUpdate(this, _physicsRunOnce);
        _physicsRunOnce = false;
    }

    void OnTouch(Shape other)
    {
        // The rear ranks fire past their comrades, who face the same way.
        var isComrade = other.Object.Get<Unit>() is not null && other.Object.Right.X * Object.Right.X > 0;
        if (!isComrade)
            Data?.effect?.OnTriggerHit(other, this);
    }
}
