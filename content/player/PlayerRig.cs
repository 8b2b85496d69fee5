/*
 * Registers a builder for the player's object tree and wires its components together. The root
 * carries the body, health and movement, the head below it turns with the look input, and the view
 * skeleton under the head holds the cameras, arms and weapons. Build runs in a fixed order:
 * AddCharacter creates the cameras, inventory and animator that the input, the kinematics and the
 * PlayerController are then connected to. At run time, input phases go straight to the Character,
 * health events drive a spell of invincibility, and the camera's bob sets off the footsteps.
 */
using Brannock;
using Brannock.Kestavo;

namespace Ravok.Content;

/// <summary>The player: a body on the rail, an eye that the mouse turns, and arms that hold the profile's weapons.</summary>
public static class PlayerRig
{
    public const string Path = "Player/Rig";
    /// <summary>
    /// Measured from the feet, and below the top of the 1.8 high body.
    /// </summary>
    public const float EyeHeight = 1.65f;

    /// <summary>How far the view turns with the mouse, at any speed, while the player is not aiming.</summary>
    public const float DegreesPerPixel = 0.08f;

    /// <summary>
    /// Goes both to the weapon camera and to the Character, which must agree on it.
    /// </summary>
    internal const float WeaponFieldOfView = 50;
    internal const float WeaponCameraReach = 6;

    private const float Health = 100;

    /// <summary>However many surround the player, there is time to fight a way out.</summary>
    private const float SecondsBetweenWounds = 0.85f;
    private const float GraceSeconds = 2.5f;
    private const float FieldOfView = 62;

    /// <summary>The weapon's sway is at its fullest at a look input of 1.</summary>
    private const float PixelsOfFullSway = 30;

    /// <summary>
    /// Hands over the method itself; no player is built at this point.
    /// </summary>
    [StartUp(StartUpPhase.Register)]
    private static void Register() => Resources.Register(Path, Build);

    private static SceneObject Build()
    {
        var root = Template.Create("Player");
        (root.Tag, root.Layer) = (Brannock.Kestavo.Legacy.SurfaceTags.Player, GameLayers.Player);
        // The centre is half the height, which puts the feet at the root's origin.
        root.Add<CharacterMover>(body => (body.Height, body.Radius, body.Center) = (1.8f, 0.35f, Vector3.Up * 0.9f));
        AddGraceAfterRevive(root.Add<HealthController>(health => health.damageCooldown = SecondsBetweenWounds));
        root.Add<PlayerStatsController>(stats => stats.hp = Health);
        // The component sits on a child but moves the root, and so carries the whole player along.
        root.AddChild("Rail Mover").Add<MovementAgentPositionController>(mover => mover.target = root.Transform);

        var head = root.AddChild("Head", Vector3.Up * EyeHeight);
        head.Add<CameraLook>(TuneForMouse);
        var view = ViewBones.Create().Under(head);
        // Has to come before AddKinematics, which requires the animator added in here, and before
        // all that takes the character.
        var character = AddCharacter(root, view);
        root.Add<Movement>();
        AddActions(root.Add<ActionInput>(), character);
        AddKinematics(view);
        ViewFeel.AddMotions(character, view.Bone(ViewBones.Eye), view.Bone(ViewBones.Arms));

        root.Add<PlayerController>(player =>
        {
            (player.mainCamera, player.weaponCamera) = (character.cameraWorld, character.cameraDepth);
            // Must be set before the weapon's bob, which is added to this same object.
            player.hand = view.Bone(ViewBones.Hands).Transform;
            player.moveMotion_camera = ViewFeel.AddBob(view, position: 0.55f, rotation: 0.1f);
            player.moveMotion_weapon = ViewFeel.AddBob(player.hand.SceneObject, position: 0.09f, rotation: 0.25f);
            AddFootsteps(player.moveMotion_camera, root.AddChild("Feet"));
        });
        return root;
    }

    /// <summary>
    /// A name missing from the skeleton fails here, while the rig is being built.
    /// </summary>
    private static SceneObject Bone(this SceneObject view, string name) => view.Transform.FindDeep(name)!.SceneObject;

    // The crowd that killed the player is still there, and every one of them has a blow ready.
    private static void AddGraceAfterRevive(HealthController health)
    {
        // Death switches invincibility on, the revival starts this wait, and its end switches it
        // off. The player thus stays protected from the blow that killed until 2.5 seconds after
        // getting up.
        var grace = health.SceneObject.Add<DoWaitForSeconds>(wait => wait.waitDuration = GraceSeconds);
        health.onNormalDie.Bind(health, player => player.SetInvincible(true));
        health.onSpawnOrRevive.Bind(grace, wait => wait.DoAction());
        // Passes IsDead and not false, so a player who is dead when the wait ends keeps the
        // protection for the next revival.
        grace.onDo.Bind(health, player => player.SetInvincible(player.IsDead));
    }

    /// <summary>
    /// Only the camera's bob is bound, so one stride does not sound twice although the weapon bobs
    /// too.
    /// </summary>
    private static void AddFootsteps(SimpleMoveMotion bob, SceneObject feet) =>
        bob.onFootfall.Bind(new Boots { source = feet.AddSoundSource(range: 0) }, boots => boots.Step());

    private static void TuneForMouse(CameraLook look)
    {
        // Comes to 2.4 degrees for an input of 1. The look action divides pixels by 30, so a
        // motion of 30 pixels gives 1 and turns the view by 2.4 degrees, or 0.08 a pixel. Equal
        // base and minimum leave no range between them.
        look.baseSensitivity = look.minSensitivity = new Vector2(DegreesPerPixel * PixelsOfFullSway);
        look.smooth = false;
        look.yClamp = new Vector2(-70, 70);

        // A rail's target only draws a resting view round, slowly, and sets no limit that the hand could run into.
        look.lookAtDamping = 1.3f;
        // Half a turn to either side amounts to no limit.
        look.lookAroundClampWhenTarget = new Vector2(180);
    }

    private static Character AddCharacter(SceneObject root, SceneObject view)
    {
        var eye = view.Bone(ViewBones.Eye);
        var camera = eye.Add<VirtualCamera>(camera => camera.FieldOfView = FieldOfView);
        eye.Add<CameraShake>(shake => shake.virtualCamera = camera);
        view.Add<CharacterAnimationEventHandler>();
        // This camera draws last, over the world's picture, so the effect covers both.
        PostEffects.Add(view.Bone(ViewBones.WeaponCamera));
        // Done before the animator is added, since the bind poses are read from the skeleton as it
        // stands.
        ArmsModel.AddTo(view.Bone(ViewBones.Arms));

        return root.Add<Character>(character =>
        {
            character.inventory = view.Bone(ViewBones.Inventory).Add<Inventory>();
            character.characterAnimator = view.Add<Animator>();
            (character.cameraWorld, character.cameraDepth) = (camera, AddWeaponCamera(view.Bone(ViewBones.WeaponCamera)));
            (character.fieldOfView, character.fieldOfViewWeapon) = (FieldOfView, WeaponFieldOfView);
            character.dampTimeAiming = 0.07f;
            // Hangs on the root and not on the head, so it stays put when the player looks around.
            character.turretPoint = root.AddChild("Turret Point", new Vector3(-1.1f, 0, 2.6f)).Transform;
            // A child of the left wrist, because the knife is modelled in that bone's space. It
            // stays hidden until something activates it.
            character.knife = view.Bone(ViewBones.Wrist(BodySide.Left)).AddChild("Knife");
            character.knife.AddViewMesh(ArmsModel.Knife());
            character.knife.SetActive(false);
            character.audioClipsMelee = [.. Sounds.Guns.KnifeSwings];
            character.audioClipsGrenadeThrow = [.. Sounds.PowerUps.GrenadeThrows];
            // Set up inside this callback, after the animator and the inventory have been assigned
            // above.
            root.Add<LaserToggleInput>(laser =>
                (laser.animator, laser.inventoryBehaviour) = (character.characterAnimator, character.inventory));
        });
    }

    /// <summary>
    /// Clearing depth alone keeps the world's picture but forgets its distances, so nearby walls
    /// cannot cut into the weapon. The near plane of 0.02 lets arms close to the eye show.
    /// </summary>
    private static Camera AddWeaponCamera(SceneObject holder) => holder.Add<Camera>(camera =>
    {
        (camera.Clear, camera.Layers, camera.Order) = (CameraClear.DepthOnly, LayerMask.Of(GameLayers.ViewModel), 10);
        (camera.FieldOfView, camera.Near, camera.Far) = (WeaponFieldOfView, 0.02f, WeaponCameraReach);
    });

    // The grenade, the knife and the holster have no keys: the power-up buttons throw, and nothing else is of use on a rail.
    private static void AddActions(ActionInput input, Character character)
    {
        // The character is passed to each handler as an argument, so the lambdas need to capture
        // nothing.
        input.Add("Fire", Key.MouseLeft).onPhase.Bind(character, (c, context) => c.OnTryFire(context));
        input.Add("Aim", Key.MouseRight).onPhase.Bind(character, (c, context) => c.OnTryAiming(context));
        input.Add("Reload", Key.R).onPhase.Bind(character, (c, context) => c.OnTryPlayReload(context));
        input.Add("Inspect", Key.F).onPhase.Bind(character, (c, context) => c.OnTryInspect(context));
        input.AddVector("Next", PointerAxis.Wheel, Key.Q).onPhase.Bind(character, (c, context) => c.OnTryInventoryNext(context));

        var look = input.AddVector("Look", PointerAxis.Motion);
        // The counterpart of the sensitivity in TuneForMouse; both use the same constant, so
        // changing it alters the sway but not the turning speed.
        look.scale = 1 / PixelsOfFullSway;
        look.onPhase.Bind(character, (c, context) => c.OnLook(context));
    }

    /// <summary>
    /// Each arm gets a target and its chain of bones, listed from the shoulder down to the wrist.
    /// </summary>
    private static void AddKinematics(SceneObject view) => view.Add<CharacterKinematics>(arms =>
    {
        arms.characterAnimator = view.Require<Animator>();
        (arms.armLeftTarget, arms.armLeftHierarchy) = Arm(BodySide.Left);
        (arms.armRightTarget, arms.armRightHierarchy) = Arm(BodySide.Right);
        (arms.hint, arms.weightHint) = (Find(ViewBones.ElbowHint), 1);

        (Transform, Transform[]) Arm(BodySide side) =>
            (Find(ViewBones.Target(side)),
                [Find(ViewBones.Shoulder(side)), Find(ViewBones.Elbow(side)), Find(ViewBones.Wrist(side))]);

        Transform Find(string name) => view.Bone(name).Transform;
    });

    /// <summary>Plays the takes in turn and not by chance, which is left to the fight.</summary>
    private sealed class Boots
    {
        /// <summary>
        /// Filled in by the initializer in AddFootsteps, before the first step can sound.
        /// </summary>
        public SoundSource source = null!;

        private int steps;

        /// <summary>
        /// The counter moves on after each use and wraps at the number of takes: with four it plays
        /// 0, 1, 2, 3, 0.
        /// </summary>
        public void Step() => source.PlayOnce(Sounds.Player.Steps[steps++ % Sounds.Player.Steps.Count]);
    }
}
