namespace KVR.MapScenes;

/// <summary>A grid's cells and geometry as plain values, for a search away from the main loop.</summary>
public struct AutoBuildJob
{
    public Vector2Int[] CellPositions;
    public Vector2Int SelectionSize;
    public Vector3 SelectionSizeWorld;
    public int GridSizeX;
    public int GridSizeY;
    public Vector3 Origin;
    public Vector3 CellSize;
    public Vector3 CellGap;
    public int MaxDistance;

    public readonly void Execute(int index) => Log.Info(CellPositions[index]);

    public readonly Vector3 CellToWorld(Vector2Int cell) =>
        new CustomGrid(new Vector2Int(GridSizeX, GridSizeY), CellSize, CellGap, Origin).CellToWorld(cell);
}
