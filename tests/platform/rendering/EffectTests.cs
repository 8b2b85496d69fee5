/*
 * Runs effects through simulated time and checks the particle positions or bounds that they leave,
 * rather than anything drawn.
 */
namespace Ravok.Tests;

public sealed class EffectTests : TestRun
{
    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AStreamKeepsItsRateAtAnyFrameRateAndEndsWithItsLastParticle(float frameRate)
    {
        var smoke = new SceneObject("Smoke").Add<ParticleSystem>(smoke =>
            smoke.Style = new ParticleStyle { Burst = 30, Rate = 20, Duration = 2, Lifetime = 0.5f, Cone = 0, Speed = 10 });
        Assert.Equal(30, smoke.Particles.Length);

        RunFor(1, 1 / frameRate);
        // At 20 particles a second and a speed of 10 the gaps are 0.5, and a life of 0.5 seconds
        // leaves about 10 particles. The opening burst of 30 has died by now.
        var places = smoke.Particles.ToArray().Select(particle => particle.Position.Z).Order().ToList();
        var gaps = places.Zip(places.Skip(1), (near, far) => far - near).ToList();
        Assert.InRange(places.Count, 9, 11);
        Assert.InRange(gaps.Min(), 0.3f, 0.5f);
        Assert.InRange(gaps.Max(), 0.5f, 0.7f);
        RunFor(1.2f, 1 / frameRate);
        // At 2.2 seconds emission has stopped, but the last particle, born near 2, lives until
        // about 2.5.
        Assert.True(smoke.IsAlive && !smoke.IsPlaying);
        RunFor(0.4f, 1 / frameRate);
        Assert.False(smoke.IsAlive);
    }

    [Fact]
    public void ATrailReachesBackItsSecondsAndStartsAfreshWhereItIsSwitchedOn()
    {
        var comet = new SceneObject("Comet");
        var trail = comet.Add<TrailRenderer>(trail => (trail.Seconds, trail.Width) = (0.5f, 0));
        for (var frame = 0; frame < 60; frame++)
        {
            comet.Transform.Position += Vector3.Right * 0.1f;
            Step();
        }
        // The head is at 60 * 0.1 = 6, and half a second back lies 3. The tolerance is just over
        // one frame's move.
        Near.Equal(new Vector2(3, 6), new Vector2(trail.Bounds.Min.X, trail.Bounds.Max.X), 0.11f);

        comet.SetActive(false);
        comet.Transform.Position = Vector3.Up * 50;
        comet.SetActive(true);
        Step();
        Assert.Equal(default, trail.Bounds.Size);
    }
}
