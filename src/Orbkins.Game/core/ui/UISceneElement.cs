namespace KVR.Core.UI.Elements;

/// <summary>Sits on the root of a window's scene and closes it.</summary>
public sealed class UISceneElement : Component
{
    /// <summary>The scene to close; when left empty, the one that this component is created in.</summary>
    public string scene = "";

    public event Action? OnSceneClosed;

    public uuid UniqueId { get; } = uuid.Generate();

    public void CloseScene()
    {
        OnSceneClosed?.Invoke();
        ServiceLocator.Get<UIService>()?.CloseScene(scene);
    }

    /// <summary>Hides the window; its scene stays loaded.</summary>
    public void DisableScene() => Object.SetActive(false);

    public void SetSceneName()
    {
        if (scene.Length == 0)
            scene = Object.Scene.Name;
    }

    protected override void OnCreate() => SetSceneName();
}
