namespace KVR.Dev;

/// <summary>A bench that plays France on the map of 1930, interface and all.</summary>
abstract class MapBench : Bench
{
    protected static readonly Vector2 Europe = new(2, 178);

    const float FrameSeconds = 1 / 60f;

    protected sealed override void Run()
    {
        GameStart.Run();
        Play(() => GameManager.IsGameInitialized && !Scenes.IsLoading);
        Measure(Time(() =>
        {
            CampaignStarter.StartNewCampaign(Catalogue.Get<CampaignData>("Campaign 1930"), Catalogue.Get<CountryData>("France"));
            Play(() => !Scenes.IsLoading);
        }));
        GameUtils.LoadMainMenuAndReset();
        Play(() => !Scenes.IsLoading);
    }

    /// <param name="startMilliseconds">How long the campaign took to come on screen.</param>
    protected abstract void Measure(double startMilliseconds);

    void Play(Func<bool> until)
    {
        do
            Window.RunFrame(FrameSeconds);
        while (!until());
    }
}

/// <summary>Only the first campaign of a run is a cold start, so ask for this one alone.</summary>
sealed class NewCampaignBench : MapBench
{
    public override string Name => "new-campaign";

    protected override void Measure(double startMilliseconds) => Report(Name, startMilliseconds);
}

/// <summary>Circles over Europe at up to 700 pixels a second.</summary>
sealed class MapPanBench : MapBench
{
    public override string Name => "map-pan";

    protected override void Measure(double startMilliseconds)
    {
        var camera = Scenes.Find<CameraController>()!;
        ReportFrames(Name, seconds => camera.FlyTo((Europe + new Vector2(66 * MathF.Sin(seconds), 30 * MathF.Cos(seconds))).WithZ()));
    }
}

/// <summary>Turns the wheel ten notches a second, from one country out to the world and back.</summary>
sealed class MapZoomBench : MapBench
{
    const int FramesPerNotch = 6, NotchesEachWay = 20;

    public override string Name => "map-zoom";

    protected override void Measure(double startMilliseconds)
    {
        var frame = 0;
        InputFeed.MouseMove(Screen.Size / 2);
        ReportFrames(Name, _ =>
        {
            if (frame++ % FramesPerNotch == 0)
                InputFeed.Wheel(new Vector2(0, frame / FramesPerNotch / NotchesEachWay % 2 == 0 ? -1 : 1));
        });
    }
}

/// <summary>The work of a turn, over the first six years: what its frames take beyond as many idle ones, with nothing drawn.</summary>
sealed class EndTurnBench : MapBench
{
    const int Turns = 30;

    // One frame to each computer actor's pause.
    const float PauseSeconds = 0.11f;

    public override string Name => "end-turn";

    protected override void Measure(double startMilliseconds) =>
        Report(Name, Enumerable.Range(0, Turns).Select(_ => TimeTurn()).Order().ElementAt(Turns * 95 / 100));

    static double TimeTurn()
    {
        var first = Clock.Frame;
        var busy = Time(() => CampaignBench.PlayTurn(PauseSeconds));
        var frames = Clock.Frame - first;
        return busy - Time(() =>
        {
            for (var frame = 0; frame < frames; frame++)
                GameLoop.Step(PauseSeconds);
        });
    }
}
