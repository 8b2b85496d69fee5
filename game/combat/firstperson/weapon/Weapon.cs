/*
 * Turns a call to Fire into an animation, one spent cartridge, muzzle effects, events and a volley
 * of pooled bullets along the aim. OnCreate finds the animator, the attachment manager and the
 * aim; OnFirstFrame then reads the equipped attachments and loads the count, and until both have
 * run Fire does nothing. Reload only starts animation and sound, while the cartridges themselves
 * arrive through FillAmmunition. The Set methods change the stats in place, and those that need
 * the animator or the magazine look it up themselves, so they do not depend on OnCreate.
 */
using Qel;

namespace Brannock.Kestavo;

/// <summary>A firearm, in the player's hands or on the turret: counts its cartridges and launches pooled bullets.</summary>
public sealed partial class Weapon : WeaponBehaviour
{
    private static readonly int SlideBackId = Animator.IdOf("Slide Back");
    private static readonly int ReloadSpeedId = Animator.IdOf("ReloadSpeed");
    private static readonly int FireSpeedId = Animator.IdOf("Fire Speed");

    private Animator animator = null!;
    private WeaponAttachmentManagerBehaviour attachmentManager = null!;
    private int ammunitionCurrent;
    private ScopeBehaviour? scopeBehaviour;
    private MuzzleBehaviour? muzzleBehaviour;
    private LaserBehaviour? laserBehaviour;
    private GripBehaviour? gripBehaviour;
    private IGameModeService gameModeService = null!;
    private CharacterBehaviour? characterBehaviour;

    /// <summary>Where bullets start. A weapon made outside a level, as the shop's preview is, has none.</summary>
    private Transform? characterCamera;

    /// <summary>The state that a reload starts with, on the weapon and on the arms alike.</summary>
    public static string ReloadStateOf(WeaponBehaviour weapon) =>
        weapon.HasCycledReload() ? "Reload Open" : weapon.HasAmmunition() ? "Reload" : "Reload Empty";

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        attachmentManager = Require<WeaponAttachmentManagerBehaviour>();
        gameModeService = ServiceLocator.Current.Get<IGameModeService>();
        characterBehaviour = gameModeService.GetPlayerCharacter();
        // The aim is chosen once, here: the weapon's own fire point or the player's camera. With
        // no player character it stays null, and Fire then refuses.
        if (characterBehaviour.Exists())
            characterCamera = usePointOfFire ? firePoint : characterBehaviour.GetCameraWorld().Transform;
    }

    protected override void OnFirstFrame()
    {
        scopeBehaviour = attachmentManager.GetEquippedScope();
        magazineBehaviour = attachmentManager.GetEquippedMagazine()!;
        muzzleBehaviour = attachmentManager.GetEquippedMuzzle();
        laserBehaviour = attachmentManager.GetEquippedLaser();
        gripBehaviour = attachmentManager.GetEquippedGrip();
        // A clip factor set earlier survives this, provided that SetClip scaled the same magazine
        // that is equipped now.
        ammunitionCurrent = magazineBehaviour.GetAmmunitionTotal();
    }

    public override void Fire(float spreadMultiplier = 1)
    {
        // Checked before anything else, so a weapon that cannot launch spends no cartridge and
        // plays nothing.
        if (!muzzleBehaviour.Exists() || !characterCamera.Exists())
            return;

        animator.Play("Fire", layer: 0);
        AddCartridges(-1);
        // The count is already lowered here, so the last cartridge (1 - 1 = 0) is the one that
        // leaves the slide back.
        if (ammunitionCurrent == 0)
            SetSlideBack(1);
        muzzleBehaviour.Effect();
        onFire.Invoke();
        GameInfo.onPlayerShoot?.Invoke();
        // One cartridge pays for all the bullets of a shot: a shotCount of 8 launches eight, each
        // with its own random deviation.
        for (var i = 0; i < shotCount; i++)
            Launch(characterCamera, spread * spreadMultiplier);
    }

    public override void Reload()
    {
        // Sent again at each reload, since another weapon may have set the arms' speed in the
        // meantime.
        PaceArms();
        animator.SetBool(AHashes.Reloading, true);
        ServiceLocator.Current.Get<IAudioManagerService>().PlayOneShot(
            HasAmmunition() ? audioClipReload : audioClipReloadEmpty,
            new AudioSettings(volume: 1, spatialBlend: 0, automaticCleanup: false));
        animator.Play(ReloadStateOf(this), layer: 0);
    }

    /// <summary>
    /// Passing the total for 0 works because AddCartridges clamps: with 7 of 30 left, 7 + 30 = 37
    /// becomes 30.
    /// </summary>
    public override void FillAmmunition(int amount) => AddCartridges(amount == 0 ? GetAmmunitionTotal() : amount);

    public override void SetSlideBack(int back) => animator.SetBool(SlideBackId, back != 0);

    public override void EjectCasing()
    {
        if (prefabCasing.Exists() && socketEjection.Exists())
            prefabCasing.Copy(socketEjection.Position, socketEjection.Rotation, Playground.Instance.Transform);
    }

    /// <summary>
    /// Scales the present value and drops the fraction, so calls compound: 650 at 1.25 gives 812,
    /// and a second call starts from 812.
    /// </summary>
    public void SetFireRate(float fireRateFactor) => roundsPerMinutes = (int)(roundsPerMinutes * fireRateFactor);

    public void SetDamage(float damageFactor) => damage = (int)(damage * damageFactor);

    public void SetReloadSpeed(float reloadSpeedFactor)
    {
        // Kept as well as sent to the animator, because PaceArms reads it again at later reloads.
        animatorSpeed = reloadSpeedFactor;
        FindAnimator().SetFloat(ReloadSpeedId, reloadSpeedFactor);
        PaceArms();
    }

    /// <summary>A factor above 1 narrows the spread.</summary>
    public void SetAccuracy(float accuracyFactor) => spread /= accuracyFactor;

    public void SetClip(float clipFactor)
    {
        // Before OnFirstFrame no magazine is known yet, so the first one among the children is
        // taken, inactive ones included.
        magazineBehaviour ??= GetInChildren<MagazineBehaviour>(includeInactive: true)!;
        // The fraction is dropped, and the weapon is left full at its new size: 30 at 1.25 gives
        // 37 of 37.
        ammunitionCurrent = (int)(magazineBehaviour.GetAmmunitionTotal() * clipFactor);
        magazineBehaviour.SetAmmunitionTotal(ammunitionCurrent);
    }

    public void SetRecoil(float recoilFactor)
    {
        recoilAnimatorSpeed = recoilFactor;
        FindAnimator().SetFloat(FireSpeedId, recoilFactor);
    }

    /// <summary>
    /// Lets the stat setters run before OnCreate has filled the field.
    /// </summary>
    private Animator FindAnimator() => animator ??= GetInChildren<Animator>(includeInactive: true)!;

    // The arms serve every weapon in turn, and at another's pace their hands would part from this one's magazine.
    private void PaceArms() =>
        Transform.Parent?.GetInParents<Animator>(includeInactive: true)?.SetFloat(ReloadSpeedId, animatorSpeed);

    private void AddCartridges(int count) => ammunitionCurrent = Maths.Clamp(ammunitionCurrent + count, 0, GetAmmunitionTotal());

    private void Launch(Transform aim, float spreadDegrees)
    {
        // About the aim's own axes, so that the pattern is round whichever way the shooter faces.
        var offset = Chance.InsideUnitSphere * spreadDegrees;
        var rotation = aim.Rotation * Quaternion.FromEuler(offset.X, offset.Y, 0);

        // The pool must exist before the first shot.
        var bullet = GameInfo.projectilePool!.GetGameObject(aim.Position, rotation);
        // A pooled bullet may have flown before, and its old trail would otherwise stretch to the
        // new start.
        bullet.TrailRenderer.Clear();
        bullet.Setup().SetDamage(damage);
        // Assigned rather than added, so no speed from an earlier flight remains.
        bullet.ProjectileRigidbody.Velocity = bullet.Transform.Forward * projectileImpulse;
    }

    /// <summary>
    /// Logs the missing scope and still returns null, so callers must cope with null.
    /// </summary>
    private ScopeBehaviour? ScopeOrComplain()
    {
        if (!scopeBehaviour.Exists())
            Platform.Log.Error("Weapon has no scope equipped!");
        return scopeBehaviour.OrNull();
    }
}
