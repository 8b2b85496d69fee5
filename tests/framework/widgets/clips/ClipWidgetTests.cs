/*
 * Plays one-second clips named a, b and c through two widgets, one that runs a fixed sequence and
 * one that picks by weight or id. NewPlayer makes the actor with its clips, and NewPicker adds the
 * picker to such an actor. Time is advanced between calls because the outcome depends on whether
 * the current clip is still running.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class ClipWidgetTests() : TestRun("Framework")
{
    private readonly string[] names = ["a", "b", "c"];

    [Fact]
    public void ASequenceBeginsWithItsSecondEntryAndLoops()
    {
        var player = NewPlayer();
        player.SceneObject.Add<SequentialAnimation>(sequence =>
            (sequence.target, sequence.animations) =
                (player, [.. names.Select(name => new SequentialAnimation.AnimationData { name = name })]));

        // Half a second puts each later check in the middle of a clip, away from the moment of
        // change.
        RunFor(0.5f);
        foreach (var expected in new[] { "b", "c", "a", "b" })
        {
            Assert.Equal(expected, Assert.Single(names, name => player.State(name)!.IsPlaying));
            RunFor(1);
        }
    }

    [Fact]
    public void PicksFollowTheWeightsOfTheirGroup()
    {
        var picker = NewPicker(1, 3, 0);
        var picks = Enumerable.Range(0, 2000).Select(_ => picker.PlayRandom(0, SimpleAnimation.Mode.StopPrevious)!.Name).ToList();
        // Weight 3 of 4 predicts 1500 picks of b in 2000. The margin of 80 is about four standard
        // deviations, so chance rarely fails it.
        Assert.InRange(picks.Count(name => name == "b"), 1420, 1580);
        Assert.DoesNotContain("c", picks);
        // No entry belongs to group 9, so the current state is returned and goes on.
        Assert.Same(picker.CurrentState, picker.PlayRandom(9, SimpleAnimation.Mode.StopPrevious));
    }

    [Fact]
    public void ARunningClipIsRestartedOrInterruptedOnlyWhenAsked()
    {
        // With only a having weight, a random pick can be nothing else.
        var picker = NewPicker(1, 0, 0);
        var state = picker.PlayById(2, justOnce: true)!;
        RunFor(0.5f);
        Assert.InRange(picker.PlayById(2, justOnce: true)!.Time, 0.45f, 0.55f);
        Assert.Equal(0, picker.PlayById(2, justOnce: false)!.Time);
        Assert.Null(picker.PlayById(7, justOnce: false));

        // The clip restarted at 0 is now at 0.9 and DiscardNext leaves it alone. At 1.1 it is over
        // and the same call may pick a.
        RunFor(0.9f);
        Assert.Same(state, picker.PlayRandom(0, SimpleAnimation.Mode.DiscardNext));
        RunFor(0.2f);
        Assert.Equal("a", picker.PlayRandom(0, SimpleAnimation.Mode.DiscardNext)!.Name);

        picker.Stop();
        Assert.Equal((false, -1), (picker.target.IsPlaying, picker.CurrentId));
    }

    private ClipPlayer NewPlayer() =>
        new SceneObject("Actor").Add<ClipPlayer>(player => player.clips = [.. names.Select(name => new AnimationClip(name, 1))]);

    private SimpleAnimation NewPicker(params int[] weights)
    {
        var player = NewPlayer();
        // Ids are the positions in names, so weights follow that order and id 2 means c.
        var entries =
            names.Select((name, id) => new SimpleAnimation.AnimationData { name = name, id = id, chance = weights[id] });
        return player.SceneObject.Add<SimpleAnimation>(picker => (picker.target, picker.animations) = (player, [.. entries]));
    }
}
