using SkiaSharp;

namespace KVR.Engine;

/// <summary>A component that draws in the world.</summary>
public abstract class Renderer : Sorted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The area drawn on, in the renderer's own space. Off screen, it is not asked to draw.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The area drawn on, in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Placement);

    /// <summary>Takes the renderer's own space to the world: the object's, unless overridden.</summary>
    protected internal virtual Matrix3x2 Placement => Object.WorldMatrix;

    /// <summary>
    /// Draws in the renderer's own space, y up; one unit covers <paramref name="pixelsPerUnit"/> pixels.
    /// The canvas's matrix may be left changed; a clip or layer must be restored.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, float pixelsPerUnit);

    /// <summary>Adds the rasters that drawing it at so many pixels per unit will take.</summary>
    internal virtual void Foresee(List<RasterCache.Order> orders, float pixelsPerUnit) { }

    /// <summary>The smallest upright rectangle round some points.</summary>
    protected static Rect Around(IReadOnlyList<Vector2> points) => Geometry.Bounds(points);
}
