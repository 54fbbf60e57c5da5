/*
 * Builds a full-screen panel with a row of hopping figures and shows or hides it on the loading
 * events. Build creates the canvas under a root object, OnCreate hides it and keeps the first
 * instance across scene loads, and the event handlers only toggle the canvas, so the component
 * itself stays enabled and listening.
 */
using static KVR.Engine.Ui;

namespace KVR.UI;

/// <summary>The one overlay that hides the screen between <see cref="LoadingScreen"/>'s two events.</summary>
public sealed class LoadingScreenUI : Component
{
    static readonly string[] Marchers = ["Soviet Union", "Italy", "United Kingdom", "France", "United States"];
    static LoadingScreenUI? _instance;

    public required SceneObject loadingScreenCanvas;

    public static Template<LoadingScreenUI> Template { get; } = new("LoadingScreen", Build);

    protected override void OnCreate()
    {
        loadingScreenCanvas.SetActive(false);
        // A later copy destroys itself and leaves the first in charge.
        if (_instance.OrNull() is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        _instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnEnable()
    {
        LoadingScreen.OnLoadingScreenActivated += Show;
        LoadingScreen.OnLoadingScreenDeactivated += Hide;
    }

    /// <summary>
    /// The events are static, so a handler left attached would keep this object referenced and
    /// called.
    /// </summary>
    protected override void OnDisable()
    {
        LoadingScreen.OnLoadingScreenActivated -= Show;
        LoadingScreen.OnLoadingScreenDeactivated -= Hide;
    }

    static LoadingScreenUI Build()
    {
        // Select passes each name's index as the place, which sets the hop delay.
        var parade = Row(Marchers.Select(Marcher).ToArray()).Centred().Gap(0);
        var canvas = Overlay(CanvasOrder.Loading,
            Backdrop(),
            Swatch(Theme.Panel).Fill(),
            Column(Lettering(size: 72).Saying("ORBKINS").Tinted(Theme.Brass), parade, Rule(), Heading("loading").Centred())
                .Gap(14).Width(640).At(Anchor.Centre));
        var root = new SceneObject("LoadingScreen");
        canvas.Object.SetParent(root);
        return root.Add(new LoadingScreenUI { loadingScreenCanvas = canvas });
    }

    static Image Marcher(string nation, int place) =>
        Picture(OrbkinPicture.Of(Catalogue.Find<CountryData>(nation), EyeData.Type.Happy), 124, 140).Carrying(new Hop(place));

    void Show() => loadingScreenCanvas.SetActive(true);

    void Hide() => loadingScreenCanvas.SetActive(false);

    /// <summary>Each marcher hops a little after the one before it.</summary>
    sealed class Hop(int place) : Component
    {
        /// <summary>
        /// One cycle lasts 2 / 2.5 = 0.8 seconds, and Max keeps the figure grounded for half of it.
        /// Each place lags by 0.3 / 2.5 = 0.12 seconds, so place 2 starts 0.24 seconds after place
        /// 0.
        /// </summary>
        protected override void OnUpdate() =>
            Object.LocalPosition = -Vector3.UnitY * 16 * Math.Max(0, float.SinPi(Clock.UnscaledTime * 2.5f - place * 0.3f));
    }
}
