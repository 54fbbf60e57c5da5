namespace KVR.Combat;

/// <summary>Keeps a list of the entities that its object can see.</summary>
public abstract class TargetScanner : Component
{
    readonly List<SceneObject> _visibleTargets = [];

    public LayerMask TargetLayer { get; init; } = Cts.EntityLayer;
    public LayerMask ObstacleLayer { get; init; } = Cts.ObstacleLayer;

    public bool HaveTargets() => _visibleTargets.Count > 0;

    public IReadOnlyList<SceneObject> GetTargets() => _visibleTargets;

    protected bool IsHidden(SceneObject target, SceneObject from) =>
        Physics.Ray(from.Position.XY(), target.Position.XY(), ObstacleLayer) is not null;

    protected abstract IEnumerable<SceneObject> Look();

    /// <summary>Looks at once, and then every so many seconds.</summary>
    protected void StartScanning(float period)
    {
        StopAllRoutines();
        Scan();
        Repeat(Scan, period, period);
    }

    void Scan()
    {
        _visibleTargets.Clear();
        _visibleTargets.AddRange(Look());
    }
}
