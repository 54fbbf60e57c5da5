namespace KVR.Core.Utils;

/// <summary>Calls a function every frame until it returns true.</summary>
public sealed class FunctionUpdater : FrameRunner<FunctionUpdater>
{
    readonly Func<bool> m_updateFunc;
    bool m_active;

    FunctionUpdater(Func<bool> updateFunc, string functionName, bool active, bool stopAllWithSameName) : base(functionName, stopAllWithSameName)
    {
        m_updateFunc = updateFunc;
        m_active = active;
    }

    public static FunctionUpdater Create(Func<bool> updateFunc, string functionName = "", bool active = true, bool stopAllWithSameName = false) =>
        new(updateFunc, functionName, active, stopAllWithSameName);

    /// <summary>Runs the action every frame until it is stopped.</summary>
    public static FunctionUpdater Create(Action action, string functionName = "") => Create(() =>
    {
        action();
        return false;
    }, functionName);

    /// <summary>Runs the action in the next frame, and never again even if it throws.</summary>
    internal static FunctionUpdater RunOnce(Action? action, string functionName)
    {
        FunctionUpdater? updater = null;
        return updater = Create(() =>
        {
            DestroyUpdater(updater);
            action?.Invoke();
        }, functionName);
    }

    public static void StopUpdaterWithName(string functionName) => Find(functionName)?.DestroySelf();
    public static void StopAllUpdatersWithName(string functionName) => StopAll(functionName);
    public static void DestroyUpdater(FunctionUpdater? updater) => updater?.DestroySelf();

    /// <summary>Forgets the updater's name; it goes on running.</summary>
    public static void RemoveUpdater(FunctionUpdater updater) => Runners.Remove(updater);

    public void Pause() => m_active = false;
    public void Resume() => m_active = true;

    public override void Update()
    {
        if (m_active && m_updateFunc())
            DestroySelf();
    }
}
