namespace KVR.MapScenes;

/// <summary>Draws the camera back in a window narrower than 16:9, as the interface does, so that nothing is cut off at the sides.</summary>
public sealed class FittedView : Component
{
    const float SetAspect = 16 / 9f;

    public required Camera camera;
    public required float size;

    protected override void OnUpdate() => camera.Size = size * Math.Max(1, SetAspect * Screen.Height / Screen.Width);
}
