namespace KVR.MapScenes;

/// <summary>
/// Stands a battle's marker beside whoever stands in its territory, so that the defenders and the garrison stay in sight,
/// and keeps only its burst, smaller, from as far away as the garrison badges hide.
/// </summary>
public sealed class BattleMarkerPlace(WorldCanvas canvas, params SceneObject[] details) : Component, ICoversNames
{
    /// <summary>Beyond this zoom the marker keeps only its burst.</summary>
    const float FarthestFullZoom = 60;

    const float SmallestShare = 0.6f;

    /// <summary>Between the marker and the nearest figure, or the badge in the middle.</summary>
    const float Gap = 0.6f;

    NameTags? _tags;
    BattleMarker? _marker;

    public Rect? Area => new Rect(
        canvas.Object.Position.XY(), canvas.Content.Size * canvas.Object.LocalScale.X * Interface.Scale / (Camera.Main?.PixelsPerUnit ?? 1));

    protected override void OnCreate()
    {
        _marker = Object.Get<BattleMarker>();
        canvas.Pivot = Anchor.BottomLeft;
    }

    protected override void OnEnable()
    {
        _tags = Object.GetInParents<NameTags>();
        _tags?.Covers.Add(this);
    }

    protected override void OnDisable() => _tags?.Covers.Remove(this);

    protected override void OnLateUpdate()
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
