namespace KVR.MapScenes;

/// <summary>
/// Hides the names of the figures under its object that would cover an orbkin, a marker or a garrison's count, and
/// thins them out as the camera draws back, so that none covers another. The player's own name always shows.
/// </summary>
public sealed class NameTags : Component
{
    /// <summary>Up to this zoom names may touch.</summary>
    const float NearZoom = 40;

    readonly List<Rect> _taken = [];
    readonly List<(MapFigure Figure, Rect Body)> _bodies = [];
    readonly List<Rect> _badges = [];

    internal List<MapFigure> Figures { get; } = [];

    /// <summary>Battles and other markers that stand over the names.</summary>
    internal List<ICoversNames> Covers { get; } = [];

    /// <summary>The garrison badges, whose counts no name may cover while they show.</summary>
    internal List<GarrisonVisual> Badges { get; } = [];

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

        // A garrison far out of sight is no name's concern.
        _badges.Clear();
        var view = Camera.Main?.View.Grow(MapCamera.Zoom / 2);
        foreach (var badge in Badges)
        {
            if (view is { } seen && seen.Contains(badge.Object.Position.XY()) && badge.Area is { } area)
                _badges.Add(area);
        }
        foreach (var figure in Figures.OrderByDescending(each => each.Importance))
            figure.ShowName(TryTake(figure, Math.Max(0, room), isNear: room <= 0));
    }

    bool TryTake(MapFigure figure, float room, bool isNear)
    {
        var (name, isPlayer) = (figure.NameArea, figure.Importance == int.MaxValue);
        var area = name.Grow(room);

        // The middle line of the pill, between its round ends: a name may graze a face, not cross it. A count is smaller:
        // only the pill's rounded rim may touch a badge.
        var line = name.Grow(-name.Height / 2);
        var pill = name.Grow(-name.Height / 4);
        if (!isPlayer && (_taken.Exists(area.Overlaps) || _bodies.Exists(other => other.Figure != figure && other.Body.Overlaps(line)) ||
            _badges.Exists(pill.Overlaps)))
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
