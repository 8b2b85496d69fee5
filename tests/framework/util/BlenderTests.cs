/*
 * Steps the three blenders by hand and compares their positions with worked values; Update returns
 * whether there was still something to move.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class BlenderTests
{
    [Fact]
    public void AValueEasesWithoutOvershootingAndThenRests()
    {
        // Speed 2 for 0.25 covers half the way, 5 of 10. A step of 3 would cover six times the way
        // and is held at the goal.
        var blender = new BlenderValue { speed = 2, destination = 10 };
        Assert.True(blender.Update(0.25f));
        Assert.Equal(5, blender.current);
        Assert.True(blender.Update(3));
        Assert.Equal(10, blender.current);
        Assert.False(blender.Update(1));
    }

    [Theory]
    [InlineData(BlenderVector2.BlendMode.StaticSpeed, 0.1f)]
    [InlineData(BlenderVector2.BlendMode.Acceleration, 0.5f)]
    public void APointTravelsStraightAndLandsExactly(BlenderVector2.BlendMode mode, float share)
    {
        // The distance is 5. Static speed moves 2 * 0.25 = 0.5 units, a tenth; acceleration moves
        // half of what remains.
        var blender = new BlenderVector2(0, 0, 2, mode) { destination = new Vector2(3, 4) };
        blender.Update(0.25f);
        Assert.Equal(0, Vector2.Distance(blender.destination * share, blender.current), 1e-5f);
        Assert.Contains(false, Enumerable.Range(0, 40).Select(_ => blender.Update(0.25f)));
        Assert.Equal(blender.destination, blender.current);
    }

    [Theory]
    [InlineData(1, 0.02f, 0.1f)]
    [InlineData(0.02f, 0.02f, 0.02f)]
    [InlineData(1, 0.4f, 2)]
    public void AVectorSnapsWhenCloserThanTheStepAndMayOvershoot(float goal, float step, float reached)
    {
        // Travel is 5 * step: 0.1, or 2 for the long step, which passes the goal at 1.
        var blender = new BlenderVector3(0, 0, 0, 5) { value = new Vector3(goal, 0, 0) };
        Assert.True(blender.Update(step));
        Assert.Equal(reached, blender.current.X, 1e-6f);
    }
}
