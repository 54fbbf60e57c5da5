/*
 * Shows the two sides of a battle and opens its window. A battle comes in from a click on its
 * marker or on a besieged territory; both go through Show, which checks it with FaultOf before it
 * draws the flags and stores it in _currentBattle. Selecting an actor, clicking a territory
 * without a siege, the end of the turn or the end of the battle hides the panel.
 */
namespace KVR.UI;

/// <summary>The flags of a clicked battle, and the way into its window. It goes when the battle ends.</summary>
public sealed class BattleInfoClickPanelUI : SelectionPanel
{
    public Image invaderFlagImage = null!;
    public Image defenderFlagImage = null!;
    public Button showBattlePanelButton = null!;

    Battle? _currentBattle;

    public void Show(Battle? battle)
    {
        // FaultOf must come first: its null result is what allows the unchecked access to
        // attacker, country and territory below.
        var fault = FaultOf(battle);
        panel.Visible = fault is null;
        if (fault is not null)
        {
            Log.Error(fault);
            return;
        }
        _currentBattle = battle;
        invaderFlagImage.ShowFlag(battle!.GetMainAttacker()!.MyCountry);
        defenderFlagImage.ShowFlag(battle.Territory.OwnerCountry);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        showBattlePanelButton.Clicked += OpenWindow;
    }

    protected override void OnEnable()
    {
        // Each subscription here has its counterpart in OnDisable; add or remove them in pairs, or
        // a disabled panel would go on reacting.
        MapClicks.OnTerritoryClicked += MapClicks_OnTerritorySelected;
        BattleMarkerUI.OnAnyBattleClicked += BattleMarkerUI_OnAnyBattleClicked;
        Battle.OnAnyBattleEnd += Forget;

        // Its window would lead into a combat in the middle of the others' turn.
        TurnManager.OnTurnEnd += Hide;
    }

    protected override void OnDisable()
    {
        MapClicks.OnTerritoryClicked -= MapClicks_OnTerritorySelected;
        BattleMarkerUI.OnAnyBattleClicked -= BattleMarkerUI_OnAnyBattleClicked;
        Battle.OnAnyBattleEnd -= Forget;
        TurnManager.OnTurnEnd -= Hide;
    }

    protected override void Clicks_OnMapActorSelected(MapActor? actor)
    {
        // Only a real selection takes the panel away; a cleared one, with a null actor, leaves the
        // battle in view.
        if (actor is not null)
            Hide();
    }

    /// <summary>
    /// The order of the cases matters, as each relies on those above it: the attacker's country is
    /// read only once battle and attacker are known to exist, and the owner only after the
    /// territory.
    /// </summary>
    static string? FaultOf(Battle? battle) => battle switch
    {
        null => "Battle is null!",
        _ when battle.GetMainAttacker() is null => "Main attacker is null!",
        _ when battle.GetMainAttacker()!.MyCountry is null => "Main attacker's country is null!",
        { Territory: null } => "Battle territory is null!",
        { Territory.OwnerCountry: null } => "Defender's country is null!",
        _ => null,
    };

    void BattleMarkerUI_OnAnyBattleClicked(Battle battle) => Show(battle);

    void MapClicks_OnTerritorySelected(Territory? t)
    {
        if (t is not null && t.IsUnderSiege(out var battle))
            Show(battle);
        else
            Hide();
    }

    void Forget(Battle ended)
    {
        // Battles end elsewhere on the map too, and those must not close the panel of the one on
        // show.
        if (ended != _currentBattle)
            return;
        _currentBattle = null;
        Hide();
    }

    void OpenWindow()
    {
        if (_currentBattle is null)
            Log.Info("No battle selected!");
        else
            GameUI.OpenBattlePanelUI(_currentBattle);
    }
}
