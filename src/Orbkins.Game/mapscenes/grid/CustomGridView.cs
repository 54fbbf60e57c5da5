namespace KVR.MapScenes;

/// <summary>For developers: a grid in a scene, whose lattice can be shown.</summary>
public class CustomGridView : Component
{
    public bool debug;
    public Vector2Int gridSize;
    public Vector3 cellSize = Vector3.One;
    public Vector3 origin;

    public CustomGrid Grid { get; private set; } = null!;

    protected override void OnCreate()
    {
        Grid = new CustomGrid(gridSize, cellSize, Vector3.Zero, origin);
        if (!debug)
            return;
        for (var x = 0; x <= gridSize.X; x++)
            DrawLine(new Vector2(x, 0), new Vector2(x, gridSize.Y));
        for (var y = 0; y <= gridSize.Y; y++)
            DrawLine(new Vector2(0, y), new Vector2(gridSize.X, y));
    }

    void DrawLine(Vector2 fromCorner, Vector2 toCorner) => new SceneObject("Line", Object).Add(new LineDrawing
    {
        InWorldSpace = true,
        From = origin.XY() + fromCorner * cellSize.XY(),
        To = origin.XY() + toCorner * cellSize.XY(),
    });
}
