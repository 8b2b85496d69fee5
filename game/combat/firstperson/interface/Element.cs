/*
 * Looks up the game mode, character and inventory once on creation, then refreshes the equipped
 * weapon in every frame before calling Tick. Without an inventory Tick is never called.
 */
namespace Brannock.Kestavo.Interface;

/// <summary>A part of the HUD that reads the player's character in every frame.</summary>
public abstract class Element : Behaviour
{
    protected IGameModeService gameModeService = null!;
    protected CharacterBehaviour characterBehaviour = null!;
    protected InventoryBehaviour? inventoryBehaviour;
    protected WeaponBehaviour? equippedWeaponBehaviour;

    /// <summary>
    /// An override must call this first, or the inventory stays null and the element never ticks.
    /// </summary>
    protected override void OnCreate()
    {
        gameModeService = ServiceLocator.Current.Get<IGameModeService>();
        characterBehaviour = gameModeService.GetPlayerCharacter()!;
        inventoryBehaviour = characterBehaviour.OrNull()?.GetInventory();
    }

    /// <summary>
    /// Sealed so that derived elements put their work into Tick and cannot bypass the inventory
    /// check.
    /// </summary>
    protected sealed override void OnFrame()
    {
        if (!inventoryBehaviour.Exists())
            return;
        // Read anew in every frame because the player changes weapons; it may be null, which Tick
        // has to allow for.
        equippedWeaponBehaviour = inventoryBehaviour.GetEquipped();
        Tick();
    }

    protected virtual void Tick() { }
}
