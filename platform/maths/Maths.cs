namespace Platform;

/// <summary>What <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed bounds, and NaN gives the lower one.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value >= min ? (value > max ? max : value) : min;

    public static int Clamp(int value, int min, int max) => value >= min ? (value > max ? max : value) : min;
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>A blend with its factor clamped; <see cref="float.Lerp"/> is the unclamped one.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseBlend(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a factor from 0 to 1 at both ends.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The blend factor that approaches a goal at the same pace at any frame rate.</summary>
    public static float Approach(float rate, float seconds) => Clamp01(1 - MathF.Exp(-rate * seconds));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static int RoundToInt(float value) => (int)MathF.Round(value);
    public static int FloorToInt(float value) => (int)MathF.Floor(value);
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// Follows a goal like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.
    /// </summary>
    public static float Damp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-omega * seconds);
        var drift = (velocity + omega * (from - to)) * seconds;
        velocity = (velocity - omega * drift) * decay;
        return to + (from - to + drift) * decay;
    }
}
