namespace KVR.Core.Patterns;

/// <summary>A scene's manager. A second one simply takes over <see cref="Instance"/>.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static T? _instance;

    /// <summary>The one created last. Null outside the scenes that have one; code of those scenes need not check.</summary>
    public static T Instance => _instance.OrNull()!;

    protected override void OnCreate() => _instance = (T)this;
}
