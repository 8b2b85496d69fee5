namespace Platform;

/// <summary>A texture of packed colours, bottom row first. It is painted when its pixels are first asked for.</summary>
public sealed class Bitmap(int width, int height, Action<uint[]>? paint = null) : Texture(width, height)
{
    public static Bitmap White { get; } = Painted(4, 4, _ => Color.White);

    /// <summary>Whether it keeps smaller copies of itself, for surfaces seen from afar.</summary>
    public bool HasMipmaps { get; init; }

    public uint[] Pixels
    {
        get
        {
            if (field == null)
            {
                field = new uint[Width * Height];
                paint?.Invoke(field);
            }
            return field;
        }
    }

    /// <summary>Paints each pixel from its centre, which runs from 0 to 1 on both axes.</summary>
    public static Bitmap Painted(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false, bool mipmaps = false)
    {
        return new Bitmap(width, height, Paint) { Repeats = repeats, HasMipmaps = mipmaps };

        void Paint(uint[] pixels)
        {
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        }
    }
}
