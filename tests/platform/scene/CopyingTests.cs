/*
 * Checks what a copy of an object shares with its source, what it gets anew and what it leaves
 * behind. The tests fill a component that has one member for each case, copy it, then change or
 * invoke one side and look at the other. References and event bindings that point inside the
 * copied tree must point into the new tree, while those to objects outside it and to assets stay
 * as they are.
 */
namespace Ravok.Tests;

public sealed class CopyingTests : TestRun
{
    [Fact]
    public void DesignerDataIsCopiedDeeplyAndPointsIntoTheCopy()
    {
        var outside = new SceneObject("outside").Transform;
        var template = Template.Create("root");
        var inside = template.AddChild("inside").Transform;
        var original = template.Add<Sample>();
        original.rows = [new Row { target = inside, numbers = [1, 2] }, new Row { target = outside }];
        original.pair = (inside, 3);
        original.byName["inside"] = inside.SceneObject;
        original.asset = new TextAsset("shared");

        var copy = original.Copy();
        var twin = copy.Transform.Child(0);
        // Written to the copy only, so that the last assertion can show that even an array inside
        // a listed row was duplicated.
        copy.rows[0].numbers[0] = 9;

        Assert.Equal([twin, outside], copy.rows.Select(row => row.target));
        Assert.Equal((twin, 3), copy.pair);
        Assert.Same(twin.SceneObject, copy.byName["inside"]);
        Assert.Same(original.asset, copy.asset);
        Assert.Equal([1, 2], original.rows[0].numbers);
    }

    [Fact]
    public void RunTimeStateStartsFresh()
    {
        var original = new SceneObject("root").Add<Sample>();
        (original.Marked, original.Plain, original.scratch) = (5, 6, 7);
        var copy = original.Copy();
        // Marked keeps its 5 through the attribute on its backing field, Plain is a property
        // without one, and scratch is a public field that opts out.
        Assert.Equal((5, 0, 0), (copy.Marked, copy.Plain, copy.scratch));
    }

    [Fact]
    public void ACopyKeepsBindingsRedirectedAndDropsListeners()
    {
        var original = Template.Create("root").Add<Sample>();
        original.onFire.Bind(original, sample => sample.Plain++);
        original.onFire.AddListener(() => Assert.Fail("A listener was copied."));

        var copy = original.Copy();
        // This leaves bindings in place, so the Invoke below still counts, and it counts on the
        // copy because the binding's target was redirected.
        copy.onFire.RemoveAllListeners();
        copy.onFire.Invoke();
        Assert.Equal((0, 1), (original.Plain, copy.Plain));
    }

    [Fact]
    public void BindingsRunFirstMustNotCaptureAndSkipDestroyedTargets()
    {
        var sample = new SceneObject("root").Add<Sample>();
        var seen = new List<int>();
        // Added before the binding, yet it sees Plain already at 1, since bindings run first.
        // After the destruction the binding is skipped, Plain stays at 1 and the listener notes 1
        // again.
        sample.onFire.AddListener(() => seen.Add(sample.Plain));
        sample.onFire.Bind(sample, target => target.Plain++);
        // The lambda captures seen, and the method group below carries its own instance; a copy
        // could redirect neither, so Bind takes only delegates that reach their object through the
        // parameter.
        Assert.Throws<ArgumentException>(() => sample.onFire.Bind(sample, _ => seen.Clear()));
        Assert.Throws<ArgumentException>(() => sample.onFire.Bind(sample, sample.Meet));

        sample.onFire.Invoke();
        sample.DestroyComponentNow();
        sample.onFire.Invoke();
        Assert.Equal([1, 1], seen);
    }

    [Fact]
    public void AListenerMayChangeTheListenersWhileItIsCalled()
    {
        var (sceneEvent, calls) = (new SceneEvent(), "");
        sceneEvent.AddListener(Once);
        sceneEvent.AddListener(() => calls += "b");
        sceneEvent.Invoke();
        sceneEvent.Invoke();
        // The first Invoke gives "ab", because a listener added during a call waits for the next
        // one, and removing Once does not make "b" be skipped. The second gives "bc".
        Assert.Equal("abbc", calls);

        void Once()
        {
            calls += "a";
            sceneEvent.RemoveListener(Once);
            sceneEvent.AddListener(() => calls += "c");
        }
    }

    [Fact]
    public void ACopiedRectKeepsItsLayoutAndStretchesOverItsNewParent()
    {
        var parent = (RectTransform)Scene.Enter(Template.Create("parent", rect: true)).Transform;
        parent.SizeDelta = new Vector2(400, 200);
        var template = (RectTransform)Template.Create("panel", rect: true).Transform;
        (template.AnchorMin, template.AnchorMax) = (Vector2.Zero, Vector2.One);
        template.SetOffsets(new Vector2(10), new Vector2(-30));
        var corner = (RectTransform)template.SceneObject.AddChild("corner").Transform;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        var copy = template.Copy(parent);
        // The anchors span the parent, so the size is 400 - 10 - 30 by 200 - 10 - 30.
        Near.Equal(new Vector2(360, 160), copy.Size);
        // The parent's top right corner is at (200, 100) from its centre, and the panel's lies 30
        // inside that.
        Near.Equal(new Vector3(170, 70, 0), copy.Child(0).Position);
    }

    /// <summary>
    /// Has no attributes of its own: its fields are copied because a copied field of the component
    /// leads to it.
    /// </summary>
    private sealed class Row
    {
        public Transform? target;
        public int[] numbers = [];
    }

    private sealed class Sample : Behaviour
    {
        public List<Row> rows = [];
        public (Transform? Target, int Weight) pair;
        public Dictionary<string, SceneObject> byName = [];
        public Asset? asset;
        public SceneEvent onFire = new();
        [NotCopied] public int scratch;

        [field: Copied] public int Marked { get; set; }
        public int Plain { get; set; }

        public void Meet(Sample other) => Plain += other.Plain;
    }
}
