/*
 * Shows log entries and feeds typed lines to a CommandSet. Log.Written puts entries into a queue
 * whether the console is open or not, and OnUpdate turns them into labels while it is open. A
 * submitted line goes through Submit to the commands, and what they log comes back by the same
 * queue. Create fills the canvas, log, line and hints fields; OnCreate uses line, so it must be
 * set before that runs.
 */
using System.Reflection;
using static KVR.Engine.Ui;

namespace KVR.Engine;

/// <summary>
/// The developer console: the log above a command line. The back-quote key opens and closes it, Tab completes, and the
/// up and down keys walk the history. While it is open it holds the keyboard, so typing never reaches the game.
/// </summary>
public sealed class DevConsole : Component
{
    const int KeptLines = 120, ShownSuggestions = 8;

    readonly Lazy<CommandSet> commands;
    readonly Queue<LogEntry> unshown = [];
    readonly List<string> history = [];
    Canvas canvas = null!;
    ScrollView log = null!;
    TextField line = null!;
    Label hints = null!;
    /// <summary>
    /// An index into history, where history.Count stands for the blank line after the newest entry.
    /// </summary>
    int recalled;

    DevConsole(Assembly assembly) => commands = new Lazy<CommandSet>(() => new CommandSet(assembly));

    public event Action? Opened;

    public event Action? Closed;

    public static DevConsole? Instance { get => field.OrNull(); private set; }

    public CommandSet Commands => commands.Value;

    public bool IsOpen => canvas.Visible;

    /// <summary>Makes the console, closed, for the commands of an assembly.</summary>
    public static DevConsole Create(Assembly assembly) => Workshop.Build(() =>
    {
        var console = new SceneObject("Console").Add(new DevConsole(assembly));
        console.canvas = Overlay(CanvasOrder.Console,
            Panel(
                console.log = Scroll().Gap(1),
                console.line = TextField(maxLength: 400).Named("Command line"),
                console.hints = Caption().Verbatim().MinHeight(20))
            .Height(380).Across(Anchor.Top, 8, 8)).Hidden();
        console.canvas.Object.SetParent(console.Object);
        return console;
    });

    public void SetOpen(bool open)
    {
        // Without this, a call that changes nothing would clear the line and raise the event
        // again.
        if (open == IsOpen)
            return;
        canvas.Visible = open;
        line.SetSilently("");
        ShowHints();
        if (open)
            line.Focus();
        Guard.Raise(open ? Opened : Closed);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Log.Written += Remember;
        line.KeepsFocus = true;
        line.Submitted += Submit;
        line.Changed += _ => ShowHints();
    }

    /// <summary>
    /// Otherwise Log.Written would keep hold of the destroyed console and go on filling its queue.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Remember;

    protected override void OnUpdate()
    {
        if (Pressed(Key.BackQuote) || (IsOpen && Pressed(Key.Escape)))
            SetOpen(!IsOpen);
        if (!IsOpen)
            return;

        if (!line.Focused)
            line.Focus();
        if (Pressed(Key.Tab) && Commands.Suggest(line.Text) is [var best, ..])
            line.Text = best.Completion;
        if (Pressed(Key.Up) || Pressed(Key.Down))
            Recall(Pressed(Key.Up) ? -1 : 1);
        if (unshown.Count > 0)
            ShowNewLines();
    }

    static bool Pressed(Key key) => Input.Keystrokes.Count > 0 && Input.Keystrokes.Any(stroke => stroke.Key == key);

    /// <summary>
    /// Nothing empties the queue while the console is closed, so the oldest entry makes way once
    /// there are more than KeptLines.
    /// </summary>
    void Remember(LogEntry entry)
    {
        unshown.Enqueue(entry);
        if (unshown.Count > KeptLines)
            unshown.Dequeue();
    }

    void Submit(string typed)
    {
        if (string.IsNullOrWhiteSpace(typed))
            return;
        history.Add(typed);
        recalled = history.Count;
        line.Text = "";
        // Echoed before it runs, so that the line stands above whatever the command logs.
        Log.Info($"> {typed}");
        Commands.Run(typed);
    }

    /// <summary>
    /// With three entries, recalled is 3 after a submit: up gives 2, the newest, and down returns
    /// to 3, where ElementAtOrDefault finds nothing and the line goes blank.
    /// </summary>
    void Recall(int step)
    {
        recalled = Math.Clamp(recalled + step, 0, history.Count);
        line.Text = history.ElementAtOrDefault(recalled) ?? "";
    }

    void ShowHints()
    {
        var values = Commands.Suggest(line.Text).Take(ShownSuggestions).Select(suggestion => suggestion.Text);
        // Trim removes the gap when there is no usage or no value to show.
        hints.Text = $"{Commands.UsageOf(line.Text)}    {string.Join("  ·  ", values)}".Trim();
    }

    void ShowNewLines()
    {
        while (unshown.TryDequeue(out var entry))
        {
            var color = entry.Level switch { LogLevel.Error => Theme.Bad, LogLevel.Warning => Theme.Brass, _ => Theme.Cream };
            var shown = Caption().Tinted(color).With(label => label.Rich = false).Saying(entry.Fault?.Message ?? entry.Message);
            shown.Object.SetParent(log.Object);
        }
        // SkipLast spares the last KeptLines children, and those before them are destroyed.
        foreach (var old in log.Object.Children.SkipLast(KeptLines))
            old.Destroy();
        log.ScrollToEnd();
    }
}
