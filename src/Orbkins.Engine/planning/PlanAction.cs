namespace KVR.Engine;

/// <summary>A subclass names one place that actions can be aimed at.</summary>
public abstract class TargetKey;

public record PlanTarget(Vector3 Position);

/// <summary>What an action keeps from its start to its end.</summary>
public class ActionData
{
    public PlanTarget? Target { get; set; }
}

/// <summary>A step that brings about its effects once its conditions hold.</summary>
public abstract class PlanAction
{
    public float Cost { get; init; } = 1;
    public List<Fact> Conditions { get; } = [];
    public List<Fact> Effects { get; } = [];

    /// <summary>The <see cref="TargetKey"/> that the action needs, if any.</summary>
    public Type? Target { get; init; }

    internal abstract void Run(PlanAgent agent, PlanTarget? target);

    public override string ToString() => GetType().Name;
}

public abstract class PlanAction<TAgent, TData> : PlanAction where TAgent : PlanAgent where TData : ActionData, new()
{
    protected virtual void Start(TAgent agent, TData data)
    {
    }

    protected abstract void Perform(TAgent agent, TData data);

    protected virtual void End(TAgent agent, TData data)
    {
    }

    internal sealed override void Run(PlanAgent agent, PlanTarget? target)
    {
        var data = new TData { Target = target };
        Start((TAgent)agent, data);
        Perform((TAgent)agent, data);
        End((TAgent)agent, data);
    }
}
