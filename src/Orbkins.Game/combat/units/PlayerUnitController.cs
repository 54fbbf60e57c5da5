namespace KVR.Combat;

/// <summary>Waits for the player: the combat window chooses the action, the <see cref="TargetUnitPicker"/> the targets.</summary>
public sealed class PlayerUnitController(Unit unit) : UnitController(unit)
{
    public static event Action<PlayerUnitController>? OnUnitPickerRequested;

    /// <summary>For a unit that is steered directly. In a combat none is.</summary>
    public IMoveVelocity? Movement { get; set; }

    public override IEnumerator OnIdle(CombatManager manager)
    {
        yield break;
    }

    public override IEnumerator AcquireTargetsCoroutine()
    {
        Log.Info("ACQUIRING TARGETS");
        IsTargetsAcquired = false;
        OnUnitPickerRequested?.Invoke(this);
        yield return Wait.Until(() => IsTargetsAcquired);
    }

    public override IEnumerator OnFightTurnCoroutine(CombatManager manager)
    {
        yield return Wait.Until(() => TheChosenAction != ChosenAction.None);

        // The turn ends with the action, finished or not: an action that failed would never say so.
        yield return TheChosenAction == ChosenAction.Sleep ? Sleep() : Attack();
    }
}
