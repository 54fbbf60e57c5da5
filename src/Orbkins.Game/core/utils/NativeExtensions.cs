/*
 * Puts common steps on numbers, scene objects, vectors and colours into short calls. The vector
 * methods return a new vector and leave the one they are called on as it was, so a result that
 * isn't used is lost. The methods on scene objects change the object itself.
 */
namespace KVR.Core;

/// <summary>Shorthands on the engine's own types.</summary>
public static class NativeExtensions
{
    public static string KFormat(this float num) => CoreUtils.KFormatter(num);
    public static string KFormat(this int num) => CoreUtils.KFormatter(num);

    public static void DestroyChildren(this SceneObject parent) => parent.ForEach(child => child.Destroy());

    public static void ForEach(this SceneObject parent, Action<SceneObject>? getChildAction)
    {
        // Runs over a copy of the list, because an action such as Destroy in DestroyChildren may
        // take the child out of its parent, and a list must not change under a foreach. A null
        // action leaves the children alone.
        foreach (var child in parent.Children.ToList())
            getChildAction?.Invoke(child);
    }

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();

    /// <returns>The pending step; destroy it to keep the object active.</returns>
    public static FunctionUpdater DeactivateNextFrame(this SceneObject target) => FunctionUpdater.RunOnce(() => target.OrNull()?.SetActive(false), "");

    /// <summary>Also drops z.</summary>
    public static Vector3 SetX(this Vector3 v, float x) => new(x, v.Y, 0);

    /// <summary>Also drops z.</summary>
    public static Vector3 SetY(this Vector3 v, float y) => new(v.X, y, 0);

    /// <summary>
    /// Unlike SetX and SetY, this one and the pair setters below keep what they don't name: (1, 2,
    /// 3) with SetXY(7, 8) becomes (7, 8, 3).
    /// </summary>
    public static Vector3 SetZ(this Vector3 v, float z) => new(v.X, v.Y, z);
    public static Vector3 SetXY(this Vector3 v, float x, float y) => new(x, y, v.Z);
    public static Vector3 SetXZ(this Vector3 v, float x, float z) => new(x, v.Y, z);
    public static Vector3 SetYZ(this Vector3 v, float y, float z) => new(v.X, y, z);

    /// <summary>A point in the square around this one, at z 0.</summary>
    public static Vector3 RandomOffset(this Vector3 v, float maxOffset) =>
        new(v.X + Dice.Range(-maxOffset, maxOffset), v.Y + Dice.Range(-maxOffset, maxOffset), 0);

    public static Color Grey(float value) => new(value, value, value, 1);
}
