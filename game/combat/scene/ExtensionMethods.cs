using System.Globalization;
using Mervix;

/// <summary>Short number texts for counters, and a few operations in the plane.</summary>
public static class ExtensionMethods
{
    private const int KeptDigits = 3;

    /// <summary>The number after a one-character currency sign; 0 when there is none.</summary>
    public static float CurrencyToValue(this string price) => price[1..].ToFloat();

    /// <summary>Such as 999, 12.3K, 1.23M or 2.147B, in every culture.</summary>
    public static string ToKMB(this int num) => Abbreviate(num);

    /// <summary>Like the other overload, with the fraction cut to leave three digits.</summary>
    public static string ToKMB(this long num)
    {
        var text = Abbreviate(num);
        return text.Length > KeptDigits + 1 && text.IndexOf('.') is >= 0 and < KeptDigits
            ? CleanNumber(text[..^1]) + text[^1]
            : text;
    }

    /// <summary>Cuts a number's text to three digits, without rounding.</summary>
    public static string CleanNumber(this string num) => num.SubString(0, num.Contains('.') ? KeptDigits + 1 : KeptDigits);

    public static long Lerp(long a, long b, float t) => (long)((b - a) * t + a);

    public static Vector3 RotateXY(this Vector3 vector, float angle, bool clockwise = false)
    {
        var (sin, cos) = MathF.SinCos((clockwise ? -angle : angle) * Maths.ToRadians);
        return new Vector3(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos, vector.Z);
    }

    /// <summary>Turns a sprite whose art points up so that it points along a direction.</summary>
    public static void LookAtDirection2D(this Transform self, Vector3 direction) =>
        self.Rotation = Quaternion.Between(Vector3.Up, direction);

    public static Vector2 ToXY(this Vector3 self) => self.XY;
    public static bool Contains(this LayerMask self, int layer) => self.Contains(layer);

    private static string Abbreviate(long num)
    {
        var pattern = num switch
        {
            > -1_000 and < 1_000 => "0",
            > -1_000_000 and < 1_000_000 => "0,.#K",
            > -1_000_000_000 and < 1_000_000_000 => "0,,.##M",
            _ => "0,,,.###B",
        };
        return num.ToString(pattern, CultureInfo.InvariantCulture);
    }
}
