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

    /// <summary>
    /// The commonest colour on screen inside the shape of an object in the world, such as a territory's fill, as the
    /// player would see it now.
    /// </summary>
    public Color ColourOf(string name)
    {
        const int Across = 24;
        var shape = Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(thing => thing.Name == name && thing.ActiveInTree)?.GetInChildren<Shape>()
            ?? throw new DriveException($"Nothing named \"{name}\" has a shape.");
        var camera = Camera.Main ?? throw new DriveException("No camera shows the world.");
        var frame = Frame.Capture();
        var counts = new Dictionary<(int, int, int), int>();
        var area = shape.Bounds;
        for (var i = 0; i < Across; i++)
            for (var j = 0; j < Across; j++)
            {
                var point = area.Min + (area.Max - area.Min) * new Vector2((i + 0.5f) / Across, (j + 0.5f) / Across);
                var (x, y) = (camera.WorldToScreen(point).X, camera.WorldToScreen(point).Y);
                if (!shape.Contains(point) || x < 0 || y < 0 || x >= frame.Width || y >= frame.Height)
                    continue;
                var colour = frame.GetPixel((int)x, frame.Height - 1 - (int)y);
                var key = ((int)(colour.R * 31), (int)(colour.G * 31), (int)(colour.B * 31));
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        if (counts.Count == 0)
            throw new DriveException($"\"{name}\" is off the screen.");
        var ((red, green, blue), _) = counts.MaxBy(pair => pair.Value);
        return new(red / 31f, green / 31f, blue / 31f);
    }

    /// <summary>Whether two things in the world look alike in colour, or, when not, that they differ clearly.</summary>
    public void ExpectColours(string one, string other, bool alike)
    {
        const float Near = 0.08f;
        var (first, second) = (ColourOf(one), ColourOf(other));
        var distance = MathF.Max(MathF.Abs(first.R - second.R), MathF.Max(MathF.Abs(first.G - second.G), MathF.Abs(first.B - second.B)));
        if (alike != distance <= Near)
            throw new DriveException($"\"{one}\" shows {first} and \"{other}\" {second}: they should {(alike ? "" : "not ")}look alike.");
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
