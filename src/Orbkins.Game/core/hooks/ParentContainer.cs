namespace KVR.Core.Hooks;

/// <summary>Treats the children of its object as a list.</summary>
public sealed class ParentContainer : Component
{
    public int Count => Object.Children.Count;

    public SceneObject this[int index] => GetChild(index);

    /// <summary>The child of that name, or at a path of names with slashes between them.</summary>
    public SceneObject? this[string name] => name.Split('/').Aggregate((SceneObject?)Object, (parent, step) => parent?.FindChild(step));

    public SceneObject GetChild(int index) => Object.Children[index];

    public SceneObject GetTransform() => Object;

    public void Add(params IEnumerable<SceneObject> objects)
    {
        foreach (var each in objects.ToList())
            each.SetParent(Object, keepWorld: true);
    }

    /// <summary>Makes each object a root of its scene, whoever its parent was.</summary>
    public void Remove(SceneObject obj) => obj.SetParent(null, keepWorld: true);

    /// <inheritdoc cref="Remove(SceneObject)"/>
    public void Remove(IEnumerable<SceneObject> objects)
    {
        foreach (var each in objects.ToList())
            Remove(each);
    }

    public void RemoveAll() => RemoveAllExcept();

    public void RemoveAllExcept(params IEnumerable<SceneObject> kept) => Remove(Object.Children.Except(kept));

    /// <summary>The children stay listed until the end of the frame.</summary>
    public void DestroyAll() => DestroyAllExcept();

    public void DestroyAllExcept(params IEnumerable<SceneObject> kept)
    {
        foreach (var child in Object.Children.Except(kept))
            child.Destroy();
    }

    public void DestoryAllExcept(SceneObject kept) => DestroyAllExcept(kept);
}
