using System.Diagnostics.CodeAnalysis;

namespace KVR.Engine;

/// <summary>A node of a scene's tree: a name, a place, children, and components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool dormant;

    /// <summary>Makes an active object. One without a parent joins the scene being built, or else the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Scene = parent?.Scene ?? Workshop.Scene ?? Scenes.Active;
        Layer = parent?.Layer ?? 0;
        Siblings.Add(this);
        dormant = Workshop.Holds(this);
        ActiveInTree = !dormant && (parent?.ActiveInTree ?? true);
        Revision++;
    }

    /// <summary>Grows whenever any object is made, moved in the tree, switched or destroyed.</summary>
    public static int Revision { get; private set; }

    public string Name { get; set; }

    /// <summary>The layer number, for cameras and physics queries. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and everything above it are switched on.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object, or one above it, goes at the end of this frame or has gone.</summary>
    public bool IsDoomed { get => field || Parent?.IsDoomed == true; private set; }

    /// <summary>The position among its siblings; later siblings are drawn on top. Values past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Revision++;
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Refresh([this]);
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        var placement = (Position, Angles, WorldScale);
        MoveTo(parent, parent?.Scene ?? Scene);
        if (keepWorld)
            (Position, Angles, WorldScale) = placement;
    }

    /// <summary>Makes this a root that no scene load removes.</summary>
    public void KeepAcrossLoads() => MoveTo(null, Scenes.Persistent);

    /// <summary>Whether this is <paramref name="ancestor"/> or stands anywhere below it.</summary>
    public bool IsInside(SceneObject ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Collect(tree);
        return tree;
    }

    /// <summary>Attaches a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Revision++;
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) != null;

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it. Branches that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every match on this object and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
    [
        .. components.OfType<T>(),
        .. children.Where(child => includeInactive || child.ActiveSelf).SelectMany(child => child.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>Removes the object and its tree at the end of the frame. Twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        GameLoop.AtFrameEnd(DestroyNow);
    }

    /// <summary>Destroys the object after some seconds of game time, whether or not it is active then.</summary>
    public void Destroy(float seconds) => Tween.Pause(this, seconds).OnComplete(Destroy);

    public override string ToString() => Name;

    internal void DestroyNow() => DestroyNow([this]);

    /// <summary>Disables every component of the trees before it destroys any.</summary>
    internal static void DestroyNow(List<SceneObject> roots)
    {
        roots.RemoveAll(root => root.IsDestroyed);
        foreach (var root in roots)
            root.IsDoomed = root.dormant = true;
        Refresh(roots);

        var doomed = roots.SelectMany(root => root.Tree()).ToList();
        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            component.Finish();
        foreach (var each in roots.SelectMany(root => root.Tree()))
            each.IsDestroyed = true;
        foreach (var root in roots)
            root.Siblings.Remove(root);
        Revision++;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        Revision++;
    }

    /// <summary>Lets freshly built objects come alive together.</summary>
    internal static void Release(List<SceneObject> built)
    {
        var tops = built.FindAll(each => each.Parent is not { dormant: true });
        foreach (var each in built)
            each.dormant = false;
        Refresh(tops);
    }

    /// <summary>Brings inherited activity up to date, then creates every newly active component before it enables any.</summary>
    static void Refresh(List<SceneObject> tops)
    {
        Revision++;
        var affected = new List<Component>();
        foreach (var top in tops)
            top.Propagate(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.SyncEnabled();
    }

    void Propagate(List<Component> affected)
    {
        var active = ActiveSelf && !dormant && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }

    void MoveTo(SceneObject? parent, Scene scene)
    {
        Siblings.Remove(this);
        Parent = parent;
        if (scene != Scene)
        {
            foreach (var each in Tree())
                each.Scene = scene;
        }
        Siblings.Add(this);
        MarkMoved();
        Refresh([this]);
    }

    void Collect(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in children)
            child.Collect(tree);
    }
}
