/*
 * Answers where points, segments and other areas meet a circle or a set of closed outlines, in
 * whatever space the coordinates are given. Shape builds one in its own space and places it with
 * Transformed, which returns a new value. Contains is the base: ClosestPoint and Cast ask it
 * first, and Overlaps combines the three. Two geometries must share one space, and an outline
 * needs a corner, as the edge walks start from its last.
 */
namespace KVR.Engine;

/// <summary>
/// A shape as it lies in the world: a circle, or closed outlines of any form, where an outline inside another is a hole.
/// </summary>
readonly struct Geometry
{
    Geometry(Vector2[][] outlines, Rect area, float radius) => (Outlines, Area, Radius) = (outlines, area, radius);

    /// <summary>Empty for a circle.</summary>
    public Vector2[][] Outlines { get; }

    public Rect Area { get; }

    public float Radius { get; }

    public bool IsCircle => Outlines.Length == 0;

    public static Geometry Circle(Vector2 centre, float radius) => new([], Rect.Around(centre, new Vector2(2 * radius)), radius);

    public static Geometry Polygon(params Vector2[][] outlines) =>
        new(outlines, outlines.Select(Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Union(b)), 0);

    public static Vector2[] Corners(Rect box) => [box.Min, new(box.MaxX, box.Y), box.Max, new(box.X, box.MaxY)];

    public static Rect Bounds(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0)
            return default;
        var (min, max) = (points[0], points[0]);
        for (var i = 1; i < points.Count; i++)
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        return Rect.Between(min, max);
    }

    /// <summary>A circle stays a circle: it takes the larger of the two scales.</summary>
    public Geometry Transformed(Matrix3x2 matrix) => IsCircle
        ? Circle(Vector2.Transform(Area.Center, matrix), Radius * Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)))
        : Polygon(Array.ConvertAll(Outlines, outline => Array.ConvertAll(outline, corner => Vector2.Transform(corner, matrix))));

    /// <summary>
    /// Counts the edges crossed by a line going right from the point: an odd count is inside, so
    /// the second crossing cancels the first within a hole.
    /// </summary>
    public bool Contains(Vector2 point)
    {
        if (IsCircle)
            return Vector2.DistanceSquared(point, Area.Center) <= Radius * Radius;
        var inside = false;
        foreach (var outline in Outlines)
        {
            var a = outline[^1];
            foreach (var b in outline)
            {
                // Comparing both ends with > counts a corner once where the outline passes through
                // it, and skips level edges, so the division never meets b.Y - a.Y == 0.
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                    inside = !inside;
                a = b;
            }
        }
        return inside;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Contains(point))
            return point;
        if (IsCircle)
            return Area.Center + (point - Area.Center).Normalized() * Radius;
        var best = Outlines[0][0];
        foreach (var outline in Outlines)
        {
            var a = outline[^1];
            foreach (var b in outline)
            {
                // Projects the point onto the edge and clamps to its ends; equal corners would
                // divide zero by zero.
                var near = a == b ? a : Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b)));
                if (Vector2.DistanceSquared(near, point) < Vector2.DistanceSquared(best, point))
                    best = near;
                a = b;
            }
        }
        return best;
    }

    public bool Overlaps(in Geometry other)
    {
        var (mine, theirs) = (Area, other.Area);
        if (mine.X > theirs.MaxX || theirs.X > mine.MaxX || mine.Y > theirs.MaxY || theirs.Y > mine.MaxY)
            return false;
        // Radius 0 asks about a single point, so Contains is enough.
        if (other.IsCircle)
            return other.Radius == 0 ? Contains(theirs.Center) : other.Contains(ClosestPoint(theirs.Center));
        // Both directions are needed: when a small box lies wholly inside a big one, only the
        // small one's edges start inside the other.
        return IsCircle ? other.Overlaps(this) : Reaches(other) || other.Reaches(this);
    }

    /// <summary>The share of the way from one point to another at which the shape is first met; 0 from inside.</summary>
    public float? Cast(Vector2 from, Vector2 to)
    {
        if (Contains(from))
            return 0;
        var way = to - from;
        if (IsCircle)
        {
            // From (0, 0) to (10, 0) with radius 1 around (5, 0), middle is 0.5, halfChord 0.1 and
            // the share 0.4. A line that misses takes the root of a negative number, and the NaN
            // fails the range test, giving null.
            var middle = Vector2.Dot(Area.Center - from, way) / way.LengthSquared();
            var halfChord = MathF.Sqrt((Radius * Radius - Vector2.DistanceSquared(from + way * middle, Area.Center)) / way.LengthSquared());
            return middle - halfChord is >= 0 and <= 1 and var share ? share : null;
        }

        float? first = null;
        foreach (var outline in Outlines)
        {
            var a = outline[^1];
            foreach (var b in outline)
            {
                var across = Vector2.Cross(way, b - a);
                var (share, alongEdge) = (Vector2.Cross(a - from, b - a) / across, Vector2.Cross(a - from, way) / across);
                // Parallel edges divide by zero, and the infinity or NaN fails a range test. While
                // first is null, share >= first is false, so the first hit gets in.
                if (share is >= 0 and <= 1 && alongEdge is >= 0 and <= 1 && !(share >= first))
                    first = share;
                a = b;
            }
        }
        return first;
    }

    /// <summary>Whether any edge lies in or crosses the other shape.</summary>
    bool Reaches(in Geometry other)
    {
        foreach (var outline in Outlines)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                // The remainder joins the last corner to the first; a start inside the other shape
                // counts too, as Cast then gives 0.
                if (other.Cast(outline[i], outline[(i + 1) % outline.Length]) is not null)
                    return true;
            }
        }
        return false;
    }
}
