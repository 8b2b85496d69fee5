namespace Ravok.Content;

/// <summary>Layers of coloured shapes that become a sprite with smooth edges. The origin is the middle of the picture.</summary>
public sealed class Painting(float width, float height)
{
    private readonly List<Layer> layers = [];

    /// <summary>Paints a shape over what is there. <paramref name="blur"/> widens its edge, for glows and shadows.</summary>
    public Painting Fill(Shape shape, Color color, float blur = 0) => Fill(shape, _ => color, blur);

    public Painting Fill(Shape shape, Func<Vector2, Color> colorAt, float blur = 0)
    {
        layers.Add(new Layer(shape, colorAt, blur));
        return this;
    }

    /// <summary>Paints a shape with a colour that changes from the top of the picture to its bottom.</summary>
    public Painting Fill(Shape shape, Color top, Color bottom) => Fill(shape, p => Color.Blend(bottom, top, p.Y / height + 0.5f));

    /// <param name="resolution">Pixels to a unit of the shapes.</param>
    /// <param name="border">The units at each edge that nine-slicing does not stretch.</param>
    public Sprite ToSprite(float resolution = 2, float border = 0)
    {
        var size = new Vector2(width, height);
        var pixels = Vector2.Round(size * resolution);
        var bitmap = Bitmap.Painted((int)pixels.X, (int)pixels.Y, uv => ColorAt((uv - new Vector2(0.5f)) * size, 1 / resolution));
        return new Sprite(bitmap) { Border = new Vector4(border * resolution), PixelsPerUnit = 100 * resolution };
    }

    // A clear pixel keeps the bottom layer's colour, so that filtering leaves no dark fringe.
    private Color ColorAt(Vector2 point, float pixel)
    {
        var result = layers[0].ColorAt(point).WithAlpha(0);
        foreach (var layer in layers)
        {
            var coverage = layer.CoverageAt(point, pixel);
            if (coverage == 0 || layer.ColorAt(point) is not { A: > 0 } color)
                continue;
            var alpha = color.A * coverage;
            var total = alpha + result.A * (1 - alpha);
            result = Color.Blend(result, color, alpha / total).WithAlpha(total);
        }
        return result;
    }

    private sealed class Layer(Shape shape, Func<Vector2, Color> colorAt, float blur)
    {
        private const float EdgePixels = 1.5f;

        /// <summary>Some shapes overstate their distance a little.</summary>
        private const float Trust = 0.7f;

        private (Vector2 Point, float Distance) last;

        public Color ColorAt(Vector2 point) => colorAt(point);

        // A point far from the outline answers for its neighbours too, which spares most pixels the shape's arithmetic.
        public float CoverageAt(Vector2 point, float pixel)
        {
            var edge = pixel * EdgePixels + blur;
            if (MathF.Abs(last.Distance) * Trust - Vector2.Distance(point, last.Point) < edge / 2)
                last = (point, shape.DistanceTo(point));
            return Maths.Smooth(0.5f - last.Distance / edge);
        }
    }
}
