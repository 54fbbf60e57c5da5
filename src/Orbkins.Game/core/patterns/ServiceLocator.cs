namespace KVR.Core;

public interface IServiceLocation
{
    /// <summary>Runs when the service is dropped from the registry.</summary>
    void OnDispose();
}

/// <summary>The services that outlive every scene, each under the type it was registered as.</summary>
public static class ServiceLocator
{
    static readonly OrderedDictionary<Type, IServiceLocation> ServiceRegistry = [];

    /// <summary>Replaces an earlier instance without disposing it.</summary>
    public static void Register<TService>(TService serviceInstance) where TService : class, IServiceLocation =>
        ServiceRegistry[typeof(TService)] = serviceInstance;

    public static TService? Get<TService>() where TService : class, IServiceLocation
    {
        if (ServiceRegistry.TryGetValue(typeof(TService), out var service))
            return (TService)service;
        Log.Error($"{typeof(TService).FullName} is unregistered.");
        return null;
    }

    /// <summary>Swaps a registered service for a new one.</summary>
    public static void Refresh<TService>() where TService : class, IServiceLocation, new()
    {
        if (!ServiceRegistry.ContainsKey(typeof(TService)))
            return;
        Dispose<TService>(alsoRemove: true);
        Register(new TService());
    }

    public static void Dispose<TService>(bool alsoRemove) where TService : class, IServiceLocation
    {
        if (!ServiceRegistry.TryGetValue(typeof(TService), out var service))
            return;
        service.OnDispose();
        if (alsoRemove)
            ServiceRegistry.Remove(typeof(TService));
    }

    public static IServiceLocation[] GetAll() => [.. ServiceRegistry.Values];

    public static void DisposeAll()
    {
        foreach (var service in GetAll())
            service.OnDispose();
        ServiceRegistry.Clear();
    }
}
