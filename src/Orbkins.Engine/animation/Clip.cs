namespace KVR.Engine;

/// <summary>
/// A movement written as keys of (seconds, value), eased from each key to the next. It belongs to the objects
/// that it names. Their place when a track is added is their rest, to which they return when the clip is left.
/// </summary>
public sealed class Clip(float seconds)
{
    readonly List<(Action<float> Pose, Action Reset)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>Whether a triggered clip stays in its last pose, as a death does, until another trigger comes.</summary>
    public bool Holds { get; init; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>Offsets from the rest position.</summary>
    public Clip Move(SceneObject target, params (float Time, float X, float Y)[] keys)
    {
        var rest = target.LocalPosition;
        return Track(keys, Vector2.Zero, offset => target.LocalPosition = rest + offset.WithZ());
    }

    /// <summary>Factors of the rest scale.</summary>
    public Clip Scale(SceneObject target, params (float Time, float X, float Y)[] keys)
    {
        var rest = target.LocalScale;
        return Track(keys, Vector2.One, factor => target.LocalScale = rest * factor.WithZ(1));
    }

    /// <summary>Degrees about z from the rest angle; the way the object faces is left alone.</summary>
    public Clip Rotate(SceneObject target, params (float Time, float Degrees)[] keys)
    {
        var rest = target.LocalAngles.Z;
        return Track(Widen(keys), Vector2.Zero, turn => target.LocalAngles = target.LocalAngles with { Z = rest + turn.X });
    }

    /// <summary>Any other number, such as an alpha. Its rest is the first key.</summary>
    public Clip Value(Action<float> set, params (float Time, float Value)[] keys) =>
        Track(Widen(keys), new Vector2(keys[0].Value, 0), value => set(value.X));

    /// <summary>Shows an object between two moments and hides it otherwise.</summary>
    public Clip Show(SceneObject target, float from, float to)
    {
        target.SetActive(false);
        tracks.Add((time => target.SetActive(time >= from && time < to), () => target.SetActive(false)));
        return this;
    }

    /// <summary>Called exactly once each time the clip passes that moment, however long the frame.</summary>
    public Clip Event(float time, Action action)
    {
        time = Math.Clamp(time, 0, Seconds);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track.Pose(time);
    }

    internal void Rest()
    {
        foreach (var track in tracks)
            track.Reset();
    }

    static (float, float, float)[] Widen((float Time, float Value)[] keys) => Array.ConvertAll(keys, key => (key.Time, key.Value, 0f));

    static Vector2 Sample((float Time, float X, float Y)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        var share = Maths.InverseLerp(from.Time, to.Time, time);
        return Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), share * share * (3 - 2 * share));
    }

    Clip Track((float Time, float X, float Y)[] keys, Vector2 rest, Action<Vector2> set)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        tracks.Add((time => set(Sample(keys, time)), () => set(rest)));
        return this;
    }
}
