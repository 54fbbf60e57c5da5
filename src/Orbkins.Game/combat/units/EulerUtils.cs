/*
 * Turns the sign of a direction's X into one of two rotations, and reads a facing back as a vector
 * of -1 or 1 along X.
 */
namespace KVR.Combat;

/// <summary>The two facings of everything in a side view.</summary>
public static class EulerUtils
{
    public static readonly Vector3 LeftEuler = new(0, 180, 0);
    public static readonly Vector3 RightEuler = Vector3.Zero;

    /// <summary>A direction with no sideways part faces left.</summary>
    public static void SetLookDirection(SceneObject target, Vector3 direction)
    {
        // A NaN direction leaves the current facing alone.
        if (!float.IsNaN(direction.X))
            target.Angles = direction.X > 0 ? RightEuler : LeftEuler;
    }

    public static void SetLookDirection(SceneObject target, int location) => SetLookDirection(target, Vector3.UnitX * location);

    public static Vector3 GetLookDirection(SceneObject target)
    {
        var side = target.DirInt();
        if (side == 0)
            Log.Error("Couldn't detect the look direction.");
        // An undetected side still returns, as a zero vector, which SetLookDirection would treat
        // as left.
        return new Vector3(side, 0, 0);
    }

    public static Vector3 GetRandomDirection() => new(MathLib.TossCoin() ? -1 : 1, 0, 0);
}
