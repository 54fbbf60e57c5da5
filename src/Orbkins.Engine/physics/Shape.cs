namespace KVR.Engine;

/// <summary>
/// An area that queries find and that other shapes touch. It lies in its object's space, on its object's layer,
/// and moves with the nearest <see cref="Engine.Body"/> on or above its object, if there is one.
/// </summary>
public abstract class Shape : Component
{
    Geometry? local;
    Geometry world;
    int? placedAt;

    /// <summary>Another shape began to overlap this one, and at least one of the two is a trigger. Neither needs a body.</summary>
    public event Action<Shape>? TriggerEntered;

    /// <summary>Raised in every physics step for each such overlap.</summary>
    public event Action<Shape>? TriggerStayed;

    /// <summary>Such an overlap ended, also because the other shape was switched off or destroyed.</summary>
    public event Action<Shape>? TriggerLeft;

    /// <summary>This solid shape ran into another, or the other into it; one of the two has a dynamic body.</summary>
    public event Action<Shape>? Collided;

    /// <summary>A trigger only reports; a solid shape also stops bodies.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The layers it has contacts with. Two shapes touch only when each allows the other.</summary>
    public LayerMask Touches { get; set; } = LayerMask.All;

    public float Friction { get; set; } = 0.4f;

    public Body? Body => Object.GetInParents<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>The upright rectangle round the shape, in the world.</summary>
    public Rect Bounds => World.Area;

    /// <summary>Grows whenever the shape's own form changes.</summary>
    internal int Form { get; private set; }

    internal Geometry Local => local ??= Build().Transformed(Matrix3x2.CreateTranslation(Offset));

    internal ref readonly Geometry World
    {
        get
        {
            if (placedAt != Object.PlacementVersion)
                (world, placedAt) = (Local.Transformed(Object.WorldMatrix), Object.PlacementVersion);
            return ref world;
        }
    }

    internal bool ListensForTriggers => TriggerEntered is not null || TriggerStayed is not null || TriggerLeft is not null;

    /// <summary>The shapes that it overlapped at the last physics step.</summary>
    List<Shape> Overlapping => field ??= [];

    public bool Contains(Vector2 point) => World.Contains(point);

    /// <summary>The point itself when it is inside, else the nearest one on the edge.</summary>
    public Vector2 ClosestPoint(Vector2 point) => World.ClosestPoint(point);

    internal bool MayTouch(Shape other) => Touches.Has(other.Object.Layer) && other.Touches.Has(Object.Layer);

    internal void ReportCollision(Shape other) => Report(Collided, other);

    /// <summary>Any handler may switch either shape off, as a bullet does at its first hit.</summary>
    internal void ReportOverlaps(List<Shape> now)
    {
        for (var i = Overlapping.Count - 1; i >= 0 && IsRunning; i--)
        {
            if (i >= Overlapping.Count || now.Contains(Overlapping[i]))
                continue;
            var gone = Overlapping[i];
            Overlapping.RemoveAt(i);
            Report(TriggerLeft, gone);
        }
        foreach (var other in now)
        {
            if (IsRunning && other.IsRunning && !Overlapping.Contains(other))
            {
                Overlapping.Add(other);
                Report(TriggerEntered, other);
            }
            if (other.IsRunning)
                Report(TriggerStayed, other);
        }
    }

    private protected abstract Geometry Build();

    private protected void Reshape<T>(ref T measure, T value)
    {
        (measure, local, placedAt) = (value, null, null);
        Form++;
    }

    protected override void OnEnable() => Physics.Shapes.Add(this);

    protected override void OnDisable()
    {
        Physics.Shapes.Remove(this);
        Overlapping.Clear();
    }

    void Report(Action<Shape>? handlers, Shape other)
    {
        if (IsRunning && handlers is not null)
            Guard.Run(other, handlers);
    }
}
