/*
 * Keeps one root object alive across scene loads and moves other objects under it or out again.
 * OnCreate must have run on a root before Add or Remove is called, since both go through Instance.
 */
namespace KVR.Core.Hooks;

/// <summary>The root whose children survive every scene load. A second root removes itself.</summary>
public sealed class PersistentObjects : Component
{
    static PersistentObjects? instance;

    public static PersistentObjects Instance => instance.OrNull()!;

    public static void Add(SceneObject obj) => obj.SetParent(Instance.Object);

    public static void Remove(SceneObject obj, SceneObject? newParent = null) => Remove(obj.Name, newParent);

    public static void Remove(string objName, SceneObject? newParent = null) => Instance.Object.FindChild(objName)?.SetParent(newParent);

    protected override void OnCreate()
    {
        // OrNull is tested rather than the bare field, so that a destroyed root does not block its
        // successor.
        if (instance.OrNull() is not null)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossLoads();
    }
}
