namespace KVR.Combat;

/// <summary>The visual of an equipped weapon. It shows the shot; the damage is dealt by whoever asked for the attack.</summary>
public class WeaponView : Component
{
    const float BulletRange = 10;

    public MuzzlePoints? muzzlePoints;

    readonly AttackCue _cue = new();
    ProjectileAdjuster? _projectileAdjuster;
    Animator? _animator;
    float _timeSinceLastShot;
    float _shootCooldown = 0.5f;

    public WeaponItem? WeaponItem { get; private set; }
    public BulletData? BulletData { get; private set; }

    bool FiresProjectiles => BulletData?.Effect?.IsProjectile == true;

    public void Setup(WeaponItem weaponItem, BulletData? bulletData)
    {
        (WeaponItem, BulletData) = (weaponItem, bulletData);
        if (FiresProjectiles && _projectileAdjuster is null)
        {
            _projectileAdjuster = Object.GetOrAdd<ProjectileAdjuster>();
            _projectileAdjuster.Setup(0);
        }
    }

    /// <summary>Plays the attack and ends when the shot has gone, which is when <paramref name="onAttacked"/> runs.</summary>
    public IEnumerator DoAttack(Action? onAttacked)
    {
        Log.Info("Sound play");
        yield return _cue.Run(Object, _animator, onAttacked);
    }

    public bool CanAttack_Realistic() => _shootCooldown < Clock.Time - _timeSinceLastShot;

    /// <summary>Plays the attack in a real-time scene, unless the weapon is still cooling down.</summary>
    public void DoAttack_Realistic()
    {
        if (!CanAttack_Realistic())
            return;
        _timeSinceLastShot = Clock.Time;
        _animator?.SetTrigger(AttackCue.AttackHash);
    }

    public void SetShootCooldown_Realistic(float cooldown) => _shootCooldown = cooldown;

    /// <summary>The firing frame of the attack animation.</summary>
    public void ANIMATION_OnAttack()
    {
        if (muzzlePoints?.GetRandomMuzzlePoint(0) is { } muzzle)
            FireFrom(muzzle);
        if (WeaponItem?.AttackSound is { } sound)
            AudioManager.Play(sound);
        _cue.Finish();
        _cue.Land();
    }

    protected override void OnCreate()
    {
        muzzlePoints ??= MuzzlePoints.AddMissing(Object);
        _animator = Object.Get<Animator>();
    }

    void FireFrom(SceneObject muzzle)
    {
        if (BulletData is not null)
        {
            var target = FiresProjectiles ? _projectileAdjuster!.Location : Vector3.Zero;
            BulletObjectPool.Instance?.Spawn(BulletData, muzzle.Position, muzzle.Angles, BulletRange, target);
        }
        if (WeaponItem is not { Stats.damageType: not DamageType.Melee })
            return;

        MuzzlePoints.ShowEffect("Shoot", muzzle);
        MuzzlePoints.ShowEffect("GunShotSmoke", muzzle);
        if (MuzzlePoints.ShowEffect("EmptyShell", muzzle) is { } shells)
        {
            shells.Burst = WeaponItem.WeaponHint == WeaponVehicleHint.MultipleProjectilesAtOnce ? 4 : 1;
            shells.Play();
        }
    }
}
