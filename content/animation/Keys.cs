namespace Ravok.Content;

/// <summary>A value that flows through keys without overshooting any: <c>Keys.At(t, (0, 0), (0.2f, 40), (1, 0))</c>.</summary>
public static class Keys
{
    public static float At(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;
        if (t >= keys[^1].Time)
            return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= t)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var u = (t - from.Time) / span;
        return float.Lerp(from.Value, to.Value, Maths.Smooth(u))
            + span * u * (1 - u) * (Slope(keys, next - 1) * (1 - u) - Slope(keys, next) * u);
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

    private static float Slope(ReadOnlySpan<(float Time, float Value)> keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var before = (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
        var after = (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
