namespace KVR.Dev;

/// <summary>Ends the process with exit code 1 when a frame never ends, which no count of frames can notice.</summary>
sealed class Watchdog : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Timer timer;
    long lastFrame = -1;

    /// <param name="describe">Says what was going on. It is called on another thread.</param>
    public Watchdog(Func<string> describe) => timer = new Timer(_ =>
    {
        if (Interlocked.Exchange(ref lastFrame, Clock.Frame) != Clock.Frame)
            return;
        Console.Error.WriteLine($"The game hangs inside a frame. {describe()}");
        Environment.Exit(1);
    }, null, Patience, Patience);

    public void Dispose() => timer.Dispose();
}
