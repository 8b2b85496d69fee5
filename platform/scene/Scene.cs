namespace Platform;

/// <summary>The running scene, and the recipes of the scenes that can be loaded by name.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Recipes = [];

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Registers a recipe that answers with template roots. They enter the scene in that order.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> recipe) => Recipes[name] = recipe;

    /// <summary>Replaces all that is not kept across loads, at once. An unknown name is logged and changes nothing.</summary>
    public static bool Load(string name)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return false;
        }
        foreach (var root in RootList.FindAll(root => !root.SceneObject.IsKeptAcrossLoads))
            root.SceneObject.DestroyNow();

        Name = name;
        var roots = recipe().Select(Template.Validate).ToList();
        roots.ForEach(Admit);
        roots.ForEach(root => root.RefreshActivity());
        return true;
    }

    /// <summary>Loads in the next frame.</summary>
    public static async Task<bool> LoadAsync(string name)
    {
        await Task.Yield();
        return Load(name);
    }

    /// <summary>Brings a template tree itself, not a copy, into the scene.</summary>
    public static SceneObject Enter(SceneObject tree)
    {
        Admit(tree);
        tree.RefreshActivity();
        return tree;
    }

    /// <summary>The first active object of that name, or null.</summary>
    public static SceneObject? Find(string name) => FindAll<Transform>().Find(node => node.Name == name)?.SceneObject;

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in SearchedRoots(includeInactive))
            root.SceneObject.CollectInChildren(found, includeInactive);
        return found;
    }

    internal static void DestroyAll()
    {
        while (RootList is [.., var last])
        {
            RootList.RemoveAt(RootList.Count - 1);
            last.SceneObject.DestroyNow();
        }
    }

    private static IEnumerable<Transform> SearchedRoots(bool includeInactive) =>
        RootList.Where(root => includeInactive || root.SceneObject.ActiveSelf);

    private static void Admit(SceneObject tree)
    {
        if (tree.IsInScene)
            return;
        if (tree.Transform.Parent == null)
            RootList.Add(tree.Transform);
        tree.MarkInScene();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Recipes.Clear();
        RootList.Clear();
        Name = "";
    }
}
