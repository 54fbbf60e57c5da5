/*
 * Builds the window for choosing a nation and the small scene it shows. Build creates the
 * CharacterSelectionUI and assigns its widgets as it lays them out; Parade sets up three
 * characters, a backdrop and a camera that renders into the picture in the middle. The screen
 * component later dresses and switches the three characters.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

static class CharacterSelectionLayout
{
    const float StageWidth = 988, StageHeight = 330;

    public static Canvas Build()
    {
        // This is the main camera, which the screen uses to measure swipes, not the one that films
        // the parade.
        var screen = new CharacterSelectionUI { cam = Camera.Main! };
        return Window("select-nation", 1140, 620,
            Row(
                screen.countryFlagImage = Picture(90, 60).With(flag => flag.CornerRadius = 5),
                Column(screen.countryNameLabel = Title().FontSize(32).Tinted(Theme.Brass).Verbatim(), screen.standingLabel = Caption()).Gap(0).Width(300))
            .Centred().Gap(16).Grow(),
            Row(
                screen.selectLeftButton = IconButton(Sign.Left).Size(44, 72),
                Stack(Parade(screen), Pill(screen.placeLabel = Strong()).At(Anchor.TopRight, 10, 10)),
                screen.selectRightButton = IconButton(Sign.Right).Size(44, 72)).Centred().Gap(12),
            Row(screen.rosterSlider = Slider(wholeNumbers: true)).Pad(58, 0),
            Caption("select-browse").Centred(),
            Row(
                screen.backButton = Button("select-back").Width(160),
                Spacer(),
                screen.getHintButton = Button("select-hint", icon: "info"),
                screen.nextButton = PrimaryButton("select-start").Width(220)))
        .Carrying(screen);
    }

    /// <summary>Three live orbkins on a meadow, filmed for the window.</summary>
    static Image Parade(CharacterSelectionUI screen)
    {
        // Backdrop, characters and camera all hang under this one object, so the scene forms a
        // single tree.
        var set = new SceneObject("Parade").Add<Stage>().Object;
        new SceneObject("Meadow", set).Add(new SpriteRenderer("splashes/parade") { SortingLayer = SortingLayer.Background });
        screen.leftVisual = Candidate(set, -11.5f, -3.6f, 1);
        screen.centerVisual = Candidate(set, 0, -5.4f, 1.6f);
        screen.rightVisual = Candidate(set, 11.5f, -3.6f, 1);

        // The target is sized in real pixels to keep the picture sharp: at an interface scale of
        // 1.5 it is 1482 by 495, shown as 988 by 330. Its proportions must match those of the
        // picture, or the characters would look stretched.
        var film = new RenderTarget((int)(StageWidth * Interface.Scale), (int)(StageHeight * Interface.Scale));
        new SceneObject("Camera", set).Add(new Camera { Size = 6.6f, Target = film });
        return Picture(film, StageWidth, StageHeight).With(picture => picture.CornerRadius = 8);
    }

    static CharacterVisual Candidate(SceneObject set, float x, float y, float scale)
    {
        var visual = OrbkinDrawing.Build(set);
        visual.Object.At(x, y).LocalScale = new Vector3(scale);
        // Stays off until the screen's Show finds a country for this place; at either end of the
        // roster one side has none.
        visual.Object.SetActive(false);
        // The lock must be a direct child with exactly this name, since SetupCountry looks it up
        // with First, which throws when nothing matches.
        new SceneObject(CharacterSelectionUI.LockName, visual.Object).At(0, OrbkinDrawing.Radius).Add(new SpriteRenderer("icons/lock"));
        return visual;
    }
}
