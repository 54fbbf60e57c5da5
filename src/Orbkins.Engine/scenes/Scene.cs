namespace KVR.Engine;

/// <summary>One loaded copy of a scene: the objects that its build function made, and those made in it since.</summary>
public sealed class Scene : IDestroyable
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether an unload has been asked for; it happens at the end of the frame.</summary>
    public bool IsUnloading { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal static void Destroy(List<Scene> scenes)
    {
        SceneObject.DestroyNow([.. scenes.SelectMany(scene => scene.RootList)]);
        foreach (var scene in scenes)
            scene.IsDestroyed = true;
    }
}
