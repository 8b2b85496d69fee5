/*
 * Renders a model into a sprite with a small software rasteriser. Of collects the opaque meshes
 * and their matrices, and the bitmap it returns calls Draw later for the pixels. Draw turns the
 * meshes into one flat list of shaded corners, three to a triangle, scales them to fit an
 * oversized Image, fills that and averages its samples down. All of this happens in picture space,
 * where z grows away from the viewer, and the depth test in Image relies on that direction.
 */
namespace Ravok.Content;

/// <summary>
/// Pictures of models for the interface. They are drawn in software, so they need neither a camera nor a window.
/// </summary>
internal static class SideViews
{
    private const int Samples = 2;
    /// <summary>
    /// Must stay below 1: Image.Fill does not clip, so a model that reached the edge would index
    /// outside the sample array.
    /// </summary>
    private const float Margin = 0.94f;

    /// <summary>Keeps black parts from vanishing into the interface's dark panels.</summary>
    private const float Lift = 0.08f;

    /// <summary>From the right, a little from above and behind, with the muzzle to the right.</summary>
    private static readonly Matrix4x4 ToPicture =
        Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(-7, 0, 0) * Quaternion.FromEuler(0, 84, 0));
    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.75f, -0.6f).Normalized;

    /// <summary>The opaque meshes under a model as it stands now. The pixels are made when they are first shown.</summary>
    public static Sprite Of(SceneObject model, int width, int height)
    {
        // ToArray fixes the matrices now. A lazy query would read them when the pixels are made,
        // by which time the model may have moved.
        var parts = model.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Material.Blend == BlendMode.Opaque)
            .Select(renderer => (renderer.Mesh!, renderer.Transform.LocalToWorld * ToPicture))
            .ToArray();
        return new Sprite(new Bitmap(width, height, pixels => Draw(parts, pixels, width, height)) { HasMipmaps = true });
    }

    private static void Draw((Mesh Mesh, Matrix4x4 Placing)[] parts, uint[] pixels, int width, int height)
    {
        var corners = parts.SelectMany(part =>
            part.Mesh.Triangles.Select(index => Shade(part.Mesh.Vertices[index], part.Placing))).ToArray();
        // The box grows from the first corner, so the model needs at least one opaque triangle.
        var bounds =
            corners.Aggregate(Bounds.Around(corners[0].Position, default), (box, corner) => box.Including(corner.Position));
        var image = new Image(width * Samples, height * Samples);
        // One scale for both axes keeps the proportions. For an image of 1024 by 512 samples and a
        // model 0.8 by 0.2, the smaller of 1280 and 2560 times 0.94 gives 1203, so the gun is
        // about 963 samples long.
        var scale = MathF.Min(image.Width / bounds.Size.X, image.Height / bounds.Size.Y) * Margin;
        foreach (ref var corner in corners.AsSpan())
            corner.Position = (corner.Position - bounds.Center) * scale + new Vector3(image.Width, image.Height, 0) / 2;

        for (var i = 0; i < corners.Length; i += 3)
            image.Fill(corners[i], corners[i + 1], corners[i + 2]);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = image.Average(i % width * Samples, i / width * Samples).Packed;
    }

    private static Corner Shade(Vertex vertex, Matrix4x4 placing)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, placing).Normalized;
        var facing = MathF.Max(Vector3.Dot(normal, ToLight), 0);
        var light = 0.62f + 0.85f * facing + vertex.Glow / 128f;
        var glint = MathF.Pow(facing, 6) * vertex.Gloss / 255f * 0.3f;
        var color = (Color.Unpack(vertex.Color).Rgb + new Vector3(Lift)) * light + new Vector3(glint);
        return new Corner(Vector3.Transform(vertex.Position, placing), new Vector4(color, 1));
    }

    private record struct Corner(Vector3 Position, Vector4 Color);

    private sealed class Image(int width, int height)
    {
        // Nearness is 0 where nothing is drawn, and a model's depth never comes near the far plane.
        private const float FarPlane = 1e4f;

        private readonly (float Nearness, uint Color)[] samples = new (float, uint)[width * height];

        public int Width => width;
        public int Height => height;

        public void Fill(Corner a, Corner b, Corner c)
        {
            var (p, q, r) = (a.Position.XY, b.Position.XY, c.Position.XY);
            var area = Cross(q - p, r - p);
            // Front faces have a negative area here. The test drops back faces, and also flat
            // triangles, whose zero area would be a divisor below.
            if (area >= 0)
                return;
            var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
            for (var y = (int)min.Y; y <= max.Y; y++)
            {
                for (var x = (int)min.X; x <= max.X; x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f);
                    // The weights of a and b; c gets the rest. Both cross products share the sign
                    // of the area inside the triangle, so there all three weights are at least 0.
                    var (u, v) = (Cross(r - q, point - q) / area, Cross(p - r, point - r) / area);
                    var w = 1 - u - v;
                    var nearness = FarPlane - (a.Position.Z * u + b.Position.Z * v + c.Position.Z * w);
                    if (u >= 0 && v >= 0 && w >= 0 && nearness > samples[y * width + x].Nearness)
                        samples[y * width + x] = (nearness, Color.From(a.Color * u + b.Color * v + c.Color * w).Packed);
                }
            }
        }

        public Color Average(int x, int y)
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < Samples * Samples; i++)
            {
                if (samples[(y + i / Samples) * width + x + i % Samples] is { Nearness: > 0 } sample)
                    sum += Color.Unpack(sample.Color).Rgba;
            }
            // Covered samples have alpha 1, so sum.W counts them. With three of four covered, the
            // colour is the mean of those three and alpha is 0.75, which keeps empty samples from
            // darkening the outline.
            return sum.W == 0 ? Color.Clear : Color.From(sum / sum.W).WithAlpha(sum.W / (Samples * Samples));
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
