/*
 * Collects the inventory items below it and gives each a reference to itself, once its caller
 * hands over the level controller.
 */
namespace Ravok;

/// <summary>Sets up the inventory items below it.</summary>
public sealed class UiInventoryController : Behaviour
{
    [NotCopied] public LevelController? levelController;
    [NotCopied] public List<UiInventoryItem> uiInventoryItems = [];

    public void Setup(LevelController levelController)
    {
        this.levelController = levelController;
        // Inactive items are included, as an item may start out hidden.
        var found = GetAllInChildren<UiInventoryItem>(includeInactive: true);
        // Appends, so call Setup once to keep each item listed once.
        uiInventoryItems.AddRange(found);
        found.ForEach(item => item.Setup(this));
    }
}
