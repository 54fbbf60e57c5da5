namespace KVR.MapScenes;

/// <summary>
/// Keeps the battles' markers under its object from covering one another, as neighbouring battles would from afar. The
/// markers stand in the order their battles came: each keeps its own place when that is free, or takes the nearest free
/// one beside those that already stand, where it covers no orbkin's face if such a place is near.
/// </summary>
public sealed class MarkerSpacing : Component
{
    /// <summary>On the screen, between two markers that had to make room.</summary>
    const float GapPixels = 3;

    readonly List<Rect> _standing = [];
    readonly List<Rect> _faces = [];
    readonly List<Rect> _nearFaces = [];
    NameTags? _tags;

    internal List<BattleMarkerPlace> Places { get; } = [];

    /// <summary>Whether a marker stands in that part of the world.</summary>
    internal bool AnyWithin(Rect area)
    {
        foreach (var standing in _standing)
        {
            if (standing.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The nearest spot for the lower left corner of <paramref name="home"/> at which it covers none of
    /// <paramref name="standing"/>, keeping <paramref name="gap"/> from those it moves beside. A spot that covers one of
    /// the <paramref name="faces"/> counts as farther, as if it lay the marker's own size aside.
    /// </summary>
    internal static Vector2 FreeSpot(Rect home, List<Rect> standing, List<Rect> faces, float gap)
    {
        if (IsFree(home, standing))
            return home.Min;

        // Beside the one that lies farthest out on a side, there is always room.
        var (best, nearest) = (home.Min, float.MaxValue);
        var penalty = Math.Max(home.Width, home.Height) * Math.Max(home.Width, home.Height);
        foreach (var others in (ReadOnlySpan<List<Rect>>)[standing, faces])
        {
            foreach (var other in others)
            {
                ReadOnlySpan<float> xs = [home.X, other.X - home.Width - gap, other.MaxX + gap];
                ReadOnlySpan<float> ys = [home.Y, other.Y - home.Height - gap, other.MaxY + gap];
                foreach (var x in xs)
                {
                    foreach (var y in ys)
                    {
                        var spot = new Rect(new Vector2(x, y), home.Size);
                        var distance = Vector2.DistanceSquared(spot.Min, home.Min) + (IsFree(spot, faces) ? 0 : penalty);
                        if (distance < nearest && IsFree(spot, standing))
                            (best, nearest) = (spot.Min, distance);
                    }
                }
            }
        }
        return best;
    }

    protected override void OnEnable() => _tags = Object.Get<NameTags>();

    protected override void OnLateUpdate()
    {
        _standing.Clear();
        _faces.Clear();
        if (Places.Count > 1 && _tags is not null)
        {
            foreach (var figure in _tags.Figures)
                _faces.Add(figure.BodyArea);
        }
        var gap = GapPixels * Interface.Scale / (Camera.Main?.PixelsPerUnit ?? 1);
        foreach (var place in Places)
        {
            place.Stand();
            var home = place.Footprint;
            var spot = IsFree(home, _standing) ? home.Min : FreeSpot(home, _standing, FacesNear(home), gap);
            if (spot != home.Min)
                place.Nudge(spot - home.Min);
            _standing.Add(new Rect(spot, home.Size));
        }
    }

    // Only the faces within reach of a move can matter.
    List<Rect> FacesNear(Rect home)
    {
        _nearFaces.Clear();
        var reach = home.Grow(2 * (home.Width + home.Height));
        foreach (var face in _faces)
        {
            if (face.Overlaps(reach))
                _nearFaces.Add(face);
        }
        return _nearFaces;
    }

    static bool IsFree(Rect area, List<Rect> standing)
    {
        foreach (var other in standing)
        {
            if (other.Overlaps(area))
                return false;
        }
        return true;
    }
}
