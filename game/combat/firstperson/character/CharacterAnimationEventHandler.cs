/*
 * Relays each animation event to the player's character, which does the actual work. The character
 * is fetched once from the game mode service on creation, and the handlers pass their arguments on
 * unchanged.
 */
namespace Brannock.Kestavo;

/// <summary>Hands the events of the arms' animations on to the character.</summary>
public sealed class CharacterAnimationEventHandler : Behaviour
{
    private CharacterBehaviour? playerCharacter;

    /// <summary>
    /// Goes through OrNull so that the handlers below, with their null-conditional calls, do
    /// nothing when there is no character.
    /// </summary>
    private CharacterBehaviour? Character => playerCharacter.OrNull();

    /// <summary>
    /// Looked up only here, so the character must already be known to the service, and one that
    /// replaces it later is not picked up.
    /// </summary>
    protected override void OnCreate() => playerCharacter = ServiceLocator.Current.Get<IGameModeService>().GetPlayerCharacter();

    public void OnEjectCasing() => Character?.EjectCasing();
    public void OnAmmunitionFill(int amount) => Character?.FillAmmunition(amount);
    public void OnSetActiveKnife(int active) => Character?.SetActiveKnife(active);
    public void OnGrenade() => Character?.Grenade();
    public void OnSetActiveMagazine(int active) => Character?.SetActiveMagazine(active);
    public void OnAnimationEndedBolt() => Character?.AnimationEndedBolt();
    public void OnAnimationEndedReload() => Character?.AnimationEndedReload();
    public void OnAnimationEndedGrenadeThrow() => Character?.AnimationEndedGrenadeThrow();
    public void OnAnimationEndedMelee() => Character?.AnimationEndedMelee();
    public void OnAnimationEndedInspect() => Character?.AnimationEndedInspect();
    public void OnAnimationEndedHolster() => Character?.AnimationEndedHolster();
    public void OnSlideBack(int back) => Character?.SetSlideBack(back);
}
