/*
 * Controls the battle window from its load event until the battle is settled. Fill stores the
 * player and the battle, which Refresh and the button handlers then rely on. Fighting saves the
 * campaign and loads the combat, automatic resolution goes through an ad, and the end of this
 * battle closes the window from wherever it came.
 */
namespace KVR.UI;

/// <summary>Both sides of a battle, and the choice of how to settle it. It closes when the battle ends.</summary>
public sealed class BattleWindowUI : UIBaseController
{
    public Button autoResolveButton = null!;
    public Button enterCombatButton = null!;
    public Button retreatButton = null!;
    public Button callButton = null!;
    public BattleCallPanelUI battleCallPanelUI = null!;
    public BattlePanelSideInfoUI leftSideInfo = null!;
    public BattlePanelSideInfoUI rightSideInfo = null!;
    public Label territoryLabel = null!;

    /// <summary>Warns that the city takes two combats.</summary>
    public Widget bigCityHint = null!;

    Country _player = null!;
    Battle _battle = null!;

    /// <summary>
    /// Needs the battle that Fill stores, so it must not be called before the load event has
    /// arrived.
    /// </summary>
    public void Refresh()
    {
        leftSideInfo.Setup(_battle, isLeft: true);
        rightSideInfo.Setup(_battle, isLeft: false);
    }

    protected override void OnCreate()
    {
        enterCombatButton.Clicked += EnterCombat;
        // CloseUIScene is handed over as a callback, so this click does not close the window by
        // itself.
        autoResolveButton.Clicked += () => GameUI.WatchAd_AutomaticResolve(_battle, CloseUIScene);
        callButton.Clicked += () => battleCallPanelUI.Setup(_player, _battle);
        retreatButton.Clicked += () => Log.Info("There is no retreat from a battle.");
    }

    protected override void OnEnable()
    {
        GameUI.OnBattlePanelUILoaded += Fill;
        Battle.OnAnyBattleEnd += CloseWith;
    }

    protected override void OnDisable()
    {
        GameUI.OnBattlePanelUILoaded -= Fill;
        Battle.OnAnyBattleEnd -= CloseWith;
    }

    void Fill(object? sender, GameUI.BattleWindowUILoadEventArgs e)
    {
        if (IsLoaded)
            return;
        IsLoaded = true;
        (_player, _battle) = (Get.Player, e.battle);
        // A battle that is already over closes the window before any label or side is filled.
        if (_battle.HasEnded)
        {
            CloseUIScene();
            return;
        }
        territoryLabel.Text = TerritoryNames.Of(_battle.Territory.Uuid);
        bigCityHint.Visible = _battle.HasCapitalStep;
        callButton.Visible = _battle.IsAnAttackerRepresentative(_player) || _battle.IsADefenderRepresentative(_player);
        Refresh();
    }

    void EnterCombat()
    {
        if (_battle.HasEnded)
            return;
        // Saving comes before the combat is loaded, so the save holds the campaign as it stood
        // before the fight.
        Get.CM.SaveCampaignCached();
        BattleUtils.LoadAndInitializeBattle(_battle, _battle.Territory, _player, isDebug: false, customLandScene: null);
        CloseUIScene();
    }

    void CloseWith(Battle ended)
    {
        // The event is raised for any battle, so others are ignored; before Fill the field is null
        // and matches none.
        if (ended == _battle)
            CloseUIScene();
    }
}
