/*
 * Creates a campaign step by step, each step using what the one before has registered. Init loads
 * the territories, links them and builds the Rebels; Create then adds the nations, groups them
 * into factions, sets the factions' relations and scatters the chests. The nations come to
 * CampaignCountryBuilder in the order of the campaign's data, and that builder calls back to
 * BuildProperty for the capital.
 */
namespace KVR.Campaign;

/// <summary>Turns a campaign's definition into a running campaign.</summary>
public class CampaignCreator(CampaignData campaignData, CampaignService campaignService)
{
    /// <summary>
    /// Asks Create for a random seed, so -1 cannot be requested as a seed of its own; any other
    /// number, zero included, is used as given.
    /// </summary>
    public const int AnySeed = -1;
    const int LootChests = 40;

    public CampaignData CampaignData => campaignData;

    /// <summary>Sets up the bare map and the Rebels, with which both a new and a loaded campaign begin.</summary>
    public void Init()
    {
        var map = AllTerritoryInfo.FromJson(File.ReadAllText(AssetFolder.PathOf(campaignData.mapDataJsonTemp)));
        foreach (var info in map.list)
            campaignService.AddTerritory(info.id, new Territory(info.id, info));
        // Linking waits until the whole map is registered, because a territory's neighbours may
        // come later in the list than the territory itself.
        LinkTerritories();
        campaignService.Rebels = new CampaignRebelsBuilder(campaignService).Build();
    }

    /// <summary>Joins the registered territories to their neighbours and to the views of the loaded map scene.</summary>
    public void LinkTerritories()
    {
        foreach (var territory in campaignService.Territories)
            territory.SetupNeighbors();
        foreach (var view in Scenes.FindAll<TerritoryView>())
            view.CM_OnCampaignCreated();
    }

    public void Create(int seed)
    {
        Init();
        campaignService.BaseSeed = seed == AnySeed ? Dice.Range(int.MinValue, int.MaxValue) : seed;
        var builder = new CampaignCountryBuilder(this, campaignService);
        foreach (var content in campaignData.countryContents)
            builder.Build(content);
        // Must follow the nations, since the members of a faction are looked up among the
        // countries already built.
        SetupFactionsAndDiplomacy();
        MapLootSpawner.CreateAndPlaceDeepAll(campaignService.Territories, LootChests);

        Log.Info($"Territories = {campaignService.TerritoriesDictionary.Count}");
        Log.Info($"Countries = {campaignService.Countries.Count}");
        Log.Info($"MapActors = {campaignService.MapActorsLookup.Count}");
        Log.Info($"Factions = {campaignService.Factions.Count}");
    }

    public void SetupFactionsAndDiplomacy()
    {
        // Both steps share this table, so diplomacy can only name factions that the first step
        // managed to create.
        var factions = new Dictionary<string, Faction>();
        SetupFactions(factions);
        SetupFactionDiplomacy(factions);
    }

    /// <summary>Builds one building and completes it at once; nothing is built when it finds no room.</summary>
    public void BuildProperty(AutoBuilder builder, PropertyType type, bool randomPosition, Vector3 position)
    {
        // With randomPosition the given position is ignored and the builder finds a place.
        if (randomPosition ? builder.TryBuild(type, out var property) : builder.TryBuild(type, position, out property))
            property.FinishConstruction();
    }

    void SetupFactions(Dictionary<string, Faction> factions)
    {
        foreach (var content in campaignData.factions)
        {
            if (content.members.Length == 0)
            {
                Log.Error($"Faction {content.factionName} has no members.");
                continue;
            }
            // Without its leader the whole faction is left out, while any other missing member is
            // merely passed over.
            if (!campaignService.TryGetCountry(content.members[0], out var leader))
                continue;
            var faction = new Faction(campaignService, content.factionName, leader, false, null);
            // Names must be unique within a campaign, as Add throws on a second faction of the
            // same name.
            factions.Add(content.factionName, faction);
            foreach (var data in content.members.Skip(1))
            {
                if (campaignService.TryGetCountry(data, out var member))
                    faction.AddMember(member);
            }
        }
    }

    void SetupFactionDiplomacy(Dictionary<string, Faction> factions)
    {
        var table = campaignService.FDiplomacy;
        foreach (var content in campaignData.factionsDiplomacy)
        {
            // Unknown names are logged and dropped, and the remaining factions are still aligned.
            var (sideA, sideB) = (Named(content.factionsA), Named(content.factionsB));
            ForEachPair(sideA, sideA, table.SetAlly);
            ForEachPair(sideB, sideB, table.SetAlly);
            ForEachPair(sideA, sideB, table.SetEnemy);
        }

        List<Faction> Named(string[] names)
        {
            foreach (var name in names.Except(factions.Keys))
                Log.Error($"{campaignData.AssetName} has no faction named {name}.");
            return [.. names.Where(factions.ContainsKey).Select(name => factions[name])];
        }
    }

    /// <summary>
    /// Within one side each pair comes up in both orders: A and B give (A, B) and (B, A), and a
    /// lone faction gives nothing. Between two sides only the order (A, B) occurs. A faction is not
    /// paired with itself, even when it stands in both lists.
    /// </summary>
    static void ForEachPair(List<Faction> these, List<Faction> those, Action<Faction, Faction> align)
    {
        foreach (var one in these)
        {
            foreach (var other in those.Where(other => other != one))
                align(one, other);
        }
    }
}
