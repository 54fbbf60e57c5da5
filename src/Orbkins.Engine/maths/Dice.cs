namespace KVR.Engine;

/// <summary>The one source behind every unseeded draw. Seeding it makes a whole run repeat.</summary>
public static class Dice
{
    static Random source = new();

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
