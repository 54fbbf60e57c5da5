using SkiaSharp;

namespace KVR.Engine;

/// <summary>A streak that follows the object and thins out behind it.</summary>
public sealed class Trail : Renderer
{
    // Oldest first.
    readonly List<Vector2> points = [];
    readonly List<double> times = [];

    /// <summary>The width at the object.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>How long a piece of the streak stays.</summary>
    public float Seconds { get; set; } = 0.15f;

    public override Rect LocalBounds => points.Count < 2 ? default : Around(points).Grow(Width);

    protected internal override Matrix3x2 Placement => Matrix3x2.Identity;

    /// <summary>Forgets the way so far, so that a jump draws nothing.</summary>
    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        while (times.Count > 0 && Clock.Elapsed - times[0] > Seconds)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }
        var here = Object.Position.XY() + (Object.GetInParents<Body>()?.DrawingLag ?? default);
        if (points.Count > 0 && points[^1] == here)
            return;
        points.Add(here);
        times.Add(Clock.Elapsed);
    }

    protected internal override void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        for (var i = 1; i < points.Count; i++)
            Paints.Segment(canvas, points[i - 1], points[i], Color, Width * (1 - (float)(Clock.Elapsed - times[i]) / Seconds));
    }
}
