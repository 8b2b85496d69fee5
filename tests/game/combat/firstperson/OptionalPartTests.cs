/*
 * Hangs optional motion components on a bare pivot, wires them to the rig's animator, inventory
 * and character, and reads the result from the pivot's local position. The constructor arms the
 * pistol and adds the MotionApplier, through which the motions move the pivot. Curves and offsets
 * are chosen so that the position alone tells which motion is at work. The last test leaves the
 * pivot aside and checks the interactor, its prompt and a door instead.
 */
using Brannock;
using Brannock.Kestavo;
using Brannock.Kestavo.Interface;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>Parts that our rig and HUD do not carry, each attached as a designer would.</summary>
public sealed class OptionalPartTests : RigRun
{
    private static readonly InputContext Pressed = new(InputPhase.Performed, Vector2.UnitY);
    private static readonly LayerMask Scenery = LayerMask.Of(GameLayers.Default);

    private readonly SceneObject pivot = new("Pivot");

    public OptionalPartTests()
    {
        Arm(Pistol);
        pivot.Add<MotionApplier>();
    }

    private Animator Arms => Character.characterAnimator;
    private Vector3 Offset => pivot.Transform.LocalPosition;

    [Fact]
    public void A_wall_lowers_the_weapon_except_while_aiming()
    {
        // The weapon in hand supplies the offset, so a pivot that settles at -1 in height is fully
        // lowered.
        Weapon.Require<ItemAnimationData>().lowerData = new LowerData { locationOffset = Vector3.Down };
        var probe = pivot.Add<WallAvoidance>(test => (test.playerCamera, test.layerMask) = (Eye, Scenery));
        var lowering = pivot.Add<LowerWeapon>(lower =>
            (lower.characterAnimator, lower.wallAvoidance, lower.inventoryBehaviour, lower.characterBehaviour) =
                (Arms, probe, Player.Inventory, Character));
        pivot.Add<LoweredMotion>(motion =>
            (motion.lowerWeapon, motion.characterBehaviour, motion.inventoryBehaviour) = (lowering, Character, Player.Inventory));
        // Nothing stands before the eye yet, which shows that the later offset comes from the
        // wall.
        AssertSettlesAt(Vector3.Zero);

        Wall(tag: "", distance: 1);
        AssertSettlesAt(Vector3.Down);
        // The wall stays where it is, so only aiming can be what raises the weapon again.
        Hold(Key.MouseRight);
        AssertSettlesAt(Vector3.Zero);
    }

    [Fact]
    public void Leaning_follows_its_curve_and_eases_back_where_there_is_none()
    {
        // The curve returns its input: a lean of -1 gives a height of -1, which the multiplier of
        // 2 turns into the expected -2.
        var curves = Along(Curve.Linear(-1, -1, 1, 1));
        curves.locationMultiplier = 2;
        // Only the standing curves are set. Aiming therefore finds none, and the pivot has to ease
        // back to zero although the lean is still held.
        Weapon.Require<ItemAnimationData>().leaningData = new LeaningData { cameraStanding = curves };
        var input = pivot.Add<LeaningInput>(lean => (lean.characterBehaviour, lean.characterAnimator) = (Character, Arms));
        pivot.Add<LeaningMotion>(motion =>
            (motion.inventoryBehaviour, motion.characterBehaviour, motion.characterAnimator) =
                (Player.Inventory, Character, Arms));

        input.Lean(new InputContext(InputPhase.Performed, -Vector2.UnitX, IsVector: true));
        AssertSettlesAt(Vector3.Down * 2);
        Hold(Key.MouseRight);
        AssertSettlesAt(Vector3.Zero);
    }

    [Fact]
    public void A_jump_plays_its_rise_its_fall_and_its_landing_in_turn()
    {
        var ground = new SceneObject("Ground");
        // With its centre at -0.5 and a thickness of 1, the box has its top face at zero.
        ground.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Down * 0.5f, new Vector3(20, 1, 20)));
        var movement = Player.Movement;
        (movement.Enabled, movement.jumpForce, movement.jumpGravity, movement.gravity) = (true, 2, 4, 4);
        // Each phase has a height of its own: 1 while rising, 2 while falling, and -1 for the
        // first half second after landing, which then fades to 0 within 0.1 seconds.
        var state = new FeelState
        {
            jumpingCurves = Along(Curve.Constant(1)),
            fallingCurves = Along(Curve.Constant(2)),
            landingCurves = Along(Curve.Lines((0, -1), (0.5f, -1), (0.6f, 0))),
        };
        var feel = pivot.Add<FeelManager>();
        feel.Preset = new FeelPreset { cameraFeel = new Feel { standing = state } };
        // Both motions take the same three references, so one function wires them; they have to
        // share the feel manager that holds the preset.
        void Wire(AirMotion motion) =>
            (motion.feelManager, motion.movementBehaviour, motion.characterAnimator) = (feel, movement, Arms);
        pivot.Add<JumpMotion>(Wire);
        pivot.Add<LandMotion>(Wire);
        // These two seconds also let the rig come to rest on the ground, so that no earlier
        // landing mixes with the jump.
        AssertSettlesAt(Vector3.Zero);

        movement.Jump();
        // The rig must still be rising after 0.9 seconds and still be falling after 1.8. Another
        // jump force or gravity on the movement would shift both moments.
        RunFor(0.9f);
        Assert.Equal(1, Offset.Y, 0.05f);
        RunFor(0.9f);
        Assert.Equal(2, Offset.Y, 0.05f);
        // The landing dip lasts only about half a second, so it is awaited rather than sampled at
        // a fixed time.
        RunUntil(() => Offset.Y < -0.9f, limit: 1);
        AssertSettlesAt(Vector3.Zero);
    }

    [Fact]
    public void What_is_in_reach_is_named_and_can_be_used()
    {
        // The interactor sits on the rig's own object, which is the actor that the door is
        // expected to receive.
        var interactor = Player.SceneObject.Add<Interactor>(ray => (ray.interactor, ray.mask) = (Eye, Scenery));
        var label = Template.Create("Prompt", rect: true);
        label.Add<Animator>().Controller = new AnimationController().Declare("Visible");
        label.Add<TextInteraction>().textToModify = label.Add<Text>();
        var prompt = label.Copy();
        var door = Wall(tag: "", distance: 3).Add<Door>(added => added.interactionText = "Open");
        // These frames let the ray find the door and the prompt update before the use key arrives.
        Step(3);
        interactor.TryInteract(Pressed);
        // The door's text is "Open", so the capitals must come from the label.
        Assert.Equal(("OPEN", true), (prompt.Require<Text>().Value, prompt.Require<Animator>().GetBool("Visible")));
        Assert.Same(Player.SceneObject, door.OpenedBy);

        // The door vanishes while it is still in reach; the prompt has to notice this and hide.
        door.SceneObject.DestroyNow();
        Step(2);
        Assert.False(prompt.Require<Animator>().GetBool("Visible"));
    }

    /// <summary>
    /// The three curves drive X, Y and Z. With the outer two at zero, only the height of the pivot
    /// can change.
    /// </summary>
    private static ACurves Along(Curve height) => new() { locationCurves = [Curve.Constant(0), height, Curve.Constant(0)] };

    private void AssertSettlesAt(Vector3 offset)
    {
        // Motions ease towards their goal, so they get two seconds before the position is
        // compared.
        RunFor(2);
        Near.Equal(offset, Offset, 0.01f);
    }

    private sealed class Door : Interactable
    {
        public SceneObject? OpenedBy { get; private set; }

        public override void Interact(SceneObject? actor = null) => OpenedBy = actor;
    }
}
