namespace KVR.Core.Scenes;

/// <summary>Asks the loading overlay to show and hide. Nothing is counted: one deactivation ends any number of activations.</summary>
public static class LoadingScreen
{
    public static event Action? OnLoadingScreenActivated;
    public static event Action? OnLoadingScreenDeactivated;

    public static void Activate() => OnLoadingScreenActivated?.Invoke();
    public static void Deactivate() => OnLoadingScreenDeactivated?.Invoke();
}
