namespace KVR.Core.Utils;

/// <summary>
/// Code that runs every frame, from the next one on, on a scene object of its own. It ends with the scene it was
/// started in. Each kind keeps a list of its live runners, so that they can be stopped by name.
/// </summary>
public abstract class FrameRunner<T> where T : FrameRunner<T>
{
    sealed class Hook(Action step) : Component
    {
        readonly long _bornIn = Clock.Frame;

        protected override void OnUpdate()
        {
            if (Clock.Frame > _bornIn)
                step();
        }
    }

    static SceneObject? _anchor;
    static List<T> _runners = [];

    readonly string m_functionName;
    protected readonly SceneObject m_sceneObject;

    protected FrameRunner(string functionName, bool stopAllWithSameName)
    {
        if (stopAllWithSameName)
            StopAll(functionName);
        Runners.Add((T)this);
        m_functionName = functionName;
        m_sceneObject = new SceneObject($"{typeof(T).Name} Object {functionName}");
        m_sceneObject.Add(new Hook(Update));
    }

    // The anchor dies with its scene, as the runners do, which shows that the list is stale.
    protected static List<T> Runners
    {
        get
        {
            if (_anchor.OrNull() is null)
            {
                _anchor = new SceneObject($"{typeof(T).Name}_Global");
                _runners = [];
            }
            return _runners;
        }
    }

    public abstract void Update();

    public void DestroySelf()
    {
        _runners.Remove((T)this);
        m_sceneObject.OrNull()?.SetActive(false);
        m_sceneObject.Destroy();
    }

    protected static T? Find(string functionName) => Runners.Find(runner => runner.m_functionName == functionName);

    protected static void StopAll(string functionName)
    {
        while (Find(functionName) is { } runner)
            runner.DestroySelf();
    }
}
