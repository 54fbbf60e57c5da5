namespace KVR.Engine;

/// <summary>The scenes that exist, by name, and those that are loaded.</summary>
public static class Scenes
{
    static readonly OrderedDictionary<string, Action> builders = [];
    static readonly List<Scene> loaded = [];
    static readonly List<SceneLoad> loading = [];

    /// <summary>The home of objects kept across loads. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>The scene that new parentless objects join: that of the last single load, until another is chosen.</summary>
    public static Scene Active { get; set; } = Open("");

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    public static IReadOnlyList<string> Names => builders.Keys;

    public static bool IsLoading => loading.Count > 0;

    /// <summary>Raised when a load has replaced every scene, after its callbacks: what the old scenes held may now go.</summary>
    public static event Action? Replaced;

    /// <summary>How many loads have replaced every scene.</summary>
    public static int Replacements { get; private set; }

    /// <summary>The last frame in which a load finished.</summary>
    internal static long FinishedIn { get; private set; } = -1;

    /// <summary>The roots of every loaded scene, oldest scene first, then the persistent ones.</summary>
    public static IEnumerable<SceneObject> Roots => loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Names a scene. The objects that <paramref name="build"/> makes come alive together when it returns.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    public static bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>The loaded scene of that name, unless it is on its way out.</summary>
    public static Scene? Get(string name) => loaded.Find(scene => scene.Name == name && !scene.IsUnloading);

    public static bool IsLoaded(string name) => Get(name) != null;

    /// <summary>Replaces every loaded scene by this one, on a later frame.</summary>
    public static SceneLoad Load(string name) => Request(name, replacesAll: true);

    /// <summary>Adds a scene to the loaded ones, on a later frame.</summary>
    public static SceneLoad Append(string name) => Request(name, replacesAll: false);

    /// <summary>Unloads a scene at the end of the frame, or as soon as it has arrived. False when there is no such scene.</summary>
    public static bool Unload(string name)
    {
        if (Get(name) is { } scene)
        {
            scene.IsUnloading = true;
            GameLoop.AtFrameEnd(() => Close([scene]));
            return true;
        }
        var pending = loading.Find(load => load.Name == name);
        pending?.OnCompleted(() => Unload(name));
        return pending != null;
    }

    /// <summary>The first component of a type in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots.Where(root => includeInactive || root.ActiveSelf)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Drops every scene and pending load at once and leaves one empty scene. Persistent objects stay.</summary>
    public static void Clear()
    {
        loading.Clear();
        Replace("");
    }

    /// <summary>Finishes the loads asked for before this frame, in the order they were asked for.</summary>
    internal static void FinishLoads()
    {
        for (var due = loading.Count; due > 0 && loading.Count > 0; due--)
        {
            var load = loading[0];
            var scene = load.ReplacesAll ? Replace(load.Name) : Open(load.Name);
            Guard.Run(() => Workshop.Build(scene, builders[load.Name]));
            loading.Remove(load);
            FinishedIn = Clock.Frame;
            load.Complete();
            ComponentSchedule.StartNew();
            if (!load.ReplacesAll)
                continue;
            Replacements++;
            Guard.Raise(Replaced);
        }
    }

    static SceneLoad Request(string name, bool replacesAll)
    {
        if (!Exists(name))
            throw new ArgumentException($"There is no scene named \"{name}\".");
        var load = new SceneLoad(name, replacesAll);
        loading.Add(load);
        return load;
    }

    static Scene Replace(string name)
    {
        Close([.. loaded]);
        // Closing the last scene leaves an empty one, for objects made while the old ones went.
        Close([.. loaded]);
        loaded.Clear();
        return Active = Open(name);
    }

    static Scene Open(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        return scene;
    }

    static void Close(List<Scene> scenes)
    {
        loaded.RemoveAll(scenes.Contains);
        if (scenes.Contains(Active))
            Active = loaded.FirstOrDefault() ?? Open("");
        Scene.Destroy(scenes);
    }
}
