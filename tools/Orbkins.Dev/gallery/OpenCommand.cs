/*
 * Sets up one gallery page by script in a real window and then runs that window's own loop until
 * it ends.
 */
using KVR.Desktop;

namespace KVR.Dev;

sealed class OpenCommand : DevCommand
{
    public override string Name => "open";

    public override string Usage => "NAME [--size WxH] [--language N]";

    public override string Summary => "Opens a page of the gallery in a window, to be played from there.";

    public override int Run(Arguments arguments)
    {
        var (size, language) = (arguments.Size("--size"), Gallery.Language(arguments));
        var page = Gallery.Find(arguments.Rest(least: 1, most: 1))[0];

        using var data = new ScratchData();
        using var window = new GameWindow(size);
        // The driver is disposed before window.Run, so the script no longer steers once play
        // begins.
        using (var driver = new Driver())
            Gallery.Show(page, driver, language);

        // Subscribed after the page is set up; entries below Error go to the null writer.
        Log.Written += entry => (entry.Level == LogLevel.Error ? Console.Error : TextWriter.Null).WriteLine(entry.Message);
        using var audio = AudioDevice.Open();
        window.Run();
        return 0;
    }
}
