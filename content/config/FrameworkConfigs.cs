using System.Text.RegularExpressions;
using Mervix;

namespace Ravok.Content;

/// <summary>The framework's configuration assets.</summary>
public static partial class FrameworkConfigs
{
    [StartUp(StartUpPhase.Register)]
    public static void Register()
    {
        Resources.Register("Configs/Core", () => new Core(Tables.Read<Core.SecurityOptions>("core.json")));
        Resources.Register("Configs/ResourceFiles", Index);
    }

    // Made on first use, when everything has been registered.
    private static ResourceFiles Index() => new() { justFilesWithId = false, files = [.. Resources.Paths.Select(Describe)] };

    /// <summary>
    /// The numbers in a resource's name are its ids and the words its tags: "Musics/2_menu" is id 2, tag "menu".
    /// </summary>
    private static ResourceFiles.File Describe(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var parts = Separators().Split(name).Where(part => part.HasContent()).ToLookup(part => int.TryParse(part, out _));
        return new ResourceFiles.File
        {
            path = path,
            dire = path[..^name.Length],
            name = name,
            ids = [.. parts[true].Select(int.Parse)],
            tags = [.. parts[false]],
        };
    }

    [GeneratedRegex("[ _.-]")]
    private static partial Regex Separators();
}
