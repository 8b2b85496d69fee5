/*
 * Gathers the parts of the player rig, ties the player's health to input and damage display, and
 * scales the hands. Setup subscribes to the health events of a new rig: a hit shows the damage
 * toast, death turns input off and a revive turns it on again. ShowHands and HideHands feed one
 * routine that eases the hand scale towards its goal, and a new call replaces the one still
 * running.
 */
using Brannock.Kestavo;

namespace Ravok;

/// <summary>The root of the player rig, through which the rest of the game reaches its parts.</summary>
public sealed class PlayerController : Behaviour
{
    private const float ScaleTolerance = 0.001f;

    public PlayerStatsController statsController = null!;
    public HealthController healthController = null!;
    public Character character = null!;
    public Inventory inventory = null!;
    public Collider playerCollider = null!;
    public ActionInput playerInput = null!;
    public VirtualCamera mainCamera = null!;
    public CameraShake mainCameraShaker = null!;
    public Camera weaponCamera = null!;
    public CameraLook cameraLook = null!;
    public SimpleMoveMotion moveMotion_camera = null!;
    public SimpleMoveMotion moveMotion_weapon = null!;
    public MovementAgentPositionController movementAgentPosition = null!;
    public Movement movement = null!;
    public Transform hand = null!;
    public float handShowValue = 1;
    public float handHideValue = 0.8f;
    public float handShowHideSpeed = 1;

    private Routine? scaleRoutine;

    public PlayerStatsController StatsController => statsController;
    public HealthController HealthController => healthController;
    public Inventory Inventory => inventory;
    public CameraLook CameraLook => cameraLook;
    public Collider PlayerCollider => playerCollider;
    public ActionInput PlayerInput => playerInput;
    public VirtualCamera MainCamera => mainCamera;
    public CameraShake CameraShake => mainCameraShaker;
    public Camera WeaponCamera => weaponCamera;
    public MovementAgentPositionController MovementAgentPositionController => movementAgentPosition;
    public Movement Movement => movement;
    public Character Character => character;

    protected override void OnValidate() => AutoFillReferences();

    /// <summary>
    /// Overwrites each of these fields with what it finds, even when that is null. The two cameras,
    /// the two sway motions and the hand are not looked up here, so they have to be assigned on the
    /// rig.
    /// </summary>
    public void AutoFillReferences()
    {
        statsController = Get<PlayerStatsController>()!;
        healthController = Get<HealthController>()!;
        playerCollider = Get<Collider>()!;
        playerInput = Get<ActionInput>()!;
        movement = Get<Movement>()!;
        character = Get<Character>()!;
        cameraLook = GetInChildren<CameraLook>(includeInactive: true)!;
        inventory = GetInChildren<Inventory>(includeInactive: true)!;
        movementAgentPosition = GetInChildren<MovementAgentPositionController>(includeInactive: true)!;
        mainCameraShaker = GetInChildren<CameraShake>(includeInactive: true)!;
    }

    public void Setup()
    {
        // The stats come first, so that the starting health is not taken for a hit.
        statsController.Setup(this);
        healthController.onNormalDie.AddListener(HandleDie);
        healthController.onDamaged.AddListener(HandleDamage);
        healthController.onSpawnOrRevive.AddListener(HandleRevive);
    }

    /// <summary>
    /// The amount is not used, so a scratch and a heavy blow show the same toast.
    /// </summary>
    public void HandleDamage(float value) => UiPlayerDamagedToastToastMessage.Show("", autoHide: true, overrideDelay: null);
    public void HandleDie() => playerInput.Enabled = false;
    public void HandleRevive() => playerInput.Enabled = true;

    /// <summary>Starts the sway preset of that index, or ends the sway for 0 and below.</summary>
    public void ShowMoveAnimation(int index)
    {
        foreach (var motion in (ReadOnlySpan<SimpleMoveMotion>)[moveMotion_camera, moveMotion_weapon])
        {
            if (index > 0)
                motion.StartMove(index);
            else
                motion.EndMove();
        }
    }

    public void ShowHands() => StartSmoothScale(new Vector3(handShowValue));
    public void HideHands() => StartSmoothScale(new Vector3(handHideValue));

    public void StartSmoothScale(Vector3 target)
    {
        // Two routines at once would pull the hand towards different scales.
        StopRoutine(scaleRoutine);
        scaleRoutine = StartRoutine(ScaleHands(target));
    }

    private IEnumerator<Wait> ScaleHands(Vector3 target)
    {
        // Each frame covers a share of what is left, so the scale nears the target without quite
        // meeting it; the tolerance ends the loop, and the last line sets the exact value. From 1
        // to 0.8, at speed 1 and a frame of 0.02 seconds, the first step reaches 0.996. The speed
        // must be above 0, or the loop does not end by itself.
        while (Vector3.Distance(hand.LocalScale, target) > ScaleTolerance)
        {
            hand.LocalScale = Vector3.Blend(hand.LocalScale, target, handShowHideSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        hand.LocalScale = target;
    }
}
