namespace KVR.Engine;

/// <summary>An upright rectangle, given by its corner of least x and y and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float MaxX => X + Width;
    public float MaxY => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(MaxX, MaxY);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public bool Overlaps(Rect other) => other.X < MaxX && other.MaxX > X && other.Y < MaxY && other.MaxY > Y;

    /// <summary>The part that both rectangles cover; empty when they do not overlap.</summary>
    public Rect Intersect(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Offset(Vector2 by) => new(Min + by, Size);

    /// <summary>The upright rectangle round this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
