/*
 * Keeps the actor selected on the world map together with two lists, the territories it can walk
 * to and the hostile ones beside it. Map clicks arrive through events bound while the component is
 * enabled: clicking an actor fills and lights the lists, clicking land outside them drops the
 * selection, and double-clicking land within reach orders the walk. The lists are also the record
 * of what is lit, so they go through FlushMovables before they are filled anew. A new battle or
 * the end of a turn resets the selection and the highlights.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVR.MapScenes;

/// <summary>Holds the player's selection on the world map, and turns clicks into highlights and orders.</summary>
public sealed partial class PlayerInput : SceneSingleton<PlayerInput>
{
    /// <summary>
    /// Lighting and clearing must name the same layer, since TerritoryView stores and removes
    /// highlights by layer.
    /// </summary>
    const int HighlightLayer = 0;

    /// <summary>The last actor to be selected. It outlives this scene, so its event must be let go of.</summary>
    MapActor? _watchedActor;

    /// <summary>
    /// Raised for a real actor; losing the selection does not raise it.
    /// </summary>
    public static event Action<MapActor>? OnMapActorSelected;

#pragma warning disable CS0067 // Offered to listeners; the selection never raises them.
    public static event Action<List<MapActor>>? OnMultipleMapActors;
    public static event Action<Territory?>? OnTerritorySelected;
#pragma warning restore CS0067

    /// <summary>The move and hostile highlights were cleared.</summary>
    public static event Action? OnFlushMovables;

    /// <summary>
    /// Setting this directly neither moves the walk subscription nor raises OnMapActorSelected;
    /// SelectActor does both.
    /// </summary>
    public MapActor? SelectedActor { get; set; }

    /// <summary>The land last double-clicked: the target of an attack.</summary>
    public Territory? SelectedGarrisonTerritory { get; set; }

    /// <summary>
    /// ShowReach puts a new list here, so a reference kept from an earlier selection goes stale.
    /// </summary>
    public List<Territory> MovableTerritories { get; set; } = [];

    /// <summary>Not empty exactly while a garrison move is shown.</summary>
    public List<Territory> GarrisonMovableTerritories { get; set; } = [];

    public List<Territory> NearHostileTerritories { get; set; } = [];

    public static MapActor? GetSelectedActor() => Instance?.SelectedActor;

    /// <summary>
    /// A selected actor proves that Instance is not null, which is why the list can be read without
    /// a further check.
    /// </summary>
    public static bool IsMovableRightNow([NotNullWhen(true)] Territory? territory) =>
        territory != null && GetSelectedActor() is { IsCurrentlyMoving: false } && Instance.MovableTerritories.Contains(territory);

    /// <summary>
    /// Stricter than the walking test: an actor already in a battle cannot attack, even if the
    /// territory is in the list.
    /// </summary>
    public static bool IsAttackable([NotNullWhen(true)] Territory? territory) =>
        territory != null && GetSelectedActor() is { IsCurrentlyMoving: false, InBattle: null } && Instance.NearHostileTerritories.Contains(territory);

    public void SelectActor(MapActor? actor)
    {
        Watch(actor);
        SelectedActor = actor;
        if (actor != null)
            OnMapActorSelected?.Invoke(actor);
    }

    public void FlushMovables()
    {
        // Unlighting comes before clearing, because the lists alone tell which territories were
        // lit.
        foreach (var territory in MovableTerritories.Concat(NearHostileTerritories))
            territory.Unhighlight(HighlightLayer);
        MovableTerritories.Clear();
        NearHostileTerritories.Clear();
        OnFlushMovables?.Invoke();
    }

    protected override void OnEnable()
    {
        MapClicks.OnMapActorClicked += ClickActor;
        MapClicks.OnTerritoryClicked += ClickTerritory;
        MapClicks.OnTerritoryDoubleClicked += DoubleClickTerritory;
        LandManager.OnEnteredAnyLand += EnterLand;
        MapActor.OnAnyBattleSet += DeselectForBattle;
        TurnManager.OnTurnEnd += Deselect;
    }

    protected override void OnDisable()
    {
        MapClicks.OnMapActorClicked -= ClickActor;
        MapClicks.OnTerritoryClicked -= ClickTerritory;
        MapClicks.OnTerritoryDoubleClicked -= DoubleClickTerritory;
        LandManager.OnEnteredAnyLand -= EnterLand;
        MapActor.OnAnyBattleSet -= DeselectForBattle;
        TurnManager.OnTurnEnd -= Deselect;
    }

    /// <summary>
    /// The walk subscription survives disabling and ends here, or the actor would keep calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => Watch(null);

    void Watch(MapActor? actor)
    {
        // Leaves the previous actor before joining the next, so selecting the same actor twice
        // still leaves one subscription. Null just lets go.
        _watchedActor?.OnMoveSlowly -= FlushForWalk;
        _watchedActor = actor;
        _watchedActor?.OnMoveSlowly += FlushForWalk;
    }

    /// <summary>
    /// The reach was measured from where the actor stood, so it no longer holds once a walk starts.
    /// </summary>
    void FlushForWalk(List<Territory> path) => FlushMovables();

    void FlushHighlights()
    {
        FlushMovables();
        FlushGarrisonMovables();
    }

    void EnterLand(LandManager land, Territory? territory)
    {
        if (territory != null)
            FlushHighlights();
    }

    /// <summary>
    /// Reacts to a battle being set on any actor, not just the selected one; a battle being cleared
    /// passes null and changes nothing.
    /// </summary>
    void DeselectForBattle(Battle? battle)
    {
        if (battle != null)
            Deselect();
    }

    void Deselect()
    {
        (SelectedActor, SelectedGarrisonTerritory) = (null, null);
        FlushHighlights();
    }

    void ClickActor(MapActor? actor)
    {
        if (actor == null)
        {
            SelectActor(null);
            FlushMovables();
            return;
        }
        if (actor.IsCurrentlyMoving)
            return;
        // Clicking an actor who stands on a garrison target counts as choosing that target. This
        // must precede FlushHighlights, which ends the garrison move.
        if (IsGarrisonTarget(actor.InsideTerritory) && !TryMoveGarrisonToTarget(actor, out var err))
            Errors.Show(EIShow.TOPTEXT, err, "");
        SelectedGarrisonTerritory = null;
        FlushHighlights();

        var isPlayable = actor.IsPlayerOrPlayable();
        // An actor that fails this test is still selected, but with both lists empty; the energy
        // message is kept for playable ones.
        var canAct = isPlayable && actor.Energy.Has(1);
        if (canAct && actor.InsideTerritory is { } here)
            NearHostileTerritories.AddRange(here.Adjacent.Where(near => near.OwnerCountry?.IsEnemyOf(actor) == true).Distinct());
        else if (isPlayable && !canAct)
            Infos.Show(EIShow.TOPTEXT, InfoCode.NO_ENERGY_FOR_MOVE);

        // Listeners run here with the hostile list already filled and the movable one still empty.
        SelectActor(actor);
        if (canAct && !actor.IsInBattle())
            ShowReach(actor);
    }

    void ShowReach(MapActor actor)
    {
        MovableTerritories = actor.InsideTerritory
            ?.GetNeighborsByDepth(actor.MovementDepth, t => NeighborFunctions.MovableFriendlyAndSeaIfSeaport(actor, t)) ?? [];
        foreach (var territory in MovableTerritories)
            territory.Highlight(Options.ActorMoveHighlightColor, HighlightLayer);
        // Painted after the walkable ones on the same layer, so orange wins where a territory is
        // in both lists.
        foreach (var territory in NearHostileTerritories)
            territory.Highlight(Cts.Orange, HighlightLayer);
    }

    void ClickTerritory(Territory? territory)
    {
        if (territory == null)
        {
            FlushHighlights();
            SelectedGarrisonTerritory = null;
            return;
        }

        // An actor with nowhere to walk stays selected for an attack, or a nation of one territory could never make one.
        if (!MovableTerritories.Contains(territory) && !IsAttackable(territory))
            SelectedActor = null;
        MoveGarrisonToTarget(territory);
        if (!MovableTerritories.Contains(territory) && !NearHostileTerritories.Contains(territory))
            FlushMovables();
    }

    void DoubleClickTerritory(Territory? territory)
    {
        // Unowned land is refused, while water passes as a possible place to walk to.
        if (territory is null or { IsWater: false, OwnerCountry: null })
            return;
        if (SelectedActor != null && MovableTerritories.Contains(territory))
        {
            if (SelectedActor.TryMoveSlowly(territory, out var err))
                return;
            Errors.Show(EIShow.TOPTEXT, err, "");
        }
        // Also reached when a walk was refused, so land within reach can still become the target.
        // Water cannot.
        if (!territory.IsWater)
            SelectedGarrisonTerritory = territory;
    }
}
