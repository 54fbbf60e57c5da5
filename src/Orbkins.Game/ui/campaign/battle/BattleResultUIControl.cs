/*
 * Fills the result window once, when its load event arrives, and decides what follows. A debug
 * battle, or a result shown outside the combat scene, just closes on OK. A battle with a capital
 * step starts its second battle at once, without waiting for the button. In the remaining case OK
 * reloads the campaign and passes the outcome to the resolver.
 */
namespace KVR.UI;

/// <summary>
/// Tells who won. After a combat it leads back to the campaign, where the invasion's outcome is applied, or on into
/// the capital's streets when a big city has a second step.
/// </summary>
public sealed class BattleResultUIControl : UIBaseController
{
    const string CapitalLand = "Land_Capital_0";

    public Button okButton = null!;
    public Label resultLabel = null!;
    public BattleResultSide attackers = null!;
    public BattleResultSide defenders = null!;

    protected override void OnEnable() => GameUI.OnBattleResultUILoaded += Fill;

    protected override void OnDisable() => GameUI.OnBattleResultUILoaded -= Fill;

    static void StartCapitalStep(Battle first)
    {
        Log.Info("One more step to go to the big city siege result...");
        // The second battle takes over the first one's actors and territory. There must be at
        // least one attacker, since invaders[0] opens the battle.
        var invaders = first.GetAttackerActors();
        var second = BattleUtils.CreateNewBattle(invaders[0], first.Territory, spawnBattleMarker: false, consumeEnergy: true);
        second.IsCapitalStep = true;
        invaders.ForEach(actor => second.AddAttacker(actor.MyCountry, actor));
        first.GetDefenderActors().ForEach(actor => second.AddDefender(actor.MyCountry, actor));
        BattleUtils.LoadAndInitializeBattle(second, first.Territory, Get.Player, isDebug: false, CapitalLand);
    }

    void Fill(object? sender, GameUI.BattleResultUILoadEventArgs e)
    {
        // A repeated load event would add a second OK handler or start the capital step again.
        if (IsLoaded)
            return;
        IsLoaded = true;

        var attackersWon = e.postBattleData.InvasionResult == BattleResult.AttackersWin;
        resultLabel.Text = attackersWon ? "Battle is over!\nThe attackers have won!" : "Battle is over!\nThe defenders have won!";
        attackers.Show(e.battle.Attackers, e.battle.Territory, attackersWon);
        defenders.Show(e.battle.Defenders, e.battle.Territory, !attackersWon);

        // The pattern also matches when Get.Combat is null, so a missing combat counts like a
        // debug one.
        if (!e.isShownFromCombatScene || Get.Combat is not { IsDebug: false })
            okButton.Clicked += JustClose;
        else if (e.battle.HasCapitalStep)
            StartCapitalStep(e.battle);
        else
            okButton.Clicked += () => ReturnToCampaign(e);
    }

    void JustClose()
    {
        Log.Info("Either debug or not from combat scene, closing the scene...");
        CloseUIScene();
    }

    void ReturnToCampaign(GameUI.BattleResultUILoadEventArgs e)
    {
        // Listeners go first, so a second click cannot load the campaign twice.
        okButton.ClearListeners();
        CloseUIScene();
        Log.Info("Loading back the campaign...");
        CampaignStarter.LoadCampaignCached(() =>
        {
            // A result that is neither side's win keeps the phase the battle already has.
            var phase = e.postBattleData.InvasionResult switch
            {
                BattleResult.AttackersWin => Battle.Phase.InvasionSuccess,
                BattleResult.DefendersWin => Battle.Phase.InvasionFailure,
                _ => e.battle.GetPhase(),
            };
            Log.Info($"{phase}");
            e.resolver.HandleInvasionResult(phase, e.postBattleData);
        });
    }
}
