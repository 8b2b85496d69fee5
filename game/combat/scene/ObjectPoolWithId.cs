using System.Diagnostics.CodeAnalysis;

namespace Ravok;

/// <summary>A pool for each id. An id's pool comes into being with the first <see cref="TryPop"/> for it.</summary>
public sealed class ObjectPoolWithId<T>(int capacity) where T : Component
{
    private readonly Dictionary<int, ObjectPool<T>> pools = [];

    /// <summary>The initial capacity of the pools made from now on.</summary>
    public int Capacity { get; set; } = capacity;

    /// <exception cref="KeyNotFoundException">Nothing was ever asked for under this id.</exception>
    public void Push(int id, T obj) => pools[id].Push(obj);

    public bool TryPop(int id, [MaybeNullWhen(false)] out T objInstant)
    {
        if (!pools.TryGetValue(id, out var pool))
            pools[id] = pool = new ObjectPool<T>(Capacity);
        return pool.TryPop(out objInstant);
    }

    public void Clear()
    {
        foreach (var pool in pools.Values)
            pool.Clear();
        pools.Clear();
    }
}
