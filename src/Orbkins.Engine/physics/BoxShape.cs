namespace KVR.Engine;

/// <summary>A rectangle centred on its <see cref="Shape.Offset"/>.</summary>
public sealed class BoxShape : Shape
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Geometry Build() => Geometry.Polygon(Geometry.Corners(Rect.Around(Vector2.Zero, Size)));
}
