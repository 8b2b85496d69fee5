/*
 * Holds a weapon's tunable values and answers questions about them. The plain properties, such as
 * Damage and Accuracy, give WeaponStatsController the numbers that it multiplies by its upgrade
 * factors; the overridden getters serve code that works with a weapon in play, such as
 * PlaySoundCharacterBehaviour. Some answers are not fields here but are asked of an attachment:
 * the capacity of the magazine, the firing sound of the muzzle and the aiming zoom of the scope.
 * Those change with the attachment that is fitted.
 */
namespace Brannock.Kestavo;

// The designer's values, and the getters through which the character, the HUD and the shop read them.
public sealed partial class Weapon
{
    /// <summary>Aims from <see cref="firePoint"/> instead of from the player's eye.</summary>
    public bool usePointOfFire;
    public Transform? firePoint;
    public SceneEvent onFire = new();
    public string weaponName = "";
    public float multiplierMovementSpeed = 1;

    /// <summary>Of each bullet.</summary>
    public int damage = 10;
    public bool automatic;
    public bool boltAction;

    /// <summary>Bullets launched by one cartridge.</summary>
    public int shotCount = 1;

    /// <summary>In degrees.</summary>
    public float spread = 0.25f;

    /// <summary>A bullet's speed in metres a second.</summary>
    public float projectileImpulse = 400;
    /// <summary>
    /// At 200 rounds a minute, shots are 60 / 200 = 0.3 seconds apart.
    /// </summary>
    public int roundsPerMinutes = 200;
    public bool cycledReload;
    public bool canReloadWhenFull = true;
    public bool automaticReloadOnEmpty;
    /// <summary>
    /// Read through its own getter, apart from the flag above, so a caller has to check the flag
    /// before it uses the delay.
    /// </summary>
    public float automaticReloadOnEmptyDelay = 0.25f;
    public Transform? socketEjection;
    public bool canReloadAimed = true;
    public SceneObject? prefabCasing;
    public SceneObject? prefabProjectile;
    public AnimationController? controller;
    public Sprite? spriteBody;
    public SoundClip? audioClipHolster;
    public SoundClip? audioClipUnholster;
    public SoundClip? audioClipReload;
    public SoundClip? audioClipReloadEmpty;
    public SoundClip? audioClipReloadOpen;
    public SoundClip? audioClipReloadInsert;
    public SoundClip? audioClipReloadClose;
    public SoundClip? audioClipFireEmpty;
    public SoundClip? audioClipBoltAction;
    public float animatorSpeed = 1;
    public float recoilAnimatorSpeed = 1;

    /// <summary>
    /// Set on the template so that the shop can read its size; the equipped one replaces it in the first frame.
    /// </summary>
    public MagazineBehaviour magazineBehaviour = null!;

    /// <summary>
    /// Counts one bullet, not one shot: with a damage of 10 and a shotCount of 5 this reads 10,
    /// although the five bullets carry 50 between them.
    /// </summary>
    public float Damage => damage;
    public float RoundsPerMinute => roundsPerMinutes;
    /// <summary>
    /// The spread in degrees, so a smaller number means a tighter weapon.
    /// </summary>
    public float Accuracy => spread;
    /// <summary>
    /// A multiplier on animation speed, where 1 is the normal pace and 2 would halve the time.
    /// </summary>
    public float ReloadSpeed => animatorSpeed;
    public float Recoil => recoilAnimatorSpeed;
    /// <summary>
    /// Goes through the magazine, so reading it on a template fails unless magazineBehaviour is
    /// assigned there.
    /// </summary>
    public int ClipCount => GetAmmunitionTotal();

    public override Sprite? GetSpriteBody() => spriteBody;
    public override float GetMultiplierMovementSpeed() => multiplierMovementSpeed;

    /// <summary>
    /// These clips are optional and are returned as null when unassigned, so a caller must accept
    /// null, as AudioManagerService.PlayOneShot does.
    /// </summary>
    public override SoundClip? GetAudioClipHolster() => audioClipHolster;
    public override SoundClip? GetAudioClipUnholster() => audioClipUnholster;
    public override SoundClip? GetAudioClipReload() => audioClipReload;
    public override SoundClip? GetAudioClipReloadEmpty() => audioClipReloadEmpty;
    public override SoundClip? GetAudioClipReloadOpen() => audioClipReloadOpen;
    public override SoundClip? GetAudioClipReloadInsert() => audioClipReloadInsert;
    public override SoundClip? GetAudioClipReloadClose() => audioClipReloadClose;
    public override SoundClip? GetAudioClipFireEmpty() => audioClipFireEmpty;
    public override SoundClip? GetAudioClipBoltAction() => audioClipBoltAction;
    /// <summary>
    /// The firing sound belongs to the muzzle, so a different muzzle can change it; without one the
    /// answer is null.
    /// </summary>
    public override SoundClip? GetAudioClipFire() => muzzleBehaviour?.GetAudioClipFire();

    public override int GetAmmunitionCurrent() => ammunitionCurrent;
    /// <summary>
    /// Has no fallback for a missing magazine, and IsFull and ClipCount depend on it too.
    /// </summary>
    public override int GetAmmunitionTotal() => magazineBehaviour.GetAmmunitionTotal();
    public override bool HasAmmunition() => ammunitionCurrent > 0;
    /// <summary>
    /// Compares the loaded rounds with the capacity of the magazine fitted now, so a change of
    /// magazine can change the answer without a shot being fired.
    /// </summary>
    public override bool IsFull() => ammunitionCurrent == GetAmmunitionTotal();

    /// <summary>
    /// The reload getters only report the settings and enforce nothing; a caller has to ask before
    /// it starts a reload.
    /// </summary>
    public override bool HasCycledReload() => cycledReload;
    public override bool CanReloadAimed() => canReloadAimed;
    public override bool CanReloadWhenFull() => canReloadWhenFull;
    public override bool GetAutomaticallyReloadOnEmpty() => automaticReloadOnEmpty;
    public override float GetAutomaticallyReloadOnEmptyDelay() => automaticReloadOnEmptyDelay;

    public override bool IsAutomatic() => automatic;
    public override bool IsBoltAction() => boltAction;
    /// <summary>
    /// The same number as RoundsPerMinute: a rate per minute, not an interval in seconds.
    /// </summary>
    public override float GetRateOfFire() => roundsPerMinutes;

    /// <summary>
    /// Without a scope the multiplier is 1, which leaves the field of view unchanged when aiming.
    /// </summary>
    public override float GetFieldOfViewMultiplierAim() => ScopeOrComplain()?.GetFieldOfViewMultiplierAim() ?? 1;
    public override float GetFieldOfViewMultiplierAimWeapon() => ScopeOrComplain()?.GetFieldOfViewMultiplierAimWeapon() ?? 1;

    public override Animator GetAnimator() => animator;
    public override AnimationController? GetAnimatorController() => controller;
    public override WeaponAttachmentManagerBehaviour GetAttachmentManager() => attachmentManager;
}
