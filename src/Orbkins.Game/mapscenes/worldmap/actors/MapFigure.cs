namespace KVR.MapScenes;

/// <summary>Keeps an actor legible: large enough at every zoom, and not hidden by those who share its territory.</summary>
public sealed class MapFigure(MapActorView view, SceneObject figure, CircleShape shape, WorldCanvas nameTag) : Component
{
    /// <summary>How far below the territory's centre the feet stand.</summary>
    public const float FeetDepth = 1.3f;

    /// <summary>From one figure of a crowd to the next, before scaling.</summary>
    internal const float CrowdStep = 1.7f;

    NameTags? _tags;

    /// <summary>The name hangs from its top edge.</summary>
    internal Rect NameArea => Rect.Around(nameTag.Object.Position.XY() - new Vector2(0, NameSize.Y / 2), NameSize);

    /// <summary>The face in the middle of the round body, which no other name may cover; a name may graze the rim and the hat.</summary>
    internal Rect BodyArea => Rect.Around(
        figure.Position.XY() + new Vector2(0, (OrbkinDrawing.Radius - FeetDepth) * MapCamera.FigureScale), new(OrbkinDrawing.Radius * MapCamera.FigureScale));

    /// <summary>Where names would collide, the greater one is shown.</summary>
    internal int Importance => view.MapActor switch
    {
        { } actor when actor.IsPlayer() => int.MaxValue,
        Country country => country.Territories.Count,
        _ => 0,
    };

    Vector2 NameSize => nameTag.Content.Size * Interface.Scale / (Camera.Main?.PixelsPerUnit ?? 1);

    internal void ShowName(bool shown) => nameTag.Color = Color.White.WithAlpha(shown ? 1 : 0);

    protected override void OnEnable()
    {
        _tags = Object.GetInParents<NameTags>();
        _tags?.Figures.Add(this);
    }

    protected override void OnDisable() => _tags?.Figures.Remove(this);

    protected override void OnLateUpdate()
    {
        var scale = MapCamera.FigureScale;
        var (place, crowd) = PlaceInCrowd();
        var spread = CrowdStep * (crowd - 1) / 2;

        // The first of a crowd stands a little lower, and so in front.
        figure.LocalScale = new(scale);
        figure.Position = Object.Position + new Vector3(place * CrowdStep - spread, place * 0.3f, 0) * scale;

        // Everyone in a crowd is under the pointer at once, and the player is asked who was meant.
        var radius = (OrbkinDrawing.Radius + spread) * scale;
        if (shape.Radius != radius)
            (shape.Radius, shape.Offset) = (radius, new(0, (OrbkinDrawing.Radius - FeetDepth) * scale));

        var depth = (FeetDepth + (view.shipObject.ActiveSelf ? 1 : 0.25f)) * scale + place * NameSize.Y * 1.05f;
        nameTag.Object.Position = Object.Position - depth * Vector3.UnitY;
        nameTag.Object.LocalScale = Vector3.One / Object.LocalScale;
    }

    /// <summary>How many stand side by side in the middle of a territory.</summary>
    internal static int StandingIn(Territory territory) => territory.ActorsInside.Count(IsStanding);

    static bool IsStanding(MapActor actor) => actor is { IsHeld: false, IsCurrentlyMoving: false };

    (int Place, int Crowd) PlaceInCrowd()
    {
        if (view.MapActor is not { IsCurrentlyMoving: false, InsideTerritory.ActorsInside: { Count: > 1 } inside } actor)
            return (0, 1);
        var standing = inside.FindAll(IsStanding);
        return (Math.Max(0, standing.IndexOf(actor)), Math.Max(1, standing.Count));
    }
}
