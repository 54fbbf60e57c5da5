namespace KVR.Engine;

/// <summary>Carries its object along a way through the scene's <see cref="NavigationGrid"/>, or straight where there is none.</summary>
public class PathAgent : Component
{
    Queue<Vector2> path = [];
    Vector2 destination;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>So near to its destination, it has arrived.</summary>
    public float EndReachedDistance { get; set; }

    public bool CanMove { get; set; } = true;

    public bool HasPath => path.Count > 0;

    /// <summary>False, and it stays where it is, when no way leads there.</summary>
    public bool TryGoTo(Vector2 place)
    {
        destination = place;
        path = new(Scenes.Find<NavigationGrid>() is { } grid ? grid.FindPath(Object.Position.XY(), place) ?? [] : [place]);
        return HasPath;
    }

    protected virtual void OnTargetReached() { }

    protected override void OnFixedStep()
    {
        if (!CanMove || !path.TryPeek(out var next))
            return;
        var position = Maths.MoveTowards(Object.Position.XY(), next, MaxSpeed * Clock.FixedDelta);
        Object.Position = position.WithZ(Object.Position.Z);
        if (position == next)
            path.Dequeue();
        if (HasPath && Vector2.Distance(position, destination) > EndReachedDistance)
            return;
        path.Clear();
        OnTargetReached();
    }
}
