namespace KVR.Dev;

/// <summary>
/// One picture of the gallery. Its set-up begins at the main menu and leaves on screen what is to be shown. A page that
/// shows where the mouse is, such as a button under it or held down, keeps the pointer where its set-up left it.
/// </summary>
sealed record Page(string Name, Action<Driver> SetUp, bool KeepsPointer = false);

/// <summary>The pages of one feature. Every subclass is offered by ./dev gallery and ./dev open.</summary>
abstract class Gallery
{
    public abstract IEnumerable<Page> Pages { get; }

    /// <summary>The pages of those names, or all. A name that ends in * stands for all that begin so.</summary>
    public static List<Page> Find(IReadOnlyList<string> names)
    {
        var all = Discover.All<Gallery>().SelectMany(gallery => gallery.Pages).ToList();
        if (names.FirstOrDefault(name => !all.Exists(page => Matches(page, name))) is { } unknown)
            throw new UsageException($"There is no page \"{unknown}\". The pages are: {string.Join(", ", all.Select(page => page.Name))}.");
        return all.FindAll(page => names.Count == 0 || names.Any(name => Matches(page, name)));
    }

    /// <summary>Brings a page on screen, from whatever the last one left.</summary>
    public static void Show(Page page, Driver driver, string language)
    {
        Clock.Scale = 1;
        InputFeed.ReleaseAll();
        InputFeed.MouseMove(new(-1, -1));
        driver.StartGame();
        driver.ToMainMenu();
        FreshStart.Make();
        driver.Step(2);
        Localization.Select(language);
        Dice.Seed(1);
        page.SetUp(driver);
        if (!page.KeepsPointer)
            InputFeed.MouseMove(new(-1, -1));
        driver.Settle();
    }

    /// <summary>The language of --language: its name, or its number in the settings.</summary>
    public static string Language(Arguments arguments) => arguments.Text("--language") switch
    {
        null => Localization.Fallback,
        var name when Localization.Languages.Contains(name) => name,
        var text when int.TryParse(text, out var index) && index >= 0 && index < Localization.Languages.Count => Localization.Languages[index],
        _ => throw new UsageException($"--language needs a number from 0 or one of: {string.Join(", ", Localization.Languages)}."),
    };

    /// <summary>A page that shows one layout on an empty screen.</summary>
    protected static Page Alone(string name, Func<SceneObject> build) => new(name, _ => ShowAlone(build));

    protected static void ShowAlone(Func<SceneObject> build)
    {
        Scenes.Clear();
        new SceneObject("Camera").Add(new Camera { Background = Theme.Sea });
        Workshop.Build(build);
    }

    /// <summary>A contact sheet named sheet-NAME: captioned pictures in a grid, on a screen as tall as they need.</summary>
    protected static Page Sheet(string name, Func<IEnumerable<(string Caption, Graphic Picture)>> pictures, float cell = 110) => new($"sheet-{name}", _ =>
    {
        Scenes.Clear();
        Screen.Resize(1280, 720);
        var grid = Ui.Grid([.. pictures().Select(each => Cell(each.Caption, each.Picture, cell))]).Pad(16).Aligned(Align.Start).Across(Anchor.Top);
        Ui.Hud(Ui.Swatch(Theme.Sea).Fill(), grid);
        Interface.Prepare();
        Screen.Resize(1280, Math.Max(720, (int)grid.Size.Y));
    });

    static Box Cell(string caption, Graphic picture, float size) =>
        Ui.Column(Ui.Picture(picture, size, size * 0.8f), Ui.Pill(Ui.Text().Saying(caption).FontSize(13).Centred())).Gap(4).Aligned(Align.Centre).Width(size);

    static bool Matches(Page page, string name) =>
        name.EndsWith('*') ? page.Name.StartsWith(name[..^1], StringComparison.Ordinal) : page.Name == name;
}
