namespace KVR.Dev;

/// <summary>
/// The random player's mouse and keyboard. Unlike a script, it takes no offence when a control is not there, and now
/// and then it acts again before the game has answered.
/// </summary>
sealed class Hands(Driver driver, Referee referee, Diary diary, Random random)
{
    const float LongFrame = 0.2f;
    const double HasteChance = 0.25, WhimChance = 0.05;

    static readonly string[] Words = ["1", "5", "250", "0", "-7", "99999999999999999999", "2147483647", "1.5", " ", "Zoë <b>{0}", "汉字😀"];

    static readonly Key[] Keys =
        [Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace, Key.Delete, Key.Home, Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.J];

    public Driver Driver => driver;

    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Where a thing of the world is on the screen, unless it is out of sight or under the interface.</summary>
    public static Vector2? PointOn(Vector2 world) =>
        Camera.Main?.WorldToScreen(world) is { } point && new Rect(Vector2.Zero, Screen.Size).Contains(point) && Interface.WidgetAt(point) is null
            ? point
            : null;

    public static Vector2 Middle(SceneObject thing) => thing.GetInChildren<Shape>()?.Bounds.Center ?? thing.Position.XY();

    public void Note(string action) => diary.Note(action);

    public void Wait(int longFrames)
    {
        driver.Step(longFrames, LongFrame);
        referee.Judge();
    }

    /// <summary>Clicks one of the usable controls of that name. False when the pointer can reach none.</summary>
    public bool Click(string name, int times = 1) => Click(Controls().Where(control => control.Object.Name == name), times);

    public bool Click(IEnumerable<Widget> candidates, int times = 1)
    {
        if (Reach(candidates) is not var (control, point))
            return false;
        Click(point, control.Object.Name, times);
        return true;
    }

    /// <summary>Pans the camera to a point of the world if need be, and clicks there.</summary>
    public bool ClickWorld(Vector2 world, string what, int times = 1)
    {
        if (PointOn(world) is null && Scenes.Find<CameraController>() is { } camera)
        {
            camera.FlyTo(world.WithZ());
            driver.Step();
        }
        if (PointOn(world) is not { } point)
            return false;
        Click(point, what, times);
        return true;
    }

    public void Click(Vector2 point, string what, int times = 1) => Do($"{(times == 2 ? "double-click" : "click")} {what} at {point:F0}", () =>
    {
        for (var i = 0; i < times; i++)
        {
            driver.Press(point);
            driver.Release();
        }
    });

    public void Press(Key key) => Do($"key {key}", () => driver.Key(key));

    /// <summary>Does anything at all. Every kind of control has the same chance, however many rows a list has.</summary>
    public void Poke()
    {
        switch (random.Next(20))
        {
            case 0 or 1:
                Click(Anywhere, "anywhere", times: random.Next(1, 3));
                break;
            case 2:
                Drag(Anywhere, Anywhere, "anywhere");
                break;
            case 3 or 4 or 5:
                DragAControl();
                break;
            case 6:
                var (point, notches) = (Anywhere, random.Next(-6, 7));
                Do($"wheel {notches} at {point:F0}", () => driver.Wheel(point, notches));
                break;
            case 7:
                Press(random.OneOf(Keys));
                break;
            default:
                ClickAControl();
                break;
        }
        if (Interface.Focus is not null && random.Next(4) > 0)
            Type(random.OneOf(Words));
    }

    /// <summary>Drags a control onto another, onto something of the world, or anywhere.</summary>
    public void DragAControl(IEnumerable<Widget>? candidates = null)
    {
        if (Reach(candidates ?? KindsShuffled()) is not var (control, from))
            return;
        var units = Scenes.FindAll<Unit>();
        var to = units.Count > 0 ? PointOn(Middle(random.OneOf(units).Object)) : Reach(Inspection.Widgets())?.Point;
        Drag(from, to ?? Anywhere, control.Object.Name);
    }

    public static IEnumerable<Widget> Controls() =>
        Inspection.Widgets().Where(widget => Inspection.ControlOf(widget) == widget && Inspection.IsUsable(widget));

    // A window that is closed at once is never explored.
    void ClickAControl()
    {
        var mayClose = random.Next(4) == 0;
        if (!Click(KindsShuffled().Where(control => mayClose || control is not Button { IsCancel: true }), times: random.Next(12) == 0 ? 2 : 1))
            Wait(1);
    }

    /// <summary>Up to three controls of each name.</summary>
    IEnumerable<Widget> KindsShuffled() =>
        Controls().Where(control => !Inspection.ShownPart(control).IsEmpty)
            .GroupBy(control => control.Object.Name)
            .SelectMany(kind => kind.OrderBy(_ => random.Next()).Take(3));

    (Widget Control, Vector2 Point)? Reach(IEnumerable<Widget> candidates)
    {
        foreach (var control in Inspection.Widgets().Intersect(candidates).OrderBy(_ => random.Next()).ToList())
        {
            if (Inspection.PointOn(control) is { } point)
                return (control, point);
        }
        return null;
    }

    void Drag(Vector2 from, Vector2 to, string what) => Do($"drag {what} from {from:F0} to {to:F0}", () =>
    {
        driver.Press(from);
        driver.Hover(Vector2.Lerp(from, to, 0.5f));
        if (random.NextDouble() < HasteChance)
            driver.Key(Key.Escape);
        driver.Hover(to);
        driver.Release();
    });

    void Type(string word) => Do($"type {word}", () =>
    {
        if (random.Next(2) == 0)
            driver.Key(Key.Control, Key.A);
        driver.Type(word);
    });

    void Do(string description, Action action)
    {
        var isHasty = random.NextDouble() < HasteChance;
        diary.Note(isHasty ? $"{description}, in haste" : description);
        action();
        if (isHasty)
            driver.Step(random.Next(3));
        else
            driver.Until(() => !Scenes.IsLoading, "the scenes to load");
        Wait(isHasty ? 0 : 2);

        // Something else comes to mind in the middle of an errand.
        if (random.NextDouble() < WhimChance)
            Poke();
    }
}
