namespace KVR.Campaign;

/// <summary>The base scene of every campaign. The campaign's map scene is appended to it.</summary>
public static class CampaignScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("TurnManager").Add<TurnManager>();
        new SceneObject("ActorVisuals").Add<CampaignActorVisualsSpawner>();

        var turnNews = new SceneObject("TurnListeners");
        turnNews.Add<TurnBeginReportBoxSpawnerUI>();
        turnNews.Add<TurnStartPopupsListener>();

        // In this order: the Rebels take the ownerless land before they man it.
        var rebels = new SceneObject("Rebels");
        rebels.Add<Rebelizer>();
        rebels.Add<RebelGarrisonSpawner>();
    }
}
