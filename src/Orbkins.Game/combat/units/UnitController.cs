/*
 * Holds the state of a unit's turn (its targets, the chosen action and two progress flags) and
 * runs the two actions, attack and sleep, as coroutines. Subclasses supply the decisions: how
 * targets are found, what happens while idle and how the turn unfolds. Targets arrive through
 * SetTargetsAndContinue, and Attack passes them to the unit's performer together with
 * AcquireTargetsCoroutine, so that the performer can ask for further picks. OnExit must run
 * between turns, or the old flags and targets carry over into the next one.
 */
namespace KVR.Combat;

/// <summary>Decides and runs what a unit does in its turn.</summary>
public abstract class UnitController(Unit unit)
{
    public enum ChosenAction
    {
        None,
        Attack,
        Sleep,
    }

    public Unit Unit { get; } = unit;
    public bool IsFinished { get; protected set; }
    public bool IsTargetsAcquired { get; protected set; }
    public List<Unit> Targets { get; private set; } = [];
    public ChosenAction TheChosenAction { get; private set; }

    /// <summary>
    /// Read from the performer at each use, so the answers below follow a change of weapon.
    /// </summary>
    IPerformEffect? Effect => Unit.Performer.PerformEffect;

    /// <summary>Ends when targets have been given.</summary>
    public abstract IEnumerator AcquireTargetsCoroutine();

    public abstract IEnumerator OnIdle(CombatManager manager);

    /// <summary>The unit's whole turn.</summary>
    public abstract IEnumerator OnFightTurnCoroutine(CombatManager manager);

    /// <summary>Makes ready for the next turn.</summary>
    public virtual void OnExit(CombatManager manager)
    {
        // Empties the very list last handed to SetTargetsAndContinue, so a caller that still holds
        // it finds it empty too.
        Targets.Clear();
        IsFinished = IsTargetsAcquired = false;
        TheChosenAction = ChosenAction.None;
        Log.Info($"I have played my turn: {Unit.Name}");
    }

    public AIUnitController? AsAI() => this as AIUnitController;

    public PlayerUnitController? AsPlayer() => this as PlayerUnitController;

    public void ChooseAttack() => TheChosenAction = ChosenAction.Attack;

    public void ChooseSleep() => TheChosenAction = ChosenAction.Sleep;

    public void SetTargetsAndContinue(Unit target) => SetTargetsAndContinue([target]);

    /// <summary>Keeps the list itself, not a copy.</summary>
    public void SetTargetsAndContinue(List<Unit> targets)
    {
        Targets = targets;
        IsTargetsAcquired = true;
        foreach (var target in targets)
            target.Highlight(HighlightType.DOUBLE_BLINK_OUTLINE);
    }

    public bool TryPickRandomTarget()
    {
        // With no candidates the result is false, and Targets and IsTargetsAcquired stay as they
        // were.
        var candidates = GetPickableTargets_Perform();
        if (candidates.Count > 0)
            SetTargetsAndContinue(candidates[Dice.Range(0, candidates.Count)]);
        return candidates.Count > 0;
    }

    public IPerformEffect.Modal GetMyHitModal() => Effect?.TargetsHitModal ?? IPerformEffect.Modal.Single;

    public bool GetEffectIsConsecutivePick() => Effect?.IsConsecutivePick ?? false;

    public List<Unit> GetPickableTargets_Perform() => Effect?.UseOnType.GetTargets(Unit, mustBeAlive: true) ?? [];

    public List<Unit> GetPickableTargets_Playable(PlayableCardItemEffect? cardEffect) =>
        cardEffect?.EffectOn.GetTargets(Unit, mustBeAlive: true) ?? [];

    public IEnumerator Attack()
    {
        yield return AcquireTargetsCoroutine();
        yield return Wait.Seconds(0.5f);
        // Targets is read only now, because acquiring may have replaced the list. The performer
        // returns after its last pick and the effect's exit step, so IsFinished covers the whole
        // attack.
        yield return Unit.Performer.PerformCoroutine(Targets, AcquireTargetsCoroutine);
        IsFinished = true;
        Log.Info($"{Unit.Name}: I have fought");
    }

    public IEnumerator Sleep()
    {
        yield return Wait.Seconds(0.5f);
        Unit.DoSleepAnimation();
        yield return Wait.Seconds(1);
        Unit.DamageReceiver.Heal(GameUtils.CalculateHealAmount(Unit));
        // Sleeping picks nobody, yet both flags are raised: IsTargetsAcquired alone does not prove
        // that Targets holds anything.
        IsFinished = IsTargetsAcquired = true;
        Log.Info($"{Unit.Name}: I have slept");
    }

    /// <summary>Plays a card without asking it whether it may be played.</summary>
    public void PlayCardOn(ItemBase? item, List<Unit>? targets)
    {
        // The checks run from the item to its effect, and each refusal only logs. A null list of
        // targets counts as an empty one. An effect that runs each idle turn is registered with
        // the combat instead of being played on the targets here.
        if (item == null)
            Log.Info("Tried to play null item");
        else if (!item.IsPlayable())
            Log.Info($"Tried to play item {item} which is not playable");
        else if (targets is not { Count: > 0 })
            Log.Info($"Tried to play item {item} on NO targets");
        else if (item.Data.playableCardItemEffect is not { } effect)
            Log.Error("Item effect is null");
        else if (effect.RunEachIdleTurn)
            Get.Combat.ActiveTurnEffectCards.AddEffect(Unit, item, effect, targets);
        else
            targets.ForEach(target => effect.OnPlayOnTarget(Unit, target, item));
    }
}
