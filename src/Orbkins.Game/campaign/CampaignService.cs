using System.Diagnostics.CodeAnalysis;

namespace KVR.Campaign;

/// <summary>
/// The registry of the running campaign. It outlives every scene, so the campaign's objects stay alive while a
/// combat or a training has the screen.
/// </summary>
public partial class CampaignService : IServiceLocation
{
    const int InitialRelations = 200;

    public CampaignService() => GoapRunner.Load(Get.Assets.test_goap_set);

    public static event Action<MapActor>? OnPlayerChanged;

    /// <summary>The nations in the order they joined. The Rebels are never among them.</summary>
    public List<Country> Countries { get; } = [];

    /// <summary>The living countries and generals, in the order they take their turns.</summary>
    public List<MapActor> MapActorsLookup { get; } = [];

    public List<Battle> Battles { get; } = [];

    /// <summary>The real factions; a country's private starting faction is not registered.</summary>
    public List<Faction> Factions { get; } = [];

    public List<MapLoot> MapLoots { get; } = [];
    public Random? Rand { get; private set; }

    /// <summary>Names the save file and seeds the choices that stay the same throughout a campaign.</summary>
    public int BaseSeed { get; set; }

    public PlayerSpecific? PlayerSpecific { get; private set; }
    public Country? Player { get; private set; }
    public CampaignData? CampaignData { get; private set; }
    public FactionDiplomacy FDiplomacy { get; private set; } = new();
    public FactionTreaties FTreaties { get; private set; } = new();
    public Relations<MapActor> Relations { get; private set; } = new(InitialRelations);
    public WorldMessagesHolder WorldMessages { get; } = new();
    public PlanRunner GoapRunner { get; } = new();
    public Country? Rebels { get; set; }
    public FactoryTypePattern<PropertyType, IPropertyFunctionality> PropertyFunctionalityFactory { get; private set; } = null!;
    public FactoryTypePattern<QuestType, Quest> QuestsFactory { get; private set; } = null!;
    public FactoryTypePattern<GameRequestType, GameRequest> GameRequestsFactory { get; private set; } = null!;
    public FactoryTypePattern<WorldMessageType, WorldMessage> WorldMessagesFactory { get; private set; } = null!;
    public OrderedDictionary<string, Territory> TerritoriesDictionary { get; } = [];

    /// <summary>A new array of all territories, in the map's order.</summary>
    public Territory[] Territories => [.. TerritoriesDictionary.Values];

    public int StartingDate => CampaignData?.startingDate ?? 0;

    public void BuildTypeFactories()
    {
        PropertyFunctionalityFactory = new();
        QuestsFactory = new();
        GameRequestsFactory = new();
        WorldMessagesFactory = new();
    }

    public void OnDispose() => GoapRunner.Dispose();

    public void SetPlayer(Country player)
    {
        Player = player;
        PlayerSpecific = new PlayerSpecific(player);
        OnPlayerChanged?.Invoke(player);
    }

    public void AddCountry(Country country)
    {
        AddOnce(Countries, country);
        AddMapActor(country);
    }

    public void RemoveCountry(Country country) => Countries.Remove(country);

    public void AddMapActor(MapActor actor) => AddOnce(MapActorsLookup, actor);

    /// <summary>Deaths shorten the list without renumbering anyone, so an id past its end means the end.</summary>
    public void InsertMapActor(MapActor actor, int id)
    {
        if (!MapActorsLookup.Contains(actor))
            MapActorsLookup.Insert(Math.Clamp(id, 0, MapActorsLookup.Count), actor);
    }

    /// <summary>Takes an actor out of the campaign, and out of every battle and building that knew it.</summary>
    public void RemoveMapActor(MapActor? actor)
    {
        if (actor == null)
            return;
        if (actor is Country country)
        {
            RemoveCountry(country);
            Battles.ToList().ForEach(battle => battle.DisbandSide(country));
        }
        MapActorsLookup.Remove(actor);
        foreach (var keeper in TerritoriesDictionary.Values.SelectMany(territory => territory.GetPropsOfType<IKeepsActors>()))
            keeper.Forget(actor);
    }

    public void AddTerritory(string id, Territory territory) => TerritoriesDictionary.TryAdd(id, territory);

    public void AddBattle(Battle battle) => AddOnce(Battles, battle);

    public void RemoveBattle(Battle battle) => Battles.Remove(battle);

    public void AddFaction(Faction faction) => AddOnce(Factions, faction);

    public void RemoveFaction(Faction faction) => Factions.Remove(faction);

    public void AddLoot(MapLoot loot) => AddOnce(MapLoots, loot);

    public void RemoveLoot(MapLoot loot) => MapLoots.Remove(loot);

    public bool TryGetTerritoryById(string? id, [NotNullWhen(true)] out Territory? territory) =>
        (territory = GetTerritoryById(id)) != null;

    public Territory? GetTerritoryById(string? id) =>
        string.IsNullOrEmpty(id) ? null : TerritoriesDictionary.GetValueOrDefault(id);

    public bool TryGetCountry(CountryData? data, [NotNullWhen(true)] out Country? country) =>
        TryFind(Countries, each => each.Data == data, out country);

    public bool TryGetCountryByUuid(string? uuid, [NotNullWhen(true)] out Country? country) =>
        TryFind(Countries, each => each.Uuid == uuid, out country);

    public bool TryGetCountryByName(string? name, [NotNullWhen(true)] out Country? country) =>
        TryFind(Countries, each => each.Name == name, out country);

    public bool TryGetMapActor(string? uuid, [NotNullWhen(true)] out MapActor? actor) =>
        TryFind(MapActorsLookup, each => each.Uuid == uuid, out actor);

    public bool TryGetFaction(string? uuid, [NotNullWhen(true)] out Faction? faction) =>
        (faction = Factions.Find(each => each.Uuid == uuid)) != null;

    public bool HasLoot(Territory territory) => GetLoots(territory).Any();

    public IEnumerable<MapLoot> GetLoots(Territory territory) => MapLoots.Where(loot => loot.territory == territory);

    /// <summary>Empties the registry for the main menu. The seed, the planner and the factories stay.</summary>
    public void Reset()
    {
        Countries.Clear();
        MapActorsLookup.Clear();
        Battles.Clear();
        Factions.Clear();
        MapLoots.Clear();
        TerritoriesDictionary.Clear();
        FDiplomacy = new();
        FTreaties = new();
        Relations = new(InitialRelations);
        WorldMessages.Clear();
        Player = null;
        PlayerSpecific = null;
        Rand = null;
        SaveDataCached = null;
        Rebels = null;
        CampaignData = null;
    }

    /// <summary>The Rebels are in no list, yet every search looks at them first.</summary>
    bool TryFind<T>(List<T> actors, Predicate<T> matches, [NotNullWhen(true)] out T? found) where T : MapActor
    {
        found = Rebels is T rebels && matches(rebels) ? rebels : actors.Find(matches);
        return found != null;
    }

    static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
