using System.Diagnostics.CodeAnalysis;

namespace Mervix;

public static partial class MonoEx
{
    public delegate float ReturnValue<in T>(T Obj);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this Array? self) => self is not { Length: > 0 };
    public static bool HasItem([NotNullWhen(true)] this Array? self) => self is { Length: > 0 };
    public static bool HasOneItem([NotNullWhen(true)] this Array? self) => self is { Length: 1 };

    public static int LastIndex(this Array self) => self.Length - 1;
    public static int LastIndex<T>(this List<T> self) => self.Count - 1;
    public static T? LastOne<T>(this List<T> self) => self.Count > 0 ? self[^1] : default;

    public static bool Contains(this Array? self, object? item) =>
        self != null && item != null && self.Cast<object>().Any(item.Equals);

    /// <summary>The element with the highest score; the earliest of equals.</summary>
    public static T? FindMax<T>(this IReadOnlyList<T>? self, ReturnValue<T> returnValueFunc) =>
        FindBest(self, returnValueFunc, 1);

    /// <summary>The element with the lowest score; the earliest of equals.</summary>
    public static T? FindMin<T>(this IReadOnlyList<T>? self, ReturnValue<T> returnValueFunc) =>
        FindBest(self, returnValueFunc, -1);

    public static T? RandomOne<T>(this List<T>? self, T? defaultValue = default) =>
        self is { Count: > 0 } ? Chance.Pick(self) : defaultValue;

    /// <summary>Unlike a list, an array must offer a choice: with a single element the answer is the default.</summary>
    public static T? RandomOne<T>(this T[]? self, T? defaultValue = default) =>
        self is { Length: > 1 } ? Chance.Pick(self) : defaultValue;

    /// <summary>Shuffles in place, drawing from the global generator unless another is given.</summary>
    public static List<T> Shuffle<T>(this List<T> self, Random? randomer = null)
    {
        for (var count = self.Count; count > 1; count--)
        {
            var other = randomer?.Next(count) ?? Chance.Range(0, count);
            (self[other], self[count - 1]) = (self[count - 1], self[other]);
        }
        return self;
    }

    private static T? FindBest<T>(IReadOnlyList<T>? items, ReturnValue<T> score, float sign)
    {
        if (items is not { Count: > 0 })
            return default;
        var best = items[0];
        for (var i = 1; i < items.Count; i++)
        {
            if (sign * score(best) < sign * score(items[i]))
                best = items[i];
        }
        return best;
    }
}
