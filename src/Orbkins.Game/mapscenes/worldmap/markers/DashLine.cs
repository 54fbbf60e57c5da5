namespace KVR.MapScenes;

/// <summary>A line whose dashes run from its start to its end, where it may have an arrowhead.</summary>
public sealed class DashLine(LineDrawing line) : Component
{
    public float speed = 2;
    public SceneObject? arrowTransform;

    public LineDrawing Line => line;

    public void SetLine(Vector3 start, Vector3 end)
    {
        (line.From, line.To) = (start.XY(), end.XY());
        arrowTransform?.Position = end;
        arrowTransform?.Angles = new Vector3(0, 0, (end - start).Normalized().XY().Angle());
    }

    protected override void OnCreate() => Object.Position = Vector3.Zero;

    protected override void OnUpdate() => line.DashOffset += speed * Clock.Delta;
}
