namespace KVR.Combat;

/// <summary>One being on a field: in a combat, a land or a minigame.</summary>
public sealed class Unit : Component, ICharacterHolder
{
    public event Action<ICharacterHolder, IUnitBeing>? OnCharacterSet;
    public event Action<HighlightType>? OnHighlighted;
    public event Action<HighlightType>? OnUnhighlighted;
    public event Action<bool>? OnMoveStarted;
    public event Action<bool>? OnMoveFinished;
    public event Action<DamageType>? OnAttackAnimation;
    public event Action? OnSleepAnimation;

    public string Name { get; set; } = "";

    /// <summary>The being's own stats, not a copy: what happens to the unit happens to the being.</summary>
    public StatsHandler Stats { get; set; } = null!;

    public Equipments Equipments { get; set; } = null!;
    public Inventory Inventory { get; set; } = null!;
    public CharacterVisual Visual => Object.GetInChildren<CharacterVisual>()!;
    public UnitDamageable DamageReceiver { get; set; } = null!;

    public void Setup(IUnitBeing being)
    {
        (Name, Stats, Equipments, Inventory) = (being.Name, being.Stats, being.Equipments, being.Inventory);
        DamageReceiver = new UnitDamageable(this);
        DamageReceiver.SetStatReference(Stats.DefensiveStats);
        OnCharacterSet?.Invoke(this, being);
    }

    public void Highlight(HighlightType type) => OnHighlighted?.Invoke(type);

    public void Unhighlight(HighlightType type) => OnUnhighlighted?.Invoke(type);

    public void DoUnitAttackingAnimation(DamageType damageType) => OnAttackAnimation?.Invoke(damageType);

    /// <summary>Tells the drawing that a move has begun or ended.</summary>
    public void AnnounceMove(bool isMoving) => (isMoving ? OnMoveStarted : OnMoveFinished)?.Invoke(true);

    public void DoSleepAnimation() => OnSleepAnimation?.Invoke();
}
