namespace KVR.Engine;

public enum BehaviourStatus
{
    Running,
    Success,
    Failure,
}

/// <summary>One step of a <see cref="BehaviourTree"/>. It is ticked once a frame until it ends, and begins anew on the tick after.</summary>
public abstract class BehaviourNode
{
    public abstract BehaviourStatus Tick(BehaviourTreeOwner owner);
}

/// <summary>Runs its children in order for as long as they end with <paramref name="goOn"/>.</summary>
public abstract class BehaviourChain(BehaviourStatus goOn, BehaviourNode[] children) : BehaviourNode
{
    int current;

    public override BehaviourStatus Tick(BehaviourTreeOwner owner)
    {
        var status = goOn;
        while (current < children.Length && (status = children[current].Tick(owner)) == goOn)
            current++;
        if (status != BehaviourStatus.Running)
            current = 0;
        return status;
    }
}

/// <summary>Succeeds when all its children have, and fails with the first that fails.</summary>
public sealed class AllInOrder(params BehaviourNode[] children) : BehaviourChain(BehaviourStatus.Success, children);

/// <summary>Tries its children until one succeeds.</summary>
public sealed class FirstThatWorks(params BehaviourNode[] children) : BehaviourChain(BehaviourStatus.Failure, children);

/// <summary>Ticks its child on every frame after the one in which it is reached, and never ends.</summary>
public sealed class FromNowOn(BehaviourNode child) : BehaviourNode
{
    bool reached;

    public override BehaviourStatus Tick(BehaviourTreeOwner owner)
    {
        if (reached)
            child.Tick(owner);
        reached = true;
        return BehaviourStatus.Running;
    }
}
