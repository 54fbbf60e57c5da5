using SkiaSharp;

namespace KVR.Engine;

/// <summary>Textured triangles in the object's space, drawn in one go. Assign an array again after changing it.</summary>
public sealed class MeshDrawing : Renderer
{
    static readonly SKPaint paint = new();

    SKVertices? mesh;
    Rect bounds;

    /// <summary>At most 65,536.</summary>
    public Vector2[] Vertices
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, ushort.MaxValue + 1);
            Change(ref field, value);
            bounds = Around(value);
        }
    } = [];

    /// <summary>Each vertex's place on the texture, in 0..1 from the bottom left.</summary>
    public Vector2[] Uv { get; set => Change(ref field, value); } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Triangles { get; set => Change(ref field, value); } = [];

    /// <summary>None fills the triangles with the plain colour.</summary>
    public Texture? Texture { get; set; }

    public override Rect LocalBounds => Triangles.Length == 0 ? default : bounds;

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        mesh ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Points(Vertices),
            Uv.Length == Vertices.Length ? Points(Uv) : null,
            null,
            Array.ConvertAll(Triangles, corner =>
                corner < Vertices.Length ? (ushort)corner : throw new InvalidOperationException($"{this} has no vertex {corner}.")));
        using var shader = Texture?.Image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Smooth, SKMatrix.CreateScaleTranslation(1f / Texture.Width, -1f / Texture.Height, 0, 1));
        paint.Color = SKColors.White;
        paint.Shader = shader;
        paint.ColorFilter = Paints.Multiplier(Paints.Of(Color));
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    protected override void OnDestroy() => mesh?.Dispose();

    static SKPoint[] Points(Vector2[] points) => Array.ConvertAll(points, point => new SKPoint(point.X, point.Y));

    void Change<T>(ref T array, T value)
    {
        array = value;
        mesh?.Dispose();
        mesh = null;
    }
}
