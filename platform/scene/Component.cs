namespace Platform;

/// <summary>A part of a scene object. Game code derives from <see cref="Behaviour"/>, which adds the frame callbacks.</summary>
public abstract class Component : IDestroyable, ISceneNode
{
    [Copied] private bool enabled = true;
    private bool isCreated;
    private bool isFinishing;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsInPlay { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                Refresh();
        }
    }

    public T? Get<T>() where T : class => SceneObject.Get<T>();
    public T Require<T>() where T : class => SceneObject.Require<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);
    public T? GetInParents<T>(bool includeInactive = false) where T : class => SceneObject.GetInParents<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Destroys this component alone, at the end of the frame in which the scaled delay runs out.</summary>
    public void DestroyComponent(float delay = 0) => Destruction.Schedule(this, delay);

    public void DestroyComponentNow()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform goes only with its object.");
        Finish();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Design time: the component was just added to a template, and the recipe has not set its fields yet.</summary>
    protected virtual void OnReset() { }

    /// <summary>Design time: the template is complete.</summary>
    protected virtual void OnValidate() { }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void SetScheduled(bool scheduled) { }
    private protected virtual void Release() { }

    internal void RunReset() => OnReset();
    internal void RunValidate() => OnValidate();

    /// <summary>Runs whichever of the creation, enable and disable callbacks is due.</summary>
    internal void Refresh()
    {
        if (!isCreated && SceneObject.IsActive && !isFinishing)
        {
            isCreated = true;
            Guard.Run(this, static c => c.OnCreate());
        }

        var shouldRun = isCreated && enabled && SceneObject.IsActive && !isFinishing;
        if (shouldRun == IsInPlay)
            return;
        IsInPlay = shouldRun;
        SetScheduled(shouldRun);
        Guard.Run(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Finish()
    {
        if (isFinishing)
            return;
        isFinishing = true;
        Refresh();
        if (isCreated)
            Guard.Run(this, static c => c.OnDestroy());
        Release();
        IsDestroyed = true;
    }
}
