/*
 * Separates those who read or drive the character from the class that implements it. HUD elements
 * poll the getters in every frame, while the arms' animation events come in through the methods at
 * the end, which carry a reload, throw or melee forward at the moment the animation reaches it.
 */
namespace Brannock.Kestavo;

/// <summary>What the rest of the first-person layer knows of the player's character.</summary>
public abstract class CharacterBehaviour : Behaviour
{
    /// <summary>The shots of the current burst.</summary>
    public abstract int GetShotsFired();
    public abstract bool IsLowered();
    public abstract VirtualCamera GetCameraWorld();

    /// <summary>The camera that draws the arms and the weapon.</summary>
    public abstract Camera GetCameraDepth();
    /// <summary>
    /// HUD elements ask for this once, on creation, and keep the answer, so an implementation
    /// should go on using the same inventory object.
    /// </summary>
    public abstract InventoryBehaviour GetInventory();

    public abstract int GetGrenadesCurrent();
    public abstract int GetGrenadesTotal();
    public abstract int GetAdrenalinesCurrent();
    public abstract int GetAdrenalinesTotal();
    public abstract int GetTurretsCurrent();
    public abstract int GetTurretsTotal();

    /// <summary>Whether the player sprints.</summary>
    public abstract bool IsRunning();
    public abstract bool IsHolstered();
    public abstract bool IsCrouching();
    public abstract bool IsReloading();
    public abstract bool IsThrowingGrenade();
    public abstract bool IsMeleeing();
    /// <summary>
    /// Character settles this once per armed frame, so a reader that runs earlier in the frame
    /// still sees the previous answer.
    /// </summary>
    public abstract bool IsAiming();
    public abstract bool IsCursorLocked();
    public abstract bool IsTutorialTextVisible();
    /// <summary>
    /// X is sideways and Y is forward, negative for backwards.
    /// </summary>
    public abstract Vector2 GetInputMovement();
    public abstract Vector2 GetInputLook();
    public abstract SoundClip[] GetAudioClipsGrenadeThrow();
    public abstract SoundClip[] GetAudioClipsMelee();
    public abstract bool IsInspecting();
    public abstract bool IsHoldingButtonFire();

    // What the arms' animation events call.
    public abstract void EjectCasing();
    /// <summary>
    /// The amount comes from the animation event, so a reload animation can fill the magazine in
    /// steps.
    /// </summary>
    public abstract void FillAmmunition(int amount);
    public abstract void Grenade();
    public abstract void SetActiveMagazine(int active);
    public abstract void AnimationEndedBolt();
    public abstract void AnimationEndedReload();
    public abstract void AnimationEndedGrenadeThrow();
    public abstract void AnimationEndedMelee();
    public abstract void AnimationEndedInspect();
    public abstract void AnimationEndedHolster();
    public abstract void SetSlideBack(int back);
    public abstract void SetActiveKnife(int active);
}
