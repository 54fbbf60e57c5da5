using System.Diagnostics;

namespace KVR.Dev;

/// <summary>
/// A second process loads the campaign and saves it over and over, each time with one more piece of gold, and reports
/// every save that is done. So it is known which two states the file may hold when that process is killed.
/// </summary>
sealed class KilledSaves : Trial
{
    const string SaverOption = "--keep-saving";

    public override string Name => "faults kills";

    public override string Summary => "Kills a game while it saves: the file must load, as the old state or the new.";

    protected override int FullCount => 100;

    public override int Run(Arguments arguments) => arguments.Text(SaverOption) is { } folder ? KeepSaving(folder) : base.Run(arguments);

    protected override string Try(Driver driver, Random random, int count)
    {
        var path = SaveMidGame(driver);
        var (newer, midWrite) = (0, 0);
        for (var i = 1; i <= count; i++)
        {
            Case = $"kill {i}";
            var lastSaved = KillASaver(random);
            midWrite += Directory.GetFiles(DataFolder.Root, "*.tmp").Length;
            Require(SaveFiles.List().Count == 1, "A stray file is listed among the saves.");
            Reload(driver, path);
            var ahead = Get.Player.Gold.Value - lastSaved;
            Require(ahead is 0 or 1, $"The file holds {Get.Player.Gold.Value} gold, but {lastSaved} had been saved.");
            newer += ahead;
        }
        return $"{count} kills, {midWrite} with the new file not yet in place: {count - newer} left the old state, {newer} the new";
    }

    static int KeepSaving(string folder)
    {
        DataFolder.Open(folder);
        using var driver = new Driver();
        driver.StartGame();
        Reload(driver, SaveFiles.List()[0]);

        // Nobody reads any more when the first process has died, and so this must end by itself.
        for (var saves = 0; saves < 1000 && Get.CM.SaveCampaign(); saves++)
            Console.WriteLine(Get.Player.Gold.Value++);
        return 1;
    }

    /// <summary>Most of a save is work in memory, so the blow is timed from the moment that the disk is touched.</summary>
    int KillASaver(Random random)
    {
        string[] words = [Environment.GetCommandLineArgs()[0], .. Name.Split(' '), SaverOption, DataFolder.Root];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var first = saver.StandardOutput.ReadLine() ?? throw new DriveException("The second process never saved.");

        using var disk = new FileSystemWatcher(DataFolder.Root) { IncludeSubdirectories = true };
        disk.WaitForChanged(WatcherChangeTypes.All, TimeSpan.FromSeconds(10));
        var (touched, delay) = (Stopwatch.GetTimestamp(), TimeSpan.FromMilliseconds(10 * Math.Pow(random.NextDouble(), 3)));
        while (Stopwatch.GetElapsedTime(touched) < delay)
            Thread.SpinWait(100);
        saver.Kill();
        saver.WaitForExit();
        return int.Parse(saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? first);
    }
}
