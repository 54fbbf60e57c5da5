namespace KVR.Content;

/// <summary>Turns side-view characters left and right.</summary>
public static class TransformExtensions
{
    public static void LookLeft(this SceneObject self) => EulerUtils.SetLookDirection(self, -Vector3.UnitX);
    public static void LookRight(this SceneObject self) => EulerUtils.SetLookDirection(self, Vector3.UnitX);
    public static void LookTo(this SceneObject self, SceneObject target) => self.LookTo(target.Position);
    public static void LookTo(this SceneObject self, Vector3 point) => EulerUtils.SetLookDirection(self, self.SideOf(point));

    /// <summary>-1 facing left, 1 facing right, 0 at any other angle.</summary>
    public static int DirInt(this SceneObject self) =>
        Vector3.DistanceSquared(self.Angles, EulerUtils.LeftEuler) < 1e-10f ? -1
        : Vector3.DistanceSquared(self.Angles, EulerUtils.RightEuler) < 1e-10f ? 1
        : 0;

    public static bool IsLookingAt(this SceneObject self, SceneObject target) => self.DirInt() == self.SideOf(target.Position);
    public static Vector3 LookDirection(this SceneObject self) => EulerUtils.GetLookDirection(self);

    /// <summary>Faces the middle of the battlefield.</summary>
    public static void RotateAccordingToCombatMap(this SceneObject self) => EulerUtils.SetLookDirection(self, -self.MapDirection());

    /// <summary>Points from the middle of the battlefield to the object's side of it.</summary>
    public static Vector3 MapDirection(this SceneObject self) => new(self.IsOnLeftSideOfMap() ? -1 : 1, 0, 0);

    public static bool IsOnLeftSideOfMap(this SceneObject self) => self.Position.X < 0;
    public static bool IsOnRightSideOfMap(this SceneObject self) => self.Position.X >= 0;

    static int SideOf(this SceneObject self, Vector3 point) => point.X < self.Position.X ? -1 : 1;
}
