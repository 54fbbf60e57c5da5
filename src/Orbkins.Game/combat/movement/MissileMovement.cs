namespace KVR;

/// <summary>Steers a body towards a target. Its owner calls it at every physics step.</summary>
public sealed class MissileMovement(SceneObject target, Body body, float moveSpeed, float rotationSpeed)
{
    public void OnFixedUpdate()
    {
        var toTarget = (target.Position - body.Object.Position).XY().Normalized();
        var ahead = body.Object.Right.XY();
        body.AngularVelocity = -rotationSpeed * (toTarget.X * ahead.Y - toTarget.Y * ahead.X);
        body.Velocity = moveSpeed * ahead;
    }
}
