/*
 * Drops, throws, blasts and tumbles rigid bodies and checks where they end up and how fast they
 * move. The shapes come from the helpers of PhysicsRun, a RigidBody added to the same object makes
 * them move, and stepping the frames lets the simulation act. Expected values follow from free
 * fall, speed times time, or the distance to a blast.
 */
namespace Ravok.Tests;

public sealed class BodyTests : PhysicsRun
{
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.012f, false)]
    [InlineData(0.5f, true)]
    public void ADroppedBoxReportsItsLandingAndRestsUntilTheFloorGoes(float half, bool onTriangles)
    {
        // The corners are ordered so that the triangle faces up, towards the falling box.
        Collider floor = onTriangles
            ? Place<MeshCollider>(default, mesh => mesh.SetTriangles([new(-9, 0, -9), new(0, 0, 9), new(9, 0, -9)], [0, 1, 2]))
            : Floor();
        // Adding half leaves the underside exactly 5 above the floor whatever the size, so the
        // landing speed is the root of 2 * 9.81 * 5, about 9.9.
        var body = Box(Vector3.Up * (5 + half), new Vector3(half * 2)).SceneObject.Add<RigidBody>();
        var witness = body.SceneObject.Add<Witness>();
        RunFor(4);

        var landing = witness.Contacts[0].Contact;
        Assert.InRange(witness.Contacts.Count, 1, 2);
        Assert.Same(floor.SceneObject, landing.SceneObject);
        Near.Equal(Vector3.Up, landing.Normal, 0.05f);
        Assert.Equal(9.9f, landing.Speed, 0.5f);
        Assert.Equal(half, body.Transform.Position.Y, 0.012f);

        // The resting body must start falling again once its support goes; one second of free fall
        // covers about 4.9.
        floor.SceneObject.DestroyNow();
        RunFor(1);
        Assert.True(body.Transform.Position.Y < -3);
    }

    [Fact]
    public void AThrownBodyStopsAtAThinWall()
    {
        // At a speed of 50 the grenade covers a whole unit in a fiftieth of a second, fifty times
        // the thickness of this wall, so checking only its end positions would miss it.
        Box(Vector3.Forward * 7, new Vector3(20, 20, 0.02f));
        var grenade = Ball(default, 0.05f).SceneObject.Add<RigidBody>();
        grenade.Push(Vector3.Forward * 2500);
        grenade.TwistLocal(Vector3.Right * 1400);
        Assert.Equal(50, grenade.Velocity.Z, 0.01f);
        RunFor(1);
        Assert.InRange(grenade.Transform.Position.Z, 0, 7);
    }

    [Fact]
    public void InSlowMotionABodyMovesEvenlyEveryFrameAndCanBeTeleported()
    {
        Clock.TimeScale = 0.1f;
        var body = Ball(default, 0.5f)
            .SceneObject.Add<RigidBody>(ball => (ball.UsesGravity, ball.Velocity) = (false, Vector3.Right * 6));
        Step(30);
        for (var frame = 0; frame < 40; frame++)
        {
            var before = body.Transform.Position;
            Step();
            // A frame of 1/60 s at a tenth of the pace and a speed of 6 gives 0.01. Movement in
            // bursts, with still frames between, would fail.
            Near.Equal(before + Vector3.Right * 0.01f, body.Transform.Position, 0.0005f);
        }

        body.Transform.Position = Vector3.Up * 20;
        Step(24);
        Near.Equal(new Vector3(0.2f, 20, 0), body.Transform.Position, 0.13f);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("layers", false)]
    [InlineData("pair", false)]
    [InlineData("layers", true)]
    [InlineData("pair", true)]
    public void ABodyFallsThroughWhatItMayNotTouchEvenWhenItRestsOnItAlready(string? rule, bool afterLanding)
    {
        var floor = Floor();
        var ball = Ball(Vector3.Up * 2, 0.5f);
        ball.SceneObject.Layer = 7;
        var body = ball.SceneObject.Add<RigidBody>();
        // The null rule is the control case: Forbid then does nothing and the ball must stay on
        // the floor.
        if (!afterLanding)
            Forbid();
        RunFor(2);
        if (afterLanding)
        {
            Assert.Equal(0.5f, body.Transform.Position.Y, 0.02f);
            Forbid();
        }
        RunFor(2);

        Assert.Equal(rule == null, body.Transform.Position.Y > 0);

        void Forbid()
        {
            if (rule == "layers")
                Physics.SetLayersCollide(Layers.Default, 7, false);
            else if (rule == "pair")
                Physics.IgnorePair(floor, ball);
        }
    }

    [Fact]
    public void ABlastFadesWithDistanceAndSparesKinematicBodies()
    {
        var bodies = new[] { 2.5f, 6.5f, 12f, -2.5f }.Select(x => Ball(Vector3.Right * x, 0.5f).SceneObject.Add<RigidBody>())
            .ToList();
        bodies[3].IsKinematic = true;
        bodies.ForEach(body => body.PushFromBlast(10, default, 10, upwards: 2.5f, PushMode.Impulse));

        // The push fades with the distance to the surface: the ball at 2.5 begins at 2, so 10 * (1
        // - 2/10) = 8. The one at 6.5 gets 4, and the one at 12 is out of reach.
        Assert.Equal([8, 4, 0, 0], bodies.Select(body => MathF.Round(body.Velocity.Length(), 3)));
        // Lifting by 2.5 at a distance of 2.5 sends the push up at 45 degrees.
        Assert.Equal(bodies[0].Velocity.X, bodies[0].Velocity.Y, 0.001f);
    }

    [Fact]
    public void OneSeedTumblesOneWay()
    {
        Assert.Equal(Tumble(seed: 4), Tumble(seed: 4));
        Assert.NotEqual(Tumble(seed: 4), Tumble(seed: 5));

        List<Vector3> Tumble(int seed)
        {
            Restart(seed: seed);
            Floor();
            // Boxes of 0.5 spaced 1 apart and shifted by at most 0.25 cannot start inside one
            // another.
            var boxes = Enumerable.Range(1, 20).Select(i => Box(Vector3.Up * i + Chance.InsideUnitSphere / 4, new Vector3(0.5f)))
                .ToList();
            boxes.ForEach(box => box.SceneObject.Add<RigidBody>().AngularVelocity = Chance.InsideUnitSphere * 5);
            RunFor(4);
            return boxes.ConvertAll(box => box.Transform.Position);
        }
    }
}
