namespace KVR.Core.Utils;

/// <summary>Chances, shares and ranges, and angles in degrees.</summary>
public static class MathLib
{
    const float ToRadians = 0.017453292f;
    const float ToDegrees = 57.29578f;

    /// <summary>True in <paramref name="number"/> of a hundred cases.</summary>
    public static bool Probability(int number) => Dice.Range(0, 100) < number;

    /// <summary>A share of 0 to 100 per cent; halves go to the even neighbour.</summary>
    public static int CalculatePercentage(int value, float percentage) => Maths.RoundToInt(Math.Clamp(percentage, 0, 100) / 100 * value);

    /// <summary>Maps a value from one range to another, and never leaves the second.</summary>
    public static float Remap(float inpMin, float inpMax, float outMin, float outMax, float inpValue) =>
        Maths.Lerp(outMin, outMax, Maths.InverseLerp(inpMin, inpMax, inpValue));

    public static bool TossCoin() => Dice.Value > 0.5f;

    /// <summary>Never <paramref name="max"/> itself.</summary>
    public static int RandValue(int min, int max) => Dice.Range(min, max);

    public static float RandValue(float min, float max) => Dice.Range(min, max);
    public static float RandValueRound(float min, float max) => MathF.Round(RandValue(min, max));
    public static Color GetRandomColor() => new(Dice.Value, Dice.Value, Dice.Value, 1);
    public static Vector3 GetRandomDir() => new Vector3(RandValue(-1f, 1f), RandValue(-1f, 1f), 0).Normalized();
    public static Vector3 GetRandomDirXZ() => new Vector3(RandValue(-1f, 1f), 0, RandValue(-1f, 1f)).Normalized();

    public static Vector3 GetVectorFromAngle(int angle) => GetVectorFromAngle((float)angle);
    public static Vector3 GetVectorFromAngle(float angle) => ApplyRotationToVector(Vector3.UnitX, angle);

    /// <summary>From 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(Vector3 dir)
    {
        var angle = SignedAngle(dir);
        return angle < 0 ? angle + 360 : angle;
    }

    public static float GetAngleFromVectorFloatXZ(Vector3 dir) => GetAngleFromVectorFloat(new Vector3(dir.X, dir.Z, dir.Y));
    public static int GetAngleFromVector(Vector3 dir) => Maths.RoundToInt(GetAngleFromVectorFloat(dir));
    public static int GetAngleFromVector180(Vector3 dir) => Maths.RoundToInt(SignedAngle(dir));

    /// <summary>Turns about the z axis.</summary>
    public static Vector3 ApplyRotationToVector(Vector3 vec, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * ToRadians);
        return new Vector3(vec.X * cos - vec.Y * sin, vec.X * sin + vec.Y * cos, vec.Z);
    }

    public static Vector3 ApplyRotationToVector(Vector3 vec, Vector3 vecRotation) => ApplyRotationToVector(vec, GetAngleFromVectorFloat(vecRotation));

    /// <summary>Turns about the y axis.</summary>
    public static Vector3 ApplyRotationToVectorXZ(Vector3 vec, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * ToRadians);
        return new Vector3(vec.X * cos + vec.Z * sin, vec.Y, -vec.X * sin + vec.Z * cos);
    }

    static float SignedAngle(Vector3 dir)
    {
        dir = dir.Normalized();
        return MathF.Atan2(dir.Y, dir.X) * ToDegrees;
    }
}
