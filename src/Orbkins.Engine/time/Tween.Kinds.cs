using System.Runtime.CompilerServices;

namespace KVR.Engine;

public sealed partial class Tween
{
    static readonly ConditionalWeakTable<SceneObject, Wobble> positionWobbles = [];
    static readonly ConditionalWeakTable<SceneObject, Wobble> scaleWobbles = [];

    public static Tween Value(IDestroyable? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, t => set(t == 1 ? to : from + (to - from) * t));

    public static Tween Value(IDestroyable? target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(target, seconds, t => set(t == 1 ? to : Vector3.Lerp(from, to, t)));

    public static Tween Value(IDestroyable? target, Color from, Color to, float seconds, Action<Color> set) =>
        new(target, seconds, t => set(t == 1 ? to : Color.Lerp(from, to, t)));

    /// <summary>Does nothing for a while: a gap in a sequence, or a timer with <see cref="OnComplete"/>.</summary>
    public static Tween Pause(IDestroyable? target, float seconds) => new(target, seconds, _ => { });

    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, () => target.Position, to, seconds, value => target.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, () => target.LocalPosition, to, seconds, value => target.LocalPosition = value);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    /// <summary>Turns the local angles, the long way round if the numbers say so.</summary>
    public static Tween Rotate(SceneObject target, Vector3 to, float seconds) =>
        Towards(target, () => target.LocalAngles, to, seconds, value => target.LocalAngles = value);

    /// <summary>Moves to a world position in one arc of the given height.</summary>
    public static Tween Jump(SceneObject target, Vector3 to, float height, float seconds)
    {
        var from = Vector3.Zero;
        return new Tween(target, seconds, t => target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t)))
        {
            begin = () => from = target.Position,
            easing = Ease.Linear,
        };
    }

    /// <summary>Knocks the local position aside and lets it swing back to rest.</summary>
    /// <param name="vibrations">Swings per second.</param>
    /// <param name="elasticity">How far it swings past rest, 0 to 1.</param>
    public static Tween PunchPosition(SceneObject target, Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1) =>
        Punch(target, PositionWobble(target), punch, seconds, vibrations, elasticity);

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchScale(SceneObject target, Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1) =>
        Punch(target, ScaleWobble(target), punch, seconds, vibrations, elasticity);

    public static Tween ShakePosition(SceneObject target, float strength, float seconds, int vibrations = 10) =>
        Shake(target, PositionWobble(target), strength, seconds, vibrations);

    public static Tween ShakeScale(SceneObject target, float strength, float seconds, int vibrations = 10) =>
        Shake(target, ScaleWobble(target), strength, seconds, vibrations);

    /// <summary>Runs tweens one after another. The whole can be looped, killed and waited for like one tween.</summary>
    public static Tween Sequence(IDestroyable? target, params Tween[] steps)
    {
        foreach (var step in steps)
            step.inSequence = true;
        var length = steps.Sum(step => step.Length);
        var previous = 0f;
        return new Tween(target, length, Play) { easing = Ease.Linear, onEnd = () => Array.ForEach(steps, step => step.Kill()) };

        void Play(float share)
        {
            // A loop has turned back or begun again: finished steps play once more.
            var rewinding = share < previous;
            previous = share;
            var start = 0f;
            foreach (var step in steps)
            {
                step.IsDone &= !rewinding;
                var time = share * length - start;
                if (!step.IsDone && time >= 0)
                    step.Seek(time);
                start += step.Length;
            }
        }
    }

    /// <summary>A tween that starts from wherever the value is when it begins.</summary>
    static Tween Towards(SceneObject target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set)
    {
        var from = Vector3.Zero;
        return new Tween(target, seconds, t => set(t == 1 ? to : Vector3.Lerp(from, to, t))) { begin = () => from = get() };
    }

    static Wobble PositionWobble(SceneObject target) =>
        positionWobbles.GetValue(target, _ => new Wobble(() => target.LocalPosition, value => target.LocalPosition = value));

    static Wobble ScaleWobble(SceneObject target) =>
        scaleWobbles.GetValue(target, _ => new Wobble(() => target.LocalScale, value => target.LocalScale = value));

    static Tween Punch(SceneObject target, Wobble wobble, Vector3 punch, float seconds, int vibrations, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrations * seconds));
        return Offset(target, wobble, seconds, t =>
        {
            var swing = float.SinPi(t * swings) * (1 - MathF.Floor(t * swings) / swings);
            return punch * (swing < 0 ? swing * elasticity : swing);
        });
    }

    // Two waves out of step look random and leave the dice alone.
    static Tween Shake(SceneObject target, Wobble wobble, float strength, float seconds, int vibrations) =>
        Offset(target, wobble, seconds, t =>
        {
            var phase = t * seconds * vibrations;
            return new Vector3(float.SinPi(phase * 1.3f), float.SinPi(phase * 0.83f), 0) * strength * (1 - t);
        });

    static Tween Offset(SceneObject target, Wobble wobble, float seconds, Func<float, Vector3> offsetAt)
    {
        var key = new object();
        return new Tween(target, seconds, t => wobble.Set(key, offsetAt(Maths.Clamp01(t))))
        {
            easing = Ease.Linear,
            onEnd = () => wobble.Set(key, null),
        };
    }

    /// <summary>The offsets that punches and shakes lay over one value, so that it ends at rest however they overlap.</summary>
    sealed class Wobble(Func<Vector3> get, Action<Vector3> set)
    {
        readonly Dictionary<object, Vector3> offsets = [];
        Vector3 rest = Vector3.Zero;
        Vector3 written;

        public void Set(object key, Vector3? offset)
        {
            // Whoever else wrote the value meanwhile has chosen the new rest, axis by axis.
            var now = get();
            for (var axis = 0; axis < 3; axis++)
            {
                if (offsets.Count == 0 || now[axis] != written[axis])
                    rest[axis] = now[axis];
            }

            if (offset is { } by)
                offsets[key] = by;
            else
                offsets.Remove(key);
            set(written = offsets.Values.Aggregate(rest, Vector3.Add));
        }
    }
}
