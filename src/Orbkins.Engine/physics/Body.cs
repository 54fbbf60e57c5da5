namespace KVR.Engine;

/// <summary>Moves its object, with the shapes on and under it, in every physics step. Setting the object's position is a jump.</summary>
public sealed class Body : Component
{
    Vector2 force;
    Vector2 lastMove;
    Vector2 arrivedAt;

    /// <summary>A kinematic body keeps its velocity whatever it meets and feels no force; it shoves dynamic ones aside.</summary>
    public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second about z.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>How quickly it slows down by itself.</summary>
    public float Drag { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Acts in every step until it is set back to zero.</summary>
    public Vector2 ConstantForce { get; set; }

    /// <summary>Steps and frames do not keep time, so a body is drawn part of its last step back, and glides.</summary>
    internal Vector2 DrawingLag => IsRunning && Object.Position.XY() == arrivedAt ? lastMove * (GameLoop.StepProgress - 1) : default;

    /// <summary>Acts during the next physics step only.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 amount) => Velocity += IsKinematic ? default : amount / Mass;

    internal void Accelerate(float seconds)
    {
        if (!IsKinematic)
            Velocity = (Velocity + ((force + ConstantForce) / Mass + Physics.Gravity * GravityScale) * seconds) / (1 + Drag * seconds);
        force = default;
        if (FreezeRotation)
            AngularVelocity = 0;
    }

    internal void Move(Vector2 by, float degrees)
    {
        if (by != default)
            Object.Position += by.WithZ();
        if (degrees != 0)
            Object.LocalAngles += new Vector3(0, 0, Object.WorldMatrix.GetDeterminant() < 0 ? -degrees : degrees);
        (lastMove, arrivedAt) = (by, Object.Position.XY());
    }

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        force = lastMove = default;
    }
}
