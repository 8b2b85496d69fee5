/// <summary>Keeps switched-off copies of a template and hands them out in the order in which they came back.</summary>
public abstract class PoolingSystemBase<T> : Behaviour where T : Component
{
    public T prefab = null!;
    public int initialSize = 10;

    private readonly Queue<T> pool = [];

    protected override void OnCreate()
    {
        for (var i = 0; i < initialSize; i++)
            pool.Enqueue(CreateCopy());
    }

    /// <summary>A copy that is placed first and switched on after. The pool grows when none is waiting.</summary>
    public virtual T GetGameObject(Vector3 position, Quaternion rotation)
    {
        var copy = pool.TryDequeue(out var waiting) ? waiting : CreateCopy();
        copy.Transform.SetPose(position, rotation);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    /// <summary>To be called exactly once for each use.</summary>
    public virtual void ReturnGameObject(T gameObj)
    {
        gameObj.SceneObject.SetActive(false);
        gameObj.Transform.SetParent(Transform);
        pool.Enqueue(gameObj);
    }

    private T CreateCopy()
    {
        var copy = prefab.Copy(Transform);
        copy.SceneObject.SetActive(false);
        return copy;
    }
}
