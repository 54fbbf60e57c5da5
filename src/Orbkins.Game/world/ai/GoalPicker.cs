namespace KVR.World;

public class GoalPicker(MapActorBrain brain)
{
    public MapActorBrain Brain { get; } = brain;
    public MapActor Me => Brain.Me;

    /// <summary>The first goal of the brain's set that is not met yet.</summary>
    public PlanGoal? Pick() => Brain.GoalSet?.Goals.Find(goal => !IsMet(goal));

    public bool IsMet(PlanGoal goal) => goal.Conditions.TrueForAll(Brain.Holds);
}

public class GoapSetPicker(MapActor me)
{
    public const string DefaultSetName = "DefaultPlanSet";

    public MapActor Me { get; } = me;

    public GoalSet? Pick() => Get.CM.GoapRunner.Find(DefaultSetName);
}
