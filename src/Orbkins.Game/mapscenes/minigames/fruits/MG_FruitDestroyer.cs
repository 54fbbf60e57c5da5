namespace KVR.MapScenes;

/// <summary>Destroys whatever enters the trigger on its object.</summary>
public sealed class MG_FruitDestroyer : Component
{
    protected override void OnCreate() => Object.Get<Shape>()!.TriggerEntered += other => other.Object.Destroy();
}
