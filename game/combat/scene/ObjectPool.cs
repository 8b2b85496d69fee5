using System.Diagnostics.CodeAnalysis;

namespace Ravok;

/// <summary>Keeps the components that callers hand back, last in and first out. It never makes one.</summary>
public sealed class ObjectPool<T>(int capacity) where T : Component
{
    private readonly Stack<T> pool = new(capacity);

    public int Count => pool.Count;

    public void Push(T obj) => pool.Push(obj);
    public bool TryPop([MaybeNullWhen(false)] out T objInstant) => pool.TryPop(out objInstant);

    /// <summary>Destroys the objects of all that it holds.</summary>
    public void Clear()
    {
        while (pool.TryPop(out var held))
            held.SceneObject.Destroy();
    }
}
