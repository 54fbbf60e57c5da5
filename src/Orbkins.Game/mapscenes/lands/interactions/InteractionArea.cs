/*
 * Relays the enter and leave triggers of a shape as events that carry the other scene object.
 * AddCircle and AddBox create a child object with the shape first and this component second,
 * because OnCreate looks the shape up.
 */
namespace KVR.Interactions;

/// <summary>Tells when something enters and leaves the trigger shape on its object.</summary>
public sealed class InteractionArea : Component
{
    public event Action<SceneObject>? OnAreaEnter;
    public event Action<SceneObject>? OnAreaExit;

    public bool CanInteract { get; private set; }

    public static InteractionArea AddCircle(SceneObject parent, float radius) => Add(parent, new CircleShape { Radius = radius, IsTrigger = true });

    public static InteractionArea AddBox(SceneObject parent, float width, float height) =>
        Add(parent, new BoxShape { Size = new(width, height), IsTrigger = true });

    protected override void OnCreate()
    {
        var shape = Object.Get<Shape>();
        // The event is read when the trigger fires, so listeners that subscribe after creation are
        // still called.
        shape?.TriggerEntered += other => Report(canInteract: true, OnAreaEnter, other);
        shape?.TriggerLeft += other => Report(canInteract: false, OnAreaExit, other);
    }

    static InteractionArea Add(SceneObject parent, Shape shape) => new SceneObject("Interaction", parent).Add(shape).Object.Add<InteractionArea>();

    void Report(bool canInteract, Action<SceneObject>? listeners, Shape other)
    {
        // Set before the listeners run, so they already see the new value.
        CanInteract = canInteract;
        listeners?.Invoke(other.Object);
    }
}
