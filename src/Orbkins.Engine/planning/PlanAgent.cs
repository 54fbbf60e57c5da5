namespace KVR.Engine;

/// <summary>Pursues one goal at a time, by working back from it to the cheapest action that can be done now.</summary>
public class PlanAgent
{
    public event Action<PlanGoal>? GoalStarted;
    public event Action<PlanGoal>? GoalCompleted;
    public event Action<PlanAction>? ActionStarted;
    public event Action<PlanAction>? ActionStopped;

    public Vector3 Position { get; set; }
    public GoalSet? GoalSet { get; set; }
    public PlanGoal? Goal { get; private set; }

    public void SetGoal(PlanGoal? goal)
    {
        Goal = goal;
        if (goal != null)
            GoalStarted?.Invoke(goal);
    }

    public virtual void ResetAgent() => Goal = null;

    /// <summary>A fact that nothing senses is false.</summary>
    public bool Holds(Fact fact) => (Sense(fact.Key) is true) == fact.Value;

    /// <summary>Completes the goal if it is met, else does one action towards it. False when there was nothing to do.</summary>
    public bool Step()
    {
        if (Goal is not { } goal)
            return false;

        if (goal.Conditions.TrueForAll(Holds))
        {
            Goal = null;
            GoalCompleted?.Invoke(goal);
            return true;
        }
        if (FindAction(goal) is not var (action, target))
            return false;

        ActionStarted?.Invoke(action);
        action.Run(this, target);
        ActionStopped?.Invoke(action);
        return true;
    }

    (PlanAction, PlanTarget?)? FindAction(PlanGoal goal)
    {
        var candidates = new PriorityQueue<PlanAction, float>();
        var tried = new HashSet<PlanAction>();

        void Consider(List<Fact> wanted, float cost)
        {
            foreach (var action in GoalSet?.Actions ?? [])
            {
                if (action.Effects.Exists(effect => wanted.Contains(effect) && !Holds(effect)))
                    candidates.Enqueue(action, cost + action.Cost);
            }
        }

        Consider(goal.Conditions, 0);
        while (candidates.TryDequeue(out var action, out float cost))
        {
            var target = Sense(action.Target) as PlanTarget;
            if (!tried.Add(action) || (action.Target != null && target == null))
                continue;
            if (action.Conditions.TrueForAll(Holds))
                return (action, target);
            Consider(action.Conditions, cost);
        }
        return null;
    }

    object? Sense(Type? key) => GoalSet?.Sensors.Find(sensor => sensor.Key == key)?.Read(this);
}
