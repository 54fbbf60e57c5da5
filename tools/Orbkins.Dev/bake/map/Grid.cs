using NetTopologySuite.Geometries;
using SkiaSharp;
using static KVR.Dev.Bake.Projection;

namespace KVR.Dev.Bake;

/// <summary>Operations on arrays that hold one value for each cell of the map, row by row from the south.</summary>
static class Grid
{
    public const int Size = Width * Height;

    /// <summary>The label of a cell that belongs to nothing yet.</summary>
    public const int None = -1;

    public static int[] Blank()
    {
        var labels = new int[Size];
        Array.Fill(labels, None);
        return labels;
    }

    /// <summary>The cell on one of the four sides; at the map's edge, the cell itself.</summary>
    public static int Beside(int cell, int side) => side switch
    {
        0 when cell % Width > 0 => cell - 1,
        1 when cell % Width < Width - 1 => cell + 1,
        2 when cell >= Width => cell - Width,
        3 when cell < Size - Width => cell + Width,
        _ => cell,
    };

    public static IEnumerable<int> Disc(int centre, int radius) =>
        from y in Enumerable.Range(-radius, 2 * radius + 1)
        from x in Enumerable.Range(-radius, 2 * radius + 1)
        where x * x + y * y <= radius * (radius + 1)
        select centre + y * Width + x;

    /// <summary>The cells inside polygons, once bays and spits finer than the grid are blurred away.</summary>
    public static bool[] Fill(IEnumerable<Geometry> polygons)
    {
        using var paint = new SKPaint { IsAntialias = true };
        return Draw(polygons, paint, blur: 0.9f);
    }

    public static bool[] Stroke(IEnumerable<Geometry> lines, float width)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Square, StrokeJoin = SKStrokeJoin.Round };
        return Draw(lines, paint, blur: 0);
    }

    /// <summary>The connected patches of cells with equal keys. Cells whose key is <see cref="None"/> are left out.</summary>
    public static IEnumerable<List<int>> Patches(Func<int, int> keyOf)
    {
        var seen = new bool[Size];
        for (var start = 0; start < Size; start++)
        {
            if (seen[start] || keyOf(start) is var key && key == None)
                continue;
            seen[start] = true;
            List<int> patch = [start];
            for (var at = 0; at < patch.Count; at++)
            {
                for (var side = 0; side < 4; side++)
                {
                    var next = Beside(patch[at], side);
                    if (seen[next] || keyOf(next) != key)
                        continue;
                    seen[next] = true;
                    patch.Add(next);
                }
            }
            yield return patch;
        }
    }

    public static IEnumerable<List<int>> Patches(Func<int, bool> isInside) => Patches(cell => isInside(cell) ? 0 : None);

    /// <summary>Lets labels creep into blank cells, a step a round, wherever <paramref name="mayStep"/> allows.</summary>
    public static void Spread(int[] labels, Func<int, int, bool> mayStep, int rounds = int.MaxValue)
    {
        var front = Enumerable.Range(0, Size).Where(cell => labels[cell] != None).ToList();
        for (var round = 0; round < rounds && front.Count > 0; round++)
        {
            List<int> reached = [];
            foreach (var cell in front)
            {
                for (var side = 0; side < 4; side++)
                {
                    var next = Beside(cell, side);
                    if (labels[next] != None || !mayStep(cell, next))
                        continue;
                    labels[next] = labels[cell];
                    reached.Add(next);
                }
            }
            front = reached;
        }
    }

    public static void Set<T>(this T[] values, List<int> cells, T value) => cells.ForEach(cell => values[cell] = value);

    static bool[] Draw(IEnumerable<Geometry> shapes, SKPaint paint, float blur)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var layer = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(blur, blur) };
        canvas.Clear();
        canvas.SaveLayer(layer);
        foreach (var shape in shapes)
        {
            using var path = PathOf(shape);
            canvas.DrawPath(path, paint);

            // What lies west of the cut belongs at the map's eastern edge.
            path.Offset(Width, 0);
            canvas.DrawPath(path, paint);
        }
        canvas.Restore();
        return Array.ConvertAll(bitmap.Bytes, alpha => alpha >= 128);
    }

    static SKPath PathOf(Geometry shape)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        var lines = shape is IPolygonal ? shape.Boundary : shape;
        for (var part = 0; part < lines.NumGeometries; part++)
        {
            var points = lines.GetGeometryN(part).Coordinates.Select(ToGrid).Select(point => new SKPoint((float)point.X, (float)point.Y));
            path.AddPoly(points.ToArray(), close: false);
        }
        return path.Detach();
    }
}
