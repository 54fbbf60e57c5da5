namespace KVR.Core;

/// <summary>Ties the life of every service to the scene that holds this component.</summary>
public sealed class ServiceDisposer : Component
{
    protected override void OnDestroy() => ServiceLocator.DisposeAll();
}
