/*
 * Builds the small map and campaign that the tests play on, and makes them known to the game once
 * per process. The first read of Data runs Register, which writes the map file, registers the map
 * scene and adds the campaign to the asset bank; later reads give the same object. Ids, positions,
 * neighbours and shapes all come from the grid in Rows. TestGame.InCampaign reads Data after its
 * constructor has opened the data folder, where the map file goes.
 */
namespace KVR.Tests;

/// <summary>
/// A campaign of four nations on a dozen territories, each bordering those beside, above and below it.
/// <code>
/// Lyon    Paris  Ruhr   Berlin      France: Paris, Lyon      Italy: Rome
/// Rome    Alps   Moor   Warsaw      Germany: Berlin, Ruhr    Poland: Warsaw
/// Sea     Coast  Heath  Marsh       The Rebels hold the rest of the land.
/// </code>
/// </summary>
static class FixtureCampaign
{
    const string MapScene = "FixtureMap";

    static readonly string[][] Rows =
    [
        ["Lyon", "Paris", "Ruhr", "Berlin"],
        ["Rome", "Alps", "Moor", "Warsaw"],
        ["Sea", "Coast", "Heath", "Marsh"],
    ];

    static readonly string[] Cities = ["Paris", "Berlin", "Rome", "Warsaw"];
    /// <summary>
    /// Lazy, because many tests ask for the campaign in one process, and a second run would add it
    /// to the asset bank again.
    /// </summary>
    static readonly Lazy<CampaignData> Registered = new(Register);

    public static CampaignData Data => Registered.Value;

    static CampaignData Register()
    {
        var mapFile = DataFolder.PathOf("fixture-map.json");
        File.WriteAllText(mapFile, PlainJson.Write(new AllTerritoryInfo { list = [.. Territories()] }));
        var shapes = new MapShapes(Territories().Select(Square), []);
        Scenes.Register(MapScene, () => WorldMapScene.Build(shapes));

        var campaign = new CampaignData
        {
            AssetName = "Fixture",
            myUuid = "fixture",
            isHidden = true,
            mapSceneName = MapScene,
            mapDataJsonTemp = mapFile,
            startingDate = 1930,
            countryContents =
            [
                Nation("France", "Paris", "Lyon"),
                Nation("Germany", "Berlin", "Ruhr"),
                Nation("Italy", "Rome"),
                Nation("Poland", "Warsaw"),
            ],
            factions = [Faction("Entente", "France"), Faction("Axis", "Germany", "Italy")],
            factionsDiplomacy = [new() { factionsA = ["Entente"], factionsB = ["Axis"] }],
        };
        AssetBank.GetAllCampaignData().Add(campaign);
        return campaign;
    }

    /// <summary>
    /// Column and row give the centre, 10 units apart with rows going down: Moor, at x = 2 and y =
    /// 1, lies at (20, -10). Each enumeration makes new objects, so the file and the shapes get
    /// equal but separate ones.
    /// </summary>
    static IEnumerable<TerritoryInfo> Territories() =>
        from y in Enumerable.Range(0, Rows.Length)
        from x in Enumerable.Range(0, Rows[y].Length)
        let id = Rows[y][x]
        select new TerritoryInfo
        {
            id = id,
            territoryName = Cities.Contains(id) ? id : "",
            isWater = id == "Sea",
            center = new Vector2(x, -y) * 10,
            neighbors = [.. new[] { At(x - 1, y), At(x + 1, y), At(x, y - 1), At(x, y + 1) }.OfType<string>()],
        };

    /// <summary>
    /// Corners lie 5 from the centre, half the grid spacing, so squares side by side share an edge
    /// without overlapping.
    /// </summary>
    static TerritoryShape Square(TerritoryInfo info) =>
        new(info.id, info.isWater, [Array.ConvertAll<Vector2, Vector2>([new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)], corner => info.center + corner)]);

    /// <summary>
    /// Gives null beyond any edge, negative indexes included, and OfType then drops it: Lyon, in
    /// the corner, keeps just Paris and Rome.
    /// </summary>
    static string? At(int x, int y) => Rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x);

    /// <summary>
    /// The first territory becomes the capital, so at least one must be given.
    /// </summary>
    static CountryCampaignStartContent Nation(string name, params string[] territories) => new()
    {
        country = Catalogue.Get<CountryData>(name),
        capitalCityTerritory = territories[0],
        territories = [.. territories],
        startingData = new SD_1930_Standard(),
    };

    static CampaignStartingFactionContent Faction(string name, params string[] members) =>
        new() { factionName = name, members = [.. members.Select(Catalogue.Get<CountryData>)] };
}
