namespace Ravok.Playtest;

internal static class Discovery
{
    /// <summary>One instance of every concrete class of that kind in this tool.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
