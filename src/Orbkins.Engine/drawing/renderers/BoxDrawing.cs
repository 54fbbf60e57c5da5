/*
 * Draws a rectangle, rounded by CornerRadius, with the paint it is handed.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>A rectangle centred on the object's position.</summary>
public sealed class BoxDrawing : FilledDrawing
{
    public Vector2 Size { get; set; } = Vector2.One;

    public float CornerRadius { get; set; }

    /// <summary>
    /// Includes the outline, so that DrawList keeps a box whose outline alone is in view.
    /// </summary>
    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size).Grow(OutlineWidth);

    protected override void Draw(SKCanvas canvas, SKPaint paint) =>
        canvas.DrawRoundRect(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y, CornerRadius, CornerRadius, paint);
}
