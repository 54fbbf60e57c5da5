namespace KVR.Content;

/// <summary>The names of the menu scene and of a scene for combat.</summary>
public sealed class SceneCollection : DataAsset
{
    static SceneCollection? _sceneCollection;

    public string mainMenuScene = "";
    public string combatScene = "";

    public static SceneCollection Get => _sceneCollection ??= Catalogue.Get<SceneCollection>("SceneCollection");
}
