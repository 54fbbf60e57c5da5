/*
 * Reads the command line, then opens the data folder, the log, the window and the sound in that
 * order, starts the game and runs it until the window closes. A UsageException from any of these
 * steps ends as a message and exit code 1.
 */
namespace KVR.Desktop;

static class Program
{
    const string Help = """
        Orbkins: a turn-based strategy game of the 1930s.

          --data-dir DIR   keep saves, mods, settings and the log in DIR
          --size WxH       open the window at this size (default 1280x720)
          --version        print the version
          --help           print this text

        F11 switches to full screen and back.
        """;

    static int Main(string[] words)
    {
        try
        {
            Run(new Arguments(words));
            return 0;
        }
        catch (UsageException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    static void Run(Arguments arguments)
    {
        var (help, version) = (arguments.Flag("--help"), arguments.Flag("--version"));
        var folder = arguments.Text("--data-dir") ?? DataFolder.StandardFor("Orbkins");
        var size = arguments.Size("--size");
        arguments.Rest(most: 0);
        // Answered before the data folder is opened; help wins if both are given.
        if (help || version)
        {
            Console.WriteLine(help ? Help : $"Orbkins {typeof(Program).Assembly.GetName().Version!.ToString(3)}");
            return;
        }

        DataFolder.Open(folder);
        // These are disposed in reverse: sound first, because the window's Dispose shuts SDL down,
        // and the log last.
        using var log = new LogFile();
        using var window = new GameWindow(size);
        using var audio = AudioDevice.Open();
        Core.GameStart.Run();
        window.Run();
    }
}
