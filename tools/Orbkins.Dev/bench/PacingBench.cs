using System.Diagnostics;

namespace KVR.Dev;

/// <summary>
/// The window's own loop, as a player runs it, for two seconds on the main menu: how many frames a second it shows,
/// to be read against the screen's rate (60 where the screen tells none). The bench's window never waits for the
/// screen itself, so only the loop's own pacing holds it back, as on a driver that does not wait.
/// </summary>
sealed class PacingBench : Bench
{
    const double Seconds = 2;

    public override string Name => "paced-fps";

    protected override void Run()
    {
        using var driver = new Driver();
        driver.StartGame();
        var first = Clock.Frame;
        var watch = Stopwatch.StartNew();
        new SceneObject("Timer").Add(new Timer(watch));
        Window.Run();
        GameLoop.QuitRequested = false;
        Report(Name, (Clock.Frame - first) / watch.Elapsed.TotalSeconds, "fps");
    }

    sealed class Timer(Stopwatch watch) : Component
    {
        protected override void OnUpdate()
        {
            if (watch.Elapsed.TotalSeconds >= Seconds)
                GameLoop.QuitRequested = true;
        }
    }
}
