/*
 * Supplies font bytes to Font, which parses them through FontFace. Packaged unpacks one weight
 * from an assembly that is itself embedded as a resource and loaded on first use. Installed
 * searches the system's font folders and answers null when nothing is found, whereas a missing
 * packaged weight throws.
 */
using System.Reflection;

namespace Platform;

/// <summary>Finds the bytes of fonts: the game's own typeface, and installed ones for the scripts that it lacks.</summary>
internal static class FontFiles
{
    /// <summary>
    /// Order is preference: the query loops over names first, so DejaVuSans in the last folder
    /// beats Tahoma in the first.
    /// </summary>
    private static readonly string[] InstalledNames =
        ["DejaVuSans", "NotoSansArabic-Regular", "Tahoma", "Arial", "Arial Unicode"];

    private static readonly string[] InstalledFolders =
    [
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/System/Library/Fonts",
        "/Library/Fonts",
    ];

    /// <summary>
    /// Loading an assembly from bytes again would add another copy to the process, so the weights
    /// share this one.
    /// </summary>
    private static readonly Lazy<Assembly> Package = new(LoadPackage);

    /// <summary>The package's resource is an index of (path, offset, size) entries, followed by the files.</summary>
    public static byte[] Packaged(FontWeight weight)
    {
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        // The first number is the index's size without its own four bytes: at 200, the files start
        // at 204, and an entry with offset 1000 at 1204.
        var filesStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            // The hyphen keeps Bold from matching "-SemiBold.ttf". The enum's names must therefore
            // match the file names.
            if (!path.EndsWith($"-{weight}.ttf", StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"The typeface has no weight named {weight}.");
    }

    /// <summary>The first installed font that is known to have Persian letters, or null.</summary>
    public static byte[]? Installed()
    {
        var search = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        try
        {
            var paths =
                from name in InstalledNames
                from folder in InstalledFolders.Where(Directory.Exists)
                from path in Directory.EnumerateFiles(folder, $"{name}.ttf", search)
                select path;
            // The query runs only here, so its failures surface inside the try, and reading stops
            // after the first match.
            return paths.Select(File.ReadAllBytes).FirstOrDefault();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The installed fonts cannot be read: {exception.Message}");
            return null;
        }
    }

    private static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Typeface")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }
}
