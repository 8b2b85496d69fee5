namespace Ravok;

public static class WeightedUtils
{
    /// <summary>One item by its share of the weights. Negative weights count as 0; without any weight all are alike.</summary>
    public static T? Pick<T>(IReadOnlyList<T>? items, Func<T, float> weight)
    {
        if (items is not { Count: > 0 })
            return default;
        var sum = items.Sum(item => MathF.Max(weight(item), 0));
        if (sum <= 0)
            return Chance.Pick(items);

        var mark = sum * Chance.Value;
        var total = 0f;
        foreach (var item in items)
        {
            total += MathF.Max(weight(item), 0);
            if (mark <= total)
                return item;
        }
        return items[^1];
    }
}
