namespace KVR.Combat;

/// <summary>Lays out a team in lines of four. Line 0 is the front, slot 0 the far edge of the field.</summary>
/// <param name="location">1 for the right of the field, -1 for the left.</param>
public sealed class UnitsSpawnPointCreator(int location, int numUnits)
{
    public const int LineMaxAmount = 4;
    public const float YSpaceBetweenSpawns = 8;
    public const float XSpaceBetweenSpawns = 14;
    public const float StartingDistance = 20;

    /// <summary>How far the ends of a full line stand forward, when there is more than one line.</summary>
    const float WingAdvance = 3;

    public Vector2[,] CreateSpawnPoints()
    {
        if (numUnits == 0)
            return new Vector2[0, 0];

        var centre = Get.Ground.Center;
        var outward = location < 0 ? -1 : 1;
        var points = new Vector2[(numUnits + LineMaxAmount - 1) / LineMaxAmount, LineMaxAmount];
        for (var i = 0; i < numUnits; i++)
        {
            var (line, slot) = Math.DivRem(i, LineMaxAmount);
            var inLine = Math.Min(LineMaxAmount, numUnits - line * LineMaxAmount);
            var isWing = numUnits > LineMaxAmount && inLine == LineMaxAmount && slot is 0 or LineMaxAmount - 1;
            points[line, slot] = new Vector2(
                centre.X + StartingDistance * location + outward * (XSpaceBetweenSpawns * line - (isWing ? WingAdvance : 0)),
                centre.Y + YSpaceBetweenSpawns * ((inLine - 1) / 2f - slot));
        }
        return points;
    }
}
