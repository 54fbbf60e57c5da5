/*
 * Defines the steps the goal planner can give a map actor: wander, greet, walk to a settlement and
 * enter it. Perform acts through the brain or its actor. The flags it raises there, Wandered and
 * CanSayHello, are what the sensors report back to the planner as facts.
 */
namespace KVR.World;

public class WanderAction : PlanAction<MapActorBrain, WanderAction.Data>
{
    public class Data : ActionData
    {
        public float Timer { get; set; }
    }

    protected override void Start(MapActorBrain brain, Data data) => data.Timer = Dice.Range(0.3f, 1f);

    protected override void Perform(MapActorBrain brain, Data data)
    {
        Log.Info("wandering.");
        brain.Me.TryRunBack();
        brain.Wandered = true;
    }

    protected override void End(MapActorBrain brain, Data data) => Log.Info("Ended wandering.");
}

public class SayHelloAction : PlanAction<MapActorBrain, WanderAction.Data>
{
    protected override void Perform(MapActorBrain brain, WanderAction.Data data)
    {
        Log.Info("Hello!");
        brain.CanSayHello = true;
    }
}

public class MoveTargetSettlementAction : PlanAction<MapActorBrain, WanderAction.Data>
{
    protected override void Perform(MapActorBrain brain, WanderAction.Data data)
    {
        if (data.Target != null)
            brain.Move(data.Target);
    }
}

public class EnterSettlementAction : PlanAction<MapActorBrain, WanderAction.Data>
{
    /// <summary>
    /// A target of another kind, or none at all, yields a null territory, and the call is still
    /// made.
    /// </summary>
    protected override void Perform(MapActorBrain brain, WanderAction.Data data) =>
        brain.Me.MoveEnterTerritory((data.Target as SettlementTarget)?.Territory);
}
