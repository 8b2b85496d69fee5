namespace Platform;

/// <summary>A colour over a time from 0 to 1, blended between keys in rising order. White without keys.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Blend(keys[i - 1].Color, keys[i].Color, Maths.InverseBlend(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Color;
    }
}
