namespace Brannock.Kestavo;

/// <summary>What the character and the HUD know of the equipped weapon.</summary>
public abstract class WeaponBehaviour : Behaviour
{
    public abstract Sprite? GetSpriteBody();
    public abstract float GetMultiplierMovementSpeed();

    public abstract SoundClip? GetAudioClipHolster();
    public abstract SoundClip? GetAudioClipUnholster();
    public abstract SoundClip? GetAudioClipReload();
    public abstract SoundClip? GetAudioClipReloadEmpty();
    public abstract SoundClip? GetAudioClipReloadOpen();
    public abstract SoundClip? GetAudioClipReloadInsert();
    public abstract SoundClip? GetAudioClipReloadClose();
    public abstract SoundClip? GetAudioClipFireEmpty();
    public abstract SoundClip? GetAudioClipBoltAction();
    public abstract SoundClip? GetAudioClipFire();

    public abstract int GetAmmunitionCurrent();
    public abstract int GetAmmunitionTotal();

    /// <summary>Whether a reload is a cycle of opening, inserting cartridge by cartridge, and closing.</summary>
    public abstract bool HasCycledReload();

    /// <summary>The animator of the weapon's own moving parts.</summary>
    public abstract Animator GetAnimator();
    public abstract bool CanReloadAimed();
    public abstract bool IsAutomatic();
    public abstract bool HasAmmunition();
    public abstract bool IsFull();
    public abstract bool IsBoltAction();
    public abstract bool GetAutomaticallyReloadOnEmpty();
    public abstract float GetAutomaticallyReloadOnEmptyDelay();
    public abstract bool CanReloadWhenFull();

    /// <summary>In rounds a minute.</summary>
    public abstract float GetRateOfFire();
    public abstract float GetFieldOfViewMultiplierAim();
    public abstract float GetFieldOfViewMultiplierAimWeapon();

    /// <summary>The state machine that the arms play while they hold this weapon.</summary>
    public abstract AnimationController? GetAnimatorController();
    public abstract WeaponAttachmentManagerBehaviour GetAttachmentManager();

    /// <summary>One shot. Refusing to fire an empty weapon is the caller's business.</summary>
    public abstract void Fire(float spreadMultiplier = 1);
    public abstract void Reload();

    /// <summary>Adds cartridges; 0 fills the magazine.</summary>
    public abstract void FillAmmunition(int amount);
    public abstract void SetSlideBack(int back);
    public abstract void EjectCasing();
}
