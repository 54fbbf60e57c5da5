namespace KVR.Dev;

sealed class DriveCommand : DevCommand
{
    public override string Name => "drive";

    public override string Usage => "SCRIPT [--data-dir DIR] [--size WxH] [--seed N]";

    public override string Summary => "Plays the game without a window from a script (- is standard input); docs/interface.md lists its verbs.";

    public override int Run(Arguments arguments)
    {
        var (folder, size, seed) = (arguments.Text("--data-dir"), arguments.Size("--size"), arguments.Number("--seed"));
        var script = arguments.Rest(least: 1, most: 1)[0];
        if (script != "-" && !File.Exists(script))
            throw new UsageException($"There is no script \"{script}\".");
        var lines = (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).Split('\n');

        using var data = new ScratchData(folder);
        using var driver = new Driver();
        if (size is var (width, height))
            Screen.Resize(width, height);
        Dice.Seed(seed ?? 1);
        driver.StartGame();
        try
        {
            DriveScript.Play(driver, lines, Console.Out);
            return 0;
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            foreach (var error in driver.Log.Errors)
                Console.Error.WriteLine($"Logged: {error}");
        }
    }
}
