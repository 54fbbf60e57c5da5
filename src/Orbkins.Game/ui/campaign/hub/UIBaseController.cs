namespace KVR.UI;

/// <summary>A window's controller. It listens to its <see cref="GameUI"/> event while enabled, and fills itself from the first.</summary>
public abstract class UIBaseController : Component
{
    /// <summary>Set by the load handler and never cleared: the next opening makes a new window.</summary>
    public bool IsLoaded { get; protected set; }

    /// <summary>Does nothing unless the controller sits on the root of its scene.</summary>
    public void CloseUIScene() => Object.Get<UISceneElement>()?.CloseScene();

    protected abstract override void OnEnable();

    protected abstract override void OnDisable();
}
