/*
 * Fixes the conventions of the maths that poses depend on: handedness, the order of Euler angles,
 * clamping, and how parent and child poses combine. Most expected values can be worked out by hand
 * from quarter turns and whole numbers, so a changed sign or order shows at once.
 */
namespace Ravok.Tests;

public sealed class SpaceTests : TestRun
{
    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesGoAboutZThenXThenY()
    {
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.FromEuler(0, 0, 90) * Vector3.Right);

        // A product of rotations applies its rightmost factor first, so this turns about Z, then
        // X, then Y.
        var inTurn = Quaternion.FromEuler(0, 70, 0) * Quaternion.FromEuler(20, 0, 0) * Quaternion.FromEuler(0, 0, 40);
        Near.Equal(new Vector3(20, 70, 40), inTurn.Euler, 0.01f);
    }

    [Theory]
    [InlineData(90, 30, 10)]
    [InlineData(-90, 200, 45)]
    [InlineData(120, -30, 300)]
    public void EulerAnglesReadBackAsTheSameRotationAlsoAtThePoles(float x, float y, float z)
    {
        var rotation = Quaternion.FromEuler(x, y, z);
        // With x at 90 or -90 the other two angles turn about the same axis and many pairs give
        // one rotation, so the rotations are compared and not the angles.
        Assert.InRange(Quaternion.Angle(rotation, Quaternion.FromEuler(rotation.Euler)), 0, 0.1f);
    }

    [Fact]
    public void BlendsClampAndTransformsNormaliseAndIgnoreWhatIsNotFinite()
    {
        Assert.Equal(4, Maths.Blend(2, 4, 3));
        Assert.Equal(Vector3.One, Vector3.Blend(Vector3.One, Vector3.Zero, -1));

        var transform = new SceneObject("a").Transform;
        // Scaling a quaternion by 5 keeps its direction but not its unit length, which the setter
        // has to restore.
        transform.LocalRotation = Quaternion.FromEuler(0, 90, 0) * 5;
        transform.Position = new Vector3(float.NaN);
        Near.Equal(Vector3.Right, transform.Forward);
        Assert.Equal(Vector3.Zero, transform.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.SetPose(new Vector3(1, 0, 0), Quaternion.FromEuler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The child is 4 to the right of the parent; undoing the quarter turn makes that 4
        // forward, and undoing the scale makes it 2.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vector3.Forward, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // The local 2 forward is doubled by the scale and added to the parent's (1, 0, 0).
        Near.Equal(new Vector3(1, 0, 4), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    /// <summary>
    /// The line climbs 5 a second up to time 2. At 2.5 looping reads time 0.5, giving 2.5, and
    /// ping-pong reads 1.5, giving 7.5.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 2.5f, 10)]
    [InlineData(CurveWrap.Loop, 2.5f, 2.5f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 7.5f)]
    public void ACurveWrapsAfterItsLastKey(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, (Curve.Linear(0, 0, 2, 10) with { PostWrap = wrap }).Evaluate(time), 1e-4f);
}
