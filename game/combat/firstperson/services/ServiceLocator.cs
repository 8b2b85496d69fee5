/*
 * Maps interface names to shared service objects. Bootstraper fills Current at start-up, and users
 * such as PlaySoundBehaviour call Get on it later, so registration has to come first.
 */
namespace Brannock.Kestavo;

/// <summary>The first-person layer's shared services, each under the name of its interface.</summary>
public sealed class ServiceLocator
{
    private readonly Dictionary<string, IGameService> services = [];

    public static ServiceLocator Current { get; set; } = new();

    [StartUp(StartUpPhase.Reset)]
    public static void Initialize() => Current = new ServiceLocator();

    public T Get<T>() where T : IGameService
    {
        // The key is the bare name of the type argument, so a service registered under its class
        // would not be found under its interface.
        var key = typeof(T).Name;
        if (services.TryGetValue(key, out var service))
            return (T)service;

        var problem = $"{key} not registered with {nameof(ServiceLocator)}";
        // Log.kill only writes an error, so the throw is what stops the caller; Get never returns
        // null for an unregistered service.
        Log.kill(problem);
        throw new InvalidOperationException(problem);
    }

    public void Register<T>(T service) where T : IGameService
    {
        var key = typeof(T).Name;
        // The first registration stays; a second one is logged and dropped.
        if (!services.TryAdd(key, service))
            Log.kill(
                $"Attempted to register service of type {key} which is already registered with the {nameof(ServiceLocator)}.");
    }

    public void Unregister<T>() where T : IGameService
    {
        var key = typeof(T).Name;
        if (!services.Remove(key))
            Log.kill($"Attempted to unregister service of type {key} which is not registered with the {nameof(ServiceLocator)}.");
    }
}
