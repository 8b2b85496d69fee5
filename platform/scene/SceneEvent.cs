/*
 * Invoke calls the live bindings first and the code listeners second, each in the order they were
 * added. Bind wraps the typed action in a delegate that takes its target as a plain object, so one
 * array holds bindings to different types, and Invoke casts back to that shape.
 */
namespace Platform;

/// <summary>An event that designers bind and code listens to.</summary>
public class SceneEvent : SceneEventBase
{
    /// <summary>A designer binding, which copies keep: <c>wave.onEnd.Bind(gate, g => g.Open())</c>.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> action) where TTarget : class =>
        AddBinding(target, action, (object bound) => action((TTarget)bound));

    public void AddListener(Action listener) => Add(listener);
    /// <summary>
    /// Drops every equal delegate, even one added twice.
    /// </summary>
    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke()
    {
        // Taken before the bindings run, so a listener that a binding adds waits for the next
        // Invoke.
        var listeners = Listeners;
        foreach (var binding in Bindings)
        {
            if (binding.IsLive)
                ((Action<object>)binding.Call)(binding.Target);
        }
        foreach (var listener in listeners)
            ((Action)listener)();
    }
}

/// <inheritdoc cref="SceneEvent"/>
public class SceneEvent<T> : SceneEventBase
{
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> action) where TTarget : class =>
        AddBinding(target, action, (object bound, T value) => action((TTarget)bound, value));

    /// <summary>
    /// Discards the value but keeps the two-argument shape that Invoke casts to.
    /// </summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> action) where TTarget : class =>
        AddBinding(target, action, (object bound, T _) => action((TTarget)bound));

    public void AddListener(Action<T> listener) => Add(listener);
    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value)
    {
        var listeners = Listeners;
        foreach (var binding in Bindings)
        {
            if (binding.IsLive)
                ((Action<object, T>)binding.Call)(binding.Target, value);
        }
        foreach (var listener in listeners)
            ((Action<T>)listener)(value);
    }
}
