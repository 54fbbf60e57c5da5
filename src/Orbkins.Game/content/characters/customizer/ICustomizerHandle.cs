namespace KVR.Content;

/// <summary>A grip that the player drags along one axis.</summary>
public interface ICustomizerHandle
{
    enum Type
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>Called each frame of a drag with how far the pointer has moved, in world units.</summary>
    Action<Vector2>? OnChange { get; set; }

    void Begin();

    void End();
}
