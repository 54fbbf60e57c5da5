namespace KVR.DevTools;

/// <summary>
/// Gives an appended scene the screen to itself: the scenes under it are switched off until it is closed. A campaign's
/// rules keep running.
/// </summary>
public sealed class SoloScene : Component
{
    List<SceneObject> _covered = [];
    Scene? _formerlyActive;

    /// <summary>Makes the scene being built a solo scene, and returns the button that closes it.</summary>
    public static Button Build()
    {
        var root = new SceneObject("Solo");
        root.Add<SoloScene>();
        return Ui.IconButton(Sign.Close, root.Add<UISceneElement>().CloseScene).Cancels();
    }

    protected override void OnCreate()
    {
        // What the scene spawns without a parent must leave with it.
        (_formerlyActive, Scenes.Active) = (Scenes.Active, Object.Scene);
        var others = Scenes.Loaded.Where(scene => scene != Object.Scene && scene.Name != GameScenes.Campaign);
        _covered = [.. others.SelectMany(scene => scene.Roots).Where(root => root.ActiveSelf)];
        _covered.ForEach(root => root.SetActive(false));
    }

    protected override void OnDestroy()
    {
        if (_formerlyActive is { IsUnloading: false })
            Scenes.Active = _formerlyActive;
        foreach (var root in _covered.Where(root => root is { IsDestroyed: false, Scene.IsUnloading: false }))
            root.SetActive(true);
    }
}
