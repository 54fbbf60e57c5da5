/*
 * Supplies behaviour trees with conditions and actions about a target's place. Targets are
 * variables read when a task runs, so an earlier task in the tree can fill them, as the weapon
 * search does for LookAtTargetTask. That task alone changes the scene; the other actions only
 * report success or failure.
 */
namespace KVR.Combat;

// The tasks about where things stand. Units keep their places between actions, so none of these moves one,
// and range and sight are not measured.

public sealed class GoInRangeToTargetTask : ActionTask<Unit>
{
    public Variable<SceneObject> Target { get; init; } = new();

    /// <summary>
    /// Having a target counts as having reached it, so a sequence can go on.
    /// </summary>
    protected override bool Execute() => Target.Value.OrNull() != null;
}

public sealed class HaveTargetsOnFieldOfViewTask : ConditionTask<Unit>
{
    /// <summary>
    /// A sequence that asks this stops here.
    /// </summary>
    protected override bool Check() => false;
}

public sealed class IsAlignedVerticallyToTargetTask : ConditionTask<Unit>
{
    const float Tolerance = 0.5f;

    public Variable<SceneObject> Target { get; init; } = new();

    /// <summary>
    /// Compares heights only: 3 and 3.5 are aligned, however far apart in X.
    /// </summary>
    protected override bool Check() => Target.Value.OrNull() is { } other && MathF.Abs(other.Position.Y - Agent.Position.Y) <= Tolerance;
}

public sealed class IsCloseToTargetTask : ConditionTask<Unit>
{
    public Variable<SceneObject> target = new();
    public Variable<float> distance = new();

    /// <summary>
    /// The limit itself is excluded: a target exactly 2 away is not close at distance 2.
    /// </summary>
    protected override bool Check() => target.Value.OrNull() is { } other && Agent.DistanceTo(other.Position) < distance.Value;
}

public sealed class IsInRangeToTargetTask : ConditionTask<Unit>
{
    public Variable<SceneObject> Target { get; init; } = new();

    protected override bool Check() => false;
}

public sealed class IsLookingAtTargetTask : ConditionTask<SceneObject>
{
    public Variable<SceneObject> Target { get; init; } = new();

    protected override bool Check() => Target.Value.OrNull() is { } other && Agent.IsLookingAt(other);
}

public sealed class LookAtTargetTask : ActionTask<SceneObject>
{
    public Variable<SceneObject> Target { get; init; } = new();

    protected override bool Execute()
    {
        // Without a target the unit keeps its facing and the sequence around this task fails.
        if (Target.Value.OrNull() is not { } other)
            return false;
        Agent.LookTo(other);
        return true;
    }
}

public sealed class SetDestinationTransformTask : ActionTask<Unit>
{
    public Variable<SceneObject> target = new();

    protected override bool Execute() => target.Value.OrNull() != null;
}

public sealed class SetDestinationVectorTask : ActionTask<Unit>
{
    public Variable<Vector3> Target { get; init; } = new();

    protected override bool Execute() => true;
}

public sealed class UnitInteractTask : ActionTask<Unit>
{
    protected override bool Execute() => true;
}

public sealed class UnitPerformTask : ActionTask<Unit>
{
    /// <summary>
    /// As the last choice in BasicEnemyBT, this success lets a unit without a weapon go on to its
    /// turn.
    /// </summary>
    protected override bool Execute() => true;
}
