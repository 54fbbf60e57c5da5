/*
 * Finds actors through the physics colliders of their figures, so an actor without a figure on the
 * map is not found.
 */
namespace KVR.World;

public static class MapActorUtils
{
    /// <summary>
    /// Caps colliders before duplicates are dropped, so fewer actors may come back.
    /// </summary>
    const int MaxColliders = 100;

    public static List<MapActor> GetMapActorsAroundMe(MapActor me, float radius) =>
        [.. GetCitizensInsideCircle(me.GetWorldPosition(), radius).Where(actor => actor != me)];

    /// <summary>The actors whose figures touch the circle.</summary>
    public static List<MapActor> GetCitizensInsideCircle(Vector3 centre, float radius) =>
    [
        .. Physics.InCircle(centre.XY(), radius)
            .Take(MaxColliders)
            .Select(collider => collider.Object.Get<MapActorView>()?.MapActor)
            .OfType<MapActor>()
            .Distinct(),
    ];
}
