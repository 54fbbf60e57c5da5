/*
 * Tells the goal planner how things stand. World sensors turn the state of the brain, its
 * blackboard or its actor into yes-or-no facts, and target sensors choose the place that an action
 * aims at.
 */
namespace KVR.World;

public class IsWanderingSensor : WorldSensor<MapActorBrain, IsWandering>
{
    protected override bool Sense(MapActorBrain brain) => brain.Wandered;
}

public class CanSayHelloSensor : WorldSensor<MapActorBrain, CanSayHello>
{
    protected override bool Sense(MapActorBrain brain) => brain.CanSayHello;
}

public class CanEnterSettlementSensor : WorldSensor<MapActorBrain, CanEnterSettlement>
{
    /// <summary>
    /// Without a target the siege test gives null, which is not equal to false, so the answer is
    /// no.
    /// </summary>
    protected override bool Sense(MapActorBrain brain) => brain.LocalBlackboard.TargetTerritory?.IsUnderSiege() == false;
}

public class IsInSettlementSensor : WorldSensor<MapActorBrain, IsInsideSettlementKey>
{
    protected override bool Sense(MapActorBrain brain) => false;
}

public class IsNearSettlementSensor : WorldSensor<MapActorBrain, IsNearSettlementKey>
{
    const float NearDistance = 5;

    /// <summary>
    /// Measured to the country's first territory. No country or no territory gives false, and so
    /// does a distance of exactly 5.
    /// </summary>
    protected override bool Sense(MapActorBrain brain) =>
        brain.Me.MyCountry?.Territories is [var home, ..] && Vector3.Distance(brain.Me.GetWorldPosition(), home.GetPosition()) < NearDistance;
}

/// <summary>Aims at the country's first territory.</summary>
public class GetNearestSettlementSensor : TargetSensor<MapActorBrain, TargetSettlementKey>
{
    protected override PlanTarget? Sense(MapActorBrain brain)
    {
        if (brain.Me.MyCountry?.Territories is not [var home, ..])
            return null;

        // Sensing has a side effect: CanEnterSettlementSensor judges the territory stored here.
        brain.LocalBlackboard.TargetTerritory = home;
        return new SettlementTarget(home.GetPosition(), home);
    }
}

public class WanderTargetSensor : TargetSensor<MapActorBrain, WanderTarget>
{
    const float Radius = 5;

    /// <summary>
    /// Each call draws a new point, up to 5 units from the brain in the plane.
    /// </summary>
    protected override PlanTarget Sense(MapActorBrain brain) => new(brain.Position + (Dice.InsideUnitCircle * Radius).WithZ());
}
