/*
 * Keeps its object at a map actor's world position: Setup places it at once and then subscribes to
 * the actor's position event, and OnDestroy ends that subscription.
 */
namespace KVR.MapScenes;

/// <summary>A ship marker that follows a map actor.</summary>
public sealed class ShipView : Component
{
    MapActor? _actor;

    public ShipData? Data { get; private set; }

    public void Setup(ShipData data, MapActor mapActor)
    {
        Data = data;
        _actor = mapActor;
        Follow(mapActor.GetWorldPosition());
        mapActor.OnWorldPositionChanged += Follow;
    }

    protected override void OnDestroy() => _actor?.OnWorldPositionChanged -= Follow;

    void Follow(Vector3 position) => Object.Position = position;
}
