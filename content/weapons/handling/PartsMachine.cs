/*
 * Builds the animation controller that moves a gun's action, magazine and extra bone. Build puts
 * the gun's bones on a template model, turns moves into clips on its skeleton, and wires the clips
 * as states that fall back to a resting one. The design picks the states: a gun worked by hand
 * gets a bolt state, one that loads singly gets a three-part cycle in place of the two reload
 * clips, and one that locks open gets a second layer for its catch.
 */
using Brannock.Kestavo;

namespace Ravok.Content;

/// <summary>The state machine of a gun's own moving parts.</summary>
internal static class PartsMachine
{
    private const string Speed = "ReloadSpeed";

    public static AnimationController Build(GunDesign design, GunMoves moves)
    {
        var model = Template.Create("Model");
        GunBones.AddTo(model, design);
        var skeleton = new Skeleton(model.Transform);
        var controller = new AnimationController().Declare("Reloading", "Slide Back").Declare(1, Speed, "Fire Speed");

        var layer = controller.Layer("Parts");
        var rest = layer.State("Default");
        layer.State(Fire(design, skeleton), speed: "Fire Speed").Then(rest, fade: 0);
        if (design.IsWorkedByHand)
        {
            var bolt = Clip(moves.Bolt);
            // The casing leaves 45% of the way through the bolt's clip, so at 0.45 s of a
            // one-second clip.
            layer.State(bolt.On<WeaponAnimationEventHandler>(bolt.Length * 0.45f, h => h.OnEjectCasing())).Then(rest, fade: 0);
        }
        if (design.LoadsSingly)
        {
            layer.AddLoadingCycle(Clip(moves.Open), Clip(moves.Insert), Clip(moves.Close), rest);
        }
        else
        {
            layer.State(Clip(moves.Reload), Speed).Then(rest, fade: 0);
            layer.State(Clip(moves.ReloadEmpty), Speed).Then(rest, fade: 0);
        }

        if (design.LocksOpen)
            AddSlideCatch(
                controller.Layer("Catch"), skeleton.Still("Caught", pose => design.Travel.ApplyTo(pose, GunBones.Action)));
        return controller;

        AnimationClip Clip(Move move) => move.ToClip(skeleton, design, Pose);
    }

    /// <summary>Opens, inserts for as long as the character keeps "Reloading" set, and closes.</summary>
    public static (AnimationState Open, AnimationState Insert, AnimationState Close) AddLoadingCycle(
        this AnimationLayer layer, AnimationClip open, AnimationClip insert, AnimationClip close, AnimationState rest)
    {
        // Built from the last state to the first, as each transition needs its target to exist
        // already.
        var closing = layer.State(close, Speed).Then(rest, fade: 0);
        var inserting = layer.State(insert, Speed);
        // While "Reloading" is set the insert leads back to itself, one round a pass; once it is
        // clear, the second transition closes the gun.
        inserting.Then(inserting, fade: 0, when: animator => animator.GetBool(AHashes.Reloading)).Then(closing, fade: 0);
        return (layer.State(open, Speed).Then(inserting, fade: 0), inserting, closing);
    }

    private static void Pose(Pose pose, Beat beat)
    {
        beat.Action.ApplyTo(pose, GunBones.Action);
        beat.Magazine.ApplyTo(pose, GunBones.Magazine);
        beat.Extra.ApplyTo(pose, GunBones.Extra);
    }

    private static AnimationClip Fire(GunDesign design, Skeleton skeleton)
    {
        // The action of a gun worked by hand stays put on firing, and its casing waits for the
        // bolt's clip.
        var stroke = design.IsWorkedByHand ? default : design.Travel;
        var clip = skeleton.Clip("Fire", 0.1f, (pose, t) => (stroke * Cycle(t)).ApplyTo(pose, GunBones.Action), rate: 100);
        return design.IsWorkedByHand ? clip : clip.On<WeaponAnimationEventHandler>(0, h => h.OnEjectCasing());

        // Over the 0.1 s clip the action starts at half its travel, is fully back from 20 to 40 ms
        // and is home at 100 ms.
        static float Cycle(float t) => Keys.At(t, (0, 0.5f), (0.2f, 1), (0.4f, 1), (1, 0));
    }

    private static void AddSlideCatch(AnimationLayer layer, AnimationClip caught)
    {
        var (free, held) = (layer.State("Free"), layer.State(caught));
        free.When("Slide Back", true, held, fade: 0);
        held.When("Slide Back", false, free, fade: 0);
    }
}
