namespace KVR.Core.Renders;

/// <summary>Makes the camera on its object draw into a picture that a window can show.</summary>
public sealed class CameraTVRenderer : Component
{
    public RenderTarget? Result { get; private set; }

    public Camera GetCamera() => Object.Get<Camera>() ?? throw new InvalidOperationException($"{Object.Name} has no camera.");

    public void SetupRenderTexture(int width, int height)
    {
        Dispose();
        GetCamera().Target = Result = new RenderTarget(width, height);
    }

    /// <summary>Lets go of the camera and frees the picture.</summary>
    public void Dispose() => Result?.Dispose();

    protected override void OnDestroy() => Dispose();
}
