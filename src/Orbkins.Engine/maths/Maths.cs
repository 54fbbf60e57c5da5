namespace KVR.Engine;

/// <summary>Small number and vector rules that <see cref="MathF"/> and System.Numerics lack.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed bounds are no error.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) => MoveTowards(from.WithZ(), to.WithZ(), step).XY();

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) / distance * step;
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The direction of a vector; zero for one too short to have any.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.WithZ().Normalized().XY();

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The degrees from the x axis, counter-clockwise, from -180 to 180.</summary>
    public static float Angle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>A float as the player reads it: at most seven digits, whatever the culture.</summary>
    public static string Text(this float value) =>
        (value == 0 ? 0 : value).ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
}
