namespace KVR.MapScenes;

/// <summary>Handlers that tie a camera to the player's figure. The world map leaves its camera free instead.</summary>
public sealed class MapCameraFollowPlayer : Component
{
    public required CameraRig virtualCamera;

    public void OnViewSpawned(MapActorView? view) => virtualCamera.Follow = view?.Object;

    public void CampaignManager_OnPlayerChanged(MapActor player) => OnViewSpawned(player.RequestCharacterView());
}
