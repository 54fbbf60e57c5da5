/*
 * Counts down by Clock.Delta and calls back at zero, once or, with loop, every period.
 */
namespace KVR.Core.Utils;

/// <summary>A countdown that its owner ticks every frame.</summary>
public sealed class Hourglass(float timerMax, Action? onComplete, bool loop = false)
{
    bool _timeIsUp;

    public float RemainingTime { get; private set; } = timerMax;
    public float TimeMax { get; } = timerMax;

    public void Tick()
    {
        if (_timeIsUp && !loop)
            return;
        RemainingTime -= Clock.Delta;
        if (RemainingTime > 0)
            return;
        // Refilled before the callback, which therefore reads TimeMax; any overshoot is dropped.
        RemainingTime = TimeMax;
        onComplete?.Invoke();
        _timeIsUp = true;
    }
}
