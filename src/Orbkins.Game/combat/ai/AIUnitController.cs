namespace KVR.Combat;

/// <summary>Lets a behaviour tree choose. A tree that stops or stays silent is reported, and the unit attacks at random.</summary>
public sealed class AIUnitController : UnitController
{
    const int PatienceInFrames = 60;

    readonly BehaviourTreeOwner _behaviourTreeOwner;

    public AIUnitController(Unit unit) : base(unit)
    {
        _behaviourTreeOwner = unit.Object.GetOrAdd<BehaviourTreeOwner>();
        _behaviourTreeOwner.Tree = CombatTrees.TestBT;
        _behaviourTreeOwner.Repeats = false;
        _behaviourTreeOwner.StartsOnEnable = false;
    }

    public override IEnumerator OnIdle(CombatManager manager)
    {
        yield return null;
    }

    public override IEnumerator AcquireTargetsCoroutine()
    {
        IsTargetsAcquired = false;
        yield return AskTree("a target", () => IsTargetsAcquired);
        if (!IsTargetsAcquired && !TryPickRandomTarget())
            SetTargetsAndContinue([]);
    }

    public override IEnumerator OnFightTurnCoroutine(CombatManager manager)
    {
        Guard.Run(() => _behaviourTreeOwner.StartBehaviour());
        yield return AskTree("an action", () => TheChosenAction != ChosenAction.None);

        // The turn ends with the action, finished or not: an action that failed would never say so.
        yield return TheChosenAction == ChosenAction.Sleep ? Sleep() : Attack();
    }

    public override void OnExit(CombatManager manager)
    {
        base.OnExit(manager);
        _behaviourTreeOwner.StopBehaviour(success: true);
    }

    IEnumerator AskTree(string wanted, Func<bool> isAnswered)
    {
        for (var frame = 0; !isAnswered() && _behaviourTreeOwner.IsPlaying && frame < PatienceInFrames; frame++)
            yield return null;
        if (!isAnswered())
            Log.Error($"{Unit.Name}: the behaviour tree did not choose {wanted}.");
    }
}
