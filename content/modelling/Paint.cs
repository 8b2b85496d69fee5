namespace Ravok.Content;

/// <summary>The channels of <see cref="Materials.Patterned"/>.</summary>
public enum Pattern : byte { None, Grime, Bricks, Tiles, Ribs }

/// <summary>How a face looks.</summary>
/// <param name="Glow">Its own light as a multiple of its colour, up to 4. From about 1.5 it blooms.</param>
/// <param name="Gloss">From 0, matt, to 1, polished metal.</param>
public readonly record struct Paint(Color Color, float Glow = 0, float Gloss = 0, Pattern Pattern = Pattern.None)
{
    public static implicit operator Paint(Color color) => new(color);
    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static Paint Metal(uint rgb, float gloss = 0.8f) => new(Color.Hex(rgb), Gloss: gloss);
    public static Paint Glowing(uint rgb, float glow = 3) => new(Color.Hex(rgb), glow);
    public static Paint Of(uint rgb, Pattern pattern, float gloss = 0) => new(Color.Hex(rgb), 0, gloss, pattern);

    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };
}
