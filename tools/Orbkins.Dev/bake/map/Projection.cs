using NetTopologySuite.Geometries;

namespace KVR.Dev.Bake;

/// <summary>
/// Lays the globe on the grid and the grid on the game's world. The projection is cylindrical and nearly conformal,
/// which gives Europe room, and is cut at the Bering Strait.
/// </summary>
static class Projection
{
    public const int CellsPerUnit = 6;
    public const int Width = (Right - Left) * CellsPerUnit;
    public const int Height = (Top - Bottom) * CellsPerUnit;

    const int Left = -576, Right = 576, Bottom = -214, Top = 356;
    const double WestEdge = -169;
    const double UnitsPerDegree = (Right - Left) / 360.0;

    // 1 would keep every shape true and swell the Arctic without end.
    const double PolarStretch = 0.9;

    /// <summary>Grid coordinates, y up, of a longitude and latitude.</summary>
    public static Coordinate ToGrid(Coordinate degrees)
    {
        var northing = Math.Asinh(Math.Tan(double.DegreesToRadians(degrees.Y) * PolarStretch)) / PolarStretch;
        return new Coordinate(
            (degrees.X - WestEdge) * UnitsPerDegree * CellsPerUnit,
            (double.RadiansToDegrees(northing) * UnitsPerDegree - Bottom) * CellsPerUnit);
    }

    public static Coordinate GridToWorld(Coordinate grid) => new(grid.X / CellsPerUnit + Left, grid.Y / CellsPerUnit + Bottom);

    public static int CellAtDegrees(Coordinate degrees)
    {
        var grid = ToGrid(degrees);
        return (int)grid.Y * Width + (int)grid.X;
    }

    public static int CellAtWorld(Coordinate world) =>
        (int)((world.Y - Bottom) * CellsPerUnit) * Width + (int)((world.X - Left) * CellsPerUnit);
}
