/*
 * Drives the customizer screen: importing a picture as the flag, painting on the flag or on a hat,
 * sliding the flag and resetting it. Open loads the scene, while Click, Import and PaintStroke
 * wrap the click sequences the tests share. Results are read from the texture on the orbkin's
 * body, the painter's layer, the window's own widgets or a captured frame.
 */
using KVR.Dev;

namespace KVR.Tests.UI;

public class CustomizerTests
{
    static readonly Color Yellow = Color.FromHex("#f5cf3f");

    static CustomOrbkinsUIControl Design => Scenes.Find<CustomOrbkinsUIControl>()!;

    static Texture? WornFlag => Design.visual.BodyMaterial.Flag;

    [Fact]
    public void The_orbkin_wears_an_imported_flag_with_the_stroke_painted_on_it()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        var imported = Texture.Decode(File.ReadAllBytes(AssetFolder.PathOf("../docs/sample-mod/Iceland/images/flag.png")))!;

        DriveScript.Play(driver, File.ReadLines(Path.Combine(AppContext.BaseDirectory, "scripts/customizer.drive")), TextWriter.Null);

        // The first point lies under the stroke that the script draws; the second lies outside it,
        // where the imported picture must come through unchanged.
        Assert.Equal(Yellow, WornFlag!.Sample(0.7f, 0.83f), Alike);
        Assert.Equal(imported.Sample(0.7f, 0.17f), WornFlag.Sample(0.7f, 0.17f));
    }

    [Fact]
    public void Only_a_real_picture_replaces_the_flag_and_it_is_shrunk_and_centred_in_the_icon()
    {
        using var game = new TestGame();
        using var driver = Open();
        var white = WornFlag;
        // Three steps to the left and one to the right leave two to the left, which put the
        // window's X at 0.1.
        Click(driver, "Left", "Left", "Left", "Right");
        Assert.Equal(0.1f, Design.iconImage.UvWindow.X, 4);

        // No file has been chosen yet at this click. Neither it nor the text file that follows may
        // replace the flag or move the icon's window.
        driver.Click("customizer-import");
        Import(driver, "no picture"u8.ToArray());
        Assert.Same(white, WornFlag);
        Assert.Equal(0.1f, Design.iconImage.UvWindow.X, 4);

        // The picture is halved on both sides, from 4096 by 512 to 2048 by 256, so its 8 to 1
        // shape stays; the shift of 0.1 goes back to 0.
        Import(driver, new Texture(4096, 512, Color.Red).EncodePng());
        Assert.Equal((2048, 256, 0), (WornFlag!.Width, WornFlag.Height, Design.iconImage.UvWindow.X));

        Click(driver, "customizer-remove", "No");
        Assert.NotNull(WornFlag);
        Click(driver, "customizer-remove", "Yes");
        // The expression is null only if the orbkin's flag and the icon's texture are both gone.
        Assert.Null(WornFlag ?? Design.iconImage.Texture);
    }

    [Fact]
    public void A_locked_panel_does_not_paint_and_a_discarded_painting_changes_nothing()
    {
        using var game = new TestGame();
        using var driver = Open();
        driver.Click("customizer-paint-flag");
        var painter = Scenes.Find<CustomFlagDrawUI>()!.paintManager;
        // "paint-unlock" has not been clicked yet, so this drag must leave the layer white;
        // PaintStroke then drags along the same path with the panel unlocked.
        driver.Drag("500,360", "800,360");
        Assert.Equal(Color.White, painter.Layer.Sample(0.5f, 0.5f));

        PaintStroke(driver, "500,360", "800,360");
        Assert.Equal(Yellow, painter.Layer.Sample(0.5f, 0.5f), Alike);
        Click(driver, "paint-restart", "Apply");
        Assert.Equal(Color.White, painter.Layer.Sample(0.5f, 0.5f));

        PaintStroke(driver, "500,360", "800,360");
        Click(driver, "paint-discard", "Apply");
        Assert.Equal(Color.White, WornFlag!.Sample(0.5f, 0.5f));
        driver.Expect("customizer-import");
    }

    [Fact]
    public void A_hat_is_worn_where_it_was_painted()
    {
        using var game = new TestGame();
        using var driver = Open();
        driver.Click("customizer-paint-hat");
        PaintStroke(driver, "660,200", "760,200");
        Click(driver, "paint-save", "Apply");

        // The orbkin bobs, each one from another point of the bob, so the stroke may stand a few pixels up or down.
        var frame = Frame.Capture();
        // The range runs from -8 to 8. Column 720 lies within the stroke from 660 to 760, and the
        // height is turned round because the frame counts its rows from the opposite edge to the
        // drag.
        Assert.Contains(Enumerable.Range(-8, 17), rise => Alike(Yellow, frame.GetPixel(720, Screen.Height - 200 + rise)));
        Assert.True(Design.visual.Object.Get<Animator>()!.Enabled);
    }

    [Fact]
    public void A_handle_slides_the_flag_until_it_is_reset()
    {
        using var game = new TestGame();
        using var driver = Open();
        driver.Drag(Target.World(new(4, 0)), Target.World(new(1, 0)));
        // The drag is level, so only X may change: the pattern takes 0.10 to 0.99 for X and
        // exactly 0.00 for Y.
        Assert.Matches(@"^\(0\.[1-9]\d, 0\.00\)$", Design.positionValueLabel.Text);

        Click(driver, "customizer-reset", "Yes");
        Assert.Equal(("(0.00, 0.00)", Vector2.Zero), (Design.positionValueLabel.Text, Design.visual.BodyMaterial.FlagOffset));
    }

    /// <summary>
    /// Colours are compared by their hex text, so differences too small to show there do not count.
    /// </summary>
    static bool Alike(Color a, Color b) => a.ToHex() == b.ToHex();

    static Driver Open()
    {
        var driver = new Driver();
        driver.Console($"AppendScene {CustomizerScene.Name}");
        return driver;
    }

    static void Click(Driver driver, params string[] targets) => Array.ForEach(targets, target => driver.Click(target));

    static void PaintStroke(Driver driver, string from, string to)
    {
        // The same button unlocks the panel and locks it again, so each stroke must end with the
        // second click or the next call would start by locking it.
        Click(driver, "paint-unlock", "paint-yellow");
        driver.Drag(from, to);
        driver.Click("paint-unlock");
    }

    static void Import(Driver driver, byte[] file)
    {
        DataFolder.WriteSafely("picked.png", file);
        // The choice has to be in place before the click that asks for a file.
        driver.Choose(DataFolder.PathOf("picked.png"));
        driver.Click("customizer-import");
    }
}
