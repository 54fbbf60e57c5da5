using SkiaSharp;

namespace KVR.Engine;

/// <summary>All canvases together: their order, the pointer, the keyboard, and the hooks that the game sets.</summary>
public static class Interface
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    static readonly List<Canvas> canvases = [];
    static readonly PointerRouter pointer = new();

    internal static readonly List<WorldCanvas> WorldCanvases = [];

    /// <summary>Raised for every click of a button that is not <see cref="Button.Silent"/>: the place for the click sound.</summary>
    public static event Action<Button>? ButtonClicked;

    /// <summary>What a window's close button does unless the window was given an action of its own.</summary>
    public static Action<WindowFrame> CloseWindow { get; set; } = window => window.Visible = false;

    /// <summary>Screen pixels to one unit of the interface.</summary>
    public static float Scale => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before.OrNull()?.LoseFocus();
        }
    }

    /// <summary>The uppermost window on show, if any.</summary>
    public static WindowFrame? TopWindow => Canvases.OfType<WindowFrame>().LastOrDefault();

    /// <summary>The shown canvases from the bottom up: by order, then by when they were shown.</summary>
    internal static IEnumerable<Canvas> Canvases => canvases.OrderBy(canvas => canvas.Order);

    /// <summary>Every tree that the pointer can reach, from the bottom up.</summary>
    internal static IEnumerable<WidgetTree> Trees =>
        WorldCanvases.Where(canvas => canvas.OnScreen).OrderBy(canvas => (canvas.SortingLayer, canvas.Order)).Select(canvas => canvas.Widgets)
            .Concat(Canvases.Select(canvas => canvas.Widgets));

    /// <summary>The uppermost widget that stops the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point, Widget? ignoring = null) =>
        Trees.Reverse().Select(tree => tree.WidgetAt(point, ignoring)).FirstOrDefault(widget => widget is not null);

    /// <summary>Lays out and places everything now, for code that needs sizes before the next frame.</summary>
    public static void Prepare()
    {
        foreach (var canvas in WorldCanvases)
            canvas.Follow(Camera.Main);
        foreach (var canvas in canvases)
            canvas.Prepare();
    }

    internal static void Register(Canvas canvas) => canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal static void AnnounceClick(Button button) => ButtonClicked?.Invoke(button);

    /// <summary>Takes the frame's input and hands it to the widgets, before any component of the world sees it.</summary>
    internal static void Update()
    {
        Input.BeginFrame();
        Prepare();
        pointer.Update();

        if (Focus is { } field && (field.OrNull() is null || !field.Object.ActiveInTree || !field.Interactable))
            Focus = null;
        Input.Typing = Focus is not null;
        if (Focus is { } focus)
            Guard.Run(focus.TakeKeystrokes);
        else if (Input.KeyPressed(Key.Escape))
            Guard.Run(() => CancelButton()?.Click());
    }

    internal static void Draw(SKCanvas target)
    {
        foreach (var canvas in Canvases)
        {
            canvas.Prepare();
            canvas.Widgets.Draw(target);
        }
    }

    /// <summary>The uppermost cancel button that no backdrop covers.</summary>
    static Button? CancelButton() =>
        Trees.SelectMany(tree => tree.Placed).Reverse()
            .TakeWhile(widget => widget is not Box { Skin: Skin.Backdrop })
            .OfType<Button>()
            .FirstOrDefault(button => button.IsCancel && button.Placement.Interactable);
}
