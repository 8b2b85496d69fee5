/*
 * Pins down which callbacks an object gets, in what order, and at which moment it comes to life or
 * dies. Probes write "name.callback" entries into the journal, the tests switch, copy, destroy or
 * load objects and step frames, and the exact list is then compared. Creation, enabling and
 * disabling happen inside the call that causes them, whereas first frames and ordinary destruction
 * wait for a frame. Entries from the setup are cleared where only the later ones matter.
 */
namespace Ravok.Tests;

public sealed class LifecycleTests : TestRun
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so this starts empty.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void CreationRunsOnceInsideTheActivatingCallAndAlsoForADisabledComponent()
    {
        var root = new SceneObject("a");
        root.SetActive(false);
        CallbackProbe.On(root, journal);
        var disabled = CallbackProbe.On(root.AddChild("b"), journal, enabled: false);
        Step();
        Assert.Empty(journal);

        // No frame is stepped from here on, so each entry comes from inside one of these four
        // calls. The disabled component is created with its object but has no enable or disable
        // until it is enabled itself.
        root.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        disabled.Enabled = true;
        Assert.Equal(["a.create", "a.enable", "b.create", "a.disable", "a.enable", "b.enable"], journal);
    }

    [Fact]
    public void ATemplateNeverRunsAndItsCopyIsCreatedWholeBeforeAnyFirstFrame()
    {
        var template = Template.Create("a");
        CallbackProbe.On(template, journal);
        CallbackProbe.On(template.AddChild("b"), journal);
        Step(3);
        Assert.Empty(journal);
        Assert.Null(Scene.Find("a"));

        template.Copy();
        // A frame of zero length takes no physics step, which keeps physics entries out of the
        // list.
        Step(1, 0);
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable", "a.first", "b.first", "a.frame", "b.frame", "a.late",
            "b.late"], journal);
    }

    [Fact]
    public void ACopyIsParentedPlacedAndFindableInItsFirstCallback()
    {
        var parent = new SceneObject("parent").Transform;
        parent.Position = new Vector3(5, 0, 0);
        var template = Template.Create("copy");
        template.Add<CallbackProbe>().report = (self, callback) =>
        {
            // The leaf is found although it comes after the probe's object in the tree, so the
            // whole copy is in the scene before its first create callback.
            if (callback == "create")
                journal.Add($"{self.Transform.Parent?.Name} {self.Transform.Position.Y} {Scene.Find("leaf") != null}");
        };
        template.AddChild("leaf");

        template.Copy(new Vector3(1, 2, 3), Quaternion.Identity, parent);
        Assert.Equal(["parent 2 True"], journal);
    }

    [Fact]
    public void AComponentAddedInTheMiddleOfAFrameGetsItsFirstFrameBeforeAnyOtherCallback()
    {
        new SceneObject("maker").Add<CallbackProbe>().report = (_, callback) =>
        {
            // Creating the probe writes to the journal at once, so the count stops the second
            // frame from making another "a".
            if (callback == "frame" && journal.Count == 0)
                CallbackProbe.On(new SceneObject("a"), journal);
        };
        Step(2, 0.001f);
        Assert.Equal(["a.create", "a.enable", "a.first"], journal.Take(3));
        Assert.Single(journal, "a.first");
        Assert.Contains("a.frame", journal);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndReferencesSaySo()
    {
        var victim = new SceneObject("a");
        var child = CallbackProbe.On(victim.AddChild("b"), journal);
        Step();
        journal.Clear();

        victim.Destroy();
        // A second request changes nothing: the list below has one disable and one destroy.
        victim.Destroy();
        Assert.True(child.Exists());
        // The object still gets the rest of its frame before it goes. Two frames of a millisecond
        // stay short of a physics step, and the second shows that nothing follows.
        Step(2, 0.001f);
        Assert.Equal(["b.frame", "b.late", "b.disable", "b.destroy"], journal);
        Assert.False(victim.Exists() || child.Exists() || child.Transform.Exists());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void DelayedDestructionCountsScaledTime()
    {
        var victim = new SceneObject("a");
        victim.Destroy(0.5f);
        Clock.TimeScale = 0.5f;
        // At half speed 0.95 seconds count as 0.475, short of the 0.5 asked for; the next 0.1
        // brings it to 0.525.
        RunFor(0.95f);
        Assert.True(victim.Exists());
        RunFor(0.1f);
        Assert.False(victim.Exists());
    }

    [Fact]
    public void AnObjectThatSwitchesItselfOffWhileBeingCreatedLeavesItsChildrenUncreated()
    {
        var template = Template.Create("a");
        // The callback goes through self because the delegate is shared with the copy, and it is
        // the copy that must be switched off, not the template.
        template.Add<CallbackProbe>().report = (self, _) => self.SceneObject.SetActive(false);
        CallbackProbe.On(template.AddChild("b"), journal);
        template.Copy();
        Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void AChildThatIsRescuedWhileItsParentIsDestroyedLivesOn()
    {
        var parent = new SceneObject("a");
        var child = parent.AddChild("b");
        parent.Add<CallbackProbe>().report = (_, callback) =>
        {
            // The destroy callback of the parent comes before its children are torn down, so a
            // child moved to the root here is no longer part of what is destroyed.
            if (callback == "destroy")
                child.Transform.SetParent(null);
        };
        parent.DestroyNow();
        Assert.True(child.Exists() && child.IsActive);
    }

    [Fact]
    public void ASiblingThatIsDestroyedFromADestroyCallbackEndsOnce()
    {
        var parent = new SceneObject("parent");
        var first = parent.AddChild("a").Add<CallbackProbe>();
        var second = CallbackProbe.On(parent.AddChild("b"), journal);
        // Set after creation, so the first callback it hears is the disable of its own teardown.
        // The sibling is then destroyed from here while the parent is still working through its
        // children.
        first.report = (_, _) => second.SceneObject.DestroyNow();
        parent.DestroyNow();
        Assert.Equal(["b.create", "b.enable", "b.disable", "b.destroy"], journal);
    }

    [Fact]
    public void ALoadReplacesAllButWhatIsKeptAndAnUnknownNameChangesNothing()
    {
        Scene.Register("next", () => [Template.Create("new")]);
        var old = new SceneObject("old");
        new SceneObject("kept").KeepAcrossLoads();

        Assert.False(Scene.Load("nowhere"));
        // The failed load logs one error with the name in it and leaves the old scene untouched.
        Assert.Contains("nowhere", Assert.Single(TakeErrors()));
        Assert.True(old.Exists());

        Assert.True(Scene.Load("next"));
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void PauseStopsFramesAndQuitComesBeforeDestruction()
    {
        CallbackProbe.On(new SceneObject("a"), journal);
        Step();
        journal.Clear();
        var time = Clock.Time;

        Application.SetPaused(true);
        // Pausing again while paused must not report a second pause.
        Application.SetPaused(true);
        // While paused, steps neither run callbacks nor move the clock.
        Step(5);
        Application.SetPaused(false);
        Assert.Equal(time, Clock.Time);
        Application.Stop();
        Assert.Equal(["a.pause", "a.resume", "a.quit", "a.disable", "a.destroy"], journal);
    }

    [Fact]
    public void LookUpsSkipInactiveChildrenUnlessAsked()
    {
        var root = new SceneObject("root");
        var hidden = root.AddChild("hidden");
        var deep = hidden.AddChild("deep").Add<CallbackProbe>();
        var shown = root.AddChild("shown").Add<CallbackProbe>();
        hidden.SetActive(false);

        Assert.Same(shown, root.GetInChildren<CallbackProbe>());
        // The deep one comes first in the tree, so the search above passed it over only because
        // its parent is off; it is active itself.
        Assert.Equal([deep, shown], root.GetAllInChildren<CallbackProbe>(includeInactive: true));
        Assert.Null(Scene.Find("deep"));
    }
}
