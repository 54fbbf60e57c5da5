/*
 * Plays the game unattended from a seed to bring faults to light. Run starts a game and lets the
 * random player act until the referee has counted enough turns, then fights random combats, each
 * from the main menu. The diary collects what happened, for the reports on failure. Any exception
 * in either phase ends the run with exit code 1.
 */
namespace KVR.Dev;

sealed class SoakCommand : DevCommand
{
    const int TurnsForACombat = 10;

    public override string Name => "soak";

    public override string Usage => "[--turns 200] [--seed S] [--campaign YEAR] [--combats N] [--trace]";

    public override string Summary => "Lets a seeded random player loose on the interface, then fights random combats. Stops at the first fault.";

    public override int Run(Arguments arguments)
    {
        var (turns, seed, year) = (arguments.Number("--turns") ?? 200, arguments.Number("--seed") ?? 1, arguments.Number("--campaign"));
        // Whole-number division: the default 200 turns give 20 combats, and fewer than 10 turns
        // give none.
        var combats = arguments.Number("--combats") ?? turns / TurnsForACombat;
        var diary = new Diary(arguments.Flag("--trace") ? Console.Out : TextWriter.Null);
        arguments.Rest(most: 0);

        using var data = new ScratchData();
        using var driver = new Driver();
        // The text is built only when asked for, so it holds the diary as it stands then.
        using var watchdog = new Watchdog(() => $"Seed {seed}, after:\n{diary}");
        using var referee = new Referee(driver);
        Dice.Seed(seed);
        driver.StartGame();
        var random = new Random(seed);
        var player = new RandomPlayer(new Hands(driver, referee, diary, random), referee, Campaigns(year), random);
        try
        {
            while (referee.TurnsPlayed < turns)
                player.Act();
            for (var i = 0; i < combats; i++)
            {
                driver.ToMainMenu();
                // Draws from the same Random as the player, so each combat's seed depends on the
                // play before it.
                diary.Note(RandomCombat.Play(driver, random.Next()));
            }
        }
        catch (Exception fault)
        {
            // Captured here because the driver is disposed only when Run returns. A later failure
            // with the same seed overwrites the picture.
            var picture = Path.Combine(Path.GetTempPath(), $"orbkins-soak-{seed}.png");
            File.WriteAllBytes(picture, Frame.Capture().EncodePng());
            Console.Error.WriteLine($"{diary}\n\nSeed {seed} failed after {referee.TurnsPlayed} turns; {picture} shows the screen.");
            Console.Error.WriteLine(fault is DriveException ? fault.Message : fault);
            return 1;
        }
        Console.WriteLine(referee.Travels);
        Console.WriteLine($"Seed {seed}: {turns} turns, {diary.Count} actions and {combats} random combats without a fault.");
        return 0;
    }

    static List<CampaignData> Campaigns(int? year)
    {
        var offered = AssetBank.GetAllCampaignData().Where(campaign => !campaign.isHidden).ToList();
        // Without a year each date is compared with itself, so every offered campaign stays.
        return offered.FindAll(campaign => campaign.startingDate == (year ?? campaign.startingDate)) is { Count: > 0 } chosen
            ? chosen
            : throw new UsageException($"--campaign needs one of: {string.Join(", ", offered.Select(campaign => campaign.startingDate))}.");
    }
}
