/*
 * Mirrors one map actor in the scene. Setup subscribes to the actor's events, whose handlers move,
 * turn and label the figure, change its eyes or destroy it. A walk is a routine that goes through
 * the path one territory a second and then tells the actor that it is complete; the actor's finish
 * event can cut it short. The figure is dressed by Setup if its drawing is already known,
 * otherwise by OnStart. Unbind has to mirror Setup's subscriptions, or a destroyed view would go
 * on receiving events.
 */
namespace KVR.MapScenes;

/// <summary>Shows a country or a general on the world map, and plays its walks.</summary>
public sealed class MapActorView : Component, ICharacterHolder
{
    const float StepSeconds = 1;
    const float SadSeconds = 4;
    const float ShipFlagWidth = 1.9f;

    /// <summary>
    /// The start is null when the actor sets out from outside any territory.
    /// </summary>
    public sealed record MoveSlowlyEventArgs(MapActor actor, string id, Territory? from, Territory to);

    public required Label citizenNameLabel;
    public required Label citizenArmyCountLabel;
    public required SceneObject shipObject;
    public required SpriteRenderer shipFlagRenderer;
    public required SceneObject countryStarIcon;

    /// <summary>
    /// Held while a walk is under way, so that FinishWalk can stop it and OnDisable can tell that
    /// there is one to finish.
    /// </summary>
    Routine? _walk;
    bool _isDressed;

    /// <summary>Raised for each step of a walk, as is <see cref="OnAnyMoveSlowlyFinished"/>.</summary>
    public static event EventHandler<MoveSlowlyEventArgs>? OnAnyMoveSlowlyStarted;
    public static event EventHandler<MoveSlowlyEventArgs>? OnAnyMoveSlowlyFinished;

    /// <summary>
    /// The value says whether the move is to be animated: true on land, false for an actor at sea.
    /// </summary>
    public event Action<bool>? OnMoveStarted;
    public event Action<bool>? OnMoveFinished;
    public event Action<ICharacterHolder, IUnitBeing>? OnCharacterSet;
    public event Action<HighlightType>? OnHighlighted;
    public event Action<HighlightType>? OnUnhighlighted;

    public MapActor? MapActor { get; private set; }
    public ActorController? Controller { get; private set; }
    public CharacterVisual Visual { get; private set; } = null!;
    public string? Uuid => MapActor?.Uuid;

    /// <summary>Binds the view to its actor, once.</summary>
    public void Setup(MapActor? mapActor)
    {
        MapActor = mapActor;
        if (mapActor == null)
            return;
        mapActor.OnWorldPositionChanged += MoveTo;
        mapActor.OnWorldDirectionChanged += Face;
        // This event and OnMapActorViewRequested return a value: through them the actor asks the
        // view for its facing and for the view itself.
        mapActor.OnWorldDirectionRequested += GetDirection;
        mapActor.OnEnterTerritory += EnterTerritory;
        mapActor.OnMapActorViewRequested += GetView;
        mapActor.Army.OnSoldierAdded += RefreshArmyLabel;
        mapActor.Army.OnSoldierRemoved += RefreshArmyLabel;
        mapActor.OnInsideStateChanged += LeaveIfHeld;
        mapActor.OnGotKilled += DestroySelf;
        mapActor.OnMoveSlowly += StartWalk;
        mapActor.OnBattleSet += ShowBattleEyes;
        mapActor.OnFallBack += ShowSadEyes;
        mapActor.OnFinishMoveSlowly += FinishWalk;

        citizenNameLabel.Text = mapActor.Name;
        RefreshArmyLabel();
        countryStarIcon.SetActive(mapActor is not General);
        SetupShip();
        // Still null if OnCreate has not run, in which case OnStart does the dressing.
        if (Visual != null)
            Dress(mapActor);
    }

    /// <summary>Without a value, the ship shows when the actor is at sea.</summary>
    public void SetupShip(bool? shown = null)
    {
        shipObject.SetActive(shown ?? MapActor?.IsInSea == true);
        shipFlagRenderer.Sprite = MapActor?.MyCountry?.Data?.flag.flagSprite;
        // Brings flags of any size to the same width: one 3.8 units wide is scaled by 0.5. A
        // hidden ship can skip this, as showing it comes through here again.
        if (shipObject.ActiveSelf && shipFlagRenderer.Sprite is { } flag)
            shipFlagRenderer.Object.LocalScale = new(ShipFlagWidth / flag.Size.X);
    }

    public void Highlight(HighlightType type) => OnHighlighted?.Invoke(type);

    public void Unhighlight(HighlightType type) => OnUnhighlighted?.Invoke(type);

    public void SetAsPlayer() => SetController(new PlayerActorController());

    public void SetupAIController() => SetController(new AIActorController());

    public void DestroySelf() => Object.Destroy();

    /// <summary>
    /// Inactive children count too, so a drawing that is switched off at this moment is still
    /// found.
    /// </summary>
    protected override void OnCreate() => Visual = Object.GetInChildren<CharacterVisual>(includeInactive: true)!;

    // A general who is hired during a land visit is bound under the hidden map, before his drawing listens.
    protected override void OnStart()
    {
        if (MapActor != null && !_isDressed)
            Dress(MapActor);
    }

    // Nothing would ever end a walk that a land visit or a scene change cuts off.
    protected override void OnDisable()
    {
        if (_walk != null)
            MapActor!.FinishMoveSlowly();
    }

    protected override void OnDestroy() => Unbind();

    void Unbind()
    {
        // A view that was set up without an actor has subscribed to nothing.
        if (MapActor is not { } actor)
            return;
        actor.OnWorldPositionChanged -= MoveTo;
        actor.OnWorldDirectionChanged -= Face;
        actor.OnWorldDirectionRequested -= GetDirection;
        actor.OnEnterTerritory -= EnterTerritory;
        actor.OnMapActorViewRequested -= GetView;
        actor.Army.OnSoldierAdded -= RefreshArmyLabel;
        actor.Army.OnSoldierRemoved -= RefreshArmyLabel;
        actor.OnInsideStateChanged -= LeaveIfHeld;
        actor.OnGotKilled -= DestroySelf;
        actor.OnMoveSlowly -= StartWalk;
        actor.OnBattleSet -= ShowBattleEyes;
        actor.OnFallBack -= ShowSadEyes;
        actor.OnFinishMoveSlowly -= FinishWalk;
    }

    void Dress(MapActor actor)
    {
        _isDressed = true;
        OnCharacterSet?.Invoke(this, actor);
        // A battle that began before the view was bound raised its event unheard, so the eyes
        // follow the present state.
        if (actor.InBattle is { } battle)
            ShowBattleEyes(battle);
    }

    void SetController(ActorController controller)
    {
        // The old controller goes first, so that a change from AI to player does not leave two on
        // the object.
        Controller?.Remove();
        Controller = Object.Add(controller);
    }

    MapActorView GetView() => this;

    Vector3 GetDirection() => EulerUtils.GetLookDirection(Object);

    void MoveTo(Vector3 position) => Object.Position = position;

    void Face(Vector3 direction) => EulerUtils.SetLookDirection(Object, direction);

    /// <summary>
    /// Null stands for no battle, and brings the neutral eyes back.
    /// </summary>
    void ShowBattleEyes(Battle? battle) => Visual?.SetEye(battle == null ? EyeData.Type.Neutral : EyeData.Type.Angry);

    void ShowSadEyes() => Visual?.SetEyeForSomeTime(EyeData.Type.Sad, EyeData.Type.Neutral, SadSeconds);

    void LeaveIfHeld(MapActorInsideState state)
    {
        if (state != MapActorInsideState.None)
            DestroySelf();
    }

    /// <summary>
    /// The optional parameter lets one method serve the army's events and the plain call in Setup.
    /// The total is read afresh each time and not counted up or down, so the label cannot drift
    /// from the army.
    /// </summary>
    void RefreshArmyLabel(Soldier? changed = null)
    {
        var count = MapActor!.Army.TotalCount;
        citizenArmyCountLabel.Text = count == 0 ? "" : $"{count}";
        citizenArmyCountLabel.Visible = count > 0;
    }

    void EnterTerritory(Territory territory)
    {
        // The ship already suits the territory, as when going from sea to sea.
        if (territory.IsWater == shipObject.ActiveSelf)
            return;
        SetupShip(territory.IsWater);
        Log.Info(territory.IsWater ? "Entered into water; enable the ship" : "Entered into land; disable the ship");
    }

    void StartWalk(List<Territory> path)
    {
        // No routine could carry the walk while the view is not running, so it is completed at
        // once and the actor is not left waiting.
        if (IsRunning)
            _walk = StartRoutine(Walk(MapActor!, path));
        else
            MapActor!.CompleteWalk();
    }

    IEnumerator Walk(MapActor actor, List<Territory> path)
    {
        // Judged once at the start, so that both move events of this walk carry the same value
        // even if it crosses a shore.
        var shouldAnimate = !actor.IsInSea;
        OnMoveStarted?.Invoke(shouldAnimate);
        var current = actor.InsideTerritory;
        // OfType also drops null entries from the path.
        foreach (var target in path.OfType<Territory>())
        {
            // A path may begin where the actor stands: from A, the path A, B, C takes two steps
            // and two seconds.
            if (target == current)
                continue;
            var step = new MoveSlowlyEventArgs(actor, actor.Uuid, current, target);
            OnAnyMoveSlowlyStarted?.Invoke(this, step);
            // Without a territory to start from, the direction is taken from where the figure
            // stands.
            actor.SetWorldDirection(target.GetPosition() - (current?.GetPosition() ?? Object.Position));
            // The figure waits at its starting place for the whole second, so the ship suits that
            // place until the arrival below switches it to the target.
            SetupShip(current is { IsWater: true });
            yield return Wait.Seconds(StepSeconds);

            SetupShip(target.IsWater);
            MoveTo(target.GetPosition());
            OnAnyMoveSlowlyFinished?.Invoke(this, step);
            current = target;
        }
        // Cleared before the actor is told, so that if the call leads to this view being disabled,
        // OnDisable finds no walk to finish.
        _walk = null;
        actor.CompleteWalk();
        OnMoveFinished?.Invoke(shouldAnimate);
    }

    void FinishWalk(List<Territory>? path)
    {
        // Without a path there is nothing to settle, and a running walk is left alone.
        if (path is null or [])
            return;
        // Stopped before the actor settles, so that no later step can move the figure again.
        _walk?.Stop();
        _walk = null;
        MapActor!.SettleWalk();
        // Read after settling, so it may differ from the value that OnMoveStarted gave.
        OnMoveFinished?.Invoke(!MapActor.IsInSea);
    }
}
