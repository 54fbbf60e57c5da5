namespace KVR.MapScenes;

/// <summary>
/// Stands a battle's marker beside whoever stands in its territory, so that the defenders and the garrison stay in sight,
/// and keeps only its burst, smaller, from as far away as the garrison badges hide. Where the markers under the map
/// would cover one another, <see cref="MarkerSpacing"/> moves it aside.
/// </summary>
/// <param name="overhang">How far, in the interface's units, the content reaches out of its box above and to the left.</param>
public sealed class BattleMarkerPlace(WorldCanvas canvas, float overhang, params SceneObject[] details) : Component, ICoversNames
{
    /// <summary>Beyond this zoom the marker keeps only its burst.</summary>
    const float FarthestFullZoom = 60;

    const float SmallestShare = 0.6f;

    /// <summary>Between the marker and the nearest figure, or the badge in the middle.</summary>
    const float Gap = 0.6f;

    NameTags? _tags;
    MarkerSpacing? _spacing;
    BattleMarker? _marker;

    public Rect? Area => Footprint;

    /// <summary>What it covers of the world now.</summary>
    internal Rect Footprint
    {
        get
        {
            var scale = canvas.Object.LocalScale.X * Interface.Scale / (Camera.Main?.PixelsPerUnit ?? 1);
            var (size, over) = (canvas.Content.Size * scale, overhang * scale);
            return new(canvas.Object.Position.X - over, canvas.Object.Position.Y, size.X + over, size.Y + over);
        }
    }

    protected override void OnCreate()
    {
        _marker = Object.Get<BattleMarker>();
        canvas.Pivot = Anchor.BottomLeft;
    }

    protected override void OnEnable()
    {
        _tags = Object.GetInParents<NameTags>();
        _tags?.Covers.Add(this);
        _spacing = Object.GetInParents<MarkerSpacing>();
        _spacing?.Places.Add(this);
    }

    protected override void OnDisable()
    {
        _tags?.Covers.Remove(this);
        _spacing?.Places.Remove(this);
    }

    // Under a map, the map's spacing stands the markers together.
    protected override void OnLateUpdate()
    {
        if (_spacing is null)
            Stand();
    }

    /// <summary>Moves the marker from where it would stand, in world units.</summary>
    internal void Nudge(Vector2 by) => canvas.Object.Position += by.WithZ();

    /// <summary>Stands the marker at its own place beside the territory's crowd, sized for the zoom.</summary>
    internal void Stand()
    {
        var zoom = MapCamera.Zoom;
        var isFar = zoom > FarthestFullZoom;
        foreach (var detail in details)
            detail.SetActive(!isFar);
        canvas.Object.LocalScale = new(isFar ? Math.Max(SmallestShare, MathF.Sqrt(FarthestFullZoom / zoom)) : 1);

        // The crowd stands side by side about the centre, and its names hang below the feet.
        var crowd = _marker?.TheBattle?.Territory is { } territory ? MapFigure.StandingIn(territory) : 0;
        var reach = OrbkinDrawing.Radius + MapFigure.CrowdStep * Math.Max(0, crowd - 1) / 2 + Gap;
        canvas.Object.LocalPosition = new Vector3(reach, -MapFigure.FeetDepth, 0) * MapCamera.FigureScale;
    }
}
