namespace KVR.Engine;

/// <summary>A load under way. It can be yielded from a routine, or given a callback.</summary>
public sealed class SceneLoad : IWait
{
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

    internal void Complete()
    {
        IsDone = true;
        Guard.Raise(callbacks);
    }
}
