/*
 * Connects the brain to the goal planner. SetupGoals clears old state, fetches a goal set and
 * picks the first unmet goal; from then on the GoalCompleted handler picks the next one, until
 * energy runs low or no goal is left.
 */
namespace KVR.World;

// The brain is also an agent of the goal planner. The automatic turn does not use it, and nothing
// calls SetupGoals, so it stays idle in a campaign.
public partial class MapActorBrain : PlanAgent
{
    const int EnergyToPlan = 20;

    readonly GoapSetPicker _goapSetPicker;
    readonly GoalPicker _goalPicker;

    public MapActorLocalBlackboard LocalBlackboard { get; }
    public bool CanSayHello { get; set; }
    public bool Wandered { get; set; }

    public void SetupGoals()
    {
        // The order matters: resetting clears the flags that the sensors read, and PickGoal
        // searches the set that PickGoapSet has just stored.
        ResetAgent();
        PickGoapSet();
        PickGoal();
    }

    public override void ResetAgent()
    {
        base.ResetAgent();
        LocalBlackboard.Reset();
        CanSayHello = false;
        Wandered = false;
    }

    public void PickGoapSet() => GoalSet = _goapSetPicker.Pick();

    public void PickGoal()
    {
        if (Me.Energy.Has(EnergyToPlan))
        {
            SetGoal(_goalPicker.Pick());
            return;
        }

        Log.Info($"{Me.Name}: My energy is too low to do anything");
        SetGoal(null);
    }

    public void Move(PlanTarget target)
    {
        // Turn first: once the actor stands on the target there is no direction left to face.
        Me.LookAtWorld(target.Position);
        Me.SetWorldPosition(target.Position);
    }

    void FollowPlanner()
    {
        // Keeps the agent's Position level with the actor's, as WanderTargetSensor measures from
        // it.
        Me.OnWorldPositionChanged += position => Position = position;
        ActionStarted += action => Note($"\tStarted: {action} {action.Cost}");
        ActionStopped += action => Note($"\tStopped: {action}");
        GoalStarted += goal =>
        {
            Note($"[*] Started: {goal} {goal.Cost}");
            OnAnyAIPlaying?.Invoke(Me);
        };
        GoalCompleted += goal =>
        {
            Note($"[x] Completed: {goal}");
            // Paid before the next pick, so PickGoal tests the energy that is left.
            Me.Energy.Consume(goal.EnergyCost);
            PickGoapSet();
            PickGoal();
        };
    }

    void Note(string line) => LocalBlackboard.GoalsDebugText.Append(line).Append('\n');
}
