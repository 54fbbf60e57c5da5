namespace KVR.MapScenes;

/// <summary>Handlers that show each computer actor as it plays. The world map does not use them: ten leaps a second would be dizzying.</summary>
public sealed class TurnPlayingCitizenCameraFollower : Component
{
    const int LeadingPriority = 100;
    const float CameraZ = -10;

    public required CameraRig virtualCamera;

    public void OnTurnEnd() => TakeLead(true);

    public void OnNewTurnBegin() => TakeLead(false);

    public void OnAnyAIPlaying(MapActor actor)
    {
        if (actor.RequestCharacterView() is not { } view)
            return;
        virtualCamera.Object.Angles = Vector3.Zero;
        virtualCamera.ForcePosition(view.Object.Position.SetZ(CameraZ));
    }

    void TakeLead(bool leads)
    {
        virtualCamera.Object.SetActive(leads);
        virtualCamera.Follow = null;
        virtualCamera.Priority = leads ? LeadingPriority : 0;
    }
}
