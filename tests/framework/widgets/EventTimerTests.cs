/*
 * Runs timers on the simulated clock and looks at what their event causes: spawned children in one
 * test, recorded firing times in the other.
 */
using Mervix.Widgets;

namespace Ravok.Tests;

public sealed class EventTimerTests() : TestRun("Framework")
{
    [Fact]
    public void ATimerSpawnsCopiesBesideItsInstantiatorAndKeepsItsCountWhileStopped()
    {
        var template = Template.Create("Yard");
        var spout = template.AddChild("Spout");
        spout.Transform.LocalPosition = Vector3.UnitY;
        var instantiator = spout.Add<Instantiator>(added => added.prefab = Template.Create("Drop"));
        // The event is bound inside the template, so the drops appear in the copied yard only if
        // copying redirects the binding to the copy's own instantiator.
        spout.Add<EventTimer>(added => added.startDelay = 2).targetEvent.Bind(instantiator, target => target.InstantiateObject());
        var yard = template.Copy().Transform;
        var timer = yard.GetInChildren<EventTimer>()!;

        // The waits add up to 1.9, 2.1 and 3.6 seconds. One further drop between 2 and 3.6 means
        // an interval above 0.8 seconds.
        Assert.Equal([0, 1, 2], new[] { 1.9f, 0.2f, 1.5f }.Select(DropsAfter));
        timer.StopTimer();
        Assert.Equal(2, DropsAfter(5));
        timer.StartTimer();
        // Half a second is shorter than that interval, so the third drop proves that the time
        // counted before the stop was kept.
        Assert.Equal(3, DropsAfter(0.5f));
        Assert.Equal(Vector3.UnitY, yard.Find("Drop")!.Position);

        int DropsAfter(float seconds)
        {
            RunFor(seconds);
            // The spout is a child too and is left out.
            return yard.ChildCount - 1;
        }
    }

    [Fact]
    public void WithoutAutoStartOrRepeatItWaitsToBeStartedAndFiresOnce()
    {
        var timer = new SceneObject("Fuse").Add<EventTimer>(added => (added.autoStart, added.repeat) = (false, false));
        var firings = new List<float>();
        timer.targetEvent.AddListener(() => firings.Add(Clock.Time));
        RunFor(3);
        timer.StartTimer();
        RunFor(4);
        Assert.Equal(4, Assert.Single(firings), 0.05f);
    }
}
