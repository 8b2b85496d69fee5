namespace Ravok.Content.Synthesis;

/// <summary>A pitch, a cut-off or a level over the seconds of a sound. A plain number is one that never moves.</summary>
internal readonly struct Contour(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);
    public static implicit operator Contour(Curve curve) => new(curve.Evaluate);

    public static Contour operator *(Contour a, Contour b) => new(time => a[time] * b[time]);

    /// <summary>Settles from one value on another, covering about two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Moves by equal musical steps, as the ear expects of pitches and cut-offs.</summary>
    public static Contour Sweep(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds)));

    public static Contour Through(params (float Time, float Value)[] points) => Curve.Through(points);

    public static Contour Swing(float min, float max, float hertz) =>
        new(time => float.Lerp(min, max, 0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));
}
