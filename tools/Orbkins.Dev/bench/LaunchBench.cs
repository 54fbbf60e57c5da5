/*
 * A child process is started on its own data folder, and its log is polled until the ready line
 * appears. The folder must hold no earlier log, or an old ready line would end the wait at once.
 */
using System.Diagnostics;
using KVR.Desktop;

namespace KVR.Dev;

/// <summary>From the start of a new process to the main menu, as told by that process's log.</summary>
sealed class LaunchBench : Bench
{
    const string ReadyLine = "Bootstrapper.Initialize done";
    const int PollMilliseconds = 5;

    public override string Name => "launch";

    protected override void Run()
    {
        var folder = Directory.CreateDirectory(DataFolder.PathOf("launch")).FullName;
        var log = Path.Combine(folder, "log.txt");
        var began = Stopwatch.GetTimestamp();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder]);
        while (!Says(log, ReadyLine))
        {
            // This wait is also the pause between polls, so the figure can run a few milliseconds
            // over.
            if (game.WaitForExit(PollMilliseconds))
                throw new UsageException($"The game ended with {game.ExitCode} before its menu showed.");
        }
        Report(Name, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        game.Kill();
        // Kill does not wait for the process to end.
        game.WaitForExit();
    }

    static bool Says(string log, string line)
    {
        if (!File.Exists(log))
            return false;
        // Sharing for writing lets the game keep its log open meanwhile.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(line, StringComparison.Ordinal);
    }
}
