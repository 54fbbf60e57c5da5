namespace KVR.Dev;

/// <summary>The longest frame of three turn transitions on France's map, drawn in the window in real time.</summary>
sealed class TurnFramesBench : MapBench
{
    const int Turns = 3;

    public override string Name => "turn-frames";

    protected override void Measure(double startMilliseconds)
    {
        var worst = 0.0;
        for (var turn = 0; turn < Turns; turn++)
        {
            if (Get.Player.InBattle is { } battle)
                new BattleResolver(battle).AutomaticResolve(Get.Turn);
            Get.TM.EndTurn();
            do
                worst = Math.Max(worst, Time(() => Window.RunFrame(FrameSeconds)));
            while (Get.TM.InTurnTransition);
        }
        Report(Name, worst);
    }
}

/// <summary>
/// The longest frame while each window of the map's bar opens, from its button's click until it has eased in; also
/// that of each window, to tell which was the worst.
/// </summary>
sealed class WindowFramesBench : MapBench
{
    const int EaseFrames = 30;
    static readonly string[] Buttons = ["hud-statehouse", "hud-diplomacy", "hud-stats", "hud-world"];

    public override string Name => "window-frames";

    protected override void Measure(double startMilliseconds)
    {
        using var driver = new Driver();
        var worst = new List<(string Button, double Milliseconds)>();
        foreach (var button in Buttons)
        {
            var longest = 0.0;
            InputFeed.MouseMove(Uncovered(button, driver));
            Frame();
            InputFeed.Button(MouseButton.Left, down: true);
            Frame();
            InputFeed.Button(MouseButton.Left, down: false);
            for (var frame = 0; frame < EaseFrames; frame++)
                longest = Math.Max(longest, Time(Frame));
            worst.Add((button, longest));
            InputFeed.Key(Key.Escape, down: true);
            Frame();
            InputFeed.Key(Key.Escape, down: false);
            for (var frame = 0; frame < EaseFrames; frame++)
                Frame();
        }
        foreach (var (button, milliseconds) in worst)
            Report($"{Name}-{button["hud-".Length..]}", milliseconds);
        Report(Name, worst.Max(each => each.Milliseconds));
    }

    void Frame() => Window.RunFrame(FrameSeconds);

    /// <summary>Where the button is, once whatever the campaign's start put over it has been sent away.</summary>
    Vector2 Uncovered(string button, Driver driver)
    {
        const int Tries = 5;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return ((Target)button).Locate(driver);
            }
            catch (DriveException) when (attempt < Tries)
            {
                Popups.HideAll();
                InputFeed.Key(Key.Escape, down: true);
                Frame();
                InputFeed.Key(Key.Escape, down: false);
                for (var frame = 0; frame < EaseFrames; frame++)
                    Frame();
            }
        }
    }
}
