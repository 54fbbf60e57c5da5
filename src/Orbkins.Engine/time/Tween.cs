namespace KVR.Engine;

public enum LoopStyle
{
    Restart,
    Yoyo,
}

/// <summary>A value carried over time. It begins with the next tween phase and dies with its target.</summary>
public sealed partial class Tween : IWait
{
    public const int Forever = -1;

    static readonly List<Tween> running = [];

    readonly IDestroyable? target;
    readonly float duration;
    readonly Action<float> apply;
    Easing easing = Ease.OutQuad;
    Action? begin;
    Action? onComplete;
    Action? onEnd;
    LoopStyle loopStyle;
    int loops = 1;
    float delay;
    double elapsed;
    bool unscaled;
    bool inSequence;

    Tween(IDestroyable? target, float duration, Action<float> apply)
    {
        (this.target, this.duration, this.apply) = (target, duration, apply);
        running.Add(this);
    }

    /// <summary>Whether the tween has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    float Length => delay + duration * loops;

    /// <summary>Replaces the easing, which is <see cref="Ease.OutQuad"/> for most tweens.</summary>
    public Tween Eased(Easing ease) => With(() => easing = ease);

    /// <summary>Runs the tween <paramref name="count"/> times, or <see cref="Forever"/>. Each way of a yoyo counts as one.</summary>
    public Tween Loop(int count, LoopStyle style = LoopStyle.Restart) => With(() => (loops, loopStyle) = (count, style));

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <summary>Runs on real time, also while the game is paused.</summary>
    public Tween Unscaled() => With(() => unscaled = true);

    /// <summary>Not called when the tween is killed.</summary>
    public Tween OnComplete(Action action) => With(() => onComplete += action);

    /// <summary>Stops where it is; a punch or shake takes its offset away.</summary>
    public void Kill()
    {
        if (IsDone)
            return;
        IsDone = true;
        onEnd?.Invoke();
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (loops == Forever)
            loops = 1;
        if (!IsDone)
            Seek(Length);
    }

    /// <summary>Kills the tweens of one target.</summary>
    public static void KillAll(IDestroyable target)
    {
        foreach (var tween in running.FindAll(each => each.target == target))
            tween.Kill();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.target is { IsDestroyed: true })
                tween.Kill();
            if (tween.IsDone || tween.inSequence)
                continue;
            try
            {
                tween.Seek(tween.elapsed += tween.unscaled ? Clock.UnscaledDelta : Clock.Delta);
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Exception(fault);
            }
        }
        running.RemoveAll(tween => tween.IsDone || tween.inSequence);
    }

    void Seek(double time)
    {
        if (time < delay)
            return;
        begin?.Invoke();
        begin = null;

        var finished = loops != Forever && time >= Length - 1e-5;
        var rounds = duration > 0 ? (time - delay) / duration : 0;
        var round = finished ? loops - 1 : (long)rounds;
        var share = finished ? 1 : (float)(rounds - round);
        apply(easing(loopStyle == LoopStyle.Yoyo && round % 2 == 1 ? 1 - share : share));
        if (finished && !IsDone)
        {
            Kill();
            onComplete?.Invoke();
        }
    }

    Tween With(Action change)
    {
        change();
        return this;
    }
}
