namespace Ravok.Content;

/// <summary>Layers of coloured shapes that become a sprite with smooth edges. The origin is the middle of the picture.</summary>
public sealed class Painting(float width, float height)
{
    private readonly List<(Shape Shape, Func<Vector2, Color> ColorAt, float Blur)> layers = [];

    /// <summary>Paints a shape over what is there. <paramref name="blur"/> widens its edge, for glows and shadows.</summary>
    public Painting Fill(Shape shape, Color color, float blur = 0) => Fill(shape, _ => color, blur);

    public Painting Fill(Shape shape, Func<Vector2, Color> colorAt, float blur = 0)
    {
        layers.Add((shape, colorAt, blur));
        return this;
    }

    /// <summary>Paints a shape with a colour that changes from the top of the picture to its bottom.</summary>
    public Painting Fill(Shape shape, Color top, Color bottom) => Fill(shape, p => Color.Blend(bottom, top, p.Y / height + 0.5f));

    /// <param name="resolution">Pixels to a unit of the shapes.</param>
    /// <param name="border">The units at each edge that nine-slicing does not stretch.</param>
    public Sprite ToSprite(float resolution = 2, float border = 0)
    {
        var size = new Vector2(width, height);
        var bitmap = Bitmap.Painted(
            Maths.RoundToInt(width * resolution), Maths.RoundToInt(height * resolution), uv => ColorAt((uv - new Vector2(0.5f)) * size, 1 / resolution));
        return new Sprite(bitmap) { Border = new Vector4(border * resolution), PixelsPerUnit = 100 * resolution };
    }

    // A clear pixel keeps the bottom layer's colour, so that filtering leaves no dark fringe.
    private Color ColorAt(Vector2 point, float pixel)
    {
        var result = layers[0].ColorAt(point).WithAlpha(0);
        foreach (var (shape, colorAt, blur) in layers)
        {
            var coverage = Maths.Smooth(0.5f - shape.DistanceTo(point) / (pixel * 1.5f + blur));
            if (coverage == 0 || colorAt(point) is not { A: > 0 } color)
                continue;
            var alpha = color.A * coverage;
            var total = alpha + result.A * (1 - alpha);
            result = Color.Blend(result, color, alpha / total).WithAlpha(total);
        }
        return result;
    }
}
