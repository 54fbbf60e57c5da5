namespace KVR.MapScenes;

/// <summary>For developers: a grid in a scene, whose lattice can be shown.</summary>
public class CustomGridView : Component
{
    public bool debug;
    public Vector2Int gridSize;
    public Vector3 cellSize = Vector3.One;
    public Vector3 origin;

    public CustomGrid Grid { get; private set; } = null!;

    protected override void OnCreate() => Grid = new CustomGrid(gridSize, cellSize, Vector3.Zero, origin);
}
