/*
 * Ties a map actor to its scene object and gives that object a player or AI controller, reusing a
 * matching one if it is already there.
 */
namespace KVR.MapScenes;

/// <summary>A map actor's figure on the world map.</summary>
public class MapActorView : Component
{
    public MapActor? MapActor { get; private set; }
    public ActorController? Controller { get; private set; }

    public void Setup(MapActor mapActor) => MapActor = mapActor;

    public void SetAsPlayer() => Controller = Object.GetOrAdd<ActorController>();

    public void SetupAIController() => Controller = Object.GetOrAdd<AIActorController>();

    public void DestroySelf() => Object.Destroy();
}
