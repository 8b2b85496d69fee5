/*
 * Checks tree, rectangle, sprite and message helpers on small scenes built in memory. Most tests
 * on children start from Family, a parent with five children named 0 to 4, and read the result
 * back through Names, which joins the child names in order, so one short string shows both
 * membership and order. The message test hangs a Listener on each level of a three-deep tree and
 * compares the order in which they hear.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class SceneExtensionTests : TestRun
{
    /// <summary>
    /// A count of -1 removes from start to the end, and a count past the end is cut short: start 3
    /// with count 9 drops only 3 and 4. Start 5 lies just past the last child and removes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "034")]
    [InlineData(1, -1, "0")]
    [InlineData(1, 0, "01234")]
    [InlineData(3, 9, "012")]
    [InlineData(5, -1, "01234")]
    public void RemovedChildrenLeaveAtOnce(int start, int count, string left) =>
        Assert.Equal(left, Names(Family().RemoveChildren(start, count)));

    [Fact]
    public void ChildrenAreSwitchedKeptAndFound()
    {
        Assert.Equal("2", Names(Family().RemoveChildrenBut(2)));
        var family = Family().SetActiveChild(3);
        Assert.Equal((3, 1), (family.GetActiveChild(), family.GetActiveChildCount()));

        // Only child 3 is active, so the first Icon sits under an inactive parent. The plain
        // search meets it first, and justActivates has to pass over it.
        var (hidden, shown) = (family.Child(0).SceneObject.AddChild("Icon"), family.Child(3).SceneObject.AddChild("Icon"));
        Assert.Same(hidden.Transform, family.FindRecursive("Icon"));
        Assert.Same(shown.Transform, family.FindRecursive("Icon", justActivates: true));
    }

    [Fact]
    public void ACloneSitsBesideItsOriginalAndACloneOfATemplatePartRuns()
    {
        var family = Family();
        (family.LocalScale, family.LocalEuler) = (new Vector3(3), new Vector3(0, 40, 0));
        // The parent is scaled and turned, so the positions agree only if the clone keeps its
        // local pose under the same parent.
        family.Child(1).LocalPosition = new Vector3(1, 2, 3);
        var clone = family.Child(1).SceneObject.Clone();
        Assert.Equal("012341", Names(family));
        Near.Equal(family.Child(1).Position, clone.Transform.Position);

        Assert.True(Template.Create("template").AddChild("part").Clone().IsActive);
    }

    [Fact]
    public void EdgesAreInsetsAndSizesRespectTheAnchors()
    {
        var rect = (RectTransform)Template.Create("parent", rect: true).AddChild("child").Transform;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        foreach (var edge in Enum.GetValues<TransformEx.Edge>())
            rect.SetEdge(edge, 10 + (int)edge);
        Assert.Equal([10, 11, 12, 13], Enum.GetValues<TransformEx.Edge>().Select(edge => rect.GetEdge(edge)));
        // Insets 10 and 11 take 21 from the width and 12 and 13 take 25 from the height, leaving
        // 79 by 75 of a 100 by 100 parent.
        Assert.Equal(new Vector2(79, 75), rect.Size);
        Assert.Equal(new Vector2(40, 75), rect.SetAnchordWidth(40).Size);
    }

    [Fact]
    public void ASpritesAverageCountsOnlyItsOwnVisiblePixels()
    {
        Color[] row = [Color.Green, Color.Red, Color.Blue, Color.White.WithAlpha(0.05f)];
        var texture = Bitmap.Painted(4, 2, at => at.Y > 0.5f ? row[(int)(at.X * 4)] : Color.White);
        // The rectangle covers red, blue and a white pixel of alpha 0.05. Leaving out the faint
        // one gives (0.5, 0, 0.5); reading the white lower row would raise green.
        Near.Equal(new Color(0.5f, 0, 0.5f), new Sprite(texture) { Rect = new Rect(1, 1, 3, 1) }.GetAverageColor());
        Assert.Equal(0xFF030201, new ColorBytes(1, 2, 3, 255).ToUint());
    }

    [Fact]
    public void MessagesReachTheirScopeOnly()
    {
        var heard = new List<string>();
        var top = new SceneObject("top");
        var middle = top.AddChild("middle");
        // The number shows what was heard: the payload for a Friday message, 0 for another kind.
        foreach (var owner in new[] { top, middle, middle.AddChild("bottom") })
            owner.Add<Listener>().heard = message =>
                heard.Add($"{owner.Name}{(message.Is(DayOfWeek.Friday) ? message.As<int>() : 0)}");

        middle.Message(DayOfWeek.Friday, 1);
        middle.Broadcast(DayOfWeek.Friday, 2);
        middle.SendMessageUpward("another kind");
        Assert.Equal(["middle1", "middle2", "bottom2", "middle0", "top0"], heard);
    }

    private static Transform Family()
    {
        var parent = new SceneObject("parent");
        for (var i = 0; i < 5; i++)
            parent.AddChild($"{i}");
        return parent.Transform;
    }

    private static string Names(Transform parent) => string.Concat(parent.Children.ToArray().Select(child => child.Name));

    private sealed class Listener : Behaviour, Messages.IReceiver
    {
        public Action<Messages.Param>? heard;

        public void OnMessage(Messages.Param message) => heard?.Invoke(message);
    }
}
