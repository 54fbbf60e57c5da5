namespace KVR.Engine;

/// <summary>
/// Waits to be awaited. They run on the <see cref="Clock"/>, resume on the main loop on a later frame, and are cancelled
/// when their owner (an object, a component or a scene) is destroyed. Without an owner they always end.
/// </summary>
public static class Delay
{
    static readonly List<(IWait Wait, IDestroyable? Owner, TaskCompletionSource Source)> pending = [];

    public static Task Seconds(float seconds, IDestroyable? owner = null) => For(Wait.Seconds(seconds), owner);

    public static Task NextFrame(IDestroyable? owner = null) => Until(() => true, owner);

    public static Task Until(Func<bool> condition, IDestroyable? owner = null) => For(Wait.Until(condition), owner);

    public static Task For(IWait wait, IDestroyable? owner = null)
    {
        if (!GameLoop.IsAttached)
            throw new InvalidOperationException("Awaits must begin on the main loop: call GameLoop.Attach first.");
        var source = new TaskCompletionSource();
        var begun = Clock.Frame;
        pending.Add((Wait.Until(() => Clock.Frame != begun && wait.IsDone), owner, source));
        return source.Task;
    }

    /// <summary>Lets a task run on unwatched. A failure is logged; cancellation is its ordinary end.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    internal static void ResumeAll()
    {
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var (wait, owner, source) = pending[i];
            try
            {
                if (owner is { IsDestroyed: true })
                    source.TrySetCanceled();
                else if (wait.IsDone)
                    source.TrySetResult();
            }
            catch (Exception fault)
            {
                source.TrySetException(fault);
            }
        }
        pending.RemoveAll(each => each.Source.Task.IsCompleted);
    }
}
