namespace Mervix;

/// <summary>Says how many particles a rate and a list of bursts owe in each frame, in unscaled time.</summary>
internal struct EmissionSchedule
{
    private const float LongAgo = -99999;

    private Utils.StopWatch rateTimer;
    private Utils.StopWatch burstTimer;
    private int burstIndex;

    public void Restart(bool emitsAtOnce)
    {
        rateTimer.Reset(emitsAtOnce ? LongAgo : 0);
        burstTimer.Reset();
        burstIndex = 0;
    }

    /// <summary>
    /// At most one particle by rate and one burst. A burst is (seconds after the start, lowest count, highest count).
    /// </summary>
    public int TakeDue(float rateOverTime, List<Vector3> bursts)
    {
        var count = 0;
        if (rateOverTime > 0 && rateTimer.UnscaledTimer > 1 / rateOverTime)
        {
            rateTimer.Reset();
            count++;
        }
        if (burstIndex < bursts.Count && burstTimer.UnscaledTimer >= bursts[burstIndex].X)
        {
            var burst = bursts[burstIndex++];
            count += Math.Max(0, Maths.CeilToInt(Chance.Range(burst.Y, burst.Z)));
        }
        return count;
    }
}
