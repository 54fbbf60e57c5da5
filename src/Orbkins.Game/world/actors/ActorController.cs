namespace KVR.World;

/// <summary>Marks who leads the actor of a map figure.</summary>
public class ActorController : Component;

public class AIActorController : ActorController;
