/*
 * Names are checked before anything is opened, then the benches run one after another in a single
 * unpaced window, with a temporary data folder that is deleted even when a bench throws. Errors
 * logged on the way turn the exit code to 1, though the figures are still printed.
 */
using KVR.Desktop;

namespace KVR.Dev;

sealed class BenchCommand : DevCommand
{
    public override string Name => "bench";

    public override string Usage => "[NAME...]";

    public override string Summary => "Measures speed in a real window; frame figures are 95th percentiles, to be read against the floor.";

    public override int Run(Arguments arguments)
    {
        var names = arguments.Rest();
        // False sorts before true, so the floor bench comes first; Measure gets it whatever names
        // were asked for.
        var benches = Discover.All<Bench>().OrderBy(bench => bench is not FloorBench).ToList();
        if (names.Except(benches.Select(bench => bench.Name)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no bench \"{unknown}\". There are: {string.Join(", ", benches.Select(bench => bench.Name))}.");
        if (VirtualDisplay.IsNeeded)
            return VirtualDisplay.RunAgainInside();

        var folder = Directory.CreateTempSubdirectory("orbkins-");
        try
        {
            DataFolder.Open(folder.FullName);
            return Measure(benches.Where(bench => bench is FloorBench || names.Count == 0 || names.Contains(bench.Name)));
        }
        finally
        {
            // Settings are flushed while their folder still exists.
            Settings.Flush();
            folder.Delete(recursive: true);
        }
    }

    static int Measure(IEnumerable<Bench> benches)
    {
        using var log = new LogWatch();
        using var window = new GameWindow((1280, 720), paced: false);
        GameLoop.Attach();
        foreach (var bench in benches)
            bench.Run(window);
        foreach (var error in log.Errors.Distinct())
            Console.Error.WriteLine(error);
        return log.Errors.Any() ? 1 : 0;
    }
}
