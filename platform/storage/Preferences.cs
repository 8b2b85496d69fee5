/*
 * Keeps ints, floats and texts in one static store, which getters and setters use in memory.
 * Setters and removals mark it as changed, and Save then writes it whole as JSON through SafeFile.
 * Load replaces the store with the file's content, so values set before it are lost.
 */
using System.Text;

namespace Platform;

/// <summary>Small values by key. A key holds one value of one kind; asking for another kind gives the fallback.</summary>
public static class Preferences
{
    private static Store store = new();
    private static bool isChanged;

    private static string FilePath => Path.Combine(AppFolders.Root, "preferences.json");

    public static bool Has(string key) =>
        store.ints.ContainsKey(key) || store.floats.ContainsKey(key) || store.texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => store.ints.GetValueOrDefault(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => store.floats.GetValueOrDefault(key, fallback);
    public static string GetString(string key, string fallback = "") => store.texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(store.ints, key, value);
    public static void SetFloat(string key, float value) => Set(store.floats, key, value);
    public static void SetString(string key, string value) => Set(store.texts, key, value);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first hit. With |= an
    /// absent key leaves an earlier unsaved change marked.
    /// </summary>
    public static void Delete(string key) =>
        isChanged |= store.ints.Remove(key) | store.floats.Remove(key) | store.texts.Remove(key);

    public static void DeleteAll() => (store, isChanged) = (new Store(), true);

    /// <summary>Writes what has changed. Pausing and quitting do so by themselves.</summary>
    public static void Save()
    {
        // A failed write leaves the mark set, so the next Save tries again.
        if (isChanged)
            isChanged = !SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(Json.Write(store, indented: true)));
    }

    internal static void Load()
    {
        (store, isChanged) = (new Store(), false);
        if (!File.Exists(FilePath))
            return;
        try
        {
            // A null result or a null section fails the pattern, and the exception lands in the
            // catch below, which leaves the new empty store in use.
            store = Json.Read<Store>(File.ReadAllText(FilePath)) is { ints: not null, floats: not null, texts: not null } stored
                ? stored
                : throw new FormatException("A section is missing.");
        }
        catch (Exception exception) when (exception is FormatException || SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences are damaged and were set aside: {exception.Message}");
            SafeFile.SetAside(FilePath);
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Clears the key from every kind first: after SetInt("a", 1), SetFloat("a", 2) leaves no
        // int behind, and GetInt gives its fallback.
        Delete(key);
        values[key] = value;
        isChanged = true;
    }

    private sealed class Store
    {
        public Dictionary<string, int> ints = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> texts = [];
    }
}
