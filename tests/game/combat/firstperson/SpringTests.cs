/*
 * Drives a Spring from rest towards an end value of one along X and checks the shape of the curve
 * it draws. Follow sets the end value once, then steps the clock and evaluates the spring once per
 * frame. So path[i] is the position after i + 1 steps, and the tests read peaks and resting values
 * by index.
 */
using Brannock;

namespace Ravok.Tests;

public sealed class SpringTests : TestRun
{
    [Fact]
    public void ASpringOvershootsALittleAndSettlesWithinASecond()
    {
        var path = Follow(new Spring(), frames: 60, FrameTime);
        Assert.Equal(0.0004f, path[0], 0.0002f);
        Assert.Equal(1.07f, path.Max(), 0.02f);
        Assert.InRange(path.IndexOf(path.Max()), 15, 20);
        Assert.Equal(1, path[^1], 0.001f);
    }

    [Theory]
    [InlineData(0.0005f, 1)]
    [InlineData(0.001f, 1)]
    [InlineData(0.0010001f, 1)]
    [InlineData(0.1f, 10)]
    public void ItArrivesAtAnyFrameTime(float frameTime, float speed)
    {
        // The frame count scales with the step so that each case covers about 1.5 seconds: some
        // 3000 frames at 0.0005, but only 15 at 0.1.
        var path =
            Follow(new Spring(SpringSettings.Default() with { speed = speed }), Maths.CeilToInt(1.5f / frameTime), frameTime);
        Assert.All(path, value => Assert.InRange(value, 0, 1.2f));
        Assert.Equal(1, path[^1], 0.002f);
    }

    [Fact]
    public void ItStandsStillWithoutTimeAndIsRigidWithoutMass()
    {
        Assert.Equal([0, 0], Follow(new Spring(), frames: 2, frameTime: 0));
        Assert.Equal([1, 1], Follow(new Spring(SpringSettings.Default() with { mass = 0 }), frames: 2, FrameTime));
    }

    [Fact]
    public void AHeldForceLetsGoAfterItsFrames()
    {
        var spring = new Spring();
        // The unit force shifts the resting point from 1 to 2. path[88] is the 89th frame, still
        // inside the 90 held ones, and the last 90 frames let the spring fall back to 1.
        spring.SetHeldForce(new HeldForce(Vector3.UnitX, 90));
        var path = Follow(spring, frames: 180, FrameTime);
        Near.Equal(new Vector2(2, 1), new Vector2(path[88], path[^1]), 0.002f);
    }

    private static List<float> Follow(Spring spring, int frames, float frameTime)
    {
        spring.UpdateEndValue(Vector3.UnitX);
        var path = new List<float>();
        for (var frame = 0; frame < frames; frame++)
        {
            Step(frameTime: frameTime);
            path.Add(spring.Evaluate().X);
        }
        return path;
    }
}
