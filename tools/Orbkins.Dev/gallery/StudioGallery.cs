/*
 * Drives the customizer and its flag and hat painting panels, and runs the picture generators.
 * StartPainting brings a panel to the point where it can be painted on, and Paint then draws one
 * stroke. The customizer page goes on from a painted hat to save and apply it, while the hat page
 * stops with the panel open.
 */
namespace KVR.Dev;

/// <summary>The customizer with its two painting panels, and the picture generators.</summary>
sealed class StudioGallery : Gallery
{
    public override IEnumerable<Page> Pages =>
    [
        new(CustomizerScene.Name, driver =>
        {
            PaintHat(driver);
            driver.Click("paint-unlock");
            driver.Click("paint-save");
            driver.Click("Apply");
        }),
        new("CustomFlagDrawUI", driver =>
        {
            StartPainting(driver, "customizer-paint-flag");
            Paint(driver, "yellow", new(80, -160), new(280, -100), new(120, -80));
        }),
        new("CustomHatDrawUI", PaintHat),
        .. GeneratorScenes.Names.Select(name => new Page(name, driver =>
        {
            driver.Console($"AppendScene {name}");
            // One step is run for each subject, so the count follows the generator's own list.
            driver.Step(Scenes.Find<ImageGenerator>()!.Subjects.Count);
        })),
    ];

    static void StartPainting(Driver driver, string button)
    {
        driver.Console($"AppendScene {CustomizerScene.Name}");
        // The file is chosen before the import button is clicked, so the answer is ready when the
        // import asks for it.
        driver.Choose("docs/sample-mod/Iceland/images/flag.png");
        driver.Click("customizer-import");
        driver.Click(button);
        driver.Click("paint-unlock");
    }

    static void PaintHat(Driver driver)
    {
        StartPainting(driver, "customizer-paint-hat");
        Paint(driver, "yellow", new(-70, -100), new(-85, -180), new(-40, -120), new(0, -200), new(40, -120), new(85, -180), new(70, -100));
        Paint(driver, "orange", new(-74, -104), new(74, -104));
    }

    /// <summary>The corners are in units of the interface from the middle of the screen.</summary>
    static void Paint(Driver driver, string paint, params Vector2[] corners)
    {
        driver.Click($"paint-{paint}");
        // With a scale of 2, corner (80, -160) lies 160 right of the middle and 320 along negative
        // y.
        var points = Array.ConvertAll(corners, corner => Screen.Size / 2 + corner * Interface.Scale);
        driver.Press(points[0]);
        // The button stays down while the pointer visits the corners, which makes them one stroke.
        Array.ForEach(points, point => driver.Hover(point));
        driver.Release();
    }
}
