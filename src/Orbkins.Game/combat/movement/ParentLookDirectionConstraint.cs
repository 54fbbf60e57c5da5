/*
 * Sets its object's angles back to zero at the start and whenever a look direction changer or map
 * actor above it reports a turn, which undoes the rotation taken over from the carrier. Either
 * source may be missing.
 */
namespace KVR;

/// <summary>Keeps a label or a flag readable whichever way the figure that carries it faces.</summary>
public sealed class ParentLookDirectionConstraint : Component
{
    public MapActor? mapActor;

    ILookDirectionChanger? _turner;

    protected override void OnStart()
    {
        _turner = Object.GetInParents<ILookDirectionChanger>();
        _turner?.OnLookDirectionChanged += ResetRotation;
        // Replaces any value set beforehand, with null when no MapActorView is found.
        mapActor = Object.GetInParents<MapActorView>()?.MapActor;
        mapActor?.OnWorldDirectionChanged += OnActorTurned;
        ResetRotation();
    }

    protected override void OnDestroy()
    {
        _turner?.OnLookDirectionChanged -= ResetRotation;
        mapActor?.OnWorldDirectionChanged -= OnActorTurned;
    }

    void OnActorTurned(Vector3 direction) => ResetRotation();

    void ResetRotation() => Object.Angles = Vector3.Zero;
}
