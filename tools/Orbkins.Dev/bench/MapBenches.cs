namespace KVR.Dev;

/// <summary>A bench that plays France on the map of 1930, interface and all.</summary>
abstract class MapBench : Bench
{
    protected static readonly Vector2 Europe = new(2, 178);

    protected const float FrameSeconds = 1 / 60f;

    protected sealed override void Run()
    {
        GameStart.Run();
        Play(() => GameManager.IsGameInitialized && !Scenes.IsLoading);
        // The same world every run, so that two runs measure the same campaign.
        Dice.Seed(3);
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

    protected void Play(Func<bool> until)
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

/// <summary>
/// The work of a turn, over the first six years and again forty years on: what its frames take of the processor beyond
/// as many idle ones, with nothing drawn.
/// </summary>
sealed class EndTurnBench : MapBench
{
    // The first turns of a run also compile the code that a turn runs: like the frame benches, the figure is taken
    // after a warm-up, and the first turn is reported on its own.
    const int WarmUpTurns = 5, EarlyTurns = 30, LateTurn = 200, Around = 5;

    // One frame to each computer actor's pause.
    const float PauseSeconds = 0.11f;

    public override string Name => "end-turn";

    protected override void Measure(double startMilliseconds)
    {
        var work = Enumerable.Range(1, LateTurn + Around).Select(_ => TimeTurn()).ToList();
        if (Get.Turn != LateTurn + Around)
            throw new UsageException($"The campaign stopped at turn {Get.Turn}.");
        Report(Name, work.Skip(WarmUpTurns).Take(EarlyTurns).Order().ElementAt(EarlyTurns * 95 / 100));
        Report("end-turn-first", work[0]);
        var (early, late) = (Median(work, 10), Median(work, LateTurn));
        Report("end-turn-10", early);
        Report("end-turn-200", late);
        Report("end-turn-growth", late / early, "x");
    }

    /// <summary>The median of the turns around this one: a single turn can be far busier than its neighbours.</summary>
    static double Median(List<double> work, int turn) => work.Skip(turn - Around - 1).Take(Around * 2 + 1).Order().ElementAt(Around);

    static double TimeTurn()
    {
        var first = Clock.Frame;
        var busy = Work(() => CampaignBench.PlayTurn(PauseSeconds));
        var frames = Clock.Frame - first;
        return busy - Work(() =>
        {
            for (var frame = 0; frame < frames; frame++)
                GameLoop.Step(PauseSeconds);
        });
    }
}
