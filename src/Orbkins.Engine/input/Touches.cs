namespace KVR.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <param name="Position">In pixels from the top left of the screen.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);

/// <summary>The fingers on a touch screen in this frame. A lifted finger is listed once more, as ended or cancelled.</summary>
public static class Touches
{
    static readonly Queue<Touch> waiting = [];
    static readonly List<Touch> current = [];

    static Touches() => GameLoop.FrameBegan += BeginFrame;

    public static IReadOnlyList<Touch> Current => current;

    /// <summary>Where the window reports a finger; the report is taken at the start of a frame.</summary>
    public static void Report(long finger, TouchPhase phase, Vector2 position) => waiting.Enqueue(new Touch(finger, phase, position));

    static void BeginFrame()
    {
        current.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < current.Count; i++)
            current[i] = current[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (waiting.TryPeek(out var report))
        {
            var index = current.FindIndex(touch => touch.Finger == report.Finger);
            // However slow the frames are, a finger's landing and its lifting each get a frame of their own.
            if (index >= 0 && current[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
                return;
            waiting.Dequeue();
            if (index >= 0)
                current[index] = report with { Delta = current[index].Delta + report.Position - current[index].Position };
            else if (report.Phase == TouchPhase.Began)
                current.Add(report);
        }
    }
}
