/*
 * Plays the player's part in a combat without the interface. Events from the combat mark that a
 * round may start or that a unit's turn has come, and Act, called once a frame, answers with one
 * step. A round starts with some random cards, after which the pilot picks targets when asked and
 * chooses attack or sleep for the player's unit. The choices come from the Random passed in.
 */
namespace KVR.Dev;

/// <summary>Gives the player's orders in the running combat, at random, through the calls that the combat window makes.</summary>
sealed class CombatPilot
{
    const double CardChance = 0.3, SleepChance = 0.1;

    /// <summary>
    /// Both are looked up at construction, so the combat scene must already be there.
    /// </summary>
    readonly CombatManager combat = Get.Combat;
    readonly TargetUnitPicker picker = Scenes.Find<TargetUnitPicker>()!;
    readonly Random random;
    /// <summary>
    /// True from the outset, so the first Act starts a round without waiting for an event.
    /// </summary>
    bool mayStart = true;
    Unit? acting;

    public CombatPilot(Random random)
    {
        this.random = random;
        combat.OnIdleTurnStarted += (_, _) => mayStart = true;
        // Raised for any unit's turn, so Actions counts more than the player's own.
        combat.OnFightTurn += (_, turn) =>
        {
            acting = turn.Unit;
            Actions++;
        };
    }

    public int Rounds { get; private set; }
    public int Actions { get; private set; }

    /// <summary>Plays a card as a drop on the target would; false when the card refuses.</summary>
    public static bool Play(Unit player, ItemBase card, Unit target)
    {
        // The card must have a playable effect. An effect with a single target uses the one given;
        // any other ignores it and takes whatever the controller says can be picked.
        var effect = card.Data.playableCardItemEffect!;
        if (!(effect.IsSinglePick ? effect.CanPlayOnTarget(player, target, card, out _) : effect.CanPlayGlobal(player, card, out _)))
            return false;
        effect.OnEffectStarted(player, card);
        player.Controller!.PlayCardOn(card, effect.IsSinglePick ? [target] : player.Controller.GetPickableTargets_Playable(effect));
        return true;
    }

    /// <summary>Does whatever the combat is waiting for. Call it once a frame.</summary>
    public void Act()
    {
        if (combat.IsEnd)
            return;
        if (mayStart)
        {
            StartRound();
        }
        else if (picker.IsActive)
        {
            // One pick may be enough to close the picker; if it stays open, the choice is
            // completed with that target alone.
            picker.Pick(random.OneOf(picker.PickableTargets));
            if (picker.IsActive)
                picker.CompleteMultiTargetSelection();
        }
        else if (acting?.Controller is PlayerUnitController controller)
        {
            if (!acting.IsVehicle() && random.NextDouble() < SleepChance)
                controller.ChooseSleep();
            else
                controller.ChooseAttack();
            // Cleared so that a turn gets one order, however many frames it lasts.
            acting = null;
        }
    }

    void StartRound()
    {
        var player = combat.Player;
        foreach (var card in player?.Inventory.GetPlayableCardItems() ?? [])
        {
            var targets = player!.Controller!.GetPickableTargets_Playable(card.Data.playableCardItemEffect);
            // The count is tested first, as OneOf cannot choose from an empty list.
            if (targets.Count > 0 && random.NextDouble() < CardChance)
                Play(player, card, random.OneOf(targets));
        }
        // Lowered before the state changes, so an idle turn announced during that call is not
        // lost.
        mayStart = false;
        Rounds++;
        combat.SetState(CombatManager.State.Fighting);
    }
}

static class RandomExtensions
{
    /// <summary>
    /// Next leaves out its upper bound, so the index stays in range; an empty list throws.
    /// </summary>
    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
