namespace KVR.Engine;

/// <summary>A named function that builds one tree of objects.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds an instance, puts it in its place and only then lets it come alive.</summary>
    /// <param name="position">A world position; without one the instance keeps the local position it was built with.</param>
    public SceneObject Spawn(SceneObject? parent = null, Vector3? position = null, Vector3? angles = null) =>
        Workshop.Build(() =>
        {
            var instance = build();
            instance.Name = name + "(Copy)";
            if (parent != null)
                instance.SetParent(parent);
            if (position is { } place)
                instance.Position = place;
            if (angles is { } turn)
                instance.Angles = turn;
            return instance;
        });

    public override string ToString() => name;
}

/// <summary>A template known by a component on the root of its tree.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Object) where T : Component
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(SceneObject? parent = null, Vector3? position = null, Vector3? angles = null) =>
        base.Spawn(parent, position, angles).Get<T>()!;
}
