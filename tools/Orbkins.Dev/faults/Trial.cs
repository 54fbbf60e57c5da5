namespace KVR.Dev;

/// <summary>One way of ill-treating the game's files, tried over and over. Whatever the game does wrong is thrown.</summary>
abstract class Trial : DevCommand
{
    /// <summary>The case in hand, for the report of a failure.</summary>
    protected string Case { get; set; } = "start";

    public override string Usage => $"[--count {FullCount}] [--seed S]";

    protected abstract int FullCount { get; }

    public override int Run(Arguments arguments)
    {
        var (count, seed) = (arguments.Number("--count") ?? FullCount, arguments.Number("--seed") ?? 1);
        arguments.Rest(most: 0);
        using var data = new ScratchData();
        using var driver = new Driver();
        using var watchdog = new Watchdog(() => $"Seed {seed}, {Case}.");
        Dice.Seed(seed);
        try
        {
            Console.WriteLine(Try(driver, new Random(seed), count));
            return 0;
        }
        catch (Exception fault) when (fault is not UsageException)
        {
            Console.Error.WriteLine($"Seed {seed}, {Case}: {fault}");
            return 1;
        }
    }

    /// <summary>Gives a line that sums up how it went.</summary>
    protected abstract string Try(Driver driver, Random random, int count);

    protected static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriveException(otherwise);
    }

    /// <summary>Saves the gallery's campaign with a battle under way, and gives the file's path.</summary>
    protected static string SaveMidGame(Driver driver)
    {
        driver.StartGame();
        MidGame.Start(driver);
        MidGame.Attack(driver);
        Require(Get.CM.SaveCampaign(), "The campaign could not be saved.");
        return SaveFiles.PathOf(SaveFiles.NameOf(Get.CM.BaseSeed));
    }

    protected static void Reload(Driver driver, string path)
    {
        driver.ToMainMenu();
        SaveFiles.Load(path);
        driver.Settle();
        Require(Get.CM.CampaignData != null, $"The save does not load: {driver.Log.Errors.LastOrDefault()}");
    }
}
