namespace Ravok.Content;

/// <summary>Shapes for a factor that runs from 0 to 1. Each clamps what it is given.</summary>
public static class Ease
{
    public static float Linear(float t) => Maths.Clamp01(t);
    public static float InOut(float t) => Maths.Smooth(t);

    /// <summary>Gathers speed, like a fall.</summary>
    public static float In(float t) => Linear(t) * Linear(t);

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Goes a tenth too far and settles back.</summary>
    public static float Overshoot(float t)
    {
        var left = Linear(t) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    /// <summary>Up to 1 in the middle and back to 0.</summary>
    public static float Arc(float t) => MathF.Sin(Linear(t) * MathF.PI);

    /// <summary>A sine with one wave for each whole number. Not clamped.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A shudder of so many waves that has died away at 1.</summary>
    public static float Shudder(float t, float waves) => Wave(Linear(t) * waves) * In(1 - t);

    /// <summary>How far <paramref name="t"/> has come between two moments.</summary>
    public static float Between(float t, float start, float end) => Maths.InverseBlend(start, end, t);
}
