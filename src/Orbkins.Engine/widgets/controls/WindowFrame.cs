namespace KVR.Engine;

/// <summary>A window: a canvas with a backdrop and a titled panel that eases in whenever it is shown.</summary>
public sealed class WindowFrame : Canvas
{
    const float EaseSeconds = 0.16f;

    /// <summary>The most frames that it may wait unseen for the scenes that it asked for.</summary>
    const int MostUnseenFrames = 4;

    /// <summary>
    /// How much of its kept pictures, as an area in pixels, a frame paints before it is seen: about a panel that fills
    /// a small screen. What is left goes on in the next frame, for at most <see cref="MostPaintingFrames"/>.
    /// </summary>
    const float PaintingPerFrame = 900_000;

    const int MostPaintingFrames = 4;

    float age;
    long shownIn;
    int paintingFrames;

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

    /// <summary>
    /// Whether it is laid out but not yet seen: in the frame in which it is shown, and in those in which a scene
    /// that it may have asked for, such as that of a live picture, arrives. So the making of a window, of what it
    /// shows, its first painting and its first trip to the graphics device do not fall in one frame. Its live
    /// pictures are drawn meanwhile, unseen.
    /// </summary>
    internal bool Waits => stage != Stage.Shown;

    /// <summary>
    /// Whether this is one of the frames, once all it asked for has arrived, in which its kept pictures are painted,
    /// unseen, so that the frame in which it is first seen only shows them.
    /// </summary>
    internal bool Prepares => stage == Stage.Painting;

    /// <summary>How much its tree may paint in this frame, as an area in pixels: in the last frame of painting, all.</summary>
    internal float PaintingAllowance => Prepares && paintingFrames < MostPaintingFrames ? PaintingPerFrame : float.PositiveInfinity;

    /// <summary>Set by its tree when the allowance ran out before its kept pictures were whole.</summary>
    internal bool Unfinished { get; set; }

    /// <summary>
    /// Whether this is its last frame of waiting, in which it is drawn as good as unseen: so its pictures travel to
    /// the graphics device, and the device readies its ways of drawing them, in a frame of their own.
    /// </summary>
    internal bool Rehearses => stage == Stage.Rehearsing;

    enum Stage { Waiting, Painting, Rehearsing, Shown }

    Stage stage;

    protected override void OnEnable()
    {
        base.OnEnable();
        Ease(0);
        (shownIn, stage, paintingFrames, Unfinished) = (Clock.Frame, Stage.Waiting, 0, false);
        Backdrop.Color = Color.White.Faded(0);
        Margin.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        stage = stage switch
        {
            Stage.Waiting when Clock.Frame - shownIn < MostUnseenFrames && (Clock.Frame == shownIn || Scenes.FinishedIn == Clock.Frame) => Stage.Waiting,
            Stage.Waiting => Stage.Painting,
            Stage.Painting when Unfinished => Stage.Painting,
            Stage.Painting => Stage.Rehearsing,
            _ => Stage.Shown,
        };
        Unfinished = false;
        if (stage == Stage.Painting)
            paintingFrames++;
        if (!Waits && age < EaseSeconds)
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
