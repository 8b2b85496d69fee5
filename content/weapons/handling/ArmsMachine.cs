/*
 * Builds the animation controller for the arms that hold one gun. Build declares the parameters
 * and then fills the layers in order: stance, actions, the two arms, and last the additive kicks
 * and holster, which add to the pose beneath. Clips are sampled from the gun's moves or from
 * displacements of the gun bone alone. Events placed along the clips report back to the character
 * when ammunition is in, a grenade leaves the hand or an action is over, so their times and the
 * state names are part of the contract with it.
 */
using Brannock.Kestavo;
using static Brannock.Kestavo.PlaySoundCharacterBehaviour;
using static Ravok.Content.Displacement;
using Events = Brannock.Kestavo.CharacterAnimationEventHandler;

namespace Ravok.Content;

/// <summary>
/// The state machine that the arms play with one gun: every layer, state and event that the character waits for.
/// </summary>
internal sealed class ArmsMachine(GunDesign design, GunMoves moves, Vector3 center)
{
    private const string Speed = "ReloadSpeed";

    /// <summary>An action frees the character at this share of its clip, when all that is left is to settle.</summary>
    private const float FreeAt = 0.9f;

    /// <summary>The value of "Aiming" by which the springs have brought the sights to the eye.</summary>
    private const float AtTheEye = 0.97f;

    /// <summary>
    /// In centimetres and degrees. The stow ends here and the draw starts here, which lets the one
    /// follow the other without a jump.
    /// </summary>
    private static readonly Displacement Holstered = new(new Vector3(2, -24, -8), new Vector3(38, -22, 14));

    private readonly Skeleton skeleton = ViewBones.Skeleton;

    /// <param name="center">The middle of the gun's model, in metres from its trigger.</param>
    public static AnimationController Build(GunDesign design, GunMoves moves, Vector3 center) =>
        new ArmsMachine(design, moves, center).Build();

    private AnimationController Build()
    {
        // The leading 1 is a starting value. ReloadSpeed needs it, since a reload played at speed
        // 0 would never reach its events.
        var controller = new AnimationController()
            .Declare("Aim", "Aiming", "Running", "Crouching", "Leaning", "Leaning Input", "Leaning Forward", "Lowered")
            .Declare("Movement", "Turning", "Horizontal", "Vertical")
            .Declare("Reloading", "Bolt Action", "Holstered", "Alpha Action Offset")
            .Declare(1, Speed, "Aiming Speed Multiplier", "Alpha IK Hand Left", "Alpha IK Hand Right", "Play Rate Locomotion")
            .Declare(1, "Play Rate Locomotion Forward", "Play Rate Locomotion Sideways", "Play Rate Locomotion Backwards");
        AddStance(controller.Layer("Layer Stance"));
        AddActions(controller.Layer("Layer Actions"));
        AddOffHand(controller.Layer("Layer Actions Arm Left"), controller.Layer("Layer Actions Arm Right"));
        AddKicks(controller.Layer("Layer Overlay", additive: true));
        AddHolster(controller.Layer("Layer Holster", additive: true));
        return controller;
    }

    /// <summary>
    /// The delay is in seconds, not a share of the clip, so callers multiply shares by a length
    /// first.
    /// </summary>
    private static AnimationState Sounding(AnimationState state, SoundType sound, float delay = 0)
    {
        state.Hooks.Add(() => new PlaySoundCharacterBehaviour { soundType = sound, delay = delay });
        return state;
    }

    /// <summary>
    /// Uses only the gun and the hands of a beat. Its action, magazine and extra part are for the
    /// gun's own animator, which samples the same moves.
    /// </summary>
    private static void PoseArms(Pose pose, Beat beat)
    {
        beat.Gun.ApplyTo(pose, ViewBones.Gun);
        pose.PoseHand(BodySide.Left, beat.Left);
        pose.PoseHand(BodySide.Right, beat.Right);
    }

    /// <summary>
    /// Adds the event to the clip it is given and returns that clip. An inspection of 2.2 seconds,
    /// for example, reports its end at 1.98.
    /// </summary>
    private static AnimationClip Ending(AnimationClip clip, Action<Events> ended) => clip.On(clip.Length * FreeAt, ended);

    private AnimationClip Clip(Move move) => move.ToClip(skeleton, design, PoseArms, rate: 30);

    private AnimationClip GunClip(string name, float seconds, Func<float, Displacement> gunAt) =>
        skeleton.Clip(name, seconds, (pose, t) => gunAt(t).ApplyTo(pose, ViewBones.Gun), rate: 60);

    // The eye sees through a telescope because the camera stops drawing just beyond its eyepiece.
    private void AddStance(AnimationLayer layer)
    {
        var reach = PlayerRig.WeaponCameraReach;
        var aimed = Stance(breath: 0, reach);
        var settled = design.Sights.IsTelescope ? Stance(breath: 0, Telescopes.SeenDepth * Centimetre) : aimed;
        // The first two stances share the full camera reach, so it holds while the gun comes up,
        // and breathing fades out on the way. Only between 0.96 and 0.97 does it drop to the
        // telescope's depth. Cutting it sooner would slice through a gun still in full view. With
        // other sights the last two are the same clip.
        layer.Blend("Idle", by: "Aiming", [(0, Stance(breath: 1, reach)), (AtTheEye - 0.01f, aimed), (AtTheEye, settled)]);
    }

    private AnimationClip Stance(float breath, float cameraReach)
    {
        var idle = new Move("Idle", 4, (beat, t) => beat.Gun = Breathing(t) * breath);
        // The camera's far plane is keyed in every stance, because the blend can only mix a value
        // that each of its clips sets. A still stance gets a rate of 0, having nothing to sample
        // over time.
        return idle.ToClip(skeleton, design, Hold, loops: true, rate: 6 * breath).Animate<Camera>(
            ViewBones.WeaponCamera, nameof(Camera.Far), Curve.Constant(cameraReach), (camera, far) => camera.Far = far);

        static Displacement Breathing(float t) => new(
            new Vector3(0.1f * Ease.Wave(t), 0.16f * Ease.Wave(2 * t), 0), Vector3.UnitX * 0.3f * Ease.Wave(2 * t + 0.2f));
    }

    /// <summary>
    /// Only the stance places the inventory and shoulders, as they stay put for the whole time this
    /// gun is held. The center is already in metres, while the shoulders are converted from
    /// centimetres.
    /// </summary>
    private void Hold(Pose pose, Beat beat)
    {
        PoseArms(pose, beat);
        pose.Move(ViewBones.Inventory, center)
            .Move(ViewBones.Shoulder(BodySide.Left), design.Shoulders.Left * Centimetre)
            .Move(ViewBones.Shoulder(BodySide.Right), design.Shoulders.Right * Centimetre);
    }

    private void AddActions(AnimationLayer layer)
    {
        var rest = layer.State("Default");
        layer.State(Ending(Clip(moves.Inspect), e => e.OnAnimationEndedInspect())).Then(rest);
        if (design.IsWorkedByHand)
            AddBolt(layer, rest);
        if (design.LoadsSingly)
            AddShellReload(layer, rest);
        else
            AddMagazineReloads(layer, rest);
    }

    private void AddBolt(AnimationLayer layer, AnimationState rest)
    {
        var atHip = Ending(Clip(moves.Bolt), e => e.OnAnimationEndedBolt());
        // The aimed clip is the hip one with another Direct, so both have the same length and stay
        // in step as "Aiming" changes. The state takes its name from the hip clip.
        var bolt = layer.Blend(atHip.Name, by: "Aiming", [(0, atHip), (1, Clip(moves.AimedBolt))]);
        Sounding(bolt.Hook<BoltBehaviour>().Then(rest, fade: 0), SoundType.BoltAction, moves.BoltSoundAt);
        // Can cut in without a fade, because the clip holds the start of the rack for its first
        // 0.06 seconds.
        rest.When("Bolt Action", true, bolt, fade: 0);
    }

    private void AddMagazineReloads(AnimationLayer layer, AnimationState rest)
    {
        // The slide is let go halfway through the rack, when the hand has it fully back, so the
        // release does not show.
        var empty = Clip(moves.ReloadEmpty).On<Events>(moves.SlideReleaseAt, e => e.OnSlideBack(0));
        foreach (var clip in new[] { Clip(moves.Reload), empty })
        {
            // One time suits both clips: an empty reload swaps magazines at the pace of a normal
            // one, and only its racking is added on its own clock.
            clip.On<Events>(moves.FilledAt, e => e.OnAmmunitionFill(0));
            layer.State(Ending(clip, e => e.OnAnimationEndedReload()), Speed).Then(rest);
        }
    }

    private void AddShellReload(AnimationLayer layer, AnimationState rest)
    {
        // Each pass of the insert clip reports a fill, but only the closing clip reports the end,
        // so the reload lasts until the action is shut.
        var (open, insert, close) = layer.AddLoadingCycle(
            Clip(moves.Open),
            Clip(moves.Insert).On<Events>(moves.FilledAt, e => e.OnAmmunitionFill(1)),
            Ending(Clip(moves.Close), e => e.OnAnimationEndedReload()),
            rest);
        Sounding(open, SoundType.ReloadOpen);
        Sounding(insert, SoundType.ReloadInsert, moves.FilledAt * 0.6f);
        // The closing clip is as long as the rack, so the rack's share times its seconds lands on
        // the same moment.
        Sounding(close, SoundType.ReloadClose, design.RackSoundAt * design.RackSeconds);
    }

    /// <summary>The left hand throws or stabs while the right takes the gun out of its way.</summary>
    private void AddOffHand(AnimationLayer left, AnimationLayer right)
    {
        // Both layers get states of the same names, so that the two arms can be started together.
        var (leftRest, rightRest) = (left.State("Default"), right.State("Default"));
        var low = Hand.Fist(BodySide.Left, new Vector3(-30, -26, -6));

        var thrown = Hand.At(
            new Vector3(-16, 10, 22), new(0.2f, 0.3f, 1), new(-0.3f, 1, 0), new(8, 10, 8),
            thumb: new(0.8f, 0, 0.6f), thumbTip: new(0.5f, 0, 1));
        var toss = Add("Grenade Throw", SoundType.GrenadeThrow, low.Shifted(-2, 40, 4), thrown);
        // The grenade goes at 0.45 seconds, while the hand swings from the wind-up at 0.34 to the
        // release at 0.49.
        Ending(toss.On<Events>(toss.Length * 0.5f, e => e.OnGrenade()), e => e.OnAnimationEndedGrenadeThrow());

        var thrust = low.CarriedBy(new Displacement(new Vector3(26, 18, 10), new Vector3(30, 30, -40)), low.Wrist);
        var stab = Add("Knife Attack", SoundType.Melee, low.Shifted(-4, 30, 8), thrust);
        // The knife appears and vanishes near the low fist: shown at share 0.15, just before the
        // hand gets there at 0.18, and hidden at 0.8, just after it is back at 0.78.
        stab.On<Events>(stab.Length * 0.15f, e => e.OnSetActiveKnife(1));
        stab.On<Events>(stab.Length * 0.8f, e => e.OnSetActiveKnife(0));
        Ending(stab, e => e.OnAnimationEndedMelee());

        // Returns the left arm's clip, so that events go on that one alone and are not raised
        // again by the right.
        AnimationClip Add(string name, SoundType sound, Hand windUp, Hand release)
        {
            const float Seconds = 0.9f;
            var rest = design.SupportHand;
            (float, Hand)[] keys = [(0, rest), (0.18f, low), (0.38f, windUp), (0.54f, release), (0.78f, low), (1, rest)];
            var clip = skeleton.Clip(name, Seconds, (pose, t) => pose.PoseHand(BodySide.Left, Hand.Along(t, keys)), rate: 30);
            Sounding(left.State(clip).Then(leftRest), sound, Seconds * 0.35f);
            var aside = new Displacement(new Vector3(3, -5, -3), new Vector3(8, 6, -10));
            // The gun is fully aside from share 0.2 to 0.75, which spans the wind-up and the
            // release.
            right.State(GunClip(name, Seconds, t => aside * Keys.At(t, (0, 0), (0.2f, 1), (0.75f, 1), (1, 0)))).Then(rightRest);
            return clip;
        }
    }

    private void AddKicks(AnimationLayer layer)
    {
        var rest = layer.State("Default");
        // Aiming keeps 22% of the turn, so the sights stay near the target.
        var fire = layer.Blend("Fire", by: "Aiming", [(0, Kick(turnShare: 1)), (1, Kick(turnShare: 0.22f))]);
        Sounding(fire.Then(rest, fade: 0), SoundType.Fire);

        var twitch = new Displacement(new Vector3(0, -0.15f, 0.2f), new Vector3(0.8f, 0, 0));
        var dryFire = layer.State(GunClip("Fire Empty", 0.16f, t => twitch * Ease.Arc(t)));
        Sounding(dryFire.Then(rest, fade: 0), SoundType.FireEmpty);
    }

    private AnimationClip Kick(float turnShare)
    {
        var (back, rise, view, seconds) = design.Kick;
        return skeleton.Clip("Fire", seconds, (pose, t) =>
        {
            // Starts at 0.6 and not at 0, so the very first frame of a shot already shows the
            // jolt.
            var shove = Keys.At(t, (0, 0.6f), (0.14f, 1), (0.55f, 0.12f), (1, 0));
            // Dips to -0.08 before resting, so the muzzle drops slightly past its line and comes
            // back.
            var flip = Keys.At(t, (0, 0.3f), (0.2f, 1), (0.66f, -0.08f), (1, 0));
            var turn = new Vector3(-rise * flip, rise * 0.12f * flip, rise * 0.4f * Ease.Shudder(t, 1.5f)) * turnShare;
            // The shove shrinks less than the turn: in aim it keeps 0.3 + 0.7 * 0.22, about 45%,
            // so a shot is still felt.
            var shift = new Vector3(0, rise * 0.06f * flip * turnShare, -back * shove * (0.3f + 0.7f * turnShare));
            new Displacement(shift, turn).ApplyTo(pose, ViewBones.Gun);
            // Not scaled by turnShare, so the view kicks as hard in aim as from the hip.
            pose.Turn(ViewBones.Kick, -view * Keys.At(t, (0, 0.2f), (0.18f, 1), (1, 0)), 0, view * 0.5f * Ease.Shudder(t, 2));
        }, rate: 80);
    }

    // The first state is the draw, so a level starts with the gun coming up.
    private void AddHolster(AnimationLayer layer)
    {
        // The two weights add up to 1, so the mix reaches 1 just as the clip ends. The overshoot
        // carries the gun a little past its place before it settles.
        var draw = GunClip("Unholster", 0.34f, t => Holstered * (1 - Ease.Overshoot(Ease.Out(t) * 0.4f + t * 0.6f)));
        draw.On<Events>(draw.Length, e => e.OnAnimationEndedHolster(), optional: true);
        var drawing = Sounding(layer.State(draw), SoundType.Unholster);

        var stow = GunClip("Holster", 0.2f, t => Holstered * Ease.In(t));
        stow.On<Events>(stow.Length, e => e.OnAnimationEndedHolster());
        var stowing = Sounding(layer.State(stow), SoundType.Holster);

        var drawn = layer.State("Default").When("Holstered", true, stowing, fade: 0);
        // Stowing can interrupt a draw at any height, so this change keeps its default fade, where
        // the others that cut begin and end on matching poses.
        drawing.When("Holstered", true, stowing).Then(drawn, fade: 0);
        // Stowing has no Then: the gun stays down until "Holstered" turns false, and then the draw
        // plays again.
        stowing.When("Holstered", false, drawing, fade: 0);
    }
}
