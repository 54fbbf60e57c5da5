namespace KVR.Combat;

// The tasks with which an automatic unit chooses its action and its targets.

public sealed class ChooseAttackTask : ActionTask<Unit>
{
    protected override bool Execute()
    {
        Agent.AI?.ChooseAttack();
        return true;
    }
}

public sealed class ChooseSleepTask : ActionTask<Unit>
{
    protected override bool Execute()
    {
        Agent.AI?.ChooseSleep();
        return true;
    }
}

/// <summary>Fails when there is nobody to pick.</summary>
public sealed class PickRandomTargetTask : ActionTask<Unit>
{
    protected override bool Execute() => Agent.Controller?.TryPickRandomTarget() ?? false;
}

public sealed class IsTargetNeededTask : ConditionTask<Unit>
{
    protected override bool Check() => Agent.Controller is { IsTargetsAcquired: false };
}

public sealed class HavePickableTargetTask : ConditionTask<Unit>
{
    protected override bool Check() => Agent.Controller?.GetPickableTargets_Perform().Count > 0;
}
