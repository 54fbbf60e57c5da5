namespace KVR.Campaign;

/// <summary>Brings a campaign back, from its records or after a combat or a training.</summary>
public class CampaignLoader(CampaignService campaignService, CampaignData campaignData, CampaignSaveData saveData)
{
    const float NoDistanceSquared = 1e-10f;

    public CampaignData CampaignData => campaignData;

    /// <summary>Rebuilds every object and links them by uuid. Throws when the records make no playable campaign.</summary>
    public void Load()
    {
        RestoreClock();
        new CampaignCreator(campaignData, campaignService).Init();

        // Land finds its owners before it gets its buildings, which would take that for a capture.
        LoadCountries();
        LoadGenerals();
        campaignService.Rebels!.DeserializeFrom(Country.FromRecord(Present(saveData.rebels, "the Rebels")));
        if (campaignService.MapActorsLookup.Find(actor => actor.IsDead || actor is General { Upkeep: > General.HighestUpkeep }) is { } impossible)
            throw new InvalidDataException($"The save is damaged: no campaign leaves {impossible.Name} in this state.");
        foreach (var record in saveData.territories)
        {
            var saved = Territory.FromRecord(record);
            Present(campaignService.GetTerritoryById(saved.Uuid), $"territory {saved.Uuid}").DeserializeFrom(saved);
        }

        campaignService.SetPlayer(Present(campaignService.Countries.Find(each => each.Uuid == saveData.playerCountryUuid), "the player"));
        LoadFactions();
        foreach (var loot in saveData.loots.Select(MapLoot.FromRecord))
        {
            loot.Init();
            campaignService.AddLoot(loot);
        }
        foreach (var record in saveData.battles)
        {
            var battle = Present(Battle.Deserialize(record), "a battle's territory");
            BattleUtils.SpawnBattleMarker(battle, battle.Position);
            Log.Info(battle.ToDebugString());
        }
        campaignService.WorldMessages.Deserialize(saveData.worldMessagesSerialized);
        TryRestoreCamera();
    }

    /// <summary>Binds the freshly loaded scenes to the campaign's objects, which never left memory.</summary>
    public void LoadCache()
    {
        RestoreClock();
        new CampaignCreator(campaignData, campaignService).LinkTerritories();
        foreach (var battle in campaignService.Battles)
            BattleUtils.SpawnBattleMarker(battle, battle.Position);
        if (!TryRestoreCamera())
            Log.Info("Cant move camera");
    }

    void RestoreClock()
    {
        campaignService.BaseSeed = saveData.baseSeed;
        Get.TM.SetTurn(saveData.campaignTurn);
    }

    void LoadCountries()
    {
        foreach (var saved in saveData.countries.Select(Country.FromRecord))
        {
            // A nation without its data has no flag, colour, regiments or buildings to play with: a damaged file.
            AssetBank.TryFindCountryData(saved.Uuid, out var data);
            new Country(campaignService, Present(data, $"the nation {saved.Name}"), saved.Id).DeserializeFrom(saved);
        }
    }

    void LoadGenerals()
    {
        foreach (var saved in saveData.generals.Select(General.FromRecord))
        {
            campaignService.TryGetCountryByUuid(saved.OwnerUuid, out var owner);
            campaignService.TryGetCountryByUuid(saved.MyCountryUuid, out var nationality);
            var territory = campaignService.GetTerritoryById(saved.InsideTerritoryUuid);
            new General(campaignService, owner, nationality, territory, saved.Uuid, saved.Id).DeserializeFrom(saved);
        }

        // After a death an id no longer tells an actor's place in the order of play.
        var inOrder = campaignService.MapActorsLookup.OrderBy(actor => saveData.allMapActors.IndexOf(actor.Uuid)).ToList();
        campaignService.MapActorsLookup.Clear();
        campaignService.MapActorsLookup.AddRange(inOrder);
    }

    void LoadFactions()
    {
        var belonging = campaignService.Countries.ConvertAll(country => (country, own: country.Faction));
        foreach (var saved in saveData.factions.Select(Faction.FromRecord))
            new Faction(campaignService, saved.Name, null, saved.IsStartingFaction, saved.Uuid).DeserializeFrom(saved);

        // A freed puppet is still listed by the faction it left, and must not be drawn back into it.
        foreach (var (country, own) in belonging)
            country.Diplomacy.JustSetFaction(campaignService.TryGetFaction(own.Uuid, out var real) ? real : own);

        foreach (var (from, to, state) in saveData.factionDiplomacy)
            campaignService.FDiplomacy.Dict[(FindFaction(from), FindFaction(to))] = state;
    }

    Faction FindFaction(string uuid) =>
        campaignService.TryGetFaction(uuid, out var real)
            ? real
            : (campaignService.Countries.Find(country => country.Faction.Uuid == uuid) ?? campaignService.Rebels!).Faction;

    bool TryRestoreCamera()
    {
        if (saveData.cameraPosition.LengthSquared() < NoDistanceSquared)
            return false;
        Scenes.Find<CameraController>()?.FlyTo(saveData.cameraPosition);
        return true;
    }

    static T Present<T>(T? thing, string what) where T : class =>
        thing ?? throw new InvalidDataException($"The save is damaged: {what} cannot be found.");
}
