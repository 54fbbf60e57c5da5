/*
 * Pure curves that run from 0 at t = 0 to 1 at t = 1, several built by mirroring another as 1 -
 * f(1 - t).
 */
namespace KVR.Engine;

/// <summary>Maps a tween's share of time, 0 to 1, to its share of the way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so OutBack peaks near 1.1.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InElastic(float t) => 1 - OutElastic(1 - t);

    /// <summary>
    /// Without the end case, t = 1 would give about 1.0005.
    /// </summary>
    public static float OutElastic(float t) =>
        t is <= 0 or >= 1 ? Maths.Clamp01(t) : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);

    /// <summary>A fall followed by three ever smaller hops.</summary>
    public static float InOutBounce(float t) => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2;

    public static float OutBounce(float t)
    {
        var x = t * 2.75f;
        // Each height is the square of its arc's half-width, so neighbouring arcs meet at 1.
        var (middle, height) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - height + (x - middle) * (x - middle);
    }
}
