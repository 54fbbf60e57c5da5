namespace KVR.Combat;

/// <summary>A tank or a plane: it fires from all its muzzles at once and shows what befalls its unit. Without a unit it only stands there.</summary>
public sealed partial class VehicleView : Component
{
    const float BulletRange = 70;

    public event Action? OnFireAnimationBegin;
    public event Action? OnFireAnimationEnd;

    public SceneObject? centerPoint;
    public SpriteRenderer[] spriteRenderers = [];
    public MuzzlePoints? muzzlePoints;

    /// <summary>The effect at each muzzle; empty for a tank gun's.</summary>
    public string shotParticleOverrideKey = "";

    readonly AttackCue _cue = new();
    Unit? _unit;
    Animator? _animator;
    AudioPlay? _fireSound;
    BulletData? _bulletData;

    /// <summary>Plays the attack and ends when its animation says so; <paramref name="onAttacked"/> runs at the hit.</summary>
    public IEnumerator DoAttack(Action? onAttacked) =>
        _cue.Run(Object, _animator, onAttacked, OnFireAnimationBegin, onGivenUp: ANIMATION_FinishAttacking);

    public void ANIMATION_OnAttack()
    {
        FireVolley();
        _cue.Finish();
        _cue.Land();
        OnFireAnimationEnd?.Invoke();
    }

    public void ANIMATION_OnAttack_ButDontFinishYet() => _cue.Land();

    public void ANIMATION_FinishAttacking()
    {
        _cue.Finish();
        OnFireAnimationEnd?.Invoke();
    }

    /// <summary>All that is seen and heard of a shot. It hurts nobody.</summary>
    public void FireVolley()
    {
        FireBullets();
        foreach (var muzzle in muzzlePoints?.Points ?? [])
            MuzzlePoints.ShowEffect(shotParticleOverrideKey is "" ? "TankShoot" : shotParticleOverrideKey, muzzle);
        if (_fireSound is { } sound)
            AudioManager.Play(sound);
        CameraShaker.Shake();
    }

    public void FireBullets()
    {
        if (_bulletData is null || BulletObjectPool.Instance is not { } pool)
            return;
        if (muzzlePoints is null)
        {
            Log.Error($"{Object.Name}: MuzzlePoints not found!");
            return;
        }
        foreach (var muzzle in muzzlePoints.Points)
        {
            pool.Spawn(_bulletData, muzzle.Position, muzzle.Angles, BulletRange, Vector3.Zero);
            Log.Info("Bullets fired");
        }
    }

    protected override void OnCreate() => _animator = Object.Get<Animator>();

    protected override void OnStart()
    {
        if (centerPoint is null)
            Log.Error($"{Object.Name}: CenterPoint not found!");
        if (spriteRenderers.Length == 0)
        {
            Log.Error("VehicleVisual: No SpriteRenderers found!");
            return;
        }
        muzzlePoints ??= MuzzlePoints.AddMissing(Object);
        _initialColors = Array.ConvertAll(spriteRenderers, each => each.Color);
        _initialScale = Object.LocalScale;

        // A vehicle on show, as in a factory, carries a unit that was never given a being.
        _unit = Object.Get<Unit>() is { DamageReceiver: not null } unit ? unit : null;
        if (_unit is null && Get.Combat is not null)
            Log.Error($"{Object.Name}:VehicleVisual: In Combat, but Unit not found!");
        else if (_animator is null)
            Log.Error($"{Object.Name}:VehicleVisual: Animator not found!");
        else if (_unit is not null)
            Follow(_unit);
    }

    void Follow(Unit unit)
    {
        if (unit.AsSoldier is not { Data.vehicleWeapon: var weapon })
        {
            Log.Error($"{Object.Name}:VehicleVisual: Unit is not a soldier!");
            return;
        }
        (_fireSound, _bulletData) = (weapon.fireSound, weapon.bulletData);
        unit.OnHighlighted += Unit_OnHighlighted;
        unit.OnUnhighlighted += Unit_OnUnhighlighted;
        unit.DamageReceiver.OnTakeDamage += Unit_OnTakeDamage;
        unit.DamageReceiver.OnHeal += Unit_OnHeal;
        unit.DamageReceiver.OnHealthReachedZero += Unit_OnHealthReachedZero;
    }
}
