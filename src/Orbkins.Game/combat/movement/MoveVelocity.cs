/*
 * Drives a Body at moveSpeed times a steering vector that SetVelocity stores and each fixed step
 * applies. If ShouldMove is off, or the object is outside its optional boundaries, a steered mover
 * is stopped and its steering cleared, so a caller must steer again to go on. OnMove and OnStop
 * are raised after the body's velocity has been set.
 */
namespace KVR;

/// <summary>Walks its object's body at a steady speed and turns it to face the way it goes. Its events repeat at every physics step.</summary>
public sealed class MoveVelocity : Component, IMoveVelocity, ILookDirectionChanger
{
    const float FlipThreshold = 0.5f;

    public event Action? OnLookDirectionChanged;
    public event Action<Vector2>? OnMove;
    public event Action? OnStop;

    public float moveSpeed = 10;

    Body _body = null!;
    Rect? _boundaries;

    public bool ShouldMove { get; set; } = true;
    public Vector2 Velocity { get; private set; }

    bool IsSteered => Velocity.LengthSquared() >= 1e-10f;

    public void SetVelocity(Vector2 velocity) => Velocity = velocity;

    public void SetBoundaries(Rect boundaries) => _boundaries = boundaries;

    /// <param name="stepBack">The shortest way back inside.</param>
    public bool IsInsideBoundaries(out Vector2 stepBack)
    {
        var position = Object.Position.XY();
        // Without boundaries the step is zero, which counts as inside. At x = 12 in an area that
        // ends at 10, it is -2.
        stepBack = _boundaries is { } area ? Vector2.Clamp(position, area.Min, area.Max) - position : Vector2.Zero;
        return stepBack.LengthSquared() < 1e-10f;
    }

    public void SetLookDirection(Vector2 direction, float flipThreshold)
    {
        if (MovementExtensions.FacingOf(direction, flipThreshold) is not { } facing)
            return;
        Object.Angles = facing;
        OnLookDirectionChanged?.Invoke();
    }

    protected override void OnCreate() => _body = Object.MovingBody();

    protected override void OnFixedStep()
    {
        if (!ShouldMove)
        {
            // Stop clears the steering, so this check keeps OnStop from repeating while the mover
            // is held.
            if (IsSteered)
                Stop(Vector2.Zero);
        }
        else if (!IsInsideBoundaries(out var stepBack) && IsSteered)
        {
            Stop(stepBack);
        }
        else
        {
            Walk();
        }
    }

    void Walk()
    {
        // The steering is not normalized: (1, 1) at moveSpeed 10 gives a speed of about 14.1.
        _body.Velocity = moveSpeed * Velocity;
        SetLookDirection(Velocity, FlipThreshold);
        if (IsSteered)
            OnMove?.Invoke(Velocity);
        else
            OnStop?.Invoke();
    }

    void Stop(Vector2 stepBack)
    {
        _body.Velocity = Velocity = Vector2.Zero;
        Object.Position += stepBack.WithZ();
        OnStop?.Invoke();
    }
}
