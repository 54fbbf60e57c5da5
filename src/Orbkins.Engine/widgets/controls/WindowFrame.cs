namespace KVR.Engine;

/// <summary>A window: a canvas with a backdrop and a titled panel that eases in whenever it is shown.</summary>
public sealed class WindowFrame : Canvas
{
    const float EaseSeconds = 0.16f;

    float age;
    long shownIn;

    public required Box Backdrop { get; init; }

    /// <summary>The screen less a margin, in which the panel stands: what slides and fades in.</summary>
    public required Box Margin { get; init; }

    public required Box Panel { get; init; }

    /// <summary>The row of the title and the close button.</summary>
    public required Box Header { get; init; }

    public required Label Title { get; init; }

    /// <summary>Runs <see cref="Close"/>; Escape presses it.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>The column that holds the window's content.</summary>
    public required Box Body { get; init; }

    /// <summary>Replaces <see cref="Interface.CloseWindow"/> for this window.</summary>
    public Action? CloseAction { get; set; }

    public void Close()
    {
        if (CloseAction is { } own)
            own();
        else
            Interface.CloseWindow(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Ease(0);

        // It is laid out but unseen in the frame in which it is shown, and is painted in the next, so that the
        // making of a window and its first painting do not fall in one frame.
        shownIn = Clock.Frame;
        Backdrop.Color = Color.White.Faded(0);
        Margin.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (age < EaseSeconds && Clock.Frame != shownIn)
            Ease(age + Clock.UnscaledDelta);
    }

    void Ease(float seconds)
    {
        age = seconds;
        var shown = 1 - MathF.Pow(1 - Math.Min(1, age / EaseSeconds), 3);
        Backdrop.Color = Color.White.Faded(shown);
        // The margin lies directly on the canvas, so a move of whole pixels and the fade are applied to the kept
        // picture of the window: easing in paints nothing again.
        var pixels = Interface.Scale > 0 ? Interface.Scale : 1;
        Margin.Offset = new(0, MathF.Round(18 * (1 - shown) * pixels) / pixels);
        Margin.Alpha = Math.Min(1, 0.4f + shown);
    }
}
