namespace KVR.MapScenes;

/// <summary>The geometry of a flat grid. Half of each gap counts to the cell on either side of it.</summary>
public class CustomGrid(Vector2Int gridSize, Vector3 cellSize, Vector3 cellGap, Vector3 origin)
{
    public Vector2Int GridSize { get; set; } = gridSize;
    public Vector3 CellSize { get; set; } = cellSize;
    public Vector3 CellGap { get; set; } = cellGap;

    /// <summary>The corner of cell (0, 0).</summary>
    public Vector3 Origin { get; set; } = origin;

    Vector3 Pitch => CellSize + CellGap;

    public Vector3 CellToWorld(Vector2Int cell) => new Vector3(cell.X + 0.5f, cell.Y + 0.5f, 0.5f) * Pitch + Origin;

    public Vector2Int WorldToCell(Vector3 position) =>
        new((int)MathF.Floor((position.X - Origin.X) / Pitch.X), (int)MathF.Floor((position.Y - Origin.Y) / Pitch.Y));
}
