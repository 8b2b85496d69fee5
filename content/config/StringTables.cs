namespace Ravok.Content;

/// <summary>Offers every file under <c>tables/LocalKit/</c> as a string table of the same path.</summary>
public static class StringTables
{
    private const string Folder = "LocalKit/";

    [StartUp(StartUpPhase.Register)]
    public static void Register()
    {
        foreach (var file in Tables.FileNames.Where(file => file.StartsWith(Folder)).Order(StringComparer.Ordinal))
            Resources.Register(Path.ChangeExtension(file, null), () => new TextAsset(Tables.Text(file)));
    }
}
