namespace Platform;

/// <summary>A component that sizes or places rectangles, once a frame before the canvas is drawn.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Running = [];

    protected sealed override void OnEnable() => Running.Add(this);
    protected sealed override void OnDisable() => Running.Remove(this);

    /// <summary>Lays a tree out now, for code that reads sizes right after changing it.</summary>
    public static void Rebuild(Transform root)
    {
        // Sizes flow upwards and places downwards; a width that is handed down can change the height that comes back.
        Measure(root);
        Place(root);
    }

    internal static void RebuildAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var (layout, node) = (Running[i], Running[i].Transform);
            var isOutermost = Handlers.Find<Layout>(node.Parent?.SceneObject) == null;
            if (isOutermost && node.SceneObject.GetRunning<Layout>() == layout)
                Rebuild(node);
        }
    }

    private static void Measure(Transform node)
    {
        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive)
                Measure(child);
        }
        node.SceneObject.GetRunning<FitToContent>()?.Fit();
    }

    private static void Place(Transform node)
    {
        node.SceneObject.GetRunning<LayoutGroup>()?.Arrange();
        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive)
                Place(child);
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
