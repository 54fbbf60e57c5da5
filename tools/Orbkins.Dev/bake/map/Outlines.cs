/*
 * Borders are drawn as lines first and become polygons last, so neighbours cannot drift apart.
 * Trace collects the cell edges where labels differ, merges them into lines that end where borders
 * meet, and has each smoothed and moved to world units. The lines are then simplified together,
 * noded and closed into faces, and each face takes the place of the cell under its interior point.
 * Labels must therefore hold a valid place index in every cell.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Linemerge;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Simplify;
using static KVR.Dev.Bake.Projection;

namespace KVR.Dev.Bake;

/// <summary>Turns the labelled grid into polygons. Each border is smoothed once, so both sides share its vertices.</summary>
static class Outlines
{
    /// <summary>
    /// In world units, since lines are simplified after GridToWorld: about a fifth of a cell at six
    /// cells to the unit.
    /// </summary>
    const double Tolerance = 0.035;
    const int SmoothingPasses = 2;
    const int OpenSeaSmoothingPasses = 12;

    /// <summary>The shape of each place, in world units.</summary>
    public static Dictionary<Place, Geometry> Trace(int[] labels, List<Place> places)
    {
        var merger = new LineMerger();
        merger.Add(CellEdges(labels));
        var borders = merger.GetMergedLineStrings().Select(line => Smooth(line.Coordinates, labels, places));
        var simplified = TopologyPreservingSimplifier.Simplify(new MultiLineString([.. borders]), Tolerance);

        var polygonizer = new Polygonizer();
        // The polygonizer only joins lines that meet at endpoints, so the union splits them at
        // crossings and snaps them to steps of 1/StepsPerUnit.
        polygonizer.Add(UnaryUnionNG.Union(simplified, new PrecisionModel(MapShapes.StepsPerUnit)));
        return polygonizer.GetPolygons()
            .GroupBy(face => places[labels[CellAtWorld(face.InteriorPoint.Coordinate)]])
            .ToDictionary(faces => faces.Key, faces => CoverageUnion.Union(new GeometryCollection([.. faces])));
    }

    static IEnumerable<Geometry> CellEdges(int[] labels)
    {
        for (var y = 0; y <= Height; y++)
        {
            for (var x = 0; x <= Width; x++)
            {
                if (LabelAt(labels, x, y) != LabelAt(labels, x - 1, y))
                    yield return new LineString([new(x, y), new(x, y + 1)]);
                if (LabelAt(labels, x, y) != LabelAt(labels, x, y - 1))
                    yield return new LineString([new(x, y), new(x + 1, y)]);
            }
        }
    }

    static int LabelAt(int[] labels, int x, int y) => x is >= 0 and < Width && y is >= 0 and < Height ? labels[y * Width + x] : Grid.None;

    /// <summary>Irons the grid's steps out of a border, holding its ends in place.</summary>
    static LineString Smooth(Coordinate[] points, int[] labels, List<Place> places)
    {
        var (x, y) = ((int)Math.Min(points[0].X, points[1].X), (int)Math.Min(points[0].Y, points[1].Y));
        // The first segment speaks for the whole line, as a merged line keeps the same two labels
        // beside it. From (3,5) to (3,6) the cells are (3,5) and (2,5).
        int[] sides = [LabelAt(labels, x, y), points[0].X == points[1].X ? LabelAt(labels, x - 1, y) : LabelAt(labels, x, y - 1)];
        // A side off the grid means the map's outer edge, which must stay straight.
        var passes = sides.Contains(Grid.None) ? 0 : sides.All(side => places[side].IsSea) ? OpenSeaSmoothingPasses : SmoothingPasses;
        for (var pass = 0; pass < passes; pass++)
        {
            // Each pass averages the previous pass's points, so a moved neighbour never feeds into
            // the same pass.
            var before = points;
            points = [.. before.Select((point, at) => at == 0 || at == before.Length - 1 ? point : new Coordinate(
                (before[at - 1].X + point.X + before[at + 1].X) / 3,
                (before[at - 1].Y + point.Y + before[at + 1].Y) / 3))];
        }
        return new LineString([.. points.Select(GridToWorld)]);
    }
}
