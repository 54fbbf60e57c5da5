namespace KVR.World;

/// <summary>Where an actor may go.</summary>
public static class NeighborFunctions
{
    /// <summary>Any water and any friendly land; from the sea, only a friendly coast. No seaport is needed.</summary>
    public static bool MovableFriendlyAndSeaIfSeaport(MapActor actor, Territory t) =>
        t.IsWater || (t.HasOwner() && t.OwnerCountry.IsFriendly(actor) && (!actor.IsInSea || t.HasSeaNeighbor()));

    /// <summary>The land of the actor's own country; that of allies does not count.</summary>
    public static bool NotSeaAndFriendly(MapActor? actor, Territory? t) =>
        actor != null && t is { OwnerCountry: not null } && t.OwnerCountry == actor.MyCountry;
}
