/*
 * Links a scene object to its item, plays its animations and remembers its components. Setup has
 * to come first, since it sets the item and finds the animator; the two lookups fill their caches
 * on first use.
 */
namespace KVR.Items;

/// <summary>Sits on an equipped item's visual or on a placed building, and ties it to its item.</summary>
public class ItemSpawn : Component
{
    public enum AnimationType
    {
        Attack,
    }

    public event Action<AnimationType>? OnAnimationTriggered;

    // Perform effects ask for the weapon's components on every attack.
    readonly Dictionary<Type, Component> _components = [];
    /// <summary>
    /// Keyed by element type; each value is a T[] for its key.
    /// </summary>
    readonly Dictionary<Type, Array> _componentArrays = [];
    Animator? _animator;

    public ItemBase? Item { get; private set; }
    public Equipments.EquipType EquipType { get; set; }

    public void Setup(ItemBase item)
    {
        Item = item;
        // A repeated Setup starts afresh, so components added since then are found.
        _components.Clear();
        _componentArrays.Clear();
        _animator = Object.Get<Animator>();
    }

    public void PlayAnimation(AnimationType type)
    {
        if (_animator == null)
        {
            Log.Error($"{Object.Name}: Animator is null!");
            return;
        }

        // The trigger's name comes from the enum, so Attack fires "_Attack"; renaming a member
        // would break the link to the animator.
        _animator.SetTrigger($"_{type}");
        OnAnimationTriggered?.Invoke(type);
    }

    public T? GetComponentCached<T>() where T : Component
    {
        if (_components.GetValueOrDefault(typeof(T)).OrNull() is T cached)
            return cached;

        var component = Object.Get<T>();
        // A miss is not stored, so a component added later can still be found.
        if (component != null)
            _components[typeof(T)] = component;
        return component;
    }

    public T[] GetComponentsCached<T>() where T : Component
    {
        // An empty result is searched for again, but a filled one is kept until the next Setup.
        // Callers share that array and must not change it.
        if (_componentArrays.GetValueOrDefault(typeof(T)) is T[] { Length: > 0 } cached)
            return cached;

        T[] components = [.. Object.GetAll<T>()];
        _componentArrays[typeof(T)] = components;
        return components;
    }
}
