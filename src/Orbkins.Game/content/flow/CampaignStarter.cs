namespace KVR.Content;

/// <summary>
/// Enters a campaign behind the loading overlay: the base scene, then the map, then the campaign itself.
/// A failure on the way leads back to the main menu with a popup.
/// </summary>
public static class CampaignStarter
{
    /// <summary>How a failure is told: its code, and a format for the name of the failing method.</summary>
    sealed record Complaint(ErrCode Code, string Format)
    {
        public void Show(string? where) => Errors.Show(EIShow.POPUP, Code, where is null ? "" : string.Format(Format, where));
    }

    static readonly Complaint CreationFailed = new(ErrCode.UNEXPECTED_ERROR, "(Campaign Creation) Error at: {0}");
    static readonly Complaint LoadFailed = new(ErrCode.CAMPAIGN_COULDNT_LOAD, "Error at: {0}");

    public static void StartNewCampaign(CampaignData campaign, CountryData player) =>
        Enter(campaign, () => Get.CM.CreateNewCampaign(campaign, player), CreationFailed, onLoad: null);

    public static void LoadCampaign(CampaignSaveData saveData, Action? onLoad = null)
    {
        if (AssetBank.TryFindCampaignData(saveData.campaignUuid, out var campaign))
        {
            Enter(campaign, () => Get.CM.LoadCampaign(campaign, saveData), LoadFailed, onLoad);
            return;
        }
        Log.Error("Campaign data not found.");
        LoadFailed.Show(null);
    }

    /// <summary>Returns to the campaign that waited in memory during a combat or a training.</summary>
    public static void LoadCampaignCached(Action? onLoad = null)
    {
        if (Get.CM.CampaignData is { } campaign)
            Enter(campaign, () => Get.CM.LoadCampaignCached(), LoadFailed, onLoad);
        else
            Log.Error("Campaign data is not set.");
    }

    public static void ActivateLoadingScreen() => LoadingScreen.Activate();

    public static void PlayCampaignMusic() => AudioManager.PlayMusic("campaign", "music_campaign_0");

    static void Enter(CampaignData campaign, Action build, Complaint complaint, Action? onLoad)
    {
        ActivateLoadingScreen();
        try
        {
            if (SceneLoader.LoadAsync(GameScenes.Campaign, AppendMap) is null)
                GiveUp(complaint);
        }
        catch (Exception fault)
        {
            GiveUp(complaint, fault);
        }
        PlayCampaignMusic();

        void AppendMap()
        {
            if (SceneLoader.TryAppend(campaign.mapSceneName, out var map))
                map.OnCompleted(Build);
            else
                GiveUp(complaint);
        }

        void Build()
        {
            if (!TryBuild(build, complaint))
                return;

            // Behind the overlay, so that the player's first save is as quick as the later ones. A fault here is only
            // logged: the campaign is there, and a real save tells the player of its own faults.
            Guard.Run(() => SaveJson.Prime(() =>
            {
                var saveData = new CampaignSaveData();
                CampaignSaver.Save(Get.CM, saveData);
                return saveData;
            }).Forget());
            onLoad?.Invoke();
        }
    }

    // The service may throw, refuse in silence, or leave for the menu by itself. Only its event means success.
    static bool TryBuild(Action build, Complaint complaint)
    {
        bool ready = false, left = false;
        void MarkReady() => ready = true;
        void MarkLeft() => left = true;

        var service = Get.CM;
        service.OnCampaignInit += MarkReady;
        SceneLoader.OnLoad += MarkLeft;
        try
        {
            build();
            if (!ready && !left)
                GiveUp(complaint);
            return ready;
        }
        catch (Exception fault)
        {
            GiveUp(complaint, fault);
            return false;
        }
        finally
        {
            service.OnCampaignInit -= MarkReady;
            SceneLoader.OnLoad -= MarkLeft;
        }
    }

    static void GiveUp(Complaint complaint, Exception? fault = null)
    {
        if (fault is not null)
            Log.Exception(fault);
        GameUtils.LoadMainMenuAndReset();
        complaint.Show(fault?.TargetSite?.Name);
    }
}
