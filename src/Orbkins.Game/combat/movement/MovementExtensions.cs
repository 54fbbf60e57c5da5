namespace KVR.Combat;

public static class MovementExtensions
{
    public static Vector3 GetLookDirection2D(this Vector3 eulerAngles) => MathF.Abs(eulerAngles.Y - 180) < 0.001f ? -Vector3.UnitX : Vector3.UnitX;

    /// <summary>The facing that a direction asks for; none while it leans less than the threshold to either side.</summary>
    internal static Vector3? FacingOf(Vector2 direction, float flipThreshold) =>
        direction.X <= -flipThreshold ? EulerUtils.LeftEuler : direction.X >= flipThreshold ? EulerUtils.RightEuler : null;

    /// <summary>The object's body; one that has none gets a weightless one.</summary>
    internal static Body MovingBody(this SceneObject mover) => mover.Get<Body>() ?? mover.Add(new Body { GravityScale = 0, FreezeRotation = true });
}
