/*
 * Bridges PlanAgent's untyped lookup to typed sensors: the agent picks a sensor by Key and calls
 * Read, which casts the agent to TAgent for the subclass's Sense.
 */
namespace KVR.Engine;

/// <summary>Tells an agent the value of one world key or target key.</summary>
public abstract class PlanSensor(Type key)
{
    public Type Key => key;

    internal abstract object? Read(PlanAgent agent);
}

public abstract class WorldSensor<TAgent, TKey>() : PlanSensor(typeof(TKey)) where TAgent : PlanAgent where TKey : WorldKey
{
    protected abstract bool Sense(TAgent agent);

    /// <summary>
    /// Throws InvalidCastException if the agent is not a TAgent.
    /// </summary>
    internal sealed override object Read(PlanAgent agent) => Sense((TAgent)agent);
}

public abstract class TargetSensor<TAgent, TKey>() : PlanSensor(typeof(TKey)) where TAgent : PlanAgent where TKey : TargetKey
{
    protected abstract PlanTarget? Sense(TAgent agent);

    internal sealed override object? Read(PlanAgent agent) => Sense((TAgent)agent);
}
