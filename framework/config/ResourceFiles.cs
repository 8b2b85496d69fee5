namespace Mervix;

/// <summary>The index of the resources, for finding everything in a folder.</summary>
public sealed class ResourceFiles : StaticConfig<ResourceFiles>
{
    /// <summary>Tells the index builder to leave out files without a number in their name.</summary>
    public bool justFilesWithId = true;

    public List<File> files = [];

    /// <summary>The first match in index order, or null.</summary>
    public static File? Find(string dire, bool subfolders, Predicate<File> match) =>
        InFolder(dire, subfolders).FirstOrDefault(file => match(file));

    /// <summary>A new list, sorted by id.</summary>
    public static List<File> FindAll(string dire, bool subfolders) => FindAll(dire, subfolders, _ => true);

    /// <inheritdoc cref="FindAll(string, bool)"/>
    public static List<File> FindAll(string dire, bool subfolders, Predicate<File> match) =>
        [.. InFolder(dire, subfolders).Where(file => match(file)).OrderBy(file => file.Id)];

    private static IEnumerable<File> InFolder(string dire, bool subfolders)
    {
        var folder = dire.EndsWith('/') ? dire : dire + "/";
        return Instance.files.Where(file =>
            subfolders ? file.dire?.StartsWith(folder, StringComparison.OrdinalIgnoreCase) == true : file.dire == folder);
    }

    public sealed class File
    {
        /// <summary>The path by which the resource is loaded.</summary>
        public string path = "";

        /// <summary>The folder, ending with a slash.</summary>
        public string dire = "";

        public string name = "";
        public List<string> tags = [];
        public List<int> ids = [];

        public int Id => ids.Count > 0 ? ids[0] : -1;
    }
}
