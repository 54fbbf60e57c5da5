namespace KVR.Engine;

/// <summary>
/// A place and size that the main camera takes. Of the active rigs, the one of highest priority leads,
/// and among equals the newest; when it goes, the one before it leads again.
/// </summary>
public sealed class CameraRig : Component
{
    static readonly List<CameraRig> running = [];

    public static CameraRig? Leading
    {
        get
        {
            CameraRig? best = null;
            foreach (var rig in running)
                best = best is null || rig.Priority >= best.Priority ? rig : best;
            return best;
        }
    }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 10;

    public int Priority { get; set; }

    public SceneObject? Follow { get; set; }

    /// <summary>Roughly the seconds it takes to catch up with what is followed; 0 sticks to it.</summary>
    public float Damping { get; set; } = 0.3f;

    /// <summary>The view stays inside this shape's bounds, and is centred on them where it is the larger.</summary>
    public Shape? Confine { get; set; }

    /// <summary>Jumps there at once, and the main camera too if this rig leads.</summary>
    public void ForcePosition(Vector3 position)
    {
        Object.Position = position;
        Steer(Camera.Main, 0);
    }

    internal static void Steer(Camera? camera, float seconds)
    {
        if (camera is null || Leading is not { } rig)
            return;
        rig.Chase(seconds);
        camera.Size = rig.Size;
        camera.Object.Position = rig.Confined(rig.Object.Position.XY(), camera.View.Size).WithZ(rig.Object.Position.Z);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    void Chase(float seconds)
    {
        if (Follow.OrNull() is not { } target)
            return;
        var share = Damping <= 0 ? 1 : 1 - MathF.Exp(-3 * seconds / Damping);
        var goal = target.Position.XY() + (target.Get<Body>()?.DrawingLag ?? default);
        Object.Position = Vector2.Lerp(Object.Position.XY(), goal, share).WithZ(Object.Position.Z);
    }

    Vector2 Confined(Vector2 centre, Vector2 viewSize)
    {
        if (Confine.OrNull() is not { Bounds: var area })
            return centre;
        var play = Vector2.Max(Vector2.Zero, (area.Size - viewSize) / 2);
        return Vector2.Clamp(centre, area.Center - play, area.Center + play);
    }
}
