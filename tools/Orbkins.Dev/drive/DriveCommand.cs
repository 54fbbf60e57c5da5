/*
 * Reads a script from a file or standard input, starts the game on a scratch data folder and lets
 * DriveScript play the lines. The exit code is 1 when a step fails with a DriveException and 0
 * when the script gets to its end.
 */
namespace KVR.Dev;

sealed class DriveCommand : DevCommand
{
    public override string Name => "drive";

    public override string Usage => "SCRIPT [--data-dir DIR] [--size WxH] [--seed N] [--window]";

    public override string Summary => "Plays a script (- is standard input; docs/interface.md lists the verbs), unseen or with real X11 input in a window.";

    public override int Run(Arguments arguments)
    {
        var (folder, size, seed) = (arguments.Text("--data-dir"), arguments.Size("--size"), arguments.Number("--seed"));
        var inWindow = arguments.Flag("--window");
        var script = arguments.Rest(least: 1, most: 1)[0];
        if (script != "-" && !File.Exists(script))
            throw new UsageException($"There is no script \"{script}\".");
        // This comes before the script is read, because standard input can be read only once and
        // the run inside the display needs it.
        if (inWindow && VirtualDisplay.IsNeeded)
            return VirtualDisplay.RunAgainInside();
        var lines = (script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script)).Split('\n');

        using var data = new ScratchData(folder);
        using var window = inWindow ? new WindowSeat(size) : null;
        using var driver = new Driver(window);
        if (size is var (width, height))
            Screen.Resize(width, height);
        // Without --seed the dice start from 1, so that the same script meets the same rolls each
        // time.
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
            // Logged errors are printed after a success as well, but do not change the exit code.
            foreach (var error in driver.Log.Errors)
                Console.Error.WriteLine($"Logged: {error}");
        }
    }
}
