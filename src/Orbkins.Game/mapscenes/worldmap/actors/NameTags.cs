namespace KVR.MapScenes;

/// <summary>
/// Hides the names of the figures under its object that would cover an orbkin or a marker, and thins them out as
/// the camera draws back, so that none covers another. The player's own name always shows.
/// </summary>
public sealed class NameTags : Component
{
    /// <summary>Up to this zoom names may touch.</summary>
    const float NearZoom = 40;

    readonly List<Rect> _taken = [];
    readonly List<(MapFigure Figure, Rect Body)> _bodies = [];

    internal List<MapFigure> Figures { get; } = [];

    /// <summary>Battles and other markers that stand over the names.</summary>
    internal List<ICoversNames> Covers { get; } = [];

    protected override void OnUpdate()
    {
        // The room that a name keeps free grows with the distance. Near by, only the battles and the orbkins need it.
        var room = (MapCamera.Zoom - NearZoom) * 0.035f;
        _taken.Clear();
        _bodies.Clear();
        foreach (var cover in Covers)
        {
            if (cover.Area is { } area)
                _taken.Add(area);
        }
        foreach (var figure in Figures)
            _bodies.Add((figure, figure.BodyArea));
        foreach (var figure in Figures.OrderByDescending(each => each.Importance))
            figure.ShowName(TryTake(figure, Math.Max(0, room), isNear: room <= 0));
    }

    bool TryTake(MapFigure figure, float room, bool isNear)
    {
        var (name, isPlayer) = (figure.NameArea, figure.Importance == int.MaxValue);
        var area = name.Grow(room);

        // The middle line of the pill, between its round ends: a name may graze a face, not cross it.
        var line = name.Grow(-name.Height / 2);
        if (!isPlayer && (_taken.Exists(area.Overlaps) || _bodies.Exists(other => other.Figure != figure && other.Body.Overlaps(line))))
            return false;
        if (!isNear)
            _taken.Add(area);
        return true;
    }
}

/// <summary>A marker on the map that the names under the same object give way to.</summary>
internal interface ICoversNames
{
    /// <summary>What it covers now, if anything.</summary>
    Rect? Area { get; }
}
