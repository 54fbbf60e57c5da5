namespace KVR.Campaign;

// Starting, saving and restoring a campaign.
public partial class CampaignService
{
    /// <summary>A new campaign is ready. Follows <see cref="OnCampaignInit"/>.</summary>
    public event Action? OnCampaignCreated;

    /// <summary>A campaign came back from a file or from the snapshot. Follows <see cref="OnCampaignInit"/>.</summary>
    public event Action? OnCampaignLoaded;

    /// <summary>A campaign is ready, however it began.</summary>
    public event Action? OnCampaignInit;

    /// <summary>Where the campaign was left for a combat or a training.</summary>
    public CampaignSaveData? SaveDataCached { get; private set; }

    public void CreateNewCampaign(CampaignData campaignData, CountryData player)
    {
        SceneLoader.Init();
        new CampaignCreator(campaignData, this).Create(CampaignCreator.AnySeed);
        CampaignData = campaignData;
        if (!TryGetCountry(player, out var country))
        {
            Log.Error($"[-] Player country {player.AssetName} not found.");
            return;
        }
        SetPlayer(country);
        Rand = new Random(BaseSeed);
        OnCampaignInit?.Invoke();
        OnCampaignCreated?.Invoke();
    }

    public void LoadCampaign(CampaignData campaignData, CampaignSaveData? saveData)
    {
        if (saveData == null)
        {
            Log.Error("Save data is null. Cannot load campaign.");
            return;
        }
        SceneLoader.Init();
        try
        {
            new CampaignLoader(this, campaignData, saveData).Load();
        }
        catch (Exception fault)
        {
            Log.Error($"The campaign could not be loaded: {fault}");
            GameUtils.LoadMainMenuAndReset();
            Errors.Show(EIShow.POPUP, ErrCode.CAMPAIGN_COULDNT_LOAD, $"Error at: {fault.TargetSite?.Name}");
            return;
        }
        Resume(campaignData, "Loaded campaign!");
    }

    public void LoadCampaignCached()
    {
        if (SaveDataCached == null)
        {
            Log.Error("Save data cached is null. Cannot load campaign.");
            return;
        }
        SceneLoader.Init();
        if (!AssetBank.TryFindCampaignData(SaveDataCached.campaignUuid, out var campaignData))
        {
            Log.Error("Campaign data not found.");
            return;
        }
        new CampaignLoader(this, campaignData, SaveDataCached).LoadCache();
        Resume(campaignData, "Loaded campaign from cache!");
    }

    /// <summary>Writes the campaign's file. When it cannot, the player is told and the old file stays as it was.</summary>
    public bool SaveCampaign()
    {
        if (Player is not { IsDead: false })
        {
            Errors.Show(EIShow.POPUP, ErrCode.CAMPAIGN_LOST_CANNOT_SAVE, "");
            return false;
        }
        try
        {
            var saveData = new CampaignSaveData();
            CampaignSaver.Save(this, saveData);
            SaveFiles.Write(saveData);
        }
        catch (Exception fault)
        {
            Log.Error($"The campaign could not be saved: {fault}");
            Errors.Show(EIShow.POPUP, ErrCode.CAMPAIGN_COULDNT_SAVE, fault.Message);
            return false;
        }
        Log.Info("Saved campaign!");
        return true;
    }

    /// <summary>Notes the turn and the camera, which go with the campaign's scene. All else stays in memory.</summary>
    public void SaveCampaignCached()
    {
        SaveDataCached = new CampaignSaveData();
        CampaignSaver.SaveHeading(this, SaveDataCached);
        Log.Info("Saved Cache!");
    }

    void Resume(CampaignData campaignData, string message)
    {
        CampaignData = campaignData;
        Log.Info(message);
        OnCampaignInit?.Invoke();
        OnCampaignLoaded?.Invoke();
    }
}
