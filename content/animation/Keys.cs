/*
 * Evaluates a smooth curve from keys passed with the call, which must be in ascending order of
 * time and at least one. Outside their range the first or last value holds. The vector form runs
 * the float form once per axis, refilling one stack buffer.
 */
namespace Ravok.Content;

/// <summary>
/// A value that flows through keys without overshooting any: <c>Keys.At(t, (0, 0), (0.2f, 40), (1, 0))</c>.
/// It is <see cref="Curve.Through"/> for keys that differ from call to call.
/// </summary>
public static class Keys
{
    public static float At(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;
        if (t >= keys[^1].Time)
            return keys[^1].Value;
        var next = 1;
        // The checks above guarantee a later key, so this stops in range. A time exactly on a key
        // starts the next segment.
        while (keys[next].Time <= t)
            next++;
        return Curve.Interpolate(KeyAt(keys, next - 1), KeyAt(keys, next), t);
    }

    public static Vector3 At(float t, params ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        Span<(float, float)> axisKeys = stackalloc (float, float)[keys.Length];
        var result = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var i = 0; i < keys.Length; i++)
                axisKeys[i] = (keys[i].Time, keys[i].Value[axis]);
            result[axis] = At(t, axisKeys);
        }
        return result;
    }

    private static CurveKey KeyAt(ReadOnlySpan<(float Time, float Value)> keys, int index)
    {
        var (time, value) = keys[index];
        if (index == 0 || index == keys.Length - 1)
            return new CurveKey(time, value);
        var (before, after) = (keys[index - 1], keys[index + 1]);
        // For the middle key of (0, 0), (0.2, 40), (1, 0) the slopes are 200 and -50. Neighbours
        // must differ in time, since the gaps divide.
        var slope = Curve.SlopeBetween((value - before.Value) / (time - before.Time),
            (after.Value - value) / (after.Time - time));
        return new CurveKey(time, value, slope, slope);
    }
}
