namespace KVR.Combat;

/// <summary>Walks a character round the scene's obstacles to one place at a time.</summary>
public sealed class MovePathAgent : PathAgent, ILookDirectionChanger
{
    public event Action? OnMoveStarted;
    public event Action? OnReachedDestination;
    public event Action? OnLookDirectionChanged;

    Action? _onArrived;

    public MovePathAgent() => (MaxSpeed, EndReachedDistance) = (5, 2);

    /// <summary>Ignored while it is on its way somewhere.</summary>
    public void SetDestination(Vector3 position, Action? onArrived)
    {
        if (HasPath)
            return;
        if (TryGoTo(position.XY()) && CanMove)
            OnMoveStarted?.Invoke();
        SetLookDirectionByPos(position);
        _onArrived = onArrived;
    }

    public void SetLookDirectionByPos(Vector3 position)
    {
        Object.LookTo(position);
        OnLookDirectionChanged?.Invoke();
    }

    public void SetSpeed(float value) => MaxSpeed = value;

    public void SetReachDistance(float distance) => EndReachedDistance = distance;

    protected override void OnTargetReached()
    {
        // Either listener may send it somewhere new.
        var onArrived = _onArrived;
        _onArrived = null;
        OnReachedDestination?.Invoke();
        onArrived?.Invoke();
    }
}
