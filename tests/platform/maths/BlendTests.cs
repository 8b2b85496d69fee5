/*
 * Checks blended values against results that can be worked out by hand: gradient colours between
 * keys, random draws between curved bounds, and Perlin noise.
 */
namespace Ravok.Tests;

public sealed class BlendTests : TestRun
{
    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0.25f, 0.5f, 0, 0.5f)]
    [InlineData(0.5f, 0, 0, 1)]
    [InlineData(0.75f, 0, 0.5f, 0.5f)]
    [InlineData(2, 0, 1, 0)]
    public void AGradientBlendsBetweenItsKeysAndHoldsItsEnds(float time, float r, float g, float b)
    {
        // Time 0.25 lies halfway from red at 0 to blue at 0.5, giving (0.5, 0, 0.5); times -1 and
        // 2 fall outside the keys and take the end colours.
        var gradient = new Gradient((0, Color.Red), (0.5f, Color.Blue), (1, Color.Green));
        Near.Equal(new Color(r, g, b), gradient.Evaluate(time));
    }

    [Fact]
    public void ARangeDrawsBetweenItsCurvedBoundsAndOneSeedDrawsTheSame()
    {
        // Both curves reach 2 at time 1, so the bounds 1 and 3 become 2 and 6.
        var range = new ValueRange(1, 3, Curve.Linear(0, 1, 1, 2), Curve.Linear(0, 1, 1, 2));
        Restart(seed: 4);
        float[] first = [.. Enumerable.Range(0, 200).Select(_ => range.Draw(1))];
        Restart(seed: 4);
        float[] second = [.. Enumerable.Range(0, 200).Select(_ => range.Draw(1))];

        Assert.Equal(first, second);
        Assert.All(first, value => Assert.InRange(value, 2, 6));
        Assert.True(first.Min() < 2.5f && first.Max() > 5.5f);
        Assert.Equal(4, ((ValueRange)4).Draw());
    }

    [Fact]
    public void PerlinNoiseIsHalfAtWholeCoordinatesStaysInRangeAndChangesSmoothly()
    {
        Assert.Equal(0.5f, Noise.Perlin(3, -7));
        float[] row = [.. Enumerable.Range(0, 2000).Select(step => Noise.Perlin(step * 0.01f, 0.37f))];
        Assert.All(row, value => Assert.InRange(value, 0, 1));
        Assert.True(row.Max() - row.Min() > 0.3f);
        // Zip pairs neighbours 0.01 apart, so a jump between noise cells would exceed 0.05.
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 0, 0.05f));
        Assert.Equal(Noise.Fractal(1.3f, 2.1f, 4), Noise.Fractal(1.3f, 2.1f, 4));
    }
}
