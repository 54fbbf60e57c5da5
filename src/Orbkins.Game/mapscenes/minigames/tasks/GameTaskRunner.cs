/*
 * Ticks the current task each frame and, once it is completed, empties the slot before raising the
 * event, so that a listener can set the next task there.
 */
namespace KVR.MapScenes;

/// <summary>Ticks one task at a time.</summary>
public sealed class GameTaskRunner : Component
{
    public event Action<GameTask>? OnTaskCompleted;

    public GameTask? Current { get; set; }

    public void SetTask(GameTask task) => Current = task;

    protected override void OnUpdate()
    {
        Current?.Tick();
        if (Current is not { IsCompleted: true } finished)
            return;
        Current = null;
        OnTaskCompleted?.Invoke(finished);
    }
}
