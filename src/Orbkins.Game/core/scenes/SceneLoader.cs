using System.Diagnostics.CodeAnalysis;

namespace KVR.Core.Scenes;

/// <summary>The one way the game loads and unloads scenes. It remembers what it has started, so that nothing is appended twice.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, SceneLoad> _loadingDictionary = [];

    /// <summary>Raised when the load of a scene that replaces all others starts.</summary>
    public static event Action? OnLoad;

    public static bool IsInitialized { get; private set; }

    public static Scene ActiveScene => Engine.Scenes.Active;

    public static void Init()
    {
        _loadingDictionary.Clear();
        IsInitialized = true;
    }

    public static bool IsValid(string? sceneName) => !string.IsNullOrEmpty(sceneName) && IsSceneExistsInBuild(sceneName);
    public static bool IsSceneExistsInBuild(string sceneName) => Engine.Scenes.Exists(sceneName);
    public static Scene? GetScene(string sceneName) => Engine.Scenes.Get(sceneName);
    public static bool IsLoaded(string sceneName) => Engine.Scenes.IsLoaded(sceneName);
    public static bool IsLoadedOrLoading(string sceneName) => _loadingDictionary.ContainsKey(sceneName) || IsLoaded(sceneName);

    /// <summary>Replaces every loaded scene by this one. Null when the name is refused.</summary>
    public static SceneLoad? LoadAsync(string scene, Action? onComplete = null)
    {
        if (!CheckValid(scene, "Couldn't load the scene."))
            return null;
        _loadingDictionary.Clear();
        var operation = Track(Engine.Scenes.Load(scene), onComplete);
        OnLoad?.Invoke();
        return operation;
    }

    public static bool CanAppend(string scene)
    {
        if (IsLoadedOrLoading(scene))
            return false;
        if (IsSceneExistsInBuild(scene))
            return true;
        Log.Error($"{scene} is not in build. Couldn't append the scene.");
        return false;
    }

    /// <summary>Appends the scene even when it is there already; ask <see cref="CanAppend"/> first.</summary>
    public static SceneLoad? AppendDirect(string scene, Action? onComplete = null) =>
        CheckValid(scene, "Couldn't append the scene.") ? Track(Engine.Scenes.Append(scene), onComplete) : null;

    public static bool TryAppend(string scene, [NotNullWhen(true)] out SceneLoad? operation)
    {
        operation = CanAppend(scene) ? AppendDirect(scene) : null;
        return operation is not null;
    }

    /// <summary>True when the unload starts now. A scene that is still loading goes as soon as it has arrived.</summary>
    public static bool Remove(string scene)
    {
        if (!CheckValid(scene, "Couldn't remove the scene.") || !IsLoadedOrLoading(scene))
            return false;
        if (IsLoaded(scene) || _loadingDictionary[scene].IsDone)
            return Unload(scene);
        _loadingDictionary[scene].OnCompleted(() => Unload(scene));
        return false;
    }

    /// <summary>False when the unload failed, which is logged.</summary>
    static bool Unload(string scene)
    {
        try
        {
            Engine.Scenes.Unload(scene);
            _loadingDictionary.Remove(scene);
            return true;
        }
        catch (Exception error)
        {
            D.LogErr("Couldn't remove the scene: {0}", error);
            return false;
        }
    }

    static SceneLoad Track(SceneLoad operation, Action? onComplete)
    {
        _loadingDictionary[operation.Name] = operation;
        if (onComplete is not null)
            operation.OnCompleted(onComplete);
        return operation;
    }

    static bool CheckValid(string scene, string consequence)
    {
        if (IsValid(scene))
            return true;
        Log.Error($"{scene} is not valid. {consequence}");
        return false;
    }
}
