namespace KVR.Engine;

/// <summary>The goals, actions and sensors that one kind of agent plans with.</summary>
public sealed class GoalSet(string name)
{
    public string Name => name;
    public List<PlanGoal> Goals { get; } = [];
    public List<PlanAction> Actions { get; } = [];
    public List<PlanSensor> Sensors { get; } = [];

    /// <summary>Errors are keys that nothing senses; warnings are goals that no action works towards.</summary>
    public (List<string> Errors, List<string> Warnings) Validate()
    {
        var unsensed = Goals.SelectMany(goal => goal.Conditions)
            .Concat(Actions.SelectMany(action => action.Conditions))
            .Select(fact => fact.Key)
            .Concat(Actions.Select(action => action.Target).OfType<Type>())
            .Except(Sensors.Select(sensor => sensor.Key));
        var hopeless = Goals.Where(goal => !Actions.Exists(action => action.Effects.Intersect(goal.Conditions).Any()));
        return (
            [.. unsensed.Select(key => $"{Name}: nothing senses {key.Name}.")],
            [.. hopeless.Select(goal => $"{Name}: no action leads to {goal}.")]);
    }
}

public abstract class GoalSetFactory
{
    public abstract GoalSet Create();
}
