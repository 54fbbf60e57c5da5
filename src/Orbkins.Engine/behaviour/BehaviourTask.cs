namespace KVR.Engine;

/// <summary>A leaf of a tree. Its agent is the owner's object or a component on it; without one it fails.</summary>
public abstract class BehaviourTask<TAgent> : BehaviourNode where TAgent : class
{
    protected TAgent Agent { get; private set; } = null!;

    public sealed override BehaviourStatus Tick(BehaviourTreeOwner owner)
    {
        if ((owner.Object as TAgent ?? owner.Object.Get<TAgent>()) is not { } agent)
            return BehaviourStatus.Failure;
        Agent = agent;
        return Run() ? BehaviourStatus.Success : BehaviourStatus.Failure;
    }

    private protected abstract bool Run();
}

/// <summary>A question about the agent.</summary>
public abstract class ConditionTask<TAgent> : BehaviourTask<TAgent> where TAgent : class
{
    protected abstract bool Check();

    private protected sealed override bool Run() => Check();
}

/// <summary>Something that the agent does at once, with success or without.</summary>
public abstract class ActionTask<TAgent> : BehaviourTask<TAgent> where TAgent : class
{
    protected abstract bool Execute();

    private protected sealed override bool Run() => Execute();
}
