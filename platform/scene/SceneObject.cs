namespace Platform;

/// <summary>A node of the scene or of a template: a transform and the components that give it a purpose.</summary>
public sealed partial class SceneObject : IDestroyable, ISceneNode
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    /// <summary>Makes an active root object in the running scene. <see cref="Template.Create"/> makes one outside it.</summary>
    public SceneObject(string name) : this(name, new Transform())
    {
        Scene.Enter(this);
    }

    internal SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>In the scene, switched on, and under parents that are all switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False for templates, which can be read and copied but never run.</summary>
    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => components;

    SceneObject ISceneNode.SceneObject => this;

    internal bool IsKeptAcrossLoads { get; private set; }

    /// <summary>Makes a child at the local origin. A child of a rect transform is a rect too, unless told otherwise.</summary>
    public SceneObject AddChild(string name, bool? rect = null)
    {
        var child = Template.Create(name, rect ?? Transform is RectTransform);
        child.Layer = Layer;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component. <paramref name="configure"/> runs before any of its run-time callbacks.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        if (!IsInScene)
            component.RunReset();
        configure?.Invoke(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Like <see cref="Destroy"/>, whatever the time scale.</summary>
    public void DestroyUnscaled(float delay) => Destruction.Schedule(this, delay, unscaled: true);

    public void DestroyNow()
    {
        if (IsDestroyed || isDying)
            return;
        isDying = true;
        RefreshActivity();
        DestroyTree();
        Transform.Detach();
    }

    /// <summary>Lets this root object survive scene loads.</summary>
    public void KeepAcrossLoads() => IsKeptAcrossLoads = true;

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);

    private void DestroyTree()
    {
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyTree();
        IsDestroyed = true;
    }
}
