namespace KVR;

/// <summary>Moves its object in real time, the way it is steered.</summary>
public interface IMoveVelocity
{
    event Action<Vector2>? OnMove;
    event Action? OnStop;

    /// <summary>The direction and strength asked for, not the speed reached.</summary>
    Vector2 Velocity { get; }

    bool ShouldMove { get; set; }

    void SetVelocity(Vector2 velocity);
}
