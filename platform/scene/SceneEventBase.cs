namespace Platform;

/// <summary>What the scene events with and without a value share: designer bindings, then code listeners.</summary>
public abstract class SceneEventBase
{
    // Both arrays are replaced, never changed, so that a listener may add or remove listeners while it is being called.
    private protected Binding[] Bindings { get; private set; } = [];
    private protected Delegate[] Listeners { get; private set; } = [];

    public int BindingCount => Bindings.Length;
    public int ListenerCount => Listeners.Length;

    /// <summary>Removes the code listeners. Bindings stay.</summary>
    public void RemoveAllListeners() => Listeners = [];

    private protected void AddBinding(object target, Delegate action, Delegate call)
    {
        if (action.Target is { } closure && closure.GetType().GetFields().Any(field => !field.IsStatic))
            throw new ArgumentException("A binding must not capture: a copy would still call the original.", nameof(action));
        Bindings = [.. Bindings, new Binding(target, call)];
    }

    private protected void Add(Delegate listener) => Listeners = [.. Listeners, listener];
    private protected void Remove(Delegate listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    internal SceneEventBase CopyBindings(TreeCopier copier)
    {
        var copy = (SceneEventBase)Activator.CreateInstance(GetType())!;
        copy.Bindings = Array.ConvertAll(Bindings, binding => binding with { Target = copier.CopyValue(binding.Target)! });
        return copy;
    }

    private protected readonly record struct Binding(object Target, Delegate Call)
    {
        public bool IsLive => Target is not IDestroyable { IsDestroyed: true };
    }
}
