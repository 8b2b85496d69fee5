namespace Mervix.Widgets;

/// <summary>What a colour animation does at the end of a pass.</summary>
public enum AnimationMode { PingPong, Loop, Once }

internal static class AnimationModes
{
    /// <summary>
    /// The time after a step, from 0 to <paramref name="length"/>. What a step overshoots an end by is dropped.
    /// </summary>
    public static float Advance(this AnimationMode mode, float time, float step, float length, ref float direction)
    {
        if (mode == AnimationMode.Once)
            return time < length ? Maths.Clamp(time + step, 0, length) : time;
        if (mode == AnimationMode.Loop)
            return time + step > length ? 0 : time + step;

        time = Maths.Clamp(time + direction * step, 0, length);
        if (time == 0 || time == length)
            direction = -direction;
        return time;
    }
}
