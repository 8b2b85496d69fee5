namespace Mervix;

/// <summary>Packed colours, an image's alpha and fill, and the average colour of a picture.</summary>
public static class ImageEx
{
    private const float FaintestCounted = 0.1f;

    public static uint ToUint(this ColorBytes color) => (uint)(color.R | color.G << 8 | color.B << 16 | color.A << 24);

    public static ColorBytes ToColor32(this uint color) =>
        new((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));

    public static Image SetColorAlpha(this Image self, float value)
    {
        self.Color = self.Color.WithAlpha(value);
        return self;
    }

    public static Image SetFillAmount(this Image self, double value, double max)
    {
        self.FillAmount = Maths.Clamp01((float)(value / max));
        return self;
    }

    /// <summary>White for a missing texture.</summary>
    public static Color GetAverageColor(this Bitmap? texture) =>
        texture.Exists() ? Mean(texture.Pixels.Select(Color.Unpack)) : Color.White;

    /// <summary>The mean of the pixels that are not nearly transparent, and not a number when there are none.</summary>
    public static Color GetAverageColor(this Sprite? sprite)
    {
        if (sprite.OrNull()?.Texture is not Bitmap { IsDestroyed: false } texture)
            return Color.White;
        var (left, bottom, width, height) = sprite!.Rect;
        return Mean(Enumerable.Range(bottom.ToInt(), height.ToInt())
            .SelectMany(row => new ArraySegment<uint>(texture.Pixels, row * texture.Width + left.ToInt(), width.ToInt()))
            .Select(Color.Unpack)
            .Where(pixel => pixel.A > FaintestCounted));
    }

    private static Color Mean(IEnumerable<Color> pixels)
    {
        var (sum, count) = (Vector4.Zero, 0);
        foreach (var pixel in pixels)
            (sum, count) = (sum + pixel.Rgba, count + 1);
        return Color.From(sum / count);
    }
}
