namespace Ravok.Content;

/// <summary>The designers' JSON files under <c>tables/</c>, which are built into the assembly.</summary>
public static class Tables
{
    /// <summary>Each with its folders below <c>tables/</c>.</summary>
    public static IEnumerable<string> FileNames =>
        typeof(Tables).Assembly.GetManifestResourceNames().Select(name => name.Replace('\\', '/'));

    public static T Read<T>(string fileName) => Json.ReadTable<T>(fileName, Text(fileName));

    public static string Text(string fileName)
    {
        var assembly = typeof(Tables).Assembly;
        var name = assembly.GetManifestResourceNames().FirstOrDefault(name => name.Replace('\\', '/') == fileName)
            ?? throw new FileNotFoundException($"There is no table {fileName}.");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
