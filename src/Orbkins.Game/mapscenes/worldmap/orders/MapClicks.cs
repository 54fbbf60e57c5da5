namespace KVR.MapScenes;

/// <summary>Turns clicks on the world map into events that say what was hit. It decides nothing.</summary>
public sealed class MapClicks : Component
{
    const int MostHits = 10;

    readonly List<MapActor> clickedActors = [];
    Territory? selectedTerritory;
    bool canClick;

    /// <summary>Null when no actor was hit.</summary>
    public static event Action<MapActor?>? OnMapActorClicked;

    /// <summary>The player must choose among actors and the territory under them. The list is reused: copy it to keep it.</summary>
    public static event Action<List<MapActor>, Territory?>? OnMultipleClicked;

    /// <summary>Null for empty space.</summary>
    public static event Action<Territory?>? OnTerritoryClicked;

    public static event Action<Territory?>? OnTerritoryDoubleClicked;

    /// <summary>The territory of the last click that hit one and no actor.</summary>
    public Territory? SelectedTerritory => selectedTerritory;

    public static void ClickActor(MapActor? actor) => OnMapActorClicked?.Invoke(actor);

    public static void ClickTerritory(Territory? territory)
    {
        OnTerritoryClicked?.Invoke(territory);
        ClickActor(null);
    }

    protected override void OnEnable()
    {
        Get.CM.OnCampaignInit += StartListening;
        TurnManager.OnTurnEnd += Pause;
        TurnManager.OnNewTurnBegin += Resume;
    }

    protected override void OnDisable()
    {
        Get.CM?.OnCampaignInit -= StartListening;
        TurnManager.OnTurnEnd -= Pause;
        TurnManager.OnNewTurnBegin -= Resume;
    }

    // The input manager goes with this scene, and takes these handlers along.
    void StartListening()
    {
        canClick = true;
        InputManager.Instance.OnClickUp += InputManager_OnClickUp;
        InputManager.Instance.OnDoubleClick += InputManager_OnDoubleClick;
    }

    void Pause() => (selectedTerritory, canClick) = (null, false);

    void Resume() => canClick = true;

    void InputManager_OnClickUp(InputManager.InputArgs click)
    {
        if (!canClick)
            return;
        var hits = Physics.AtPoint(click.clickPositionWorld.XY(), Cts.EntityLayer | Cts.TerritoryLayer).Take(MostHits).Select(hit => hit.Object).ToList();
        if (hits.Count == 0)
        {
            selectedTerritory = null;
            ClickActor(null);
            OnTerritoryClicked?.Invoke(null);
            return;
        }

        var previous = clickedActors.FirstOrDefault();
        clickedActors.Clear();
        clickedActors.AddRange(hits.Select(hit => hit.Get<MapActorView>()?.MapActor).OfType<MapActor>());
        var territory = hits.Select(hit => hit.Get<TerritoryView>()).LastOrDefault(view => view != null)?.Territory;

        if (clickedActors.Count == 0)
            ClickGround(territory);
        else if (clickedActors.Count > 1 || IsTargetOf(previous, territory))
            OnMultipleClicked?.Invoke(clickedActors, territory);
        else
            ClickActor(clickedActors[0]);
    }

    /// <summary>The territory under an actor must stay within reach as the target of a move or an attack.</summary>
    static bool IsTargetOf(MapActor? actor, Territory? territory) =>
        actor != null && territory != null && (actor.CanMove(territory, out _) || PlayerInput.IsAttackable(territory));

    void ClickGround(Territory? territory)
    {
        selectedTerritory = territory;
        OnTerritoryClicked?.Invoke(territory);
        if (territory == null)
            ClickActor(null);
    }

    void InputManager_OnDoubleClick(InputManager.InputArgs click)
    {
        if (canClick
            && Physics.AtPoint(click.clickPositionWorld.XY(), Cts.TerritoryLayer).FirstOrDefault()?.Object.Get<TerritoryView>() is { } view
            && view.Territory == selectedTerritory)
            OnTerritoryDoubleClicked?.Invoke(selectedTerritory);
    }
}
