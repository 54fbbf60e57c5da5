using System.Runtime.CompilerServices;

namespace KVR.Engine;

/// <summary>A load under way. It can be awaited, or yielded from a routine.</summary>
public sealed class SceneLoad : IWait
{
    readonly TaskCompletionSource done = new();
    Action? callbacks;

    internal SceneLoad(string name, bool replacesAll) => (Name, ReplacesAll) = (name, replacesAll);

    public string Name { get; }

    public bool IsDone { get; private set; }

    internal bool ReplacesAll { get; }

    /// <summary>Runs <paramref name="callback"/> after the scene's create and enable and before its start; at once if that is past.</summary>
    public void OnCompleted(Action callback)
    {
        if (IsDone)
            callback();
        else
            callbacks += callback;
    }

    public TaskAwaiter GetAwaiter() => done.Task.GetAwaiter();

    internal void Complete()
    {
        IsDone = true;
        Guard.Raise(callbacks);
        done.SetResult();
    }
}
