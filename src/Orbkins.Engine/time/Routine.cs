namespace KVR.Engine;

/// <summary>
/// Steps spread over frames. They yield null (one frame), an <see cref="IWait"/> (also a tween, a scene load or another
/// routine), a task, or further steps, which run in place. An exception is logged and ends the routine.
/// </summary>
public sealed class Routine : IWait
{
    static readonly List<Routine> running = [];

    readonly Stack<IEnumerator> stack = [];
    IWait? waiting;
    long lastFrame;
    bool advancing;

    internal Routine(IEnumerator steps) => stack.Push(steps);

    /// <summary>Whether the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine and runs its pending finally blocks.</summary>
    public void Stop()
    {
        IsDone = true;
        // A routine that stops itself is unwound when its current step returns.
        while (!advancing && stack.TryPop(out var steps))
            Guard.Run(steps, static each => (each as IDisposable)?.Dispose());
    }

    internal static void ResumeAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsDone && running[i].lastFrame != Clock.Frame)
                running[i].Advance();
        }
        running.RemoveAll(routine => routine.IsDone);
    }

    internal void Begin()
    {
        running.Add(this);
        Advance();
    }

    void Advance()
    {
        lastFrame = Clock.Frame;
        advancing = true;
        try
        {
            if (waiting?.IsDone != false)
                RunToNextWait();
        }
        catch (Exception fault)
        {
            IsDone = true;
            Log.Exception(fault);
        }
        advancing = false;
        if (IsDone)
            Stop();
    }

    void RunToNextWait()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                stack.Push(inner);
            }
            else
            {
                waiting = steps.Current switch
                {
                    null => null,
                    IWait wait => wait,
                    Task task => Wait.Until(() => task.IsCompleted),
                    var other => throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}."),
                };
                return;
            }
        }
        IsDone = true;
    }
}
