namespace Mervix;

/// <summary>What all configuration assets share, whatever their type.</summary>
public abstract class StaticConfigBase : Asset
{
    /// <summary>Part of the key of the asset's saved data: raising it starts a fresh record.</summary>
    public int version = 1;

    /// <summary>Raised once when a new run starts. Generic classes can have no start-up hook of their own.</summary>
    private protected static event Action? Outdated;

    /// <summary>Runs once, inside the first read of the class's instance.</summary>
    protected virtual void OnInitialize() { }

    internal static T Load<T>() where T : Asset => Resources.Require<T>("Configs/" + typeof(T).Name);

    internal void Initialize() => OnInitialize();

    [StartUp(StartUpPhase.Reset)]
    private static void ForgetInstances()
    {
        Outdated?.Invoke();
        Outdated = null;
    }
}
