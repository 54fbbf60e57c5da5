/*
 * Copies the state of a campaign into a CampaignSaveData that the caller supplies, turning live
 * objects into records. Save has SaveHeading fill the identifying part first, and goes on to
 * actors, land, factions, battles, loot and messages only if that succeeds. SaveHeading can also
 * be called alone, for a snapshot whose objects stay in memory. Writing the result to disk is left
 * to others.
 */
namespace KVR.Campaign;

/// <summary>Writes the running campaign down as records.</summary>
public static class CampaignSaver
{
    public static void Save(CampaignService campaignService, CampaignSaveData saveData)
    {
        // Without campaign data the lists in saveData stay untouched.
        if (!SaveHeading(campaignService, saveData))
            return;
        var actors = campaignService.MapActorsLookup;
        saveData.countries = [.. campaignService.Countries.Select(country => country.ToRecord())];
        saveData.generals = [.. actors.OfType<General>().Select(general => general.ToRecord())];
        // Countries and generals are saved in separate lists, which loses their common order of
        // play. CampaignLoader sorts the actors by this list to restore it.
        saveData.allMapActors = [.. actors.Select(actor => actor.Uuid)];
        saveData.rebels = campaignService.Rebels?.ToRecord();
        saveData.territories = [.. campaignService.Territories.Select(territory => territory.ToRecord())];
        saveData.factions = [.. campaignService.Factions.Select(faction => faction.ToRecord())];
        saveData.factionDiplomacy = Alignments(campaignService);
        saveData.battles = [.. campaignService.Battles.Select(battle => battle.ToRecord())];
        saveData.loots = [.. campaignService.MapLoots.Select(loot => loot.ToRecord())];
        saveData.worldMessagesSerialized = campaignService.WorldMessages.Serialize();
    }

    /// <summary>Fills in which campaign this is, whose, at what turn and seen from where. False without a campaign.</summary>
    public static bool SaveHeading(CampaignService campaignService, CampaignSaveData saveData)
    {
        if (campaignService.CampaignData is not { } campaignData)
        {
            Log.Error("Campaign data is not set.");
            return false;
        }
        saveData.gameVersion = CampaignSaveData.RunningVersion;
        saveData.baseSeed = campaignService.BaseSeed;
        saveData.campaignUuid = campaignData.myUuid;
        saveData.campaignTurn = Get.Turn;
        saveData.campaignDate = Get.TM.Date;
        // Without a main camera the position is zero, which CampaignLoader reads as no position
        // and so leaves the camera where it is.
        saveData.cameraPosition = Camera.Main?.Object.Position ?? Vector3.Zero;
        saveData.playerCountryUuid = campaignService.Player?.Uuid ?? "";
        return true;
    }

    /// <summary>Leaves out the factions that nobody belongs to any more: a load would take them for the Rebels.</summary>
    static List<AlignmentRecord> Alignments(CampaignService campaign)
    {
        // A country's own faction, or that of the Rebels, may be missing from campaign.Factions,
        // so both are added. An entry is kept only if both its sides are in this set.
        HashSet<Faction?> inUse =
            [.. campaign.Factions, .. campaign.Countries.Select(country => country.Faction), campaign.Rebels?.Faction];
        return
        [
            .. campaign.FDiplomacy.Dict
                .Where(entry => inUse.Contains(entry.Key.Item1) && inUse.Contains(entry.Key.Item2))
                .Select(entry => new AlignmentRecord(entry.Key.Item1.Uuid, entry.Key.Item2.Uuid, entry.Value)),
        ];
    }
}
