namespace KVR.Core.UI;

/// <summary>Opens and closes windows. Every window is a scene of its own, appended over the running ones.</summary>
public sealed class UIService : IServiceLocation
{
    /// <summary>In the order their loads finished. It may still name windows that a later scene load has swept away.</summary>
    public readonly List<string> openedUiScenes = [];

    /// <summary>From now on the list is emptied by every load that replaces all scenes.</summary>
    public void Start() => SceneLoader.OnLoad += openedUiScenes.Clear;

    /// <summary>Does nothing, and never calls back, for a window that is open or on its way.</summary>
    public void OpenScene(string sceneName, bool closeOtherUis = false, Action? onComplete = null)
    {
        if (SceneLoader.CanAppend(sceneName))
            OpenSceneForce(sceneName, closeOtherUis, onComplete);
    }

    public void OpenSceneForce(string sceneName, bool closeOtherUis = false, Action? onComplete = null)
    {
        if (closeOtherUis)
            CloseOpenedScenes();
        SceneLoader.AppendDirect(sceneName, () =>
        {
            if (!openedUiScenes.Contains(sceneName))
                openedUiScenes.Add(sceneName);
            onComplete?.Invoke();
        });
    }

    public void CloseScene(string sceneName)
    {
        openedUiScenes.Remove(sceneName);
        SceneLoader.Remove(sceneName);
    }

    public void CloseOpenedScenes()
    {
        foreach (var sceneName in openedUiScenes)
            SceneLoader.Remove(sceneName);
        openedUiScenes.Clear();
    }

    public void OnDispose() => openedUiScenes.Clear();
}
