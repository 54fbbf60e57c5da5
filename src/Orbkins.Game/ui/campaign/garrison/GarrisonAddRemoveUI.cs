/*
 * Plans and carries out a two-way exchange of soldiers between one actor's army and one
 * territory's garrison. The load handler picks the actor, fills both lists through the base class
 * and marks the window loaded. Clicks on rows then edit only the two plan lists, and ShowPlan
 * refreshes the counts. Army and garrison stay untouched until Accept has checked for battle and
 * siege and calls Swap, which closes the window at its end.
 */
namespace KVR.UI;

/// <summary>Swaps soldiers between an actor's army and a territory's garrison.</summary>
public sealed class GarrisonAddRemoveUI : GarrisonWindow
{
    public Template<SoldierBoxUI> armySoldierTemplate = null!;
    public Widget armySoldierContainer = null!;
    public Label armyCountLabel = null!;
    public Label actorLabel = null!;
    public Template<SoldierBoxUI> garrisonSoldierTemplate = null!;
    public Widget garrisonSoldierContainer = null!;
    public Label garrisonCountLabel = null!;
    public Button acceptButton = null!;

    /// <summary>Says how to pick an army, when there is none to use.</summary>
    public Widget noActorHint = null!;

    readonly List<Soldier> _fromArmyToGarrison = [];
    readonly List<Soldier> _fromGarrisonToArmy = [];
    Territory? _territory;
    MapActor? _selectedActor;

    /// <summary>
    /// Positive when the garrison gains on balance. With 3 picked from the army and 1 from the
    /// garrison it is 2, so an army of 10 shows (8) and a garrison of 4 shows (6).
    /// </summary>
    int NetIntoGarrison => _fromArmyToGarrison.Count - _fromGarrisonToArmy.Count;

    public void SetArmySoldiersCount() => armyCountLabel.Text = $"({_selectedActor?.Army.TotalCount - NetIntoGarrison})";

    public void SetGarrisonSoldiersCount(Territory t) => garrisonCountLabel.Text = $"({t.Garrison.Count + NetIntoGarrison})";

    protected override void OnCreate() => acceptButton.Clicked += Accept;

    protected override void OnEnable() => GameUI.OnGarrisonAddRemoveUILoaded += GameUI_OnGarrisonAddRemoveUILoaded;

    protected override void OnDisable() => GameUI.OnGarrisonAddRemoveUILoaded -= GameUI_OnGarrisonAddRemoveUILoaded;

    protected override void ShowPlan()
    {
        base.ShowPlan();
        SetArmySoldiersCount();
        // The territory is set by now: the handler assigns it before it spawns the rows and calls
        // ShowPlan, and clicks need those rows.
        SetGarrisonSoldiersCount(_territory!);
    }

    static MapActor? FindLeaderIn(Territory territory)
    {
        var leaders = territory.ActorsInside.FindAll(actor => actor.IsPlayerOrPlayableButNotGeneral());
        if (leaders.Count > 1)
            Log.Info("[*] More than one playable actor in the territory found. Please select one.");
        // With several candidates the first in the territory's order is taken; with none the
        // result is null and the handler shows the hint.
        return leaders.FirstOrDefault();
    }

    void GameUI_OnGarrisonAddRemoveUILoaded(object? sender, GameUI.GarrisonAddRemoveUILoadEventArgs e)
    {
        // The event is static and can be raised again while this window is enabled; a second pass
        // would spawn the rows twice.
        if (IsLoaded)
            return;

        // Anybody can be selected on the map, but only those whom the player commands hand over soldiers.
        _selectedActor = e.actor.IsPlayerOrPlayable() ? e.actor : FindLeaderIn(e.territory);
        noActorHint.Visible = _selectedActor is null;
        // The window stays unloaded here, so a later event with a usable actor can still fill it.
        // Until then Accept stops at its null check.
        if (_selectedActor is null)
            return;

        _territory = e.territory;
        actorLabel.Text = _selectedActor.Name;
        territoryLabel.Text = TerritoryNames.Of(_territory.Uuid);
        // The two calls mirror each other: the containers trade places as home and away, and each
        // direction has its own plan list.
        List(_selectedActor.Army.Soldiers, armySoldierTemplate, armySoldierContainer, garrisonSoldierContainer, _fromArmyToGarrison);
        List(_territory.Garrison, garrisonSoldierTemplate, garrisonSoldierContainer, armySoldierContainer, _fromGarrisonToArmy);
        ShowPlan();
        IsLoaded = true;
    }

    void Accept()
    {
        // A refusal only logs and leaves the picks as they are, so the player can press the button
        // again later.
        if (_selectedActor is null || _territory is null)
            Log.Info("Please select a territory to move the soldiers to");
        else if (_selectedActor.IsInBattle())
            Log.Info("Cannot move soldiers while in battle");
        else if (_territory.IsUnderSiege())
            Log.Info("Cannot move soldiers to a territory under siege");
        else
            Swap(_selectedActor.Army, _territory);
    }

    void Swap(Army army, Territory territory)
    {
        _fromArmyToGarrison.ForEach(soldier => Log.Info($"-> Moving {soldier.Name} to garrison"));
        _fromGarrisonToArmy.ForEach(soldier => Log.Info($"-> Moving {soldier.Name} to army"));
        TerritoryClicksUI.SelectTerritory(null);

        foreach (var soldier in _fromArmyToGarrison)
        {
            // The soldier leaves the army only once the garrison reports him, so one whom the
            // territory does not take in stays where he was.
            territory.AddGarrison(soldier);
            if (territory.HasGarrison(soldier))
                army.RemoveSoldier(soldier);
        }
        foreach (var soldier in _fromGarrisonToArmy)
        {
            territory.RemoveGarrison(soldier);
            army.AddSoldier(soldier);
        }
        CloseUIScene();
    }
}
