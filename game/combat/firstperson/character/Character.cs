/*
 * Decides once per frame whether the player aims and runs, passes that to the animator, and sets
 * the two cameras' fields of view from the result. OnCreate has the inventory spawn its weapons
 * before RefreshWeaponSetup caches the equipped one along with its scope and magazine. From then
 * on OnFrame settles the stance, fires, updates the animator and finally the cameras. The order
 * matters, because the aiming blend of the cameras is read back from the animator. HUD elements
 * and other readers get the outcome through the getters and change nothing by calling them.
 */
namespace Brannock.Kestavo;

/// <summary>The player's arms: turns input into firing, reloading, aiming and weapon changes, and animates them.</summary>
public sealed partial class Character : CharacterBehaviour
{
    private const float CrouchingInterpolationSpeed = 12;
    private const float DampTimeLeaning = 0.5f;
    private const float DampTimePlayRate = 0.2f;

    /// <summary>
    /// Looked up once for the whole class, so that the per-frame update passes a number and not a
    /// string.
    /// </summary>
    private static readonly int PlayRateLocomotion = Animator.IdOf("Play Rate Locomotion");

    public LowerWeapon? lowerWeapon;
    public int weaponIndexEquippedAtStart;
    public InventoryBehaviour inventory = null!;
    public SceneObject? knife;
    public VirtualCamera cameraWorld = null!;
    public Camera cameraDepth = null!;
    public float dampTimeTurning = 0.4f;
    public float dampTimeLocomotion = 0.15f;
    public float dampTimeAiming = 0.3f;
    public float runningInterpolationSpeed = 12;
    public float aimingSpeedMultiplier = 1;
    public Animator characterAnimator = null!;

    /// <summary>Of the world camera, in degrees. Adrenaline widens it for a while.</summary>
    public float fieldOfView = 100;
    public float fieldOfViewRunningMultiplier = 1.05f;
    public float fieldOfViewWeapon = 55;
    public SoundClip[] audioClipsMelee = [];

    /// <summary>False makes the button a toggle.</summary>
    public bool holdToRun = true;
    public bool holdToAim = true;

    /// <summary>
    /// Holds the decision of the latest armed frame, not the state of the button: the button may be
    /// held while CanAim refuses.
    /// </summary>
    private bool aiming;
    /// <summary>
    /// The value of aiming one armed frame earlier, kept only to notice the moment at which it
    /// changes.
    /// </summary>
    private bool wasAiming;
    private bool running;
    private int layerOverlay;
    private int layerHolster;
    private int layerActions;
    private MovementBehaviour movementBehaviour = null!;
    private WeaponBehaviour equippedWeapon = null!;
    private WeaponAttachmentManagerBehaviour? weaponAttachmentManager;
    private ScopeBehaviour? equippedWeaponScope;
    private MagazineBehaviour? equippedWeaponMagazine;
    /// <summary>
    /// A copy of the animator's smoothed aiming parameter, refreshed in UpdateFieldsOfView.
    /// </summary>
    private float aimingAlpha;
    private float crouchingAlpha;
    private float runningAlpha;

    protected override void OnCreate()
    {
        cursorLocked = true;
        movementBehaviour = Require<MovementBehaviour>();
        // Init must come before RefreshWeaponSetup, which asks the inventory for the equipped
        // weapon and would find none until the weapons are spawned.
        inventory.Init(weaponIndexEquippedAtStart);
        RefreshWeaponSetup();
    }

    protected override void OnFirstFrame()
    {
        TakePowerUpCounts();
        SetActiveKnife(0);
        FindLayers();
    }

    protected override void OnFrame()
    {
        // Everything below uses the equipped weapon. Without one the frame is skipped, and aiming,
        // running and both cameras stay as they were last set.
        if (!IsArmed)
            return;

        // A held button is not enough. The condition is checked again in every frame, so aiming
        // ends by itself once CanAim turns false and resumes if the button is still held when it
        // turns true.
        aiming = holdingButtonAim && CanAim();
        running = holdingButtonRun && CanRun();
        // Tells the scope only about changes. With aiming going false, true, true, false over four
        // frames, OnAim is called in the second and OnAimStop in the fourth. A weapon without a
        // scope skips both calls.
        if (aiming && !wasAiming)
            equippedWeaponScope?.OnAim();
        else if (!aiming && wasAiming)
            equippedWeaponScope?.OnAimStop();

        if (holdingButtonFire)
            FireAutomatically();
        // Must precede UpdateFieldsOfView, which reads the aiming parameter that is damped here;
        // swapped, the cameras would trail the arms by a frame.
        UpdateAnimator();
        UpdateFieldsOfView();
        // Stored only after the comparison above; any earlier and the two flags would always
        // match, so the scope would hear of no change.
        wasAiming = aiming;
    }

    public override int GetShotsFired() => shotsFired;
    /// <summary>
    /// Without a LowerWeapon component the weapon counts as not lowered.
    /// </summary>
    public override bool IsLowered() => lowerWeapon.Exists() && lowerWeapon.IsLowered();
    public override VirtualCamera GetCameraWorld() => cameraWorld;
    public override Camera GetCameraDepth() => cameraDepth;
    public override InventoryBehaviour GetInventory() => inventory;
    public override bool IsRunning() => running;
    public override bool IsHolstered() => holstered;
    public override bool IsCrouching() => movementBehaviour.IsCrouching();
    public override bool IsReloading() => reloading;
    public override bool IsThrowingGrenade() => throwingGrenade;
    public override bool IsMeleeing() => meleeing;
    public override bool IsAiming() => aiming;
    public override bool IsCursorLocked() => cursorLocked;
    public override bool IsTutorialTextVisible() => tutorialTextVisible;
    public override Vector2 GetInputMovement() => axisMovement;
    public override Vector2 GetInputLook() => axisLook;
    public override SoundClip[] GetAudioClipsGrenadeThrow() => audioClipsGrenadeThrow;
    public override SoundClip[] GetAudioClipsMelee() => audioClipsMelee;
    public override bool IsInspecting() => inspecting;
    public override bool IsHoldingButtonFire() => holdingButtonFire;

    /// <summary>
    /// Has to follow every change of weapon in the inventory, since the frame code works with the
    /// cached equippedWeapon and does not ask the inventory again.
    /// </summary>
    private void RefreshWeaponSetup()
    {
        equippedWeapon = inventory.GetEquipped()!;
        if (!IsArmed)
            return;
        characterAnimator.Controller = equippedWeapon.GetAnimatorController();

        weaponAttachmentManager = equippedWeapon.GetAttachmentManager();
        if (!weaponAttachmentManager.Exists())
            return;
        equippedWeaponScope = weaponAttachmentManager.GetEquippedScope();
        equippedWeaponMagazine = weaponAttachmentManager.GetEquippedMagazine();
    }

    private void FindLayers()
    {
        layerHolster = characterAnimator.LayerIndex("Layer Holster");
        layerActions = characterAnimator.LayerIndex("Layer Actions");
        layerOverlay = characterAnimator.LayerIndex("Layer Overlay");
    }

    private void UpdateAnimator()
    {
        // A cycled reload goes on inserting cartridges for as long as this flag stands.
        if (characterAnimator.GetBool(AHashes.Reloading) && equippedWeapon.IsFull())
        {
            // The arms and the weapon have separate animators with a flag each. Both are cleared
            // together, or one would go on reloading while the other had stopped.
            characterAnimator.SetBool(AHashes.Reloading, false);
            equippedWeapon.GetAnimator().SetBool(AHashes.Reloading, false);
        }

        // Only forward input leans: a Y of -1 is clamped to 0.
        Damp(AHashes.LeaningForward, Maths.Clamp01(axisMovement.Y), DampTimeLeaning);
        // The sum of both axes is capped at 1, so a diagonal of 0.7 and 0.7 gives 1 and not 1.4,
        // the same as full input along one axis.
        Damp(AHashes.Movement, MathF.Min(MathF.Abs(axisMovement.X) + MathF.Abs(axisMovement.Y), 1), dampTimeLocomotion);
        characterAnimator.SetFloat(AHashes.AimingSpeedMultiplier, aimingSpeedMultiplier);
        Damp(AHashes.Turning, MathF.Abs(axisLook.X), dampTimeTurning);
        Damp(AHashes.Horizontal, axisMovement.X, dampTimeLocomotion);
        Damp(AHashes.Vertical, axisMovement.Y, dampTimeLocomotion);
        Damp(AHashes.AimingAlpha, aiming ? 1 : 0, dampTimeAiming);
        // The goal drops to 0 in the air and returns to 1 on landing, eased over DampTimePlayRate.
        Damp(PlayRateLocomotion, movementBehaviour.IsGrounded() ? 1 : 0, DampTimePlayRate);
        Damp(AHashes.PlayRateLocomotionForward, movementBehaviour.GetMultiplierForward(), DampTimePlayRate);
        Damp(AHashes.PlayRateLocomotionSideways, movementBehaviour.GetMultiplierSideways(), DampTimePlayRate);
        Damp(AHashes.PlayRateLocomotionBackwards, movementBehaviour.GetMultiplierBackwards(), DampTimePlayRate);
        characterAnimator.SetBool(AHashes.Aim, aiming);
        characterAnimator.SetBool(AHashes.Running, running);
        characterAnimator.SetBool(AHashes.Crouching, IsCrouching());
    }

    /// <summary>
    /// Each call moves the parameter only part of the way to the value, by the time since the last
    /// frame. It must therefore be repeated in every frame to arrive.
    /// </summary>
    private void Damp(int parameter, float value, float dampTime) =>
        characterAnimator.SetFloat(parameter, value, dampTime, Clock.Delta);

    private void UpdateFieldsOfView()
    {
        // Takes the damped value, not the aiming flag, so the zoom keeps pace with the arms as
        // they come up to the sights.
        aimingAlpha = characterAnimator.GetFloat(AHashes.AimingAlpha);
        // Covers a share of the remaining distance in each frame: at 60 frames a second the share
        // is 12 / 60 = 0.2, so the value goes 0, 0.2, 0.36 and so on.
        crouchingAlpha = Maths.Blend(crouchingAlpha, IsCrouching() ? 1 : 0, Clock.Delta * CrouchingInterpolationSpeed);
        runningAlpha = Maths.Blend(runningAlpha, running ? 1 : 0, Clock.Delta * runningInterpolationSpeed);

        // Starts afresh from fieldOfView in every frame, so the factors do not pile up and a
        // change to that field shows at once. With the defaults, a full run without aiming gives
        // 100 * 1 * 1.05 = 105 degrees.
        cameraWorld.FieldOfView = fieldOfView
            * Maths.Blend(1, equippedWeapon.GetFieldOfViewMultiplierAim(), aimingAlpha)
            * Maths.Blend(1, fieldOfViewRunningMultiplier, runningAlpha);
        // Running leaves this camera alone; only aiming changes it, with a multiplier of its own.
        cameraDepth.FieldOfView =
            fieldOfViewWeapon * Maths.Blend(1, equippedWeapon.GetFieldOfViewMultiplierAimWeapon(), aimingAlpha);
    }
}
