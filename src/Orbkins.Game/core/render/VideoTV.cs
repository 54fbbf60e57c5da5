namespace KVR.Core.Renders;

/// <summary>
/// Marks a small scene with a set and a camera of its own, whose live picture one window at a time can show.
/// Build the scene under a <see cref="Stage"/>, so that it stays out of the world.
/// </summary>
public sealed class VideoTV : Component
{
    public required CameraTVRenderer cameraTVRenderer;

    /// <summary>Empty until a window has claimed the scene.</summary>
    public string sceneName = "";

    /// <summary>Never calls back for a scene that is in use already.</summary>
    public static void Load(string sceneName, int width, int height, Action<VideoTV, CameraTVRenderer>? tv)
    {
        if (SceneLoader.CanAppend(sceneName))
            SceneLoader.AppendDirect(sceneName, Claim);

        void Claim()
        {
            if (Engine.Scenes.FindAll<VideoTV>().Find(each => each.sceneName.Length == 0) is not { } free)
            {
                Log.Error("No empty video tv object found!");
                return;
            }
            free.sceneName = sceneName;
            free.Setup(width, height);
            tv?.Invoke(free, free.cameraTVRenderer);
        }
    }

    public void Setup(int width, int height) => cameraTVRenderer.SetupRenderTexture(width, height);

    /// <summary>Frees the picture and removes the whole scene.</summary>
    public new void Remove()
    {
        cameraTVRenderer.Dispose();
        SceneLoader.Remove(sceneName);
    }
}
