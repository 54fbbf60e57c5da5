namespace KVR.Engine;

/// <summary>Keeps objects dormant while a tree is built, so that no component wakes before its references are wired.</summary>
public static class Workshop
{
    static List<SceneObject>? held;

    /// <summary>The scene being built, if any.</summary>
    internal static Scene? Scene { get; private set; }

    /// <summary>Runs <paramref name="build"/>; the objects it makes come alive when the outermost build ends.</summary>
    public static T Build<T>(Func<T> build)
    {
        var result = default(T)!;
        Build(null, () => result = build());
        return result;
    }

    internal static void Build(Scene? scene, Action build)
    {
        if (held != null)
        {
            build();
            return;
        }

        var built = held = [];
        Scene = scene;
        try
        {
            build();
        }
        catch
        {
            // A half-wired tree must not come alive.
            SceneObject.DestroyNow([.. built]);
            throw;
        }
        finally
        {
            (held, Scene) = (null, null);
        }
        SceneObject.Release(built);
    }

    internal static bool Holds(SceneObject made)
    {
        held?.Add(made);
        return held != null;
    }
}
