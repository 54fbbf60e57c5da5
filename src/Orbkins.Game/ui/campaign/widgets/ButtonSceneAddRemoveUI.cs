namespace KVR.UI;

/// <summary>Makes a button swap one scene for another. Either name may be empty.</summary>
public sealed class ButtonSceneAddRemoveUI : Component
{
    public string sceneToRemove = "";
    public string sceneToAdd = "";
    public Button? button;

    protected override void OnCreate() => button?.Clicked += Swap;

    void Swap()
    {
        if (sceneToRemove.Length > 0)
            SceneLoader.Remove(sceneToRemove);
        if (sceneToAdd.Length > 0)
            SceneLoader.TryAppend(sceneToAdd, out _);
    }
}
