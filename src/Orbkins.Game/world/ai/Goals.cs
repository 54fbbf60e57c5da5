namespace KVR.World;

public class WanderGoal() : PlanGoal(cost: 1, energyCost: 20);

public class SayHelloGoal() : PlanGoal(cost: 0, energyCost: 40);

public class EnterNearestSettlementGoal : PlanGoal;

// The facts that goals ask for and actions bring about.

public class IsWandering : WorldKey;

public class CanSayHello : WorldKey;

public class CanEnterSettlement : WorldKey;

public class IsInsideSettlementKey : WorldKey;

public class IsNearSettlementKey : WorldKey;

// The places that actions are aimed at.

public class WanderTarget : TargetKey;

public class TargetSettlementKey : TargetKey;

public record SettlementTarget(Vector3 Position, Territory Territory) : PlanTarget(Position);
