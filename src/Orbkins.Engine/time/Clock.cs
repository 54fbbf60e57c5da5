namespace KVR.Engine;

/// <summary>The game's only time. It moves when a frame is stepped, never by itself.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>How fast game time runs: 0 is paused. Input and widgets use unscaled time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time since the last frame; <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    public static float Time => (float)Elapsed;

    public static float UnscaledTime => (float)UnscaledElapsed;

    public static long Frame { get; private set; }

    // Sums are kept as doubles, so that waits stay exact after hours of play.
    internal static double Elapsed { get; private set; }

    internal static double UnscaledElapsed { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }
}
