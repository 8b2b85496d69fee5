/*
 * Runs the shakers frame by frame and measures how far a pose strays from its start and whether it
 * returns there exactly. NewShaker copies a template that stands off the origin, so a restored
 * pose can't be mistaken for a default one, and it steps once before a test calls Shake. The
 * rectangle test builds its own UiShaker, because there the size shakes and not the position.
 */
using Mervix.Widgets;

namespace Ravok.Tests;

public sealed class ShakerTests() : TestRun("Framework")
{
    private static readonly Vector3 Home = new(1, 2, 3);

    [Theory]
    [InlineData(ShakerBase.Mode.Sinus, 0.95f)]
    [InlineData(ShakerBase.Mode.Perlin, 0.2f)]
    public void AShakeHoldsItsStrengthThenFadesAndRestoresThePose(ShakerBase.Mode mode, float leastReach)
    {
        var shaker = NewShaker();
        (shaker.mode, shaker.rotateRange, shaker.scaleRange) = (mode, new Vector3(0, 0, 40), Vector3.One / 2);
        shaker.Shake(3);

        Assert.InRange(ReachOver(2), leastReach, 1.001f);
        RunFor(0.75f);
        // By now 2.75 of the 3 seconds are over. These 0.3 seconds run past the end, so the peak
        // is the rest of the fade and the pose read next is the settled one.
        Assert.InRange(ReachOver(0.3f), 0.001f, 0.25f);
        var pose = shaker.Transform;
        Assert.Equal((Home, Quaternion.Identity, Vector3.One, false),
            (pose.LocalPosition, pose.LocalRotation, pose.LocalScale, shaker.Enabled));

        // Max pulls the elements one by one, and each pull steps one frame, so measuring also
        // moves the clock on.
        float ReachOver(float seconds) => Enumerable.Range(0, (int)(seconds / FrameTime)).Max(_ =>
        {
            Step();
            // A rotateRange of 40 may turn it by 20 to either side, whereas a moveRange of 1
            // reaches a full 1.
            Assert.InRange(Quaternion.Angle(Quaternion.Identity, shaker.Transform.LocalRotation), 0, 20.01f);
            return Vector3.Distance(Home, shaker.Transform.LocalPosition);
        });
    }

    [Fact]
    public void ASecondShakeKeepsTheFirstPoseAndEndsEvenWhileTheGameIsPaused()
    {
        var shaker = NewShaker();
        shaker.Shake(2);
        RunFor(1);
        Assert.NotEqual(Home, shaker.Transform.LocalPosition);
        Clock.TimeScale = 0;
        // The shaker is off its home here. Had the second shake taken this pose as its start, the
        // end would not be at Home.
        shaker.Shake(0.5f);
        RunFor(0.55f);
        Assert.Equal(Home, shaker.Transform.LocalPosition);
    }

    [Fact]
    public void ABroadcastReachesOnlyLivingShakersWithItsTag()
    {
        var (tagged, other, gone) = (NewShaker("Loose"), NewShaker(), NewShaker("Loose"));
        gone.SceneObject.DestroyNow();
        new SceneObject("Quake").Add<ShakerBroadcaster>(broadcaster => broadcaster.targetTag = "Loose").ShakeAll(1);
        Assert.Equal((true, false, false), (tagged.Enabled, other.Enabled, gone.Enabled));
    }

    [Fact]
    public void AStretchedRectangleShakesAboutItsOwnSize()
    {
        var parent = Template.Create("Panel", rect: true);
        var rect = (RectTransform)parent.AddChild("Bar").Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-20));
        var shaker = rect.SceneObject.Add<UiShaker>(added => added.sizeRange = new Vector2(10, 0));
        Scene.Enter(parent);
        Step();

        shaker.Shake(1.5f);
        RunFor(0.2f);
        // Anchors from 0 to 1 with a SizeDelta of -20 make 80 out of a panel of 100. A sizeRange
        // of 10 changes that by up to 5.
        Assert.InRange(MathF.Abs(rect.Size.X - 80), 0.001f, 5);
        RunFor(1.5f);
        Assert.Equal(new Vector2(80), rect.Size);
    }

    private static Shaker NewShaker(string tag = SceneObject.Untagged)
    {
        var crate = Template.Create("Crate");
        (crate.Tag, crate.Transform.LocalPosition) = (tag, Home);
        var shaker = crate.Add<Shaker>(added => added.moveRange = Vector3.UnitX).Copy();
        Step();
        return shaker;
    }
}
