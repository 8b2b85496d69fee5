/*
 * Puts questions to the physics world, such as casts, overlap searches, character moves and
 * pointer events, and compares the answers with the edges of simple shapes. Scenes are built with
 * the helpers of PhysicsRun. Plain queries are asked straight after a change, without a step,
 * while triggers and pointer events need stepped frames and are read from a Witness.
 */
namespace Ravok.Tests;

public sealed class QueryTests : PhysicsRun
{
    [Fact]
    public void CastsMeetEachKindOfShapeWhereItsSurfaceIs()
    {
        var turned = Box(default, new Vector3(2));
        turned.Transform.Euler = new Vector3(0, 45, 0);
        var scaled = Ball(default, 0.5f);
        scaled.Transform.LocalScale = new Vector3(1, -3, 1);
        var lying = Place<CapsuleCollider>(default, capsule => (capsule.Axis, capsule.Height) = (Axis.Z, 4));
        var sheet =
            Place<MeshCollider>(default, mesh => mesh.SetTriangles([new(-1, -1, -3), new(0, 1, -3), new(1, -1, -3)], [0, 1, 2]));
        (Collider Collider, float Front)[] cases = [(turned, -MathF.Sqrt(2)), (scaled, -1.5f), (lying, -2), (sheet, -3)];

        foreach (var (collider, front) in cases)
        {
            // The shapes overlap, so just the one under test stays enabled.
            Array.ForEach(cases, other => other.Collider.Enabled = other.Collider == collider);
            // The direction has length 3 on purpose: its length must not alter the hit point.
            Assert.True(Physics.CastRay(Vector3.Back * 10, Vector3.Forward * 3, out var hit));
            Near.Equal(Vector3.Forward * front, hit.Point);
            Assert.True(Physics.CastSphere(Vector3.Back * 10, 0.25f, Vector3.Forward, out hit));
            Assert.Equal(10 + front - 0.25f, hit.Distance, 0.002f);
            Assert.False(Physics.CastRay(Vector3.Back * 10, Vector3.Forward, out _, distance: 10 + front - 0.01f));
            // x = 1.6 passes beside even the widest shape, the scaled ball with its radius of 1.5.
            Assert.False(Physics.CastRay(new Vector3(1.6f, 0, -10), Vector3.Forward, out _));
        }
    }

    [Fact]
    public void QueriesSeeMovesAtOnceAndHeedMasksTriggersAndBuffers()
    {
        var figure = Place<ColliderGroup>(Vector3.Right * 50).SceneObject;
        var hand = Ball(Vector3.Right * 50, 0.1f, figure);
        var trigger = Place<SphereCollider>(default, ball => ball.IsTrigger = true);
        var far = Ball(Vector3.Up * 9, 0.5f);
        far.SceneObject.Layer = 3;
        // The trigger sits right at the centre, so this also shows that triggers are left out
        // unless asked for.
        Assert.False(Physics.AnyInSphere(default, 1));

        // The parent at z = -1 and the local offset of 1 bring the hand to the origin. The far
        // ball's underside comes to 0.99, just inside the sphere of radius 1.
        figure.Transform.Position = Vector3.Back;
        hand.Transform.LocalPosition = Vector3.Forward;
        far.Transform.Position = Vector3.Up * 1.49f;
        Assert.Equal([hand, far], Physics.FindInSphere(default, 1));
        Assert.Equal([hand, trigger], Physics.FindInSphere(default, 1, LayerMask.Except(3), TriggerQuery.Include));
        // Two colliders match, but the count stops at the length of the buffer.
        Assert.Equal(1, Physics.FindInSphere(default, 1, new Collider[1]));
        // The ray starts inside the hand, which is not reported; the far ball is the first hit.
        Assert.True(Physics.CastRay(default, Vector3.Up, out var hit) && hit.Collider == far);

        figure.DestroyNow();
        // The smaller radius lifts the underside to 1.09, out of reach.
        far.Radius = 0.4f;
        Assert.Empty(Physics.FindInSphere(default, 1));
    }

    [Fact]
    public void BadInputFindsNothingAndMovesNothing()
    {
        Floor();
        var nan = new Vector3(float.NaN);
        var body = Ball(Vector3.Up / 2, 0.5f).SceneObject.Add<RigidBody>();
        body.Push(nan);
        body.Twist(new Vector3(float.PositiveInfinity));
        body.PushFromBlast(5, nan, 3);
        RunFor(0.5f);

        Near.Equal(Vector3.Up / 2, body.Transform.Position, 0.02f);
        // Both a position that is not a number and a direction of zero length must give no hit.
        Assert.False(Physics.CastRay(nan, Vector3.Down, out _) || Physics.CastRay(Vector3.Up * 3, default, out _));
        Assert.False(Physics.AnyInSphere(default, float.NaN));
    }

    [Fact]
    public void AMoverSlidesAlongAWallStandsOnTheFloorAndSetsOffTriggers()
    {
        Floor();
        Box(new Vector3(2, 1, 0), new Vector3(0.1f, 2, 20));
        var zone = Place<BoxCollider>(new Vector3(1.5f, 0, 4), box => box.IsTrigger = true).SceneObject.Add<Witness>();
        var mover = Place<CharacterMover>(Vector3.Up, capsule => capsule.Center = Vector3.Up);
        var walker = mover.SceneObject.Add<Witness>();
        for (var frame = 0; frame < 80; frame++)
        {
            Step();
            mover.Move(new Vector3(0.1f, -0.3f, 0.1f));
        }

        // The wall's face is at 1.95; less a radius of 0.5 and a gap of 0.01 that leaves x = 1.44.
        // Along z nothing blocks, so 80 moves of 0.1 make 8.
        Near.Equal(new Vector3(1.44f, 0.01f, 8), mover.Transform.Position, 0.05f);
        // Velocity reflects the movement achieved, 0.1 in 1/60 s, and not the blocked parts of the
        // request.
        Near.Equal(Vector3.Forward * 6, mover.Velocity, 0.1f);
        Assert.True(mover.IsGrounded);
        Assert.Contains("bumped", walker.Events);
        Assert.Equal(["entered", "left"], zone.Events);
    }

    [Fact]
    public void FlatCollidersOverlapWhateverTheirDepth()
    {
        var zone = Place<FlatBox>(new Vector3(3, 0, 5), box => box.IsTrigger = true);
        var witness = zone.SceneObject.Add<Witness>();
        var piece = Place<FlatCircle>(default, parent: Place<FlatBody>(default).SceneObject);
        // The zone ends at x = 3.5. A circle of 0.7 reaches 3.49 from 4.19 but only 3.51 from
        // 4.21, and the zone's depth of 5 plays no part.
        Assert.Equal([zone], FlatPhysics.FindInCircle(new Vector2(4.19f, 0), 0.7f));
        Assert.Empty(FlatPhysics.FindInCircle(new Vector2(4.21f, 0), 0.7f));

        // The piece has radius 0.5: it is outside at 1.9, inside at 2.1 and 3, and outside again
        // at 4.1, so one entry and one exit are due.
        foreach (var x in new[] { 1.9f, 2.1f, 3, 4.1f })
        {
            piece.Transform.Position = Vector3.Right * x;
            Step(3);
        }
        Assert.Equal(["flat entered", "flat left"], witness.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePointerClicksAColliderOnlyWhenReleasedOverIt(bool isFlat)
    {
        Place<Camera>(Vector3.Back * 5).SceneObject.Tag = Camera.MainTag;
        // For the flat case the witness goes on the body above the circle, since events reach the
        // owner of the shape.
        var owner = isFlat
            ? Place<FlatCircle>(default, parent: Place<FlatBody>(default).SceneObject).Body!
            : (Component)Ball(default, 0.5f);
        var witness = owner.SceneObject.Add<Witness>();

        Gestures.Click(Screen.Size / 2);
        Step(3);
        Input.Post(InputEvent.Down(Key.MouseLeft));
        Step();
        // The button is still down when the pointer leaves, so the second press ends in a release
        // without a click.
        Gestures.MoveTo(new Vector2(10));
        Step();
        Input.Post(InputEvent.Up(Key.MouseLeft));
        Step(2);

        Assert.Equal(["pressed", "over", "clicked", "released", "pressed", "out", "released"], witness.Events);
    }
}
