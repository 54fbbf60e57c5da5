namespace KVR.Dev;

/// <summary>What a scripted player could not do or did not see.</summary>
sealed class DriveException(string message) : Exception(message);

/// <summary>
/// Plays without a window, through the ordinary input path, in frames of a fixed length. Nothing is drawn until a
/// shot is asked for. An exception that the loop survives is thrown again here.
/// </summary>
sealed class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    const float PatienceSeconds = 30;
    const int DragFrames = 8;

    readonly Seat seat;

    /// <summary>Drives whatever is loaded, without starting the game.</summary>
    public Driver(Seat? seat = null)
    {
        this.seat = seat ?? new Seat();
        GameLoop.Attach();
    }

    public LogWatch Log { get; } = new();

    /// <summary>All text on show, from the bottom canvas up.</summary>
    public List<string> Texts => [.. Inspection.Widgets().Select(Inspection.TextOf).OfType<string>()];

    /// <summary>Starts the game on the open data folder, unless it runs already, and goes to the main menu.</summary>
    public void StartGame()
    {
        GameStart.Run();
        Until(() => GameManager.IsGameInitialized && !Scenes.IsLoading, "the game to start");
        if (Scenes.Loaded is not ([{ Name: GameScenes.MainMenu }] or [{ Name: GameScenes.MainMenu }, { Name: "MainMenuUI" }]))
            ToMainMenu();
        Settle();
    }

    public void ToMainMenu()
    {
        GameUtils.LoadMainMenuAndReset();
        Settle();
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            seat.Step(seconds);
            Log.ThrowFaults();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Waits until no scene is loading and windows have eased in.</summary>
    public void Settle()
    {
        Step();
        Until(() => !Scenes.IsLoading, "the scenes to load");
        Wait(0.25f);
    }

    public void Until(Func<bool> condition, string what = "a condition", float seconds = PatienceSeconds, float frameSeconds = FrameSeconds)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * frameSeconds >= seconds)
                throw new DriveException($"Waited {seconds} s in vain for {what}.");
            Step(1, frameSeconds);
        }
    }

    /// <summary>Waits for a text, or an object of that name, to show.</summary>
    public void Until(string shown, float seconds = PatienceSeconds) => Until(() => Sees(shown), $"\"{shown}\"", seconds);

    /// <summary>Whether a text on show contains these words, or a shown object has this name.</summary>
    public bool Sees(string shown) => Target.Exists(shown);

    public void Expect(string shown)
    {
        if (!Sees(shown))
            throw new DriveException($"Nothing shows \"{shown}\". On show: {string.Join(" | ", Texts.TakeLast(40))}");
    }

    public void Hover(Target target)
    {
        seat.Move(target.Locate(this));
        Step();
    }

    /// <summary>Clicks, then waits for what the click opens, and for long enough that the next is no double click.</summary>
    public void Click(Target target) => Click(target, times: 1);

    public void DoubleClick(Target target) => Click(target, times: 2);

    public void Press(Target target)
    {
        Hover(target);
        Mouse(down: true);
    }

    public void Release() => Mouse(down: false);

    public void Drag(Target from, Target to)
    {
        var (start, end) = (from.Locate(this), to.Locate(this));
        Press(start);
        for (var frame = 1; frame <= DragFrames; frame++)
            Hover(Vector2.Lerp(start, end, (float)frame / DragFrames));
        Release();
        Settle();
    }

    /// <summary>Turns the wheel over something: forward, which scrolls up, for positive notches.</summary>
    public void Wheel(Target target, float notches) => Wheel(target, new Vector2(0, notches));

    public void Wheel(Target target, Vector2 notches)
    {
        Hover(target);
        seat.Wheel(notches);
        Step(2);
    }

    /// <summary>Presses keys together, such as Control and V, and lets them go.</summary>
    public void Key(params Key[] keys) => Hold(0, keys);

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => seat.Key(key, down: true));
        Step();
        Wait(seconds);
        Array.ForEach(keys, key => seat.Key(key, down: false));
        Step();
    }

    public void Type(string text)
    {
        seat.Type(text);
        Step();
    }

    /// <summary>Opens the console, types a line and closes it again.</summary>
    public void Console(string line)
    {
        Key(Engine.Key.BackQuote);
        Type(line);
        Key(Engine.Key.Enter);
        Key(Engine.Key.BackQuote);
        Settle();
    }

    /// <summary>Answers the next file dialog with a file, given in full or from the repository's root. Any other dialog is cancelled.</summary>
    public void Choose(string file)
    {
        var usual = ImagePicker.Dialog;
        ImagePicker.Dialog = answer =>
        {
            ImagePicker.Dialog = usual;
            answer(Path.GetFullPath(file, AssetFolder.PathOf("..")));
        };
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Frame.Capture().EncodePng());
        Log.ThrowFaults();
    }

    /// <summary>Takes the hands off mouse and keyboard, so that the next driver finds them idle.</summary>
    public void Dispose()
    {
        InputFeed.MouseMove(new(-1, -1));
        InputFeed.ReleaseAll();
        Log.Dispose();
    }

    void Click(Target target, int times)
    {
        Hover(target);
        for (var i = 0; i < times; i++)
        {
            Mouse(down: true);
            Mouse(down: false);
        }
        Wait(0.15f);
        Settle();
    }

    void Mouse(bool down)
    {
        seat.Button(down);
        Step();
    }
}
