namespace Platform;

/// <summary>Where a run keeps its files.</summary>
public static class AppFolders
{
    /// <summary>Holds the two folders below, and beside them the preferences, the device identifier and the log.</summary>
    public static string Root { get; private set; } = "";

    public static string Data => Path.Combine(Root, "data");
    public static string Cache => Path.Combine(Root, "cache");

    /// <summary>Deletes what it can of the files and folders in a folder.</summary>
    public static void Empty(string folder) => SafeFile.Try(() =>
    {
        foreach (var file in Directory.GetFiles(folder))
            SafeFile.Try(() => File.Delete(file));
        foreach (var inner in Directory.GetDirectories(folder))
            SafeFile.Try(() => Directory.Delete(inner, recursive: true));
    });

    internal static void Start(string root)
    {
        Root = root;
        try
        {
            Directory.CreateDirectory(Data);
            Directory.CreateDirectory(Cache);
            SafeFile.SweepUp(root);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Nothing can be saved in {root}: {exception.Message}");
        }
    }
}
