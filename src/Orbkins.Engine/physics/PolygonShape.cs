namespace KVR.Engine;

/// <summary>One or more closed outlines of any form. An outline inside another is a hole; one beside it is an island.</summary>
public sealed class PolygonShape : Shape
{
    public PolygonShape()
    {
    }

    public PolygonShape(params Vector2[] corners) => Outlines = [corners];

    public IReadOnlyList<Vector2[]> Outlines { get; set => Reshape(ref field, value); } = [];

    private protected override Geometry Build() => Geometry.Polygon([.. Outlines.Where(outline => outline.Length >= 3)]);
}
