/*
 * Builds and drives the marker that follows one unit about the field. The template's Build makes
 * the disc, the health bar and a stats view on either side, and Setup then binds a unit, shows one
 * of the views and subscribes to health and turn events. Those events end in SetHealthBarValues
 * for the bar and mostly in Paint for the colours. The resting colour in _initialDiscColor is
 * shared by the turn handlers and GreyOut, which replaces it when the unit falls.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>What lies under a unit: a disc in its team's colour, which turns yellow for its turn, its health and its stats.</summary>
public sealed class CombatStationUI : Component
{
    /// <summary>World units to one of the interface: about life size at the zoom that a combat opens with.</summary>
    const float UnitSize = 1 / 13f;

    const float BarWidth = 66, BarDrop = 1.75f, VehicleDiscScale = 1.75f, FallenAlpha = 0.45f;

    static readonly Color AttackerHealth = new(0.6f, 0, 0), DefenderHealth = new(0, 0, 0.6f);
    static readonly Template<SpriteRenderer> HeroAura = new("HeroAura", () => OnTheGround(new SceneObject("HeroAura"), "markers/hero-aura", 0));

    public ProgressBar healthSlider = null!;
    public Label healthValueLabel = null!;
    public CombatStatsView leftCombatStatsView = null!, rightCombatStatsView = null!;
    public SpriteRenderer disc = null!;

    CombatStatsView _activeCombatStatsView = null!;
    /// <summary>
    /// The colour the disc returns to after a turn: the team's at first, grey once the unit has
    /// fallen.
    /// </summary>
    Color _initialDiscColor;
    Unit? _unit;
    SpriteRenderer? _heroAura;

    public static Template Template { get; } = new("CombatStation", Build);

    public void Setup(Unit unit)
    {
        _unit = unit;
        unit.DamageReceiver.OnTakeDamage += ShowHealth;
        unit.DamageReceiver.OnHeal += ShowHealth;
        unit.DamageReceiver.OnHealthReachedZero += GreyOut;
        unit.Stats.OnDefensiveStatsChanged += ShowHealth;
        // The events report only changes, so the starting health is written by hand.
        ShowHealth(unit.Stats.DefensiveStats);

        // Units at a negative location show their stats left of the bar, the others right of it.
        // Both views are built hidden.
        _activeCombatStatsView = unit.Location < 0 ? leftCombatStatsView : rightCombatStatsView;
        _activeCombatStatsView.Setup(unit);
        _activeCombatStatsView.Object.SetActive(true);

        TargetPointer.AddTo(Object, unit);
        // Spawned before the Paint call below, so that the aura gets the team's colour too. For a
        // soldier it stays null and Paint skips it.
        if (!unit.IsSoldier)
            _heroAura = HeroAura.Spawn(Object);
        if (unit.IsVehicle())
            disc.Object.LocalScale = new Vector3(VehicleDiscScale, 1.15f, 1);
        (_initialDiscColor, healthSlider.Color) = unit.Team == Team.Defenders ? (Cts.CombatStationBlue, DefenderHealth) : (Color.Red, AttackerHealth);
        Paint(_initialDiscColor, _initialDiscColor);

        // Every station hears of every turn, so the comparison lights its own unit and puts the
        // others back to their resting colour.
        Get.Combat.OnFightTurn += (_, turn) => ShowTurn(turn.Unit == unit);
        Get.Combat.OnFightTurnEnded += (_, _) => disc.Color = _initialDiscColor;
    }

    public void SetHealthBarValues(float health, float healthMax)
    {
        healthValueLabel.Text = $"{health.Text()}/{healthMax.Text()}";
        // The bar takes a fraction: 30 of 120 health gives 0.25.
        healthSlider.Value = health / healthMax;
    }

    protected override void OnLateUpdate()
    {
        // Runs late in the frame, after ordinary updates have moved the unit, and writes the
        // position only when it differs.
        if (_unit.OrNull() is { } unit && Object.Position != unit.Position)
            Object.Position = unit.Position;
    }

    protected override void OnDestroy() => _unit?.Stats.OnDefensiveStatsChanged -= ShowHealth;

    static SceneObject Build()
    {
        var root = new SceneObject("CombatStation");
        var station = root.Add<CombatStationUI>();
        station.disc = OnTheGround(new SceneObject("Disc", root), "markers/team-disc", 1);
        station.healthSlider = ProgressBar(label: station.healthValueLabel = Strong()).Size(BarWidth, 18).With(bar => bar.RestColor = Theme.Muted);
        Hang(root, station.healthSlider, Anchor.Centre, 0);
        station.leftCombatStatsView = StatsView(root, Anchor.Right, -1);
        station.rightCombatStatsView = StatsView(root, Anchor.Left, 1);
        return root;
    }

    static CombatStatsView StatsView(SceneObject root, Anchor pivot, int side)
    {
        var view = CombatStatsView.Build();
        // Half the bar plus a gap of 2 is 35 interface units, or about 2.7 world units to the
        // given side. The pivot is the view's inner edge, so longer numbers grow away from the
        // bar.
        Hang(root, view.Object.Get<Widget>()!.Hidden(), pivot, side * (BarWidth / 2 + 2) * UnitSize);
        return view;
    }

    // Over the units, but under shots and damage numbers.
    static void Hang(SceneObject root, Widget widget, Anchor pivot, float x)
    {
        // Lets the pointer through to what lies behind the bar and the stats.
        widget.PassesPointer = true;
        var canvas = InWorld(root, widget, UnitSize);
        (canvas.Pivot, canvas.SortingLayer) = (pivot, SortingLayer.MapObjects);
        canvas.Object.LocalPosition = new Vector3(x, -BarDrop, 0);
    }

    /// <summary>
    /// The disc is ordered at 101 and the aura at 100, so the disc is drawn over the aura.
    /// </summary>
    static SpriteRenderer OnTheGround(SceneObject holder, string art, int order) =>
        holder.Add(new SpriteRenderer(art) { SortingLayer = SortingLayer.Ground, Order = 100 + order });

    void ShowHealth(Damageable.TakeDamageEventArgs change) => SetHealthBarValues(change.Health, change.HealthMax);

    void ShowHealth(DefensiveStats stats)
    {
        // Once the unit is dead, changes of its stats no longer touch the bar.
        if (!_unit!.DamageReceiver.IsDead)
            SetHealthBarValues(stats.Health, stats.HealthMax);
    }

    void ShowTurn(bool isMine) => Paint(isMine ? Color.Yellow : _initialDiscColor, isMine ? Cts.Orange : _initialDiscColor);

    void GreyOut()
    {
        // Overwriting the resting colour keeps the disc grey when a later turn starts or ends.
        _initialDiscColor = Color.Grey;
        Paint(Color.Grey, Color.Grey);
        healthSlider.Alpha = FallenAlpha;
        _activeCombatStatsView.Object.SetActive(false);
    }

    void Paint(Color discColor, Color auraColor)
    {
        disc.Color = discColor;
        _heroAura?.Color = auraColor;
    }
}
