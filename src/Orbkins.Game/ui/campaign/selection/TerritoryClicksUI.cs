namespace KVR.UI;

/// <summary>
/// The world map's one selection, an actor and a territory, announced to the panels of its scene. Every change ends
/// with the actor event.
/// </summary>
public sealed class TerritoryClicksUI : UIBaseController
{
    static TerritoryClicksUI? _instance;

    public event Action<Territory?>? OnTerritorySelected;

    /// <summary>Null only tells the actor panels to close: the actor may stay selected for a move or an attack.</summary>
    public event Action<MapActor?>? OnMapActorSelected;

    public MapActor? SelectedMapActor { get; set; }
    public Territory? SelectedTerritory { get; set; }

    /// <summary>Keeps the selected actor only while the territory is one that it can move to or attack.</summary>
    public static void SelectTerritory(Territory? t) => _instance.OrNull()?.Select(t);

    public void SelectTerritoryWithoutActor(Territory? t)
    {
        Announce(t);
        MapClicks.ClickActor(null);
    }

    public void DisableAll()
    {
        SelectedMapActor = null;
        Announce(null);
    }

    protected override void OnCreate() => _instance = _instance.OrNull() ?? this;

    protected override void OnEnable()
    {
        GameUI.OnTerritoryClicksUILoaded += GameUI_OnTerritoryClicksUILoaded;
        LandManager.OnEnteredAnyLand += LandManager_OnEnteredAnyLand;
        MapActor.OnAnyBattleSet += MapActor_OnAnyBattleSet;
        TurnManager.OnTurnEnd += TurnManager_OnTurnEnd;
    }

    protected override void OnDisable()
    {
        GameUI.OnTerritoryClicksUILoaded -= GameUI_OnTerritoryClicksUILoaded;
        LandManager.OnEnteredAnyLand -= LandManager_OnEnteredAnyLand;
        MapActor.OnAnyBattleSet -= MapActor_OnAnyBattleSet;
        TurnManager.OnTurnEnd -= TurnManager_OnTurnEnd;
        MapClicks.OnTerritoryClicked -= MapClicks_OnTerritorySelected;
        PlayerInput.OnMapActorSelected -= MapClicks_OnMapActorSelected;
    }

    // PlayerInput has subscribed long before, so its own selection is up to date when a click arrives here.
    void GameUI_OnTerritoryClicksUILoaded(object? sender, EventArgs e)
    {
        if (IsLoaded)
            return;
        MapClicks.OnTerritoryClicked += MapClicks_OnTerritorySelected;
        PlayerInput.OnMapActorSelected += MapClicks_OnMapActorSelected;
        IsLoaded = true;
    }

    void MapClicks_OnTerritorySelected(Territory? t) => SelectTerritory(t);

    void MapClicks_OnMapActorSelected(MapActor? actor)
    {
        SelectTerritory(null);
        SelectedMapActor = actor;
        OnMapActorSelected?.Invoke(actor);
    }

    void TurnManager_OnTurnEnd() => DisableAll();

    void LandManager_OnEnteredAnyLand(LandManager land, Territory t) => DisableAll();

    void MapActor_OnAnyBattleSet(Battle? battle) => DisableAll();

    void Select(Territory? t)
    {
        if (t is null || !PlayerInput.IsMovableRightNow(t) && !PlayerInput.IsAttackable(t))
            SelectedMapActor = null;
        Announce(t is { IsWater: true } && SelectedMapActor is null ? null : t);
    }

    void Announce(Territory? t)
    {
        SelectedTerritory = t;
        OnTerritorySelected?.Invoke(t);
        OnMapActorSelected?.Invoke(null);
    }
}
