using System.Globalization;

namespace Ravok;

/// <summary>The root of an item that can be bought. Each child is the whole item at one upgrade level.</summary>
public sealed class UpgradeController : Behaviour
{
    public const int NoFurtherUpgrade = -1;

    public int purchaseCost = 10;

    /// <summary>Element i is the price of going from level i to the next.</summary>
    public List<int> upgradeCost = [];

    /// <summary>The campaign level, counted from 0, from which the item is on sale.</summary>
    public int unlockLevelIndex;

    /// <summary>The number that the template's name starts with: 12 for "12" and for "12_Rifle".</summary>
    public int Id => int.Parse(Name.Split('_')[0], CultureInfo.CurrentCulture);
    public int PurchaseCost => purchaseCost;
    public int UnlockLevel => unlockLevelIndex;

    public int getCost(int index) => index < upgradeCost.Count ? upgradeCost[index] : NoFurtherUpgrade;

    /// <summary>An index past the last level gives the last.</summary>
    public SceneObject GetGameObjectByLevelIndex(int levelIndex) =>
        Transform.Child(Math.Min(levelIndex, Transform.ChildCount - 1)).SceneObject;

    public T? GetComponentFromLastChild<T>() where T : class => GetComponentFromChildAtIndex<T>(Transform.ChildCount - 1);

    public T? GetComponentFromChildAtIndex<T>(int index) where T : class =>
        index >= 0 && index < Transform.ChildCount ? Transform.Child(index).Get<T>() : null;

    public void ActivateByIndexLevel(int levelIndex) => Transform.Child(levelIndex).SceneObject.SetActive(true);

    public void DeactivateAll()
    {
        foreach (var level in Transform.Children)
            level.SceneObject.SetActive(false);
    }
}
