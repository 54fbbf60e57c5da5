namespace KVR.Core.Utils;

// The children of a scene object.
public static partial class CoreUtils
{
    public static void DestroyChildren(SceneObject parent) => parent.DestroyChildren();

    /// <summary>Renames them first, so that a search by name in the same frame no longer finds them.</summary>
    public static void DestroyChildrenRandomizeNames(SceneObject parent) => parent.ForEach(child =>
    {
        child.Name = Dice.Range(10000, 99999).ToString();
        child.Destroy();
    });

    public static void SetAllChildrenLayer(SceneObject parent, int layer)
    {
        parent.Layer = layer;
        parent.ForEach(child => SetAllChildrenLayer(child, layer));
    }

    /// <summary>Fills a list with copies of a template. Each copy is handed to <paramref name="onSpawn"/> before it wakes.</summary>
    public static void SpawnRepetitiveInsideParent(Template template, SceneObject parent, int spawnCount, Action<int, SceneObject>? onSpawn,
        bool removeOlds = true, IReadOnlyCollection<SceneObject>? excludeFromDestroying = null)
    {
        if (removeOlds)
        {
            foreach (var old in parent.Children.Except(excludeFromDestroying ?? []).ToList())
                old.Destroy();
        }
        for (var index = 0; index < spawnCount; index++)
        {
            Workshop.Build(() =>
            {
                var copy = template.Spawn(parent);
                onSpawn?.Invoke(index, copy);
                return copy;
            });
        }
    }
}
