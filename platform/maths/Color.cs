/*
 * Stores a colour as four floats and converts it to and from packed bytes, hex text and vectors.
 * Arithmetic goes through Vector4, so blending and multiplying work on the stored sRGB values and
 * treat alpha like the other channels. Channels stay unclamped until Packed or ToString turns them
 * into bytes.
 */
using System.Globalization;

namespace Platform;

/// <summary>A colour as a designer picks it (sRGB), with straight alpha. Channels above 1 glow.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Declaring these replaces the properties the record would generate, so single channels can be
    /// assigned in place.
    /// </summary>
    public float R = R, G = G, B = B, A = A;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>The channels in linear light, in which lighting is computed.</summary>
    public readonly Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    /// <summary>Four bytes, red in the lowest.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);
    public static Color Unpack(uint packed) =>
        From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);
    public static Color Blend(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // With eight digits alpha is the lowest byte: "#FF800040" gives the colour 0xFF8000 and an
        // alpha of 64 / 255, about 0.25.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Red comes first here, the order TryParse reads, whereas Packed has red in the lowest byte.
    /// </summary>
    public override readonly string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half rounds to the nearest byte, so 0.5 becomes 128. Clamping first keeps a glowing
    /// channel from spilling into its neighbour in Packed.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
