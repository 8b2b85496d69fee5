/*
 * Plays "Bolt Action" on the equipped weapon's animator whenever the arms enter this state, and
 * does nothing when the character, inventory or weapon is missing.
 */
namespace Brannock.Kestavo;

/// <summary>Works the weapon's own bolt when the arms start to.</summary>
public sealed class BoltBehaviour : StateHook
{
    private CharacterBehaviour? playerCharacter;
    private InventoryBehaviour? playerInventoryBehaviour;

    public override void OnEnter(Animator animator)
    {
        playerCharacter ??= ServiceLocator.Current.Get<IGameModeService>().GetPlayerCharacter();
        playerInventoryBehaviour ??= playerCharacter?.GetInventory();
        playerInventoryBehaviour?.GetEquipped().OrNull()?.GetAnimator().Play("Bolt Action");
    }
}
