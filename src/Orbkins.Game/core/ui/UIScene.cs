namespace KVR.Core.UI;

public static class UIScene
{
    /// <summary>
    /// Makes a window or a HUD the root of its scene. A window's close button, and Escape, then close that scene,
    /// unless the window has been given a close action of its own.
    /// </summary>
    public static UISceneElement AsScene(this Canvas root) => root.Object.GetOrAdd<UISceneElement>();
}
