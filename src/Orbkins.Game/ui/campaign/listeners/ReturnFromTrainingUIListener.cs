namespace KVR.UI;

/// <summary>Reports a won training once the map is back.</summary>
public sealed class ReturnFromTrainingUIListener : Component
{
    protected override void OnEnable() => MinigameUI.OnExitMinigameToCampaign += Report;

    protected override void OnDisable() => MinigameUI.OnExitMinigameToCampaign -= Report;

    static void Report(Training training, bool isSuccess)
    {
        if (isSuccess)
            Infos.Show(EIShow.POPUP, InfoCode.TRAINING_WAS_SUCCESSFUL);
    }
}
