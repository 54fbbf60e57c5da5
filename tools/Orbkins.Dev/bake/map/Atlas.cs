using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Distance;

namespace KVR.Dev.Bake;

/// <summary>What the game needs to know of the traced shapes: who borders whom, where things stand, and in what order.</summary>
sealed class Atlas
{
    /// <summary>A shorter border is a corner, which nobody would expect to cross.</summary>
    const double ShortestBorder = 0.4;
    const double BadgeSpacing = 2.6;
    const double BadgeMargin = 0.8;

    readonly MapSources sources;
    readonly Dictionary<Place, HashSet<Place>> neighbours;

    public Atlas(MapSources sources, Dictionary<Place, Geometry> shapes)
    {
        this.sources = sources;
        Shapes = shapes;
        neighbours = sources.Places.ToDictionary(place => place, _ => new HashSet<Place>());
        LinkBorders();
        foreach (var pair in sources.Geography.Crossings)
        {
            var (from, to) = (sources.Find(pair[0]), sources.Find(pair[1]));
            if (Link(from, to) && !from.IsSea)
                Crossings.Add((from, to, DistanceOp.NearestPoints(shapes[from], shapes[to])));
        }
        Order = OrderForWar();
    }

    public Dictionary<Place, Geometry> Shapes { get; }

    /// <summary>The links between lands that do not touch, each with its two landing points.</summary>
    public List<(Place From, Place To, Coordinate[] Ends)> Crossings { get; } = [];

    public List<Place> Order { get; }

    public IEnumerable<Place> NeighboursOf(Place place) => Order.Where(neighbours[place].Contains);

    /// <summary>The point farthest from every border, and how far that is.</summary>
    public (Coordinate Point, double Room) CentreOf(Place place)
    {
        var circle = new MaximumInscribedCircle(Shapes[place], 0.05);
        return (circle.GetCenter().Coordinate, circle.GetRadiusLine().Length);
    }

    /// <summary>Up to three spots round the centre with room for a garrison's badge.</summary>
    public IEnumerable<Coordinate> GarrisonPointsOf(Place place, Coordinate centre)
    {
        var inland = Shapes[place].Buffer(-BadgeMargin);
        List<Coordinate> points = [];
        for (var degrees = 0; degrees < 360 && points.Count < 3; degrees += 15)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            var point = new Coordinate(centre.X + cos * BadgeSpacing, centre.Y - sin * BadgeSpacing);
            if (inland.Contains(new Point(point)) && points.TrueForAll(other => other.Distance(point) > BadgeSpacing))
                points.Add(point);
        }
        return points;
    }

    bool Link(Place one, Place other) => neighbours[one].Add(other) & neighbours[other].Add(one);

    void LinkBorders()
    {
        Dictionary<LineSegment, Place> firstSide = [];
        Dictionary<(Place, Place), double> lengths = [];
        foreach (var place in sources.Places)
        {
            foreach (var ring in RingsOf(place))
            {
                foreach (var edge in ring.Zip(ring.Skip(1), (from, to) => new LineSegment(from, to)))
                {
                    edge.Normalize();
                    if (!firstSide.TryAdd(edge, place))
                        lengths[(firstSide[edge], place)] = lengths.GetValueOrDefault((firstSide[edge], place)) + edge.Length;
                }
            }
        }
        foreach (var ((one, other), _) in lengths.Where(border => border.Value >= ShortestBorder))
            Link(one, other);
    }

    /// <summary>The closed outlines of a place: outer ones anticlockwise, holes clockwise.</summary>
    public IEnumerable<Coordinate[]> RingsOf(Place place)
    {
        var rings = Shapes[place].Normalized().Reverse().Boundary;
        return Enumerable.Range(0, rings.NumGeometries).Select(index => rings.GetGeometryN(index).Coordinates);
    }

    /// <summary>
    /// A computer nation walks to its first neighbour in this order and attacks its first foreign one. Borderlands
    /// therefore come first, which draws armies to the frontiers; cities come late, and seas, which end an attack, last.
    /// </summary>
    List<Place> OrderForWar()
    {
        var lands = sources.Places.Where(place => !place.IsSea).ToList();
        var depths = lands.ToDictionary(place => place, _ => int.MaxValue);
        var ring = lands.FindAll(place => neighbours[place].Any(other => !other.IsSea && other.Owner != place.Owner));
        for (var depth = 0; ring.Count > 0; depth++)
        {
            ring.ForEach(place => depths[place] = depth);
            ring = [.. ring.SelectMany(place => neighbours[place]).Where(place => !place.IsSea && depths[place] > depth).Distinct()];
        }
        return [.. lands.OrderBy(place => sources.CityOf(place) is not null).ThenBy(place => depths[place]).ThenBy(place => place.Name, StringComparer.Ordinal),
            .. sources.Places.Where(place => place.IsSea)];
    }
}
