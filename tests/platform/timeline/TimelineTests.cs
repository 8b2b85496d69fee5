/*
 * Plays timelines in small steps and checks the poses, signals and playing state that they leave
 * behind.
 */
namespace Ravok.Tests;

public sealed class TimelineTests : TestRun
{
    [Fact]
    public void ACopiedTimelinePlaysItsOwnObjectsAndRewindsThem()
    {
        var template = Template.Create("Scene");
        var (door, flare) = (template.AddChild("Door").Transform, template.AddChild("Flare"));
        // Spans are given as start and end. The later tween is added first, so the order of adding
        // must not decide the pose.
        var recipe = template.Add<TimelineDirector>()
            .Tween(door, 1, 2, (d, t) => d.LocalPosition = Vector3.Up * (1 + t))
            .Tween(door, 0.5f, 1, (d, t) => d.LocalPosition = Vector3.Up * t)
            .Show(flare, 0.2f, 1);
        recipe.At(2).Bind(flare, f => f.Name += " last");
        recipe.At(0).Bind(flare, f => f.Name += " first");
        var director = recipe.Copy();
        (door, flare) = (director.Transform.Child(0), director.Transform.Child(1).SceneObject);

        director.Play();
        // 0.75 s in all, which is halfway through the tween from 0.5 to 1, hence the height of
        // 0.5.
        Step(15, 0.05f);
        Assert.Equal(0.5f, door.LocalPosition.Y, 0.01f);
        Assert.True(flare.ActiveSelf);

        RunFor(3, 0.1f);
        Assert.Equal(
            (2, false, "Flare first last", false), (door.LocalPosition.Y, flare.ActiveSelf, flare.Name, director.IsPlaying));

        director.Time = 0;
        // Evaluating at 0 sets the pose but does not raise the signal that sits there, so the name
        // stays as it was.
        director.Evaluate();
        Assert.Equal((0, "Flare first last"), (door.LocalPosition.Y, flare.Name));
    }

    [Fact]
    public void ASignalThatStopsTheDirectorSilencesTheRest()
    {
        var director = new SceneObject("Scene").Add<TimelineDirector>();
        // Both signals fall within the first step of 0.1, so the stop has to take effect in the
        // middle of a frame.
        director.At(0.01f).Bind(director, d => d.Stop());
        director.At(0.02f).AddListener(() => Assert.Fail("Raised after the stop."));
        director.Play();
        Step(3, 0.1f);
        Assert.False(director.IsPlaying);
    }
}
