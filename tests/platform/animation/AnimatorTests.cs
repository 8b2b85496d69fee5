/*
 * Checks how an animator plays states, fades, triggers and overrides, and when the events of its
 * clips arrive. The constructor builds a figure with one bone, an animator and a receiver, and
 * hands the animator its controller before any state exists; each test then adds the states it
 * needs. Clip events and the entry hook write words into the receiver's list, which the tests read
 * as heard, so order and repetition show up as plain text. Poses are read from the bone after
 * stepping the run, or the animator alone.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class AnimatorTests : TestRun
{
    private readonly Animator animator;
    private readonly Transform bone;
    private readonly Skeleton rig;
    /// <summary>
    /// The receiver's own list, not a copy, so whatever a clip event adds is seen here at once.
    /// </summary>
    private readonly List<string> heard;
    private readonly AnimationController controller = new();
    private readonly AnimationLayer layer;
    private readonly AnimationState idle;

    public AnimatorTests()
    {
        var root = new SceneObject("Figure");
        bone = root.AddChild("Bone").Transform;
        rig = new Skeleton(root.Transform);
        heard = root.Add<Receiver>().Heard;
        // Rate starts at 1 because tests use it as a playback speed and as a layer weight; a test
        // that leaves it alone gets normal speed or full weight.
        animator = root.Add<Animator>(a => a.Controller = controller.Declare("Go", "Mix").Declare(1, "Rate"));
        layer = controller.Layer("Base");
        idle = layer.State("Idle");
    }

    public static TheoryData<string> Interruptions => ["none", "play", "fade", "trigger", "swap", "no controller", "switch off"];

    /// <summary>
    /// Each case leaves the one-second clip in another way two frames after it began. Required
    /// events still arrive once and in order, even when the state is left early, while the optional
    /// sound is heard only if the clip really plays on. Swapping the controller counts as playing
    /// on, because the state carries over.
    /// </summary>
    [Theory, MemberData(nameof(Interruptions))]
    public void EveryEventComesOnceAndInOrderHoweverTheClipEnds(string interruption)
    {
        layer.State(Reload()).On("Go", idle).Then(idle);
        animator.Play("Reload");
        Step(2);
        switch (interruption)
        {
            case "play": animator.Play("Idle"); break;
            case "fade": animator.CrossFade("Idle", 0.05f); break;
            case "trigger": animator.SetTrigger("Go"); break;
            case "swap": animator.Controller = controller.Overriding(); break;
            case "no controller": animator.Controller = null; break;
            case "switch off":
                // Off and on again without a frame between, so the animator has to settle the clip
                // it was playing when it is switched off.
                animator.SceneObject.SetActive(false);
                animator.SceneObject.SetActive(true);
                break;
        }
        RunFor(2);

        Assert.Equal(["start", "fill", "end"], heard.Where(call => call != "sound"));
        Assert.Equal(interruption is "none" or "swap", heard.Contains("sound"));
    }

    /// <summary>
    /// One step must pay out all events that it passes over. The end at 1 and exactly three ticks
    /// of a 0.3 second loop put the clip time between 1 and 1.2 seconds, so at rate 10 the frame of
    /// 5 seconds counts for only 0.1 to 0.12.
    /// </summary>
    [Fact]
    public void OneLongFrameDeliversAWholeClipAndEveryPassOfALoop()
    {
        layer.State(Reload(), speed: "Rate");
        controller.Layer("Loop").State(
            new AnimationClip("Tick", 0.3f, loops: true).On<Receiver>(0.3f, r => r.Heard.Add("tick")), "Rate");
        animator.SetFloat("Rate", 10);
        animator.Play("Reload");
        Step(1, frameTime: 5);

        Assert.Equal(["start", "sound", "fill", "end", "tick", "tick", "tick"], heard);
    }

    [Fact]
    public void RestartingAStateDoesNotPayOutItsEventsEarly()
    {
        layer.State(Reload());
        animator.Play("Reload");
        Step(2);
        // Fades a state into itself. The second start comes at once, but fill and end of the pass
        // being left must not, or they would be heard 0.6 and 1 second too soon. After another
        // second there is a single end, not one for each pass.
        animator.CrossFade("Reload", 0.05f);
        RunFor(0.2f);
        Assert.Equal(["start", "start"], heard);
        RunFor(1);
        Assert.Single(heard, "end");
    }

    [Fact]
    public void FadesBlendsAndLayersAddUp()
    {
        layer.State(At("Far", 10));
        layer.Blend("Line", by: "Mix", [(0, At("Near", 2)), (1, At("Further", 6))]);
        controller.Layer("Lift", additive: true, weight: "Rate").State(At("Lift", 1));

        animator.Play("Far");
        animator.SetFloat("Mix", 0.5f);
        animator.CrossFade("Line", 1);
        animator.Step(0.5f);
        // Halfway between 2 and 6 the blend gives 4, half a fade from 10 to 4 gives 7, and the
        // additive layer at weight 1 adds 1, so X is 8. The turn is ten times that, 80 degrees.
        Assert.Equal((10 + 4) / 2f + 1, bone.LocalPosition.X, 0.001f);
        Assert.Equal(10 * ((10 + 4) / 2f + 1), bone.LocalEuler.Y, 1f);

        // Idle has no clip and the additive layer now weighs nothing, so the bone must fall back
        // to its rest position instead of keeping the last pose.
        animator.Play("Idle");
        animator.SetFloat("Rate", 0);
        Step();
        Assert.Equal(Vector3.Zero, bone.LocalPosition);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionIsUsedUpByItAndRunsTheHook()
    {
        var hit = layer.State(new AnimationClip("Hit", 0.2f)).Hook<NoteEntry>().Then(idle, fade: 0);
        // The condition is false at first, so the trigger has to stay set over three frames until
        // Mix becomes 2. A single entry in the list shows that the transition used it up;
        // otherwise Idle would enter Hit again after returning.
        idle.On("Go", hit, when: a => a.GetInt("Mix") == 2);
        animator.SetTrigger("Go");
        Step(3);
        Assert.Equal("Idle", animator.StateName());

        animator.SetInt("Mix", 2);
        Step();
        Assert.Equal("Hit", animator.StateName());
        RunFor(1);
        Assert.Equal("Idle", animator.StateName());
        Assert.Equal(["entered"], heard);
    }

    [Fact]
    public void AnOverridePlaysItsOwnClipsAndKeepsTheParameters()
    {
        var near = At("Near", 2);
        layer.State(near);
        animator.Play("Near");
        // Ten damped steps towards 1 leave a value well short of it. An uneven number like this
        // shows that the swap keeps the parameter itself and does not start again from a default.
        for (var i = 0; i < 10; i++)
            animator.SetFloat("Mix", 1, dampTime: 0.3f, FrameTime);
        var damped = animator.GetFloat("Mix");
        animator.Controller = controller.Overriding((near, At("Far", 9)));
        Step();

        Assert.InRange(damped, 0.1f, 0.6f);
        Assert.Equal((9, damped), (bone.LocalPosition.X, animator.GetFloat("Mix")));
    }

    [Fact]
    public void UnknownNamesAreReportedOnce()
    {
        var player = animator.SceneObject.Add<ClipPlayer>();
        // Asking three times for the same unknown name must leave one message, whether the name is
        // a state, a parameter or a clip of the player.
        for (var i = 0; i < 3; i++)
        {
            animator.Play("Dance");
            animator.SetFloat("Mood", 1);
            player.CrossFade("Bow", 0.1f);
        }
        Assert.Single(Messages, message => message.Contains("Dance"));
        Assert.Single(Messages, message => message.Contains("Mood"));
        Assert.Single(Messages, message => message.Contains("Bow"));
    }

    [Fact]
    public void TheClipPlayerHoldsTheLastPoseAndDrivesProperties()
    {
        // The pose receives t as a share of the clip, not as seconds: the clip lasts 0.5 seconds,
        // yet the bone ends at 1.
        var slide = rig.Clip("Slide", 0.5f, (pose, t) => pose.Move("Bone", t, 0, 0))
            .Animate<Light>("Bone", "range", Curve.Linear(0, 0, 0.5f, 3), (lamp, value) => lamp.Range = value);
        var light = bone.SceneObject.Add<Light>();
        var player = animator.SceneObject.Add<ClipPlayer>(p => p.clips = [slide, Reload()]);
        player.Play("Reload");
        player.CrossFade("Slide", 0.1f);
        RunFor(0.3f);
        Assert.True(player.IsPlaying);
        // Reload was left at its very beginning, so its end can only be heard within 0.3 seconds
        // because the player, too, delivers the events of a clip it fades out.
        Assert.Contains("end", heard);

        RunFor(0.3f);
        Assert.Equal((false, 1, 3), (player.IsPlaying, bone.LocalPosition.X, light.Range));
    }

    /// <summary>
    /// A motionless pose whose X and turn are tied together, so one number checks both: X of 2 goes
    /// with 20 degrees about Y.
    /// </summary>
    private AnimationClip At(string name, float x) => rig.Still(name, pose => pose.Move("Bone", x, 0, 0).Turn("Bone", 0, x * 10));

    /// <summary>
    /// The events are added out of order on purpose of the checks: they are expected as start,
    /// sound, fill, end, so the clip has to order them by time.
    /// </summary>
    private static AnimationClip Reload() => new AnimationClip("Reload", 1)
        .On<Receiver>(1, r => r.Heard.Add("end"))
        .On<Receiver>(0, r => r.Heard.Add("start"))
        .On<Receiver>(0.5f, r => r.Heard.Add("sound"), optional: true)
        .On<Receiver>(0.6f, r => r.Heard.Add("fill"));

    private sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];
    }

    private sealed class NoteEntry : StateHook
    {
        public override void OnEnter(Animator animator) => animator.Require<Receiver>().Heard.Add("entered");
    }
}
