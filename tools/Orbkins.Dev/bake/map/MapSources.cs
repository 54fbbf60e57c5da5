/*
 * Loads five YAML tables from one folder and checks the names in them, so that a misspelt place
 * stops the bake before tracing starts. Places lists the lands nation by nation and then the seas,
 * and the writer's owner lists keep that order. Lookups go by exact name, which is why names must
 * be unique across lands and seas.
 */
using NetTopologySuite.Geometries;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace KVR.Dev.Bake;

/// <summary>A territory as the sources give it. Seeds are longitude and latitude; a sea has no owner.</summary>
sealed record Place(string Name, string? Owner, Coordinate[] Seeds)
{
    public bool IsSea => Owner is null;

    public string Id => TerritoryNames.IdOf(Name);
}

/// <summary>The hand-written tables that the map is baked from.</summary>
sealed class MapSources
{
    public MapSources(string folder)
    {
        var yaml = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build();
        T Read<T>(string name) => yaml.Deserialize<T>(File.ReadAllText(Path.Combine(folder, name + ".yaml")));

        var lands = Read<Dictionary<string, Dictionary<string, double[][]>>>("lands")
            .SelectMany(nation => nation.Value.Select(land => new Place(land.Key, nation.Key, Points(land.Value))));
        var seas = Read<Dictionary<string, double[][]>>("seas").Select(sea => new Place(sea.Key, null, Points(sea.Value)));
        Places = [.. lands, .. seas];
        Frontiers = [.. Read<Dictionary<string, double[][]>>("frontiers").Values.Select(line => new LineString(Points(line)))];
        Politics = Read<PoliticsTable>("politics");
        Geography = Read<GeographyTable>("geography");

        // The duplicate-key check sees just one mapping at a time, so a name under two nations, or
        // shared by a land and a sea, is caught here. Without a repeat, the default pair has a
        // null key and nothing is thrown.
        if (Places.CountBy(place => place.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new UsageException($"Two territories are named {twice}.");
        // Run for the exception alone. Names in Crossings are looked up later, by the atlas.
        foreach (var name in Politics.Capitals.Keys.Concat(Politics.GreatCities.Keys)
            .Concat(Politics.Annexed.Values.SelectMany(names => names)))
            _ = Find(name);
    }

    public List<Place> Places { get; }
    public List<LineString> Frontiers { get; }
    public PoliticsTable Politics { get; }
    public GeographyTable Geography { get; }

    public Place Find(string name) =>
        Places.Find(place => place.Name == name) ?? throw new UsageException($"No territory is named {name}.");

    /// <summary>
    /// Null for a place with no city; a capital wins over a great city.
    /// </summary>
    public string? CityOf(Place place) =>
        Politics.Capitals.GetValueOrDefault(place.Name) ?? Politics.GreatCities.GetValueOrDefault(place.Name);

    /// <summary>
    /// A place in no annexed list gives the default pair, whose null key falls back to the present
    /// owner.
    /// </summary>
    public string? OwnerIn1939(Place place) =>
        Politics.Annexed.FirstOrDefault(nation => nation.Value.Contains(place.Name)).Key ?? place.Owner;

    static Coordinate[] Points(double[][] pairs) => [.. pairs.Select(pair => new Coordinate(pair[0], pair[1]))];

    public sealed class PoliticsTable
    {
        public Dictionary<string, string> Capitals { get; init; } = [];
        public Dictionary<string, string> GreatCities { get; init; } = [];
        public Dictionary<string, string[]> Annexed { get; init; } = [];
    }

    public sealed class GeographyTable
    {
        public string[][] Crossings { get; init; } = [];
        public Dictionary<string, int> Enlarged { get; init; } = [];
        /// <summary>
        /// Boxes as longitude, latitude of one corner, then of the opposite one.
        /// </summary>
        public double[][] Deserts { get; init; } = [];
        public double[][] Snows { get; init; } = [];
    }
}
