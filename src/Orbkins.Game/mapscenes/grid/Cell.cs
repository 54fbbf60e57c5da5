namespace KVR.MapScenes;

/// <summary>One cell of a land's building grid. A building shares the cells it stands on with the grid.</summary>
public class Cell
{
    public Vector2Int cellCoords;

    /// <summary>The cell's centre.</summary>
    public Vector3 worldPosition;

    public bool isOccupied;
}
