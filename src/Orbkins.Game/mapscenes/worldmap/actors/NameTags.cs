namespace KVR.MapScenes;

/// <summary>Thins out the names of the figures under its object as the camera draws back, so that none covers another.</summary>
public sealed class NameTags : Component
{
    /// <summary>Up to this zoom every name shows.</summary>
    const float NearZoom = 40;

    readonly List<Rect> _taken = [];

    internal List<MapFigure> Figures { get; } = [];

    protected override void OnUpdate()
    {
        // The room that a name keeps free grows with the distance.
        var room = (MapCamera.Zoom - NearZoom) * 0.035f;
        _taken.Clear();
        foreach (var figure in Figures.OrderByDescending(each => each.Importance))
            figure.ShowName(room <= 0 || TryTake(figure.NameArea.Grow(room)));
    }

    bool TryTake(Rect area)
    {
        if (_taken.Exists(area.Overlaps))
            return false;
        _taken.Add(area);
        return true;
    }
}
