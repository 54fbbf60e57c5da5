/*
 * Collects the garrison soldiers who are to leave a territory and hands them to the map, where the
 * destination is picked. The load handler fills the staying list once, and row clicks handled by
 * the base class add soldiers to the plan or take them out. Start checks the plan and the siege
 * before HandToMap passes the plan on.
 */
namespace KVR.UI;

/// <summary>Picks the soldiers of a garrison who march elsewhere; the next click on the map says where.</summary>
public sealed class GarrisonMovementUI : GarrisonWindow
{
    public Template<SoldierBoxUI> fromTerritorySoldierTemplate = null!;
    public Widget fromTerritorySoldierContainer = null!;

    /// <summary>Never spawned: a picked soldier takes his row across with him.</summary>
    public Template<SoldierBoxUI> toTerritorySoldierTemplate = null!;

    public Widget toTerritorySoldierContainer = null!;
    public Button startMovementButton = null!;

    readonly List<Soldier> _soldiersToMove = [];
    Territory? _fromTerritory;

    protected override void OnCreate() => startMovementButton.Clicked += Start;

    protected override void OnEnable() => GameUI.OnGarrisonMovementUILoaded += GameUI_OnGarrisonMovementUILoaded;

    protected override void OnDisable() => GameUI.OnGarrisonMovementUILoaded -= GameUI_OnGarrisonMovementUILoaded;

    void GameUI_OnGarrisonMovementUILoaded(object? sender, GameUI.GarrisonMovementUILoadEventArgs e)
    {
        if (IsLoaded)
            return;
        _fromTerritory = e.fromTerritory;
        territoryLabel.Text = TerritoryNames.Of(_fromTerritory.Uuid);
        // The marching list gets no rows of its own here; it fills only as clicks send rows over
        // from the staying list.
        List(_fromTerritory.Garrison, fromTerritorySoldierTemplate, fromTerritorySoldierContainer, toTerritorySoldierContainer, _soldiersToMove);
        ShowPlan();
        IsLoaded = true;
    }

    void Start()
    {
        // A window that was never filled also stops at this check, because the plan can grow only
        // through rows that the handler spawned.
        if (_soldiersToMove.Count == 0)
            Log.Info("Please select soldiers to move");
        else if (_fromTerritory is null)
            Log.Info("Please select a territory to move the soldiers to");
        else if (_fromTerritory.IsUnderSiege())
            Log.Info("Territory is under siege! Can't move garrison!");
        else
            HandToMap(_fromTerritory);
    }

    /// <summary>
    /// Ends with CloseUIScene and not with Close, because Close would flush the soldiers to move
    /// just after they were handed over.
    /// </summary>
    void HandToMap(Territory from)
    {
        _soldiersToMove.ForEach(soldier => Log.Info($"-> Moving {soldier.Name} to toTerritory"));
        TerritoryClicksUI.SelectTerritory(null);
        PlayerInput.ShowMovableGarrisonTerritories(from, _soldiersToMove);
        CloseUIScene();
    }
}
