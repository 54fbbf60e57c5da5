using SkiaSharp;

namespace KVR.Engine;

/// <summary>A disc or ring round the object's position. Scale the object for an ellipse.</summary>
public sealed class DiscDrawing : FilledDrawing
{
    public float Radius { get; set; } = 1;

    public override Rect LocalBounds => default(Rect).Grow(Radius + OutlineWidth);

    protected override void Draw(SKCanvas canvas, SKPaint paint) => canvas.DrawCircle(0, 0, Radius, paint);
}
