/*
 * Reports invasions to the player and, at each turn's end, logs an error if the player's country
 * has no statehouse. Success and failure both pass through Tell, which decides whether the message
 * concerns the player at all.
 */
namespace KVR.UI;

/// <summary>Tells the outcome of the invasions that the player's side took part in.</summary>
public sealed class PlayerWarningsUIListener : Component
{
    protected override void OnEnable()
    {
        TurnManager.OnTurnEnd += CheckStatehouse;
        BattleResolver.OnAnyInvasionSuccess += TellSuccess;
        BattleResolver.OnAnyInvasionFailure += TellFailure;
    }

    protected override void OnDisable()
    {
        TurnManager.OnTurnEnd -= CheckStatehouse;
        BattleResolver.OnAnyInvasionSuccess -= TellSuccess;
        BattleResolver.OnAnyInvasionFailure -= TellFailure;
    }

    static void CheckStatehouse()
    {
        if (Get.CM.Player is { } player && !player.TryGetStatehouse(out _))
            Log.Error("Player has no statehouse!");
    }

    static void TellSuccess(object? sender, BattleResolver.InvasionSuccessEventArgs e) => Tell(e.battle, EIShow.TOPTEXT, InfoCode.INVASION_SUCCESS);

    /// <summary>
    /// A failure comes as a popup, whereas a success is only a line at the top.
    /// </summary>
    static void TellFailure(object? sender, BattleResolver.InvasionSuccessEventArgs e) => Tell(e.battle, EIShow.POPUP, InfoCode.INVASION_FAILURE);

    static void Tell(Battle battle, EIShow display, InfoCode code)
    {
        // Battles without a playable actor pass in silence, as does everything while there is no
        // player.
        if (Get.CM.Player is not null && battle.ContainsPlayableActor())
            Infos.Show(display, code);
    }
}
