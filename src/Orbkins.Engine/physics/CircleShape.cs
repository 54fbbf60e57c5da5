/*
 * Builds a circle about the origin, which Shape shifts by Offset.
 */
namespace KVR.Engine;

public sealed class CircleShape : Shape
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Geometry Build() => Geometry.Circle(Vector2.Zero, Radius);
}
