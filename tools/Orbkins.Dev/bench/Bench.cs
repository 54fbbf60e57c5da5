using System.Diagnostics;
using System.Runtime.InteropServices;
using KVR.Desktop;

namespace KVR.Dev;

/// <summary>One or more figures for ./dev bench. Every subclass is offered, and starts from an empty scene.</summary>
abstract class Bench
{
    const float FrameSeconds = 1 / 60f;
    const int WarmUpFrames = 180, MeasuredFrames = 300;

    public abstract string Name { get; }

    protected GameWindow Window { get; private set; } = null!;

    public void Run(GameWindow window)
    {
        Window = window;
        Scenes.Clear();
        Run();
    }

    protected static void Report(string name, double value, string unit = "ms") => Console.WriteLine($"{name} {value:0.##} {unit}");

    /// <summary>How long something takes, in milliseconds.</summary>
    protected static double Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// How much of this thread's processor time something takes, in milliseconds: unlike <see cref="Time"/>, it does
    /// not count the time that other programs take the processor away. Where that cannot be read, the time taken.
    /// </summary>
    protected static double Work(Action work)
    {
        if (!OperatingSystem.IsLinux())
            return Time(work);
        var began = ThreadSeconds();
        work();
        return (ThreadSeconds() - began) * 1000;
    }

    static double ThreadSeconds()
    {
        const int ThreadClock = 3;
        clock_gettime(ThreadClock, out var now);
        return now.Seconds + now.Nanoseconds / 1e9;
    }

    [DllImport("libc", SetLastError = false)]
    static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    protected abstract void Run();

    /// <summary>Plays frames in the window and reports their 95th percentile. The action runs before each, with the seconds played.</summary>
    protected void ReportFrames(string name, Action<float>? eachFrame = null)
    {
        var times = Enumerable.Range(0, WarmUpFrames + MeasuredFrames)
            .Select(frame => Time(() =>
            {
                eachFrame?.Invoke(frame * FrameSeconds);
                Window.RunFrame(FrameSeconds);
            }))
            .ToList();
        Report(name, times.Skip(WarmUpFrames).Order().ElementAt(MeasuredFrames * 95 / 100));
    }
}
