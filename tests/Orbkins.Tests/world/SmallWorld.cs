/*
 * Builds a small campaign for tests and registers it as the current CampaignService. The
 * constructor reads the borders into TerritoryInfo objects, makes a territory of each and then
 * links the neighbours. Tests fill the map with Nation, General and Build, and read errors from
 * Log. Worlds can be nested if they are disposed in reverse order, since Dispose registers the
 * campaign that was there before.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.World;

/// <summary>
/// A campaign without scenes or views, on a map given as chains of borders: "a-b-c b-~sea".
/// A name that starts with a tilde is water.
/// </summary>
sealed class SmallWorld : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this still finds the earlier
    /// campaign, or null if there was none.
    /// </summary>
    readonly CampaignService? outer = ServiceLocator.GetAll().OfType<CampaignService>().FirstOrDefault();
    /// <summary>
    /// Keeps the order of first mention, and so territories are added in the order in which the map
    /// names them.
    /// </summary>
    readonly OrderedDictionary<string, TerritoryInfo> infos = [];

    public SmallWorld(string borders = "a-b-c-d-e")
    {
        GameStart.Register();
        // A fixed seed makes dice rolls repeat from run to run.
        Dice.Seed(1);
        Campaign = new CampaignService();
        ServiceLocator.Register(Campaign);
        Campaign.BuildTypeFactories();
        Campaign.Rebels = new Country(null, Data("Rebels"), -1);

        foreach (var chain in borders.Split(' ').Select(chain => chain.Split('-')))
        {
            // "a-b-c" gives the pairs (a, b) and (b, c), and each side lists the other. A name
            // without a border forms no pair and gets no territory.
            foreach (var (one, other) in chain.Zip(chain.Skip(1)))
            {
                InfoOf(one).neighbors.Add(other);
                InfoOf(other).neighbors.Add(one);
            }
        }
        foreach (var info in infos.Values)
            Campaign.AddTerritory(info.id, new Territory(info.id, info));
        // A separate pass, because a neighbour may come later in the map than the territory that
        // borders on it.
        foreach (var territory in Campaign.Territories)
            territory.SetupNeighbors();
        // Tests compare the whole list of errors, so it has to start empty.
        Log.Clear();
    }

    public Loop Loop { get; } = new();
    public LogWatch Log => Loop.Log;
    public CampaignService Campaign { get; }
    public Country Rebels => Campaign.Rebels!;

    public Territory this[string id] => Campaign.TerritoriesDictionary[id];

    public static CountryData Data(string name) => new() { uniqueId = name, countryName = name };

    public static SoldierData SoldierType(string name = "Private", int attack = 1, int upkeep = 0) =>
        new()
        {
            AssetName = name,
            uniqueId = name,
            myName = name,
            upkeep = upkeep,
            baseOffensiveStats = { Attack = attack },
            baseDefensiveStats = { healthMax = 5 },
        };

    public static Soldier Private(MapActor? owner = null) => SoldierType().CreateSoldier(null, owner);

    public static string Ids(IEnumerable<Territory> territories) => string.Join(" ", territories);

    /// <summary>A country that owns these territories and stands in the first.</summary>
    public Country Nation(string name, string territories = "")
    {
        var country = new Country(Campaign, Data(name), -1);
        foreach (string id in territories.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            this[id].SetOwnership(country);
        // Without territories this passes null, and the country stands nowhere.
        country.MoveEnterTerritory(country.Territories.FirstOrDefault());
        return country;
    }

    public General General(Country owner, string territory) => new(Campaign, owner, owner, this[territory], null, -1);

    public Property Build(string territory, PropertyType type, float value = 0, bool finished = true)
    {
        var property = new Property(this[territory], new PropertyData { uniqueId = $"{type}", propertyType = type, value = value }, finished);
        this[territory].AddProperty(property);
        return property;
    }

    public void Dispose()
    {
        Loop.Dispose();
        ServiceLocator.Dispose<CampaignService>(alsoRemove: true);
        if (outer != null)
            ServiceLocator.Register(outer);
    }

    TerritoryInfo InfoOf(string id)
    {
        // Does nothing when the name is known, so a territory that appears in several chains keeps
        // one info with all its neighbours.
        infos.TryAdd(id, new TerritoryInfo { id = id, isWater = id.StartsWith('~') });
        return infos[id];
    }
}
