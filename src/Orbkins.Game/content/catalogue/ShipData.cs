namespace KVR.Content;

/// <summary>A kind of ship for a map actor.</summary>
public sealed class ShipData : DataAsset
{
    public required Template template;

    public ShipView Spawn(MapActor actor)
    {
        var ship = template.Spawn().GetOrAdd<ShipView>();
        ship.Setup(this, actor);
        return ship;
    }
}
