namespace Brannock.Kestavo;

public static class Loops
{
    /// <summary>Counts again before every step, so the action may add to the sequence or take from it.</summary>
    public static void ForEach<T>(this IEnumerable<T>? enumerable, Action<T> action)
    {
        if (enumerable == null)
            return;
        for (var i = 0; i < enumerable.Count(); i++)
            action(enumerable.ElementAt(i));
    }
}
