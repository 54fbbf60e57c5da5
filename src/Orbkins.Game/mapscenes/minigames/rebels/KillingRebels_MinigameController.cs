namespace KVR.MapScenes;

/// <summary>Beat every rebel with a borrowed bat. Neither the bat nor the bruises outlast the game.</summary>
public sealed class KillingRebels_MinigameController : MinigameController
{
    public const float BodyRadius = 2;

    /// <summary>The rebels gather this far beyond what the camera can show.</summary>
    public const float OffstageWidth = 60;

    const int RebelCount = 34;
    const int StrikeDamage = 50;
    const float StrikeRadius = 5;
    const float WalkingSpeed = 16;
    static readonly Vector2 StrikeOffset = new(1, 0.5f);

    public required string landScene;
    public required Unit unit;

    Action? _restoreActor;

    public event Action? OnRebelKilledEvent;

    /// <summary>The player has swung the bat, about this point.</summary>
    public event Action<Vector2>? OnSwing;

    public int TotalRebelsAmountToSpawn { get; set; } = RebelCount;
    public int RemainingRebelsAmount { get; set; } = RebelCount;
    public override Unit? TheUnit => unit;
    public override bool HasActionButton => true;

    /// <summary>Puts a new item of that name into the unit's hand, but not into its inventory.</summary>
    public static bool TryArm(Unit fighter, string itemName)
    {
        if (!AssetBank.TryFindItemDataByName(itemName, out var data))
            return false;
        fighter.Equipments.EquipItem(data.CreateStorableItem(), Equipments.ItemEquipTag.None);
        return true;
    }

    /// <summary>The game starts only once its land has been appended.</summary>
    public override void OnStartMinigame()
    {
        currentTraining.OnInteractPressed = Strike;
        TotalRebelsAmountToSpawn = RemainingRebelsAmount = RebelCount;
        if (!landScene.StartsWith("Land", StringComparison.Ordinal))
        {
            Log.Error($"Invalid land scene: {landScene}");
            return;
        }
        if (!SceneLoader.TryAppend(landScene, out var land))
        {
            Log.Error($"Failed to load land scene: {landScene}");
            return;
        }
        unit.Setup(theActor);
        land.OnCompleted(EnterLand);
    }

    /// <summary>One blow at all the targets, unless the weapon is still cooling down.</summary>
    /// <returns>Whether the blow fell.</returns>
    public bool Attack(Unit me, List<Unit> targets, int damage)
    {
        if (me.ItemHolder is not { } holder || !holder.TryGetMyWeapon(out var weapon))
        {
            Log.Error("WeaponView is null!");
            return false;
        }
        if (!weapon.CanAttack_Realistic())
            return false;
        if (weapon.WeaponItem is not { } item)
        {
            Log.Error("WeaponItem is null!");
            return false;
        }

        var damageType = item.Stats.damageType;
        me.DoUnitAttackingAnimation(damageType);
        weapon.DoAttack_Realistic();
        foreach (var target in targets)
        {
            target.DamageReceiver.TakeDamage(damageType, damage, critChance: 0);
            if (me == unit && target.DamageReceiver.IsDead)
                OnRebelKilled();
        }
        return true;
    }

    public void OnRebelKilled()
    {
        if (--RemainingRebelsAmount <= 0)
            Complete();
        OnRebelKilledEvent?.Invoke();
    }

    public void OnPlayerDead() => Fail();

    // The event comes before the gain, which is thus added to the restored stats.
    protected override void OnCreate() => OnCompleted += _ => RestoreActor();

    protected override void OnDestroy()
    {
        RestoreActor();
        base.OnDestroy();
    }

    void EnterLand()
    {
        if (Get.Ground.OrNull() is not { } ground)
        {
            Log.Error("Ground not found!");
            return;
        }
        if (Scenes.Find<LandManager>() is not { } land)
        {
            Log.Error("LandController not found!");
            return;
        }

        MinigameSet.ParticlePool.Spawn();
        land.SetupCameraBoundaries();
        if (land.Object.GetInChildren<CameraRig>() is { } rig)
            FollowPlayer(rig, ground);
        LendBat();
        MinigameSet.MakeSolid(unit, BodyRadius).Offset = Vector2.Zero;
        GiveControlOf(unit, WalkingSpeed).SetBoundaries(ground.GroundRect);
        unit.Object.Position = ground.Center;
        Log.Info("Load complete.");
        base.OnStartMinigame();
    }

    void FollowPlayer(CameraRig rig, Ground ground)
    {
        var (left, right) = (ground.xMin + OffstageWidth, ground.xMax - OffstageWidth);
        rig.Confine = new SceneObject("Poly").Add(
            new PolygonShape(new(left, ground.yMin), new(right, ground.yMin), new(right, ground.yMax), new(left, ground.yMax)) { IsTrigger = true });
        rig.Follow = unit.Object;
    }

    /// <summary>The unit works on the actor's own stats, so this also notes how to put them back.</summary>
    void LendBat()
    {
        var (health, ownWeapon) = (unit.Stats.DefensiveStats.Health, unit.Equipments.PrimaryItem);
        _restoreActor = () =>
        {
            unit.Equipments.SetEquipItem(unit.Equipments.PrimaryItem, ownWeapon);
            unit.Stats.DefensiveStats.Health = health;
        };
        if (!TryArm(unit, "Baseball Bat"))
            Log.Info("Baseball Bat item not found!");
    }

    void RestoreActor()
    {
        _restoreActor?.Invoke();
        _restoreActor = null;
    }

    void Strike()
    {
        if (!IsPlaying || Clock.Scale == 0)
            return;
        var centre = unit.Position.XY() + StrikeOffset;
        var targets = Physics.InCircle(centre, StrikeRadius).Select(hit => hit.Object.Get<Unit>()).OfType<Unit>()
            .Where(other => other != unit && !other.DamageReceiver.IsDead).ToList();
        if (Attack(unit, targets, StrikeDamage))
            OnSwing?.Invoke(centre);
    }
}
