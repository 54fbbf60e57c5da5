/*
 * Builds the scene in which an image generator works and the window that shows its results. Build
 * finds the name in Studios, whose entry gives a camera size and a Furnish function that adds any
 * props and returns the configured generator. BuildStudio joins that generator to a camera and a
 * screenshot handler, and BuildWindow listens to the handler to show each picture. Names reads the
 * same table, so a new generator needs just one entry there.
 */
using static KVR.Engine.Ui;

namespace KVR.DevTools;

/// <summary>A studio for each generator, out of sight of the world, and a window in which its pictures appear as they are taken.</summary>
public static class GeneratorScenes
{
    /// <summary>
    /// Each word begins a picture name under lands, such as "snow-sky", so a new climate needs all
    /// four layers.
    /// </summary>
    static readonly string[] Climates = ["grass", "snow", "desert"];

    /// <summary>Each scene is named after its generator.</summary>
    static readonly (string Name, float CameraSize, Func<SceneObject, ImageGenerator> Furnish)[] Studios =
    [
        (nameof(IconGeneratorSoldier), 4.6f,
            _ => new IconGeneratorSoldier { folderName = "Generated/SoldierIcons", soldiersToGenerateIcon = All<SoldierData>() }),
        (nameof(SoldiersImageGenerator), 4.6f, SoldierPictures),
        (nameof(CountriesGreenScreenGenerator), 3.8f, Countries),
        (nameof(IconGeneratorHats), 3.8f, Dresses),
        (nameof(IconGeneratorItems), 3.4f, Items),
        (nameof(IconGeneratorProperties), 9, Buildings),
    ];

    public static IEnumerable<string> Names => Studios.Select(studio => studio.Name);

    public static Canvas Build(string name)
    {
        // Single throws if the name is missing from the table or occurs twice.
        var (_, cameraSize, furnish) = Studios.Single(studio => studio.Name == name);
        return BuildWindow(name, BuildStudio(cameraSize, furnish));
    }

    static T[] All<T>() where T : DataAsset => [.. Catalogue.All<T>()];

    static ImageGenerator BuildStudio(float cameraSize, Func<SceneObject, ImageGenerator> furnish)
    {
        var studio = new SceneObject("Studio");
        studio.Add<Stage>();
        studio.Add(new Camera { Size = cameraSize, Background = Theme.Sea });
        // The camera must already be in the studio, because Countries fetches it while furnishing.
        var generator = studio.Add(furnish(studio));
        // The generator takes its pictures and finds its camera through this handler, so it must
        // be set before the run starts.
        generator.screenshotHandler = studio.Add<ScreenshotHandler>();
        return generator;
    }

    static Canvas BuildWindow(string name, ImageGenerator generator)
    {
        var (prints, progress) = (ScrollGrid(10), Strong());
        var window = Window(null, 1160, 660, prints, Caption().Verbatim().Saying(generator.OutputPath)).InHeader(progress);
        window.Title.Text = name;
        // The count comes from the pictures in the grid. Assets that TryStage refuses never
        // arrive, so 40 subjects with 2 refused end at "38 / 40".
        generator.screenshotHandler.OnScreenshotTaken += (texture, _) =>
        {
            prints.Add(Picture(texture).With(print => print.CornerRadius = 6));
            progress.Text = $"{prints.Object.Children.Count} / {generator.Subjects.Count}";
        };
        return window;
    }

    static SpriteRenderer Backcloth(SceneObject studio) =>
        new SceneObject("Backcloth", studio).Add(new SpriteRenderer { SortingLayer = SortingLayer.Background });

    /// <summary>
    /// A single backcloth serves the whole run, and the generator changes its sprite for each
    /// soldier.
    /// </summary>
    static ImageGenerator SoldierPictures(SceneObject studio) => new SoldiersImageGenerator
    {
        folderName = "Generated/Soldiers",
        dimensions = new(384, 256),
        soldiersToGenerateIcon = All<SoldierData>(),
        landSpriteRenderer = Backcloth(studio),
        landBackgrounds = [.. Climates.Select(Landscape)],
    };

    static Sprite Landscape(string climate)
    {
        return Sprite.Compose(new Rect(-7, -5, 14, 10),
            [Layer("sky", new(4, 0.2f)), Layer("far", new(0.3f)), Layer("mid", new(0.3f)), Layer("ground", new(0.3f))]);

        // The scale stands first in the product, so the shift down by 1 is not scaled: with a
        // scale of 0.3 the point (10, 10) lands on (3, 2).
        SpriteLayer Layer(string part, Vector2 scale) =>
            new(Sprite.Load($"lands/{climate}-{part}"), Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(0, -1));
    }

    static ImageGenerator Countries(SceneObject studio)
    {
        // Replaces the sea colour set by BuildStudio with a plain green that can be keyed out.
        studio.Get<Camera>()!.Background = Color.Green;
        return new CountriesGreenScreenGenerator
        {
            folderName = "Generated/Countries",
            countriesToGenerate = All<CountryData>(),
            infantryPosition = new(0, -3, 0),
        };
    }

    static ImageGenerator Dresses(SceneObject studio)
    {
        var model = OrbkinDrawing.Build(studio);
        // The one model is reused for every dress. With its animator off it holds the same pose in
        // each picture.
        model.Object.At(0, -3).Get<Animator>()!.Enabled = false;
        return new IconGeneratorHats { folderName = "Generated/Dresses", visual = model, dressToGenerateIcon = All<DressData>() };
    }

    static ImageGenerator Items(SceneObject studio)
    {
        // A square enlarged eight times fills the view behind the item. Its colour is set by the
        // generator at staging.
        var backcloth = Backcloth(studio);
        (backcloth.Sprite, backcloth.Object.LocalScale) = (Sprite.Square, new Vector3(8));
        // The filter drops items that TryStage would refuse as not equippable, and those with no
        // template to show.
        return new IconGeneratorItems
        {
            folderName = "Generated/Items",
            backgroundRenderer = backcloth,
            itemPosition = new(-1, -0.6f, 0),
            itemRotation = new(0, 0, 20),
            itemsToGenerateIcon = [.. All<ItemData>().Where(item => item is { IsEquippable: true, equipTemplate: not null })],
        };
    }

    static ImageGenerator Buildings(SceneObject studio) =>
        new IconGeneratorProperties { folderName = "Generated/Buildings", location = new(0, -5, 0), propertyDataToGenerateIcon = All<PropertyData>() };
}
