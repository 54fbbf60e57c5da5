namespace KVR.Combat;

/// <summary>
/// One being on a field: in a combat, a land or a minigame. It fights on the being's own stats;
/// what cards and its own equipment add to them is taken back by <see cref="RestoreBeing"/>.
/// </summary>
public sealed class Unit : Component, ICharacterHolder
{
    public const float MOVE_SPEED = 20;

    const float HomeDistance = 0.1f;

    public event Action<ICharacterHolder, IUnitBeing>? OnCharacterSet;
    public event Action<HighlightType>? OnHighlighted;
    public event Action<HighlightType>? OnUnhighlighted;
    public event Action<bool>? OnMoveStarted;
    public event Action<bool>? OnMoveFinished;
    public event Action<DamageType>? OnAttackAnimation;
    public event Action? OnSleepAnimation;

    readonly List<OffensiveStats> _buffs = [];
    IUnitBeing? _unitBeing;

    public UnitController? Controller { get; private set; }

    /// <summary>A direct-control input that a template may carry. It gives way to the player's controller.</summary>
    public PlayerVelocityMovementInput? MoveInput { get; set; }

    public UnitDamageable DamageReceiver { get; private set; } = null!;
    public UnitItemHolder? ItemHolder { get; private set; }

    /// <summary>Null on a vehicle; typed for the code that knows that it has an orbkin.</summary>
    public CharacterVisual Visual { get; private set; } = null!;

    public UnitPerformer Performer { get; private set; } = null!;
    public string Name { get; private set; } = "";
    public Team Team { get; set; }

    /// <summary>The being's own stats, not a copy: what happens to the unit happens to the being.</summary>
    public StatsHandler Stats { get; private set; } = null!;

    /// <summary>A copy of the being's equipment, over the same stats and inventory.</summary>
    public Equipments Equipments { get; private set; } = null!;

    public Inventory Inventory { get; private set; } = null!;
    public Country? MyCountry { get; private set; }

    /// <summary>The unit's side of the field: 1 is right of the centre, -1 left.</summary>
    public int Location { get; set; }

    public Vector3 InitialPosition { get; set; }
    public Vector3 InitialLookDirection { get; set; }

    public AIUnitController? AI => Controller as AIUnitController;
    public bool IsSoldier => _unitBeing is Soldier;
    public MapActor? AsMapActor => _unitBeing as MapActor;
    public Soldier? AsSoldier => _unitBeing as Soldier;
    public Vector3 Position => Object.Position;
    public Vector3 LookDirection => EulerUtils.GetLookDirection(Object);

    public void Setup(IUnitBeing unitBeing)
    {
        RestoreBeing();
        _unitBeing = unitBeing;
        Object.Name = Name = unitBeing.Name;
        Stats = unitBeing.Stats;
        Inventory = unitBeing.Inventory;
        Equipments = new Equipments(unitBeing.Equipments, Stats, Inventory);
        MyCountry = unitBeing.MyCountry;
        ItemHolder?.Setup(Equipments, null);
        Performer = new UnitPerformer(this);
        DamageReceiver = new UnitDamageable(this);
        DamageReceiver.SetStatReference(Stats.DefensiveStats);
        KeepMortal(Stats.DefensiveStats);
        Stats.OnDefensiveStatsChanged += KeepMortal;
        OnCharacterSet?.Invoke(this, unitBeing);
    }

    /// <summary>Raises the attack until the combat or the scene ends.</summary>
    public void AddBuff(OffensiveStats buff)
    {
        _buffs.Add(buff);
        Stats.Add(buff);
    }

    /// <summary>Leaves the being with the bonuses of its own equipment and no others. Twice is harmless.</summary>
    public void RestoreBeing()
    {
        if (_unitBeing == null)
            return;
        _buffs.ForEach(Stats.Subtract);
        _buffs.Clear();
        Equipments.Detach();
        Stats.OnDefensiveStatsChanged -= KeepMortal;
    }

    public void SetAsPlayer()
    {
        MoveInput?.Remove();
        MoveInput = null;
        Controller = new PlayerUnitController(this);
    }

    public void SetupAIController() => Controller = new AIUnitController(this);

    public IEnumerator Move(Vector3 destination, float stopDistance, bool stabilizeAtEnd, float speed, Action? onArrived = null)
    {
        SetDrawingOrder(0);
        OnMoveStarted?.Invoke(true);
        Object.LookTo(destination);
        while (DistanceTo(destination) > stopDistance)
        {
            Object.Position = Maths.MoveTowards(Position, destination, speed * Clock.Delta);
            yield return null;
        }
        if (stabilizeAtEnd)
            Object.Position = destination;

        // A unit that stands at its target is drawn over it.
        SetDrawingOrder(1);
        OnMoveFinished?.Invoke(true);
        onArrived?.Invoke();
    }

    public IEnumerator MoveToBase()
    {
        if (DistanceTo(InitialPosition) < HomeDistance)
            yield break;
        yield return Move(InitialPosition, HomeDistance, stabilizeAtEnd: true, MOVE_SPEED);
        EulerUtils.SetLookDirection(Object, InitialLookDirection);
        SetDrawingOrder(0);
    }

    /// <summary>Along the ground: depth does not count.</summary>
    public float DistanceTo(Vector3 point) => Vector2.Distance(Position.XY(), point.XY());

    public void Highlight(HighlightType type) => OnHighlighted?.Invoke(type);

    public void Unhighlight(HighlightType type) => OnUnhighlighted?.Invoke(type);

    public bool IsVehicle() => AsSoldier is { Data.isVehicle: true };

    public bool IsVehicle(out VehicleType vehicleType)
    {
        vehicleType = IsVehicle() ? AsSoldier!.Data.vehicleType : VehicleType.None;
        return vehicleType != VehicleType.None;
    }

    public void DoUnitAttackingAnimation(DamageType damageType)
    {
        Log.Info($"DoAttackAnimation: {damageType}");
        OnAttackAnimation?.Invoke(damageType);
    }

    public void DoSleepAnimation() => OnSleepAnimation?.Invoke();

    public float CalculatePower() => _unitBeing?.CalculatePower() ?? 0;

    /// <summary>Only while a combat runs.</summary>
    public bool IsAlive() => Get.Combat.IsAlive(this);

    protected override void OnCreate()
    {
        ItemHolder = Object.GetInChildren<UnitItemHolder>();
        Visual = Object.GetInChildren<CharacterVisual>()!;
    }

    protected override void OnDestroy() => RestoreBeing();

    // Damage passes by whoever has no health, so a unit that came with none, or gave away the medal that held its last, could never fall.
    void KeepMortal(DefensiveStats stats)
    {
        if (!DamageReceiver.IsDead)
            stats.Health = Math.Max(1, stats.Health);
    }

    void SetDrawingOrder(int order) => Object.GetInChildren<SortingGroup>()?.Order = order;
}
