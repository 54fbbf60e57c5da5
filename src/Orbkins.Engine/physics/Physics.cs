namespace KVR.Engine;

public readonly record struct RayHit(Shape Shape, Vector2 Point, float Distance);

/// <summary>
/// Asks the enabled shapes, triggers included, where they are now: an answer is right straight after a move.
/// Lists come top first, as things are drawn.
/// </summary>
public static class Physics
{
    internal static readonly List<Shape> Shapes = [];
    internal static readonly List<Body> Bodies = [];

    static readonly List<Shape> listeners = [];
    static readonly List<Shape> overlaps = [];

    static Physics() => GameLoop.FixedStepped += Step;

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    public static List<Shape> AtPoint(Vector2 point, LayerMask? layers = null) => Find(Geometry.Circle(point, 0), layers);

    public static List<Shape> InCircle(Vector2 centre, float radius, LayerMask? layers = null) => Find(Geometry.Circle(centre, radius), layers);

    public static List<Shape> InBox(Rect box, LayerMask? layers = null) => Find(Geometry.Polygon(Geometry.Corners(box)), layers);

    /// <summary>The first shape on the straight way between two points.</summary>
    public static RayHit? Ray(Vector2 from, Vector2 to, LayerMask? layers = null)
    {
        RayHit? first = null;
        var (mask, reach, length) = (layers ?? LayerMask.All, Rect.Between(from, to).Grow(0.01f), Vector2.Distance(from, to));
        foreach (var shape in Shapes)
        {
            if (mask.Has(shape.Object.Layer) && shape.Bounds.Overlaps(reach) && shape.World.Cast(from, to) is { } share && !(share * length >= first?.Distance))
                first = new RayHit(shape, Vector2.Lerp(from, to, share), share * length);
        }
        return first;
    }

    static List<Shape> Find(in Geometry area, LayerMask? layers)
    {
        var mask = layers ?? LayerMask.All;
        var found = new List<Shape>();
        for (var i = Shapes.Count - 1; i >= 0; i--)
        {
            if (mask.Has(Shapes[i].Object.Layer) && Shapes[i].World.Overlaps(area))
                found.Add(Shapes[i]);
        }
        return found.Count < 2 ? found : [.. found.OrderByDescending(DrawingRank)];
    }

    /// <summary>A shape ranks as the group it is in, else as the first thing drawn on or under its object, else below all.</summary>
    static (SortingLayer, int, float)? DrawingRank(Shape shape) =>
        (shape.Object.GetInParents<SortingGroup>() ?? shape.Object.GetInChildren<Sorted>())?.Rank;

    static void Step()
    {
        Simulation.Step();

        // Only shapes that somebody listens to are tested, so a map full of still shapes costs next to nothing.
        foreach (var shape in Shapes)
        {
            if (shape.ListensForTriggers)
                listeners.Add(shape);
        }
        foreach (var listener in listeners)
            ReportTriggers(listener);
        listeners.Clear();
    }

    static void ReportTriggers(Shape listener)
    {
        foreach (var other in Shapes)
        {
            if ((listener.IsTrigger || other.IsTrigger) && other.Object != listener.Object && listener.MayTouch(other)
                && listener.World.Overlaps(other.World) && (other.Body is not { } body || body != listener.Body))
                overlaps.Add(other);
        }
        listener.ReportOverlaps(overlaps);
        overlaps.Clear();
    }
}
