namespace Platform;

/// <summary>Templates and assets by path. Each is made by its recipe on first use and kept for the run.</summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Lazy<object>> Entries = [];

    /// <summary>Every path, in the order of registration.</summary>
    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Registers the recipe of a template. A later recipe for the same path replaces the earlier one.</summary>
    public static void Register(string path, Func<SceneObject> recipe) => Add(path, () => Template.Validate(recipe()));

    /// <summary>Registers the recipe of an asset, which is named after the path's last segment unless it has a name.</summary>
    public static void Register(string path, Func<Asset> recipe) => Add(path, () =>
    {
        var asset = recipe();
        if (asset.Name.Length == 0)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return asset;
    });

    /// <summary>The asset, the template, or a component on the template's root; null when there is no such thing.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var resource = Entries.GetValueOrDefault(path)?.Value;
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }

    /// <summary>For recipes, whose references must not be missing.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    private static void Add(string path, Func<object> recipe) =>
        Entries[path] = new Lazy<object>(recipe, LazyThreadSafetyMode.None);

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Entries.Clear();
}
