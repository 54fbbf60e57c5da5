/*
 * Each fixed step pushes the body along its nose, turns the nose by the vertical steering, damps
 * sideways drift, caps the speed and then raises OnMove. SetVelocity sets no speed: only its Y
 * steers, and the first call, even with zero, starts a thrust that later steering cannot stop.
 * While ShouldMove is off, a step applies neither force nor cap.
 */
namespace KVR;

/// <summary>Flies its object's body: the engine runs from the first steering on, and up and down turn the nose.</summary>
public sealed class PlaneMoveVelocity : Component, IMoveVelocity, ILookDirectionChanger
{
    const float KeelForce = 2;

    public event Action? OnLookDirectionChanged;
    public event Action<Vector2>? OnMove;

    /// <summary>Also the top speed.</summary>
    public float rotationFriction = 8;
    public float rotationSpeed = 2;
    public float acceleration = 2;

    Body _body = null!;
    int _moveX;

    /// <summary>A plane never stands still.</summary>
    event Action? IMoveVelocity.OnStop { add { } remove { } }

    public bool ShouldMove { get; set; } = true;
    public Vector2 Velocity { get; private set; }

    public void Setup()
    {
    }

    public void SetVelocity(Vector2 velocity) => (Velocity, _moveX) = (velocity, 1);

    public void SetLookDirection(Vector2 direction, float flipThreshold)
    {
        // Only Y is compared, so asking for the side already faced keeps the nose's pitch and
        // raises no event.
        if (MovementExtensions.FacingOf(direction, flipThreshold) is not { } facing || facing.Y == Object.Angles.Y)
            return;
        Object.Angles = facing;
        OnLookDirectionChanged?.Invoke();
    }

    protected override void OnCreate() => _body = Object.MovingBody();

    protected override void OnFixedStep()
    {
        if (!ShouldMove)
            return;
        _body.AddForce(acceleration * _moveX * Object.Right.XY());
        if (acceleration > 0)
            Turn();

        // The keel takes the sideways drift away.
        var up = Object.Up.XY();
        // The force opposes the part of the velocity that runs along up: a drift of 3 is met with
        // a push of 6.
        _body.AddForce(-KeelForce * Vector2.Dot(_body.Velocity, up) * up);
        if (_body.Velocity.Length() > rotationFriction)
            _body.Velocity = _body.Velocity.Normalized() * rotationFriction;
        OnMove?.Invoke(Velocity);
    }

    void Turn()
    {
        // Turning grows with speed: with steering 1, rotationSpeed 2 and friction 8, a speed of 4
        // turns 1 degree a step and a speed of 8 turns 2.
        var degrees = Velocity.Y * rotationSpeed * _body.Velocity.Length() / rotationFriction;
        var isGoingForward = Vector2.Dot(_body.Velocity, Object.Right.XY()) > 0;
        Object.LocalAngles += new Vector3(0, 0, isGoingForward ? degrees : -degrees);
    }
}
