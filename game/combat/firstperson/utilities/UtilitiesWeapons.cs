namespace Brannock.Kestavo;

public static class UtilitiesWeapons
{
    /// <summary>
    /// Leaves only the element at the index switched on, and answers with it; null for an index outside the list.
    /// </summary>
    public static T? SelectAndSetActive<T>(this IReadOnlyList<T>? array, int index) where T : Component
    {
        if (!array.IsValid())
            return null;
        foreach (var element in array)
            element.OrNull()?.SceneObject.SetActive(false);

        var selected = index >= 0 && index < array.Count ? array[index].OrNull() : null;
        selected?.SceneObject.SetActive(true);
        return selected;
    }
}
