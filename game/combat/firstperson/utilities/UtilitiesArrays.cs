using System.Diagnostics.CodeAnalysis;

namespace Brannock.Kestavo;

public static class UtilitiesArrays
{
    public static bool IsValid<T>([NotNullWhen(true)] this IReadOnlyList<T>? array) => array is { Count: > 0 };

    /// <summary>A random element, or null when there is none.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? array) where T : class => array.IsValid() ? Chance.Pick(array) : null;
}
