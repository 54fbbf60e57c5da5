/*
 * Turns its object into a circular trigger on the entity layer and remembers one component of the
 * wanted type among those that enter.
 */
namespace KVR.Interactions;

/// <summary>Holds on to the first <typeparamref name="T"/> that comes within reach, until it leaves.</summary>
public class ObjectInteractions<T> : Component where T : Component
{
    public T? Interaction { get; private set; }

    protected override void OnCreate()
    {
        Object.Layer = Cts.EntityLayerInt;
        var reach = Object.GetOrAdd<CircleShape>();
        (reach.Radius, reach.IsTrigger) = (Cts.UnitInteractionCircleRadius, true);
        reach.TriggerEntered += other => Interaction = Interaction.OrNull() ?? other.Object.Get<T>();
        // Only the departure of the held object clears it; others leaving change nothing.
        reach.TriggerLeft += other => Interaction = other.Object == Interaction?.Object ? null : Interaction;
    }
}

public sealed class ConstructionGhostInteraction : ObjectInteractions<ConstructionGhost>;
