/*
 * Takes the pictures of the chosen pages one after another and counts what went wrong. Run checks
 * the arguments and the folder first, so that a mistake in them ends the command before any page
 * is shown. Picture then shows each page with a driver of its own and gathers its faults, and a
 * failed page does not stop the others.
 */
namespace KVR.Dev;

sealed class GalleryCommand : DevCommand
{
    public override string Name => "gallery";

    public override string Usage => "OUT [--size WxH] [--language N] [NAME...]";

    public override string Summary => "Writes OUT/NAME.png for every scene, window and sheet of art, and lists what is wrong with them.";

    public override int Run(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size") ?? (1280, 720);
        var language = Gallery.Language(arguments);
        // The first word is the folder and the others are page names. Without names, Find returns
        // all pages.
        var words = arguments.Rest(least: 1);
        var pages = Gallery.Find([.. words.Skip(1)]);
        try
        {
            Directory.CreateDirectory(words[0]);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw new UsageException($"The folder \"{words[0]}\" cannot be written: {fault.Message}");
        }

        using var data = new ScratchData();
        var faults = 0;
        foreach (var page in pages)
        {
            // Set anew for each page, because a contact sheet resizes the screen to its own
            // height.
            Screen.Resize(width, height);
            foreach (var fault in Picture(page, Path.Combine(words[0], page.Name + ".png"), language))
            {
                Console.Error.WriteLine($"{page.Name}: {fault}");
                faults++;
            }
        }
        Console.WriteLine($"{pages.Count} pages, {faults} faults");
        // The exit code is 1 as soon as a single page has a fault.
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Takes the page's picture, also of a set-up that failed half-way, and returns its faults.</summary>
    static List<string> Picture(Page page, string file, string language)
    {
        // The faults are gathered before the driver is disposed of, since its log is among their
        // sources.
        using var driver = new Driver();
        var faults = new List<string>();
        Try(() => Gallery.Show(page, driver, language));
        Try(() => driver.Shot(file));
        return [.. faults, .. Inspection.Faults(), .. driver.Log.Errors.Select(error => $"logged {error}")];

        // Turns an exception into a fault, so that the shot is still taken when the set-up fails.
        // A DriveException is told by its message alone, any other with its stack trace.
        void Try(Action work)
        {
            try
            {
                work();
            }
            catch (Exception fault)
            {
                faults.Add(fault is DriveException ? fault.Message : fault.ToString());
            }
        }
    }
}
