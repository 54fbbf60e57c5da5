namespace KVR.Engine;

/// <summary>Something a routine can yield in order to sleep until it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>The waits of routines. Each lasts at least until the next frame.</summary>
public static class Wait
{
    // Forgives the rounding of summed frame times, so that 0.5 s is thirty frames of 1/60 s and not thirty-one.
    const double Slack = 1e-5;

    public static IWait Seconds(float seconds)
    {
        var due = Clock.Elapsed + seconds - Slack;
        return Until(() => Clock.Elapsed >= due);
    }

    /// <summary>Seconds that ignore <see cref="Clock.Scale"/>.</summary>
    public static IWait RealSeconds(float seconds)
    {
        var due = Clock.UnscaledElapsed + seconds - Slack;
        return Until(() => Clock.UnscaledElapsed >= due);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
