/*
 * Builds a path from the corners at the first draw and keeps it for both fill and outline, until
 * new corners or destruction dispose of it.
 */
using SkiaSharp;

namespace KVR.Engine;

/// <summary>A closed figure through corners in the object's space.</summary>
public sealed class PolygonDrawing : FilledDrawing
{
    SKPath? path;
    Rect bounds;

    public IReadOnlyList<Vector2> Corners
    {
        get;
        set
        {
            // Copies the corners, so later changes to the caller's list cannot leave the bounds
            // and path out of date.
            field = [.. value];
            bounds = Around(field);
            DropPath();
        }
    } = [];

    public override Rect LocalBounds => Corners.Count < 3 ? default : bounds.Grow(OutlineWidth);

    protected override void Draw(SKCanvas canvas, SKPaint paint) => canvas.DrawPath(path ??= Paints.Path(Corners, closed: true), paint);

    protected override void OnDestroy() => DropPath();

    void DropPath()
    {
        path?.Dispose();
        path = null;
    }
}
