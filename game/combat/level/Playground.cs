using Ravok;

/// <summary>The parent of everything that a level creates as it is played, so that one clear removes it all.</summary>
public sealed class Playground : Behaviour
{
    private static Playground? instance;

    public static Playground Instance =>
        instance = instance.OrNull() ?? Scene.Find<Playground>() ?? new SceneObject(nameof(Playground)).Add<Playground>();

    public static void BeParent(Transform transform) => transform.SetParent(Instance.Transform);

    public static void Clear()
    {
        foreach (var child in Instance.Transform.Children)
            child.SceneObject.Destroy();
        Current.Level?.Clear();
    }

    public static void DeactivatePlayground()
    {
        foreach (var child in Instance.Transform.Children.ToArray())
            child.SceneObject.SetActive(false);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => instance = null;
}
