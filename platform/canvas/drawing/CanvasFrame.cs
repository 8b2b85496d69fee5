/*
 * Turns the canvas trees into screen quads and groups them into batches. Collect empties the lists
 * and walks each root with Visit, which hands opacity and clipping down to the children. Add
 * projects a graphic's quads, drops those that cannot be seen and appends the rest. Parents come
 * before their children, and this order is kept in the batches. worldToClip belongs to the root
 * being walked, so it must be set before Visit.
 */
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>All the canvases of a frame as quads on the screen, in as few batches as their order allows.</summary>
public sealed class CanvasFrame
{
    private const float Invisible = 1 / 512f;
    private const int MostHalvings = 4;

    private readonly List<ScreenVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];
    /// <summary>
    /// Null while the root has no event camera; world positions then count as screen pixels.
    /// </summary>
    private Matrix4x4? worldToClip;

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in Canvas.Roots)
        {
            worldToClip = canvas.EventCamera is { } camera ? camera.WorldToView * camera.Projection : null;
            Visit(canvas.Transform, 1, Screen.SafeArea);
        }
    }

    private void Visit(Transform node, float alpha, Rect clip)
    {
        Graphic? graphic = null;
        var components = node.SceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Returning here leaves out the children too, not just this object.
                case Canvas { Enabled: false } or ShownIn { IsHiding: true }: return;
                case CanvasGroup { IsInPlay: true } group: alpha *= group.Alpha; break;
                case Graphic { IsInPlay: true } running: graphic = running; break;
                case Clip { IsInPlay: true } when node is RectTransform rect: clip = clip.Intersect(ScreenBounds(rect)); break;
            }
        }
        // Tested after all components are read, so a group or clip also affects the graphic on its
        // own object, whatever their order.
        if (alpha < Invisible || clip.Width <= 0 || clip.Height <= 0)
            return;

        if (graphic != null && node is RectTransform)
            Add(graphic, graphic.Tint.WithAlpha(graphic.Tint.A * alpha), clip);
        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive)
                Visit(child, alpha, clip);
        }
    }

    private void Add(Graphic graphic, Color tint, Rect clip)
    {
        var list = graphic.Vertices;
        var corners = list.Corners;
        if (corners.IsEmpty || tint.A < Invisible || graphic.MainTexture is { IsDestroyed: true })
            return;
        ref readonly var pose = ref graphic.Transform.LocalToWorld;
        // Screen pixels to one local unit, measured at the graphic's origin and used for all its
        // quads.
        var scale = Vector2.Distance(ToScreen(Vector3.UnitY, pose), ToScreen(default, pose));
        var (texture, place) = Locate(graphic.MainTexture ?? Bitmap.White, corners, scale);
        // Rounding the corners of a rotated graphic would distort it, so only one whose x axis has
        // no y part is snapped.
        var snaps = list.SnapsToPixels && pose.M12 == 0;

        Span<Vector2> points = stackalloc Vector2[4];
        for (var first = 0; first < corners.Length; first += 4)
        {
            var quad = corners.Slice(first, 4);
            if (!Project(quad, pose, points).Overlaps(clip) || IsClear(quad, tint))
                continue;
            // Must come before the vertices are added, because a new batch takes its first quad
            // from their count.
            CountQuad(texture, clip);
            var (gain, bias) = EdgeOf(quad[0], list.FieldSpan, scale);
            for (var i = 0; i < 4; i++)
            {
                var color = quad[i].Color * tint;
                color = texture is RenderTarget ? color.Shade(color.A) : color;
                var point = snaps ? Vector2.Round(points[i]) : points[i];
                vertices.Add(new ScreenVertex(point, place.Min + quad[i].Uv * place.Size, color.Packed, gain, bias));
            }
        }
    }

    private static bool IsClear(ReadOnlySpan<CanvasVertex> quad, Color tint) =>
        (quad[0].Color.A + quad[1].Color.A + quad[2].Color.A + quad[3].Color.A) * tint.A < Invisible;

    /// <summary>
    /// Gives the line sample * Gain + Bias, which reaches 0.5 where the sample is 0.5 - Grow /
    /// fieldSpan. With a span of 8, a scale of 2 and no blur or growth, the gain is 16 and the bias
    /// -7.5. Blur lowers the gain and so widens the ramp. The cap at 0 keeps a sample of 0 from
    /// yielding anything visible.
    /// </summary>
    private static (float Gain, float Bias) EdgeOf(in CanvasVertex corner, float fieldSpan, float scale)
    {
        if (fieldSpan == 0)
            return (1, 0);
        var gain = fieldSpan * scale / (1 + corner.Blur * scale);
        return (gain, MathF.Min(0, 0.5f - (0.5f - corner.Grow / fieldSpan) * gain));
    }

    /// <summary>Swaps a bitmap for its copy in the atlas, of the size that suits the largest quad like the first.</summary>
    private static (Texture, Rect Place) Locate(Texture texture, ReadOnlySpan<CanvasVertex> corners, float scale)
    {
        if (texture is not Bitmap bitmap || bitmap == CanvasAtlas.Bitmap)
            return (texture, Rect.Unit);
        var texels = Vector2.Abs(corners[2].Uv - corners[0].Uv) * bitmap.Size;
        var largest = 0f;
        for (var i = 0; i < corners.Length && corners[i].Uv == corners[0].Uv && corners[i + 2].Uv == corners[2].Uv; i += 4)
            largest = MathF.Max(largest, Vector3.Distance(corners[i + 2].Position, corners[i].Position));
        // Truncated, so that the copy is not smaller than what is shown, up to the limit: 256
        // texels on 64 pixels give 2 halvings, on 100 pixels just 1. Enlarged bitmaps give a
        // negative logarithm and stay at 0.
        var halvings = (int)Maths.Clamp(MathF.Log2(texels.Length() / (largest * scale)), 0, MostHalvings);
        return CanvasAtlas.PlaceOf(bitmap, halvings) is { } place ? (CanvasAtlas.Bitmap, place) : (texture, Rect.Unit);
    }

    private void CountQuad(Texture texture, Rect clip)
    {
        // Only the last batch may grow, since joining an earlier one would change what lies on
        // top. Textures A, A, B, A make three batches.
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new CanvasBatch(texture, clip, vertices.Count / 4, 1));
    }

    /// <summary>Answers with the bounds of the points, which overlap nothing when one of them is behind the camera.</summary>
    private Rect Project(ReadOnlySpan<CanvasVertex> quad, in Matrix4x4 pose, Span<Vector2> points)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < quad.Length; i++)
        {
            points[i] = ToScreen(quad[i].Position, pose);
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        }
        return Rect.FromCorners(min, max);
    }

    private Rect ScreenBounds(RectTransform rect)
    {
        var (a, b) = (ToScreen(rect.Rect.Min.WithZ(), rect.LocalToWorld), ToScreen(rect.Rect.Max.WithZ(), rect.LocalToWorld));
        // Whole pixels, taken from two opposite corners.
        return Rect.FromCorners(Vector2.Round(Vector2.Min(a, b)), Vector2.Round(Vector2.Max(a, b)));
    }

    private Vector2 ToScreen(Vector3 local, in Matrix4x4 pose)
    {
        var world = Vector3.Transform(local, pose);
        if (worldToClip is not { } matrix)
            return world.XY;
        var clip = Vector4.Transform(world, matrix);
        // Maps -1..1 to the screen: on 1920 by 1080, clip (1, 0) with W 2 becomes (1440, 540). NaN
        // marks a point that is not in front of the camera.
        return clip.W > 1e-4f ? (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size : Vector2.NaN;
    }
}
