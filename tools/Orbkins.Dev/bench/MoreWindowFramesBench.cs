/*
 * Opens a series of windows one after another in a prepared game and reports the slowest frame of
 * each, then the slowest of them all under the bench's own name. Open does the work for each
 * window: it calls the opener, times the frames that follow, checks that the scene is loaded and
 * closes it again. The windows share one running game, so each has to be gone before the next is
 * measured. The last two wait until the capital's land scene has been appended.
 */
using static KVR.Campaign.PropertyType;

namespace KVR.Dev;

/// <summary>
/// The longest frame while each of more windows opens: buildings', the settings, an army's, and a land's, from the
/// call that a click would make until it has eased in.
/// </summary>
sealed class MoreWindowFramesBench : MapBench
{
    const int EaseFrames = 30;

    public override string Name => "more-window-frames";

    protected override void Measure(double startMilliseconds)
    {
        var player = Get.Player;
        MidGame.BuildEverything(player);
        MidGame.Enrich(player);
        Play(() => !Scenes.IsLoading);
        // What the new buildings and generals change on the map is drawn before the first window opens.
        for (var frame = 0; frame < EaseFrames; frame++)
            Frame();
        var worst = new List<(string Name, double Milliseconds)>();
        foreach (var type in new[] { Shop, ResearchCenter, PropertyType.Bank, MilitaryBase, TankFactory, MilitaryAcademy, AppleFarm })
            worst.Add(Open($"{type}UI", () => GameUI.OpenPropUI($"{type}UI", new()
            {
                propertyOwner = player,
                property = player.GetPropertiesOfType(type).First(),
                propertyType = type,
                interactionType = InteractionType.VisitorIsMe,
            })));
        worst.Add(Open("SettingsUI", GameUI.OpenSettingsUI));
        worst.Add(Open("ArmyInfoUI", () => GameUI.OpenArmyInfoUI(player)));
        worst.Add(Open("StatehouseUI", () => GameUI.OpenStatehouseUI(MidGame.Nation("Germany")), "foreign-StatehouseUI"));

        // The construction window is handed the LandManager found among the loaded scenes, so the
        // land must have finished loading first. The frames after it keep the land's own first
        // drawing out of the next window's figure.
        SceneUtils.AppendLandAsync(player.GetCapital()!);
        Play(() => !Scenes.IsLoading);
        for (var frame = 0; frame < EaseFrames; frame++)
            Frame();
        worst.Add(Open("InsideLandUI", () => GameUI.OpenInsideLandUI(player.GetCapital()!)));
        worst.Add(Open("TerritoryConstructionUI", () => GameUI.OpenTerritoryConstructionUI(Scenes.Find<LandManager>()!, player.GetCapital()!)));

        foreach (var (name, milliseconds) in worst)
            Report($"{Name}-{name}", milliseconds);
        Report(Name, worst.Max(each => each.Milliseconds));
    }

    (string, double) Open(string scene, Action open, string? name = null)
    {
        // The opener runs before the timer starts; the result is the longest single frame of the
        // 30 after it, not their sum or average.
        open();
        var worst = 0.0;
        for (var frame = 0; frame < EaseFrames; frame++)
            worst = Math.Max(worst, Time(Frame));
        if (!SceneLoader.IsLoaded(scene))
            throw new UsageException($"{scene} did not open.");
        // The key is held for one whole frame, so that the game sees it go down before it comes
        // up.
        InputFeed.Key(Key.Escape, down: true);
        Frame();
        InputFeed.Key(Key.Escape, down: false);
        for (var frame = 0; frame < EaseFrames; frame++)
            Frame();
        // A window that Escape did not close is closed directly, or it would still be drawn while
        // the next one is timed.
        if (SceneLoader.IsLoaded(scene))
            ServiceLocator.Get<UIService>()!.CloseScene(scene);
        return (name ?? scene, worst);
    }

    void Frame() => Window.RunFrame(FrameSeconds);
}
