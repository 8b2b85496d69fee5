/*
 * Follows one slow-motion run from its start to the return of normal speed, counting how often the
 * end is announced. The test framework makes a new instance for each case, so a fresh run of 2
 * seconds at a scale of 0.1 starts in the constructor and the count begins at 0.
 */
using Qel;

namespace Ravok.Tests;

public sealed class AdrenalineTests : TestRun
{
    private readonly AdrenalineController adrenaline;
    private int ends;

    public AdrenalineTests() : base("Framework")
    {
        GameInfo.Reset();
        // Listening starts before the controller exists, so no end can be missed.
        GameInfo.player.onAdrenalineEnd.AddListener(() => ends++);
        adrenaline = new SceneObject("Adrenaline").Add<AdrenalineController>(run => (run.duration, run.timeScale) = (2, 0.1f));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void ARunSlowsTimeForRealSecondsAndEndsOnce(float frameTime)
    {
        RunFor(2, frameTime);
        // Counted in slowed time, 2 seconds would last about 20 real ones, and the next assertion
        // would fail.
        Assert.Equal((0.1f, 0), (Clock.TimeScale, ends));
        RunFor(1, frameTime);
        Assert.Equal((1, 1), (Clock.TimeScale, ends));
    }

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0, 1)]
    public void TheEndComesAsTheFadeOutBeginsOrElseAtFullSpeed(float onEndEventValue, float scaleAtTheEnd)
    {
        // At 0.1 the event comes while the clock is still slow; at 0 it waits until the scale is
        // back to 1.
        adrenaline.onEndEventValue = onEndEventValue;
        RunUntil(() => ends == 1);
        Assert.Equal(scaleAtTheEnd, Clock.TimeScale);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(2.3f)]
    public void APauseHoldsTheRunWhichGoesOnAfterwards(float pausedAt)
    {
        RunFor(pausedAt);
        Clock.TimeScale = 0;
        // The pause outlasts the whole run, so a run that counted paused time would be over by
        // now.
        RunFor(10);
        Assert.Equal(0, Clock.TimeScale);

        Clock.TimeScale = 1;
        Step();
        Assert.True(Clock.TimeScale < 1);
        RunFor(2.6f - pausedAt);
        Assert.Equal((1, 1), (Clock.TimeScale, ends));
    }

    [Fact]
    public void ARunThatIsCutShortRestoresTimeAndStillEnds()
    {
        RunFor(1);
        adrenaline.SceneObject.Destroy();
        Step();
        Assert.Equal((1, 1), (Clock.TimeScale, ends));
    }
}
