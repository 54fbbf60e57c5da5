/*
 * Presents a newly unlocked orbkin as a figure filmed in a scene of its own and shown in the
 * window's picture. The load event stores the data and calls Show, which loads that scene; its
 * callback, Film, dresses and animates the figure and connects the camera's result to the picture.
 * OnStart sets the sunburst and stars in motion, pauses the music and writes the name. Close
 * resumes the music and removes both scenes.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>Celebrates an orbkin that has just been unlocked. The music waits until the player closes it.</summary>
public sealed class OrbkinRevealPanelUI : UIBaseController
{
    public const string TVScene = "RevealTV";

    /// <summary>
    /// Serves twice: as the picture's side in the layout and, multiplied by the interface scale, as
    /// the side of the filmed image.
    /// </summary>
    const float PictureSide = 400;

    /// <summary>Where each star stands from the middle of the screen, and its size.</summary>
    static readonly (float X, float Y, float Size)[] Stars =
        [(-270, -120, 64), (250, -150, 48), (-210, 90, 40), (290, 40, 70), (-350, 10, 30), (190, 130, 30)];

    public Image rawImage = null!;
    public Button closeButton = null!;
    public Label countryNameLabel = null!, infoText = null!;
    public SceneObject rotatingObject = null!;
    public SceneObject[] starTransforms = [];

    CountryData? _countryData;

    public static Canvas Build()
    {
        // The stars are built up front because their scene objects are needed twice, as children
        // of the overlay and for the tweens in OnStart.
        var reveal = new OrbkinRevealPanelUI
        {
            starTransforms = [.. Stars.Select(star => Icon("effects/sparkle", star.Size).At(Anchor.Centre, star.X, star.Y).Object)],
        };
        return Overlay(CanvasOrder.Window,
            Backdrop(),
            Backdrop(),
            reveal.rotatingObject = Icon("effects/sunburst", 700).At(Anchor.Centre),
            reveal.starTransforms,
            Lettering("reveal-title", 40).At(Anchor.Centre, 0, -280),
            reveal.rawImage = Picture(PictureSide).At(Anchor.Centre, 0, -10),
            Column(
                reveal.countryNameLabel = Lettering(size: 44).Verbatim(),
                reveal.infoText = Text().Centred(),
                Row(reveal.closeButton = PrimaryButton("reveal-close").Large().Cancels()).Centred()).Width(720).At(Anchor.Centre, 0, 215)).Carrying(reveal);
    }

    /// <summary>The set: one orbkin, out of sight of every other camera.</summary>
    public static void BuildTVScene()
    {
        var set = new SceneObject("Reveal Set");
        set.Add<Stage>();
        set.Add<Camera>();
        set.Add(new VideoTV { cameraTVRenderer = set.Add<CameraTVRenderer>() });
        // Built on the same object as the VideoTV, since Film searches for the figure from there.
        OrbkinDrawing.Build(set).Object.LocalScale = new Vector3(1.2f);
    }

    public void Show(CountryData countryData)
    {
        // Matches the filmed image to the pixels the picture covers: a scale of 1.5 gives 600 by
        // 600. The cast drops any fraction.
        var pixels = (int)(PictureSide * Interface.Scale);
        VideoTV.Load(TVScene, pixels, pixels, (tv, renderer) => Film(countryData, tv, renderer));
    }

    protected override void OnCreate()
    {
        // Stays hidden until Film runs, so no empty picture shows while the scene loads.
        rawImage.Visible = false;
        closeButton.Clicked += Close;
    }

    protected override void OnEnable() => GameUI.OnOrbkinRevealUILoaded += GameUI_OnOrbkinRevealUILoaded;

    protected override void OnDisable() => GameUI.OnOrbkinRevealUILoaded -= GameUI_OnOrbkinRevealUILoaded;

    protected override void OnStart()
    {
        Spin(rotatingObject, 5);
        foreach (var star in starTransforms)
        {
            Spin(star, 1);
            Tween.ShakeScale(star, 0.3f, 2, vibrations: 10).Loop(Tween.Forever);
        }

        AudioManager.PauseMusic();
        // Read from the field that the load event sets; without data the label stays empty.
        countryNameLabel.Text = _countryData?.countryName ?? "";
        infoText.Text = "";
    }

    /// <summary>
    /// Seconds is the time for a half turn: 5 for the sunburst, 1 for a star. Linear easing keeps
    /// the speed even, with no slowing where one loop meets the next.
    /// </summary>
    static void Spin(SceneObject thing, float seconds) => Tween.Rotate(thing, new Vector3(0, 0, 180), seconds).Eased(Ease.Linear).Loop(Tween.Forever);

    void GameUI_OnOrbkinRevealUILoaded(object? sender, GameUI.OrbkinRevealLoadEventArgs e)
    {
        if (IsLoaded)
            return;
        // Stored as well as passed on, because OnStart takes the name from the field.
        _countryData = e.countryData;
        Show(e.countryData);
        IsLoaded = true;
    }

    void Film(CountryData orbkin, VideoTV tv, CameraTVRenderer renderer)
    {
        AudioManager.Play("interactions", "country-reveal");
        rawImage.Visible = true;
        // Without a figure there is nothing to dress or animate, so the method stops before the
        // camera is set up.
        if (tv.Object.GetInChildren<CharacterVisual>() is not { } visual)
        {
            Log.Error("No visual found in the TV!");
            return;
        }

        visual.SetupBodyFlag(orbkin, visual.BodyMaterial);
        visual.TryWearDress(orbkin.hatData);
        var figure = visual.Object;
        // Lowers the figure by 2.5 and puts it at depth 0; a height of 1 becomes -1.5.
        figure.Position = new Vector3(figure.Position.X, figure.Position.Y - 2.5f, 0);
        // Must be read before the shrinking below, or the tween would grow the figure to 0.1
        // instead of its full size.
        var fullScale = figure.LocalScale;
        figure.LocalScale = new Vector3(0.1f);
        // Grows for 0.8 seconds, then bounces for 0.3. The bounce waits for completion because
        // both tweens change the same scale.
        Tween.Scale(figure, fullScale, 0.8f)
            .OnComplete(() => Tween.PunchScale(figure, new Vector3(0.125f), 0.3f, vibrations: 2, elasticity: 5).Eased(Ease.InOutBounce));

        var camera = renderer.GetCamera();
        (camera.Size, camera.Background) = (5, Color.Clear);
        rawImage.Graphic = renderer.Result;
    }

    // The window's tweens die with its two scenes; all others, the music's fade among them, go on.
    void Close()
    {
        AudioManager.ResumeMusic();
        // Show loaded this scene separately, so it is removed by name in addition to the window's
        // own.
        SceneLoader.Remove(TVScene);
        CloseUIScene();
    }
}
