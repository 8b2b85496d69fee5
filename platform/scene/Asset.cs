namespace Platform;

/// <summary>Data that lives outside the scene and that copies share.</summary>
[Shared]
public abstract class Asset : IDestroyable
{
    public string Name { get; set; } = "";
    public bool IsDestroyed { get; private set; }

    /// <summary>Gives up the asset, and with it whatever the host holds for it.</summary>
    public void Destroy() => IsDestroyed = true;

    public override string ToString() => $"{GetType().Name} {Name}";
}
