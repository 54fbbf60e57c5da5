namespace KVR.MapScenes;

/// <summary>One step of a minigame, ticked every frame until it sets <see cref="IsCompleted"/>.</summary>
public abstract class GameTask
{
    /// <summary>Whether the step went well. Not every task raises it.</summary>
    public event Action<bool>? OnCompleted;

    public bool IsCompleted { get; set; }
    public abstract string Name { get; }
    public abstract string Description { get; }

    public virtual void Tick()
    {
    }

    protected void AnnounceCompleted(bool passed) => OnCompleted?.Invoke(passed);
}
