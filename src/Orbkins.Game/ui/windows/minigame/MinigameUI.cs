namespace KVR.UI;

/// <summary>The frame around a training's minigame.</summary>
public sealed class MinigameUI : Component
{
    /// <summary>The training, and whether it was won. Raised once the campaign is back.</summary>
    public static event Action<Training, bool>? OnExitMinigameToCampaign;

    public static void AnnounceExit(Training training, bool isSuccess) => OnExitMinigameToCampaign?.Invoke(training, isSuccess);
}
