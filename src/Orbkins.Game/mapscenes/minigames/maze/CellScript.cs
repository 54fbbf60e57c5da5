namespace KVR.MapScenes;

/// <summary>The four walls of one cell of the maze.</summary>
public sealed class CellScript : Component
{
    public required SceneObject wallL;
    public required SceneObject wallR;
    public required SceneObject wallU;
    public required SceneObject wallD;
}
