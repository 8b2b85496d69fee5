namespace Platform;

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap { Clamp, Loop, PingPong }

/// <summary>A key with the slopes on either side. An infinite slope holds the value until the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A value over time, as cubic pieces between keys. It never changes; <c>with</c> gives other wrap modes.</summary>
[Shared]
public sealed record Curve
{
    private readonly CurveKey[] keys;

    public Curve(params IEnumerable<CurveKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;
    public CurveWrap PreWrap { get; init; }
    public CurveWrap PostWrap { get; init; }

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => Linear(0, value, 1, value);
    public static Curve Linear(float startTime, float start, float endTime, float end) =>
        Lines((startTime, start), (endTime, end));
    public static Curve EaseInOut(float startTime, float start, float endTime, float end) =>
        new(new(startTime, start), new(endTime, end));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, SlopeOf(points, i - 1, i), SlopeOf(points, i, i + 1))));

    /// <summary>A smooth line through the points, level at its ends and at every peak, so that it never overshoots one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var slope = SlopeBetween(SlopeOf(points, i - 1, i), SlopeOf(points, i, i + 1));
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    /// <summary>The slope at a point between two others that makes a smooth line level at a peak.</summary>
    public static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>The cubic piece between two keys.</summary>
    public static float Interpolate(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 0 : keys[0].Value;
        time = Wrap(time, keys[0].Time, keys[^1].Time);
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent) ? from.Value : Interpolate(from, to, time);
    }

    private static float SlopeOf((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    private float Wrap(float time, float start, float end) =>
        (time < start ? PreWrap : time > end ? PostWrap : CurveWrap.Clamp) switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, end - start),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, end - start),
            _ => Maths.Clamp(time, start, end),
        };
}
