/*
 * Holds the factors of one upgrade level and uses them in two ways. Setup, which WeaponController
 * calls in its first frame with itself as argument, hands them to the weapon's setters. The Value
 * properties instead multiply the weapon's current numbers and change nothing, which lets a
 * template be previewed before it is set up.
 */
namespace Ravok;

/// <summary>What an upgrade level makes of its weapon's base values.</summary>
public sealed class WeaponStatsController : Behaviour
{
    private const float DefaultFactor = 1.1f;

    public WeaponController controller = null!;

    /// <summary>The rating that is compared with a level's recommended power.</summary>
    public int power = 100;
    public float fireRateFactor = DefaultFactor;
    public float damageFactor = DefaultFactor;
    public float reloadSpeedFactor = DefaultFactor;
    public float accuracyFactor = DefaultFactor;
    public float clipFactor = DefaultFactor;
    public float recoilFactor = DefaultFactor;
    /// <summary>
    /// The show flags are only passed on through the properties below; they affect neither the
    /// values nor Setup.
    /// </summary>
    public bool showFireRate = true;
    public bool showDamage = true;
    public bool showReloadSpeed = true;
    public bool showAccuracy = true;
    public bool showRecoil = true;
    public bool showClip = true;

    public int Power => power;
    public float FireRateFactor => fireRateFactor;
    public float DamageFactor => damageFactor;
    public float ReloadSpeedFactor => reloadSpeedFactor;
    public float AccuracyFactor => accuracyFactor;
    public float ClipFactor => clipFactor;
    public float RecoilFactor => recoilFactor;
    public bool ShowFireRate => showFireRate;
    public bool ShowDamage => showDamage;
    public bool ShowReloadSpeed => showReloadSpeed;
    public bool ShowAccuracy => showAccuracy;
    public bool ShowRecoil => showRecoil;
    public bool ShowClip => showClip;

    // For templates only: a weapon that has been set up already carries the factors.
    public float FireRateValue => controller.Weapon.RoundsPerMinute * fireRateFactor;
    /// <summary>
    /// A base damage of 10 with the default factor of 1.1 gives 11.
    /// </summary>
    public float DamageValue => controller.Weapon.Damage * damageFactor;
    /// <summary>
    /// ReloadSpeed is the weapon's animatorSpeed, a playback multiplier and not a duration in
    /// seconds.
    /// </summary>
    public float ReloadSpeedValue => controller.Weapon.ReloadSpeed * reloadSpeedFactor;
    /// <summary>
    /// Accuracy reads the weapon's spread in degrees, so the product is an angle: 0.25 with a
    /// factor of 1.1 becomes 0.275.
    /// </summary>
    public float AccuracyValue => controller.Weapon.Accuracy * accuracyFactor;
    public float RecoilValue => controller.Weapon.Recoil * recoilFactor;
    /// <summary>
    /// Reads the size from the weapon's magazine, which must be assigned. The product is not
    /// rounded: 25 rounds with a factor of 1.1 come out as 27.5.
    /// </summary>
    public float ClipValue => controller.Weapon.ClipCount * clipFactor;

    public void Setup(WeaponController? controller)
    {
        // The parameter hides the field of the same name, hence the "this". A missing argument
        // keeps the controller that is already assigned.
        this.controller = controller.OrNull() ?? this.controller;
        var weapon = this.controller.Weapon;
        // Without a weapon none of the factors is applied; the warning is the only sign of it.
        if (!weapon.Exists())
        {
            Log.Warning($"No Weapon component found in {this.controller.Name}.");
            return;
        }

        weapon.SetFireRate(fireRateFactor);
        weapon.SetDamage(damageFactor);
        weapon.SetReloadSpeed(reloadSpeedFactor);
        weapon.SetAccuracy(accuracyFactor);
        weapon.SetClip(clipFactor);
        weapon.SetRecoil(recoilFactor);
    }
}
