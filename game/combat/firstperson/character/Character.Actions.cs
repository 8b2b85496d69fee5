/*
 * Decides which weapon actions the character may start, and starts them. The input handlers ask a
 * Can method first and then call the matching start method, which raises a flag and plays an
 * animator state; the AnimationEnded overrides lower the flags. Fire can go on to work the bolt or
 * to schedule an automatic reload. Equip is a routine that puts the old weapon away before it
 * takes the new one.
 */
using Qel;

namespace Brannock.Kestavo;

// Each action raises a flag that blocks the others, and only the end event of its animation lowers the flag again.
// The animator sends that event for a clip that is cut short too, as an inspection is by the automatic reload.
public sealed partial class Character
{
    private const float QuickFade = 0.05f;
    private const float ThrowingArmFade = 0.15f;
    private const float SidewaysTolerance = 0.01f;

    private bool holstered;
    private bool reloading;
    private bool inspecting;
    private bool throwingGrenade;
    private bool meleeing;
    private bool holstering;
    private bool bolting;
    private float lastShotTime;
    private int shotsFired;
    private Routine? weaponChange;

    /// <summary>A rig without any weapon can look around and do nothing else.</summary>
    private bool IsArmed => equippedWeapon.Exists();
    /// <summary>
    /// Being unarmed counts as busy and is tested first, so conditions that follow !IsBusy can use
    /// equippedWeapon. Holstering is left out and has to be tested separately.
    /// </summary>
    private bool IsBusy => !IsArmed || meleeing || throwingGrenade || reloading || bolting || inspecting;
    private bool IsReady => !IsBusy && !holstered && !holstering;

    /// <summary>No reload may start meanwhile: it would run on into the hands of the next weapon.</summary>
    private bool IsChangingWeapon => weaponChange is { IsRunning: true };
    /// <summary>
    /// The rate is in shots a minute: 600 gives 60 / 600, so more than 0.1 seconds must have passed
    /// since the last shot.
    /// </summary>
    private bool HasCycled => Clock.Time - lastShotTime > 60 / equippedWeapon.GetRateOfFire();

    /// <summary>
    /// An animation event that arrives with no weapon in hand is ignored, here and in the overrides
    /// below.
    /// </summary>
    public override void EjectCasing() => equippedWeapon.OrNull()?.EjectCasing();
    public override void FillAmmunition(int amount) => equippedWeapon.OrNull()?.FillAmmunition(amount);
    public override void SetSlideBack(int back) => equippedWeapon.OrNull()?.SetSlideBack(back);
    public override void SetActiveMagazine(int active) => equippedWeaponMagazine.OrNull()?.SceneObject.SetActive(active != 0);
    public override void SetActiveKnife(int active) => knife.OrNull()?.SetActive(active != 0);

    public override void AnimationEndedBolt() => UpdateBolt(false);
    public override void AnimationEndedReload() => reloading = false;
    public override void AnimationEndedGrenadeThrow() => throwingGrenade = false;
    public override void AnimationEndedMelee() => meleeing = false;
    public override void AnimationEndedInspect() => inspecting = false;
    public override void AnimationEndedHolster() => holstering = false;

    private bool CanPlayAnimationFire() => IsReady;
    private bool CanPlayAnimationInspect() => IsReady;
    private bool CanPlayAnimationMelee() => IsReady;
    private bool CanPlayAnimationGrenadeThrow() => IsReady && grenadeCount != 0;
    /// <summary>
    /// Does not ask whether the weapon is holstered, because the same action also draws it again.
    /// </summary>
    private bool CanPlayAnimationHolster() => !IsBusy;
    private bool CanChangeWeapon() => !IsBusy && !holstering;

    private bool CanPlayAnimationReload() =>
        !IsBusy && !IsChangingWeapon && (!equippedWeapon.IsFull() || equippedWeapon.CanReloadWhenFull());

    /// <summary>
    /// A reload rules out aiming only for weapons that cannot reload while aimed.
    /// </summary>
    private bool CanAim() =>
        !(holstered || holstering || meleeing || throwingGrenade || inspecting)
            && (!reloading || equippedWeapon.CanReloadAimed());

    /// <summary>
    /// Needs forward movement that is not fully sideways: an X of 0.995 is within 0.01 of 1 and
    /// stops the run, while an even diagonal of 0.7 and 0.7 allows it. Holding fire stops it only
    /// while there is ammunition.
    /// </summary>
    private bool CanRun() =>
        !IsBusy && !IsCrouching() && !aiming && !(holdingButtonFire && equippedWeapon.HasAmmunition())
        && axisMovement.Y > 0 && !MathUtilities.Equals(MathF.Abs(axisMovement.X), 1, SidewaysTolerance);

    /// <summary>
    /// Handles a single press. An automatic weapon only has its shot count reset here, since its
    /// shots come from FireAutomatically.
    /// </summary>
    private void PullTrigger()
    {
        if (!equippedWeapon.HasAmmunition())
            FireEmpty();
        else if (equippedWeapon.IsAutomatic())
            shotsFired = 0;
        else if (HasCycled)
            Fire();
    }

    private void FireAutomatically()
    {
        if (!CanPlayAnimationFire() || !equippedWeapon.HasAmmunition() || !equippedWeapon.IsAutomatic())
            shotsFired = 0;
        else if (HasCycled)
            Fire();
    }

    private void Fire()
    {
        shotsFired++;
        lastShotTime = Clock.Time;
        // A scope changes the spread only while aiming; otherwise the multiplier is 1.
        equippedWeapon.Fire(aiming ? equippedWeaponScope?.GetMultiplierSpread() ?? 1 : 1);
        characterAnimator.CrossFade("Fire", QuickFade, layerOverlay);

        // The bolt is left alone after the last round, so bolting does not make the character busy
        // and block a reload.
        if (equippedWeapon.IsBoltAction() && equippedWeapon.HasAmmunition())
            UpdateBolt(true);
        if (!equippedWeapon.HasAmmunition() && equippedWeapon.GetAutomaticallyReloadOnEmpty())
            StartRoutine(TryReloadAutomatic(equippedWeapon));
    }

    private void FireEmpty()
    {
        lastShotTime = Clock.Time;
        characterAnimator.CrossFade("Fire Empty", QuickFade, layerOverlay);
    }

    private IEnumerator<Wait> TryReloadAutomatic(WeaponBehaviour emptied)
    {
        yield return Wait.Seconds(emptied.GetAutomaticallyReloadOnEmptyDelay());
        // Much can change during the delay, so the reload starts only if the same weapon is still
        // in hand and neither a reload nor a weapon change is under way.
        if (equippedWeapon == emptied && !reloading && !IsChangingWeapon)
            PlayReloadAnimation();
    }

    private void PlayReloadAnimation()
    {
        characterAnimator.Play(Weapon.ReloadStateOf(equippedWeapon), layerActions);
        reloading = true;
        characterAnimator.SetBool(AHashes.Reloading, true);
        equippedWeapon.Reload();
        GameInfo.onPlayerReload?.Invoke();
    }

    private void Inspect()
    {
        inspecting = true;
        characterAnimator.CrossFade("Inspect", 0, layerActions);
    }

    private void PlayGrenadeThrow()
    {
        throwingGrenade = true;
        PlayOnArms("Grenade Throw", ThrowingArmFade);
    }

    private void PlayMelee()
    {
        meleeing = true;
        PlayOnArms("Knife Attack", QuickFade);
    }

    /// <summary>
    /// The arms are on separate layers, so each needs its own cross-fade. Only the left one's
    /// length varies: 0.15 for a grenade and 0.05 for a knife.
    /// </summary>
    private void PlayOnArms(string state, float leftArmFade)
    {
        characterAnimator.CrossFade(state, leftArmFade, characterAnimator.LayerIndex("Layer Actions Arm Left"));
        characterAnimator.CrossFade(state, QuickFade, characterAnimator.LayerIndex("Layer Actions Arm Right"));
    }

    /// <summary>
    /// Assigns the flag and passes the same value to the animator, which keeps the two in step.
    /// </summary>
    private void UpdateBolt(bool value) => characterAnimator.SetBool(AHashes.Bolt, bolting = value);

    private void SetHolstered(bool value) => characterAnimator.SetBool(AHashes.Holstered, holstered = value);

    private void StartHolstering(bool value)
    {
        holstering = true;
        SetHolstered(value);
    }

    private IEnumerator<Wait> Equip(int index)
    {
        if (!holstered)
        {
            StartHolstering(true);
            // Ends when AnimationEndedHolster lowers the flag. Until then CanChangeWeapon refuses
            // another change. A weapon that is already holstered skips the wait, as no animation
            // would end it.
            yield return Wait.Until(() => !holstering);
        }

        // Drawing the new weapon does not raise the holstering flag, so IsReady no longer waits
        // for a holster animation.
        SetHolstered(false);
        characterAnimator.Play("Unholster", layerHolster);
        inventory.Equip(index);
        RefreshWeaponSetup();
    }
}
