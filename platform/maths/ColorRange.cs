namespace Platform;

/// <summary>A colour that is fixed or lies between two, each of which may follow a gradient.</summary>
public readonly record struct ColorRange(Color Min, Color Max, Gradient? MinGradient = null, Gradient? MaxGradient = null)
{
    public static implicit operator ColorRange(Color color) => new(color, color);
    public static implicit operator ColorRange((Color Min, Color Max) range) => new(range.Min, range.Max);
    public static implicit operator ColorRange(Gradient gradient) => new(Color.White, Color.White, gradient, gradient);

    public Color Evaluate(float time, float blend) =>
        Color.Blend(Min * (MinGradient?.Evaluate(time) ?? Color.White), Max * (MaxGradient?.Evaluate(time) ?? Color.White),
            blend);
}
