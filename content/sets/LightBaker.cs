/*
 * Works out light and shade for each vertex and packs them into its Baked colour. Lamps,
 * occluders, exemptions and the indoor switch have to be set before Bake, which reads them from
 * several threads at once and so needs them unchanged while it runs. Bake handles vertices in
 * batches and first narrows the lists to what can affect a batch. Then Openness gives the share of
 * ambient light, and LampLight adds up the lamps that IsBlocked does not rule out.
 */
namespace Ravok.Content;

/// <summary>Bakes lamp light, and the shade that boxes and the ground put on their surroundings, into vertices.</summary>
internal sealed class LightBaker
{
    private const int BatchSize = 256;
    private const float IndoorAmbient = 0.36f;

    /// <summary>Smaller boxes let lamp light through: vertices are too far apart to draw their shadows.</summary>
    private const float LeastShadowingSize = 2.5f;

    private readonly List<Occluder> occluders = [];
    private readonly List<Lamp> lamps = [];

    /// <summary>
    /// Indoors the scenery gets only part of the ambient light, so that whatever moves stands out from it; and the shade near
    /// boxes dims the lamps too, or things would seem to float.
    /// </summary>
    public bool IsIndoors { get; set; }

    /// <summary>
    /// Read before a prop's boxes are added, this is the index to pass to Exempt afterwards.
    /// </summary>
    public int OccluderCount => occluders.Count;

    public void AddLamp(Vector3 position, Vector3 radiance, float range) => lamps.Add(new Lamp(position, radiance, range));

    public void AddOccluder(Matrix4x4 toWorld, Vector3 half)
    {
        Matrix4x4.Invert(toWorld, out var toLocal);
        // The shade reaches further around bigger boxes, within limits: half sizes of 1 give 1.3,
        // while 0.2 would give 0.26 and is raised to 0.7.
        var reach = Maths.Clamp(MathF.Sqrt(half.Y * MathF.Max(half.X, half.Z)) * 1.3f, 0.7f, 3.5f);
        occluders.Add(new Occluder(toLocal, half, reach, Bounds.Around(default, half * 2).Transformed(toWorld)));
    }

    /// <summary>
    /// Keeps the occluders from <paramref name="firstOccluder"/> on from darkening a range of vertices, unless an inner
    /// prop claimed them.
    /// </summary>
    public void Exempt(int firstOccluder, Range vertices)
    {
        // The first claim stays, so inner props must be exempted before the one that contains
        // them.
        foreach (var occluder in occluders.Skip(firstOccluder))
            occluder.Own ??= vertices;
    }

    /// <summary>
    /// Rounds the batch count up: 600 vertices make 3 batches, the last from 512 to 600, and none
    /// make no batch. Each batch writes only its own vertices, so no lock is needed.
    /// </summary>
    public void Bake(Vertex[] vertices) => Parallel.For(0, (vertices.Length + BatchSize - 1) / BatchSize, batch =>
    {
        var (first, end) = (batch * BatchSize, Math.Min((batch + 1) * BatchSize, vertices.Length));
        var bounds = Bounds.Around(vertices[first].Position, default);
        for (var i = first; i < end; i++)
            bounds = bounds.Including(vertices[i].Position);

        var nearLamps = lamps.FindAll(lamp => Vector3.Distance(bounds.ClosestPoint(lamp.Position), lamp.Position) < lamp.Range);
        // The extra 0.5 allows for Openness, which measures from a point 0.15 off the surface and
        // so perhaps outside the bounds.
        var near = occluders.FindAll(occluder => Gap(bounds, occluder.Bounds) < occluder.Reach + 0.5f);
        // A straight line from a vertex to a lamp stays inside the bounds grown to include that
        // lamp, so boxes that do not touch them are left out.
        var walls = occluders.FindAll(occluder => occluder.Half.Y * 2 > LeastShadowingSize
            && MathF.Max(occluder.Half.X, occluder.Half.Z) * 2 > LeastShadowingSize
            && nearLamps.Exists(lamp => Gap(bounds.Including(lamp.Position), occluder.Bounds) == 0));
        for (var i = first; i < end; i++)
        {
            var open = Openness(vertices[i], i, near);
            var (lampShare, ambientShare) = IsIndoors ? (0.25f + 0.75f * open, open * IndoorAmbient) : (1, open);
            // Light up to 4 is stored as a root between 0 and 1, which leaves finer steps for the
            // dark: 1 becomes 0.5. A reader has to square it and multiply by 4. Alpha holds the
            // missing ambient light, so 0 means fully open.
            var light = Vector3.SquareRoot(LampLight(vertices[i], nearLamps, walls) * lampShare / 4);
            vertices[i].Baked = new Color(light.X, light.Y, light.Z, 1 - ambientShare).Packed;
        }
    });

    /// <summary>
    /// The distance between two boxes, 0 when they touch or overlap. Gaps of 3 and 4 along two axes
    /// give 5.
    /// </summary>
    private static float Gap(Bounds a, Bounds b) => Vector3.Max(Vector3.Max(a.Min - b.Max, b.Min - a.Max), default).Length();

    private static float Openness(in Vertex vertex, int index, List<Occluder> near)
    {
        // The ground is taken to lie at height 0. An upright wall keeps 0.5 of its light there,
        // 0.875 at a height of 1.1 and all of it from 2.2 on, while faces that look straight up
        // lose nothing.
        var lowness = Maths.Clamp01(1 - MathF.Abs(vertex.Position.Y) / 2.2f);
        var open = 1 - 0.5f * lowness * lowness * Maths.Clamp01(1 - vertex.Normal.Y);
        foreach (var occluder in near)
        {
            // Reads the plain index values, so the range has to count from the start of the array.
            // Its end is not included.
            if (occluder.Own is { } own && index >= own.Start.Value && index < own.End.Value)
                continue;
            var point = Vector3.Transform(vertex.Position + vertex.Normal * 0.15f, occluder.ToLocal);
            var toBox = Vector3.Clamp(point, -occluder.Half, occluder.Half) - point;
            var closeness = 1 - toBox.Length() / occluder.Reach;
            // Shade from several boxes multiplies. One box takes at most 80 percent, and faces
            // turned right away from it get none.
            if (closeness > 0)
                open *= 1 - 0.8f * closeness * closeness * Maths.Clamp01(
                    0.9f + Vector3.Dot(Vector3.TransformNormal(vertex.Normal, occluder.ToLocal), toBox.Normalized));
        }
        return MathF.Max(open, 0.16f);
    }

    private static Vector3 LampLight(in Vertex vertex, List<Lamp> near, List<Occluder> walls)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in near)
        {
            var toLamp = lamp.Position - vertex.Position;
            // Falls to 0 at the lamp's range and is squared below, so half the range leaves a
            // quarter of the light.
            var falloff = 1 - toLamp.Length() / lamp.Range;
            var facing = Vector3.Dot(vertex.Normal, toLamp.Normalized) * 0.8f + 0.2f;
            // The blocking test walks through the walls and comes last, so lamps that are too far
            // or behind the face skip it.
            if (falloff > 0 && facing > 0 && !IsBlocked(vertex.Position + vertex.Normal * 0.4f, lamp.Position, walls))
                sum += lamp.Radiance * falloff * falloff * facing;
        }
        return sum;
    }

    private static bool IsBlocked(Vector3 from, Vector3 to, List<Occluder> walls)
    {
        foreach (var wall in walls)
        {
            var start = Vector3.Transform(from, wall.ToLocal);
            // The tiny offset keeps an axis along which the line does not move from dividing by
            // zero.
            var way = Vector3.Transform(to, wall.ToLocal) - start + new Vector3(1e-5f);
            var (low, high) = ((-wall.Half - start) / way, (wall.Half - start) / way);
            var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
            var (entry, exit) = (MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)),
                MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)));
            // Entry and exit are fractions of the way to the lamp. From -2 to 2 through a wall
            // between -1 and 1 they are 0.25 and 0.75, which blocks. A box that holds either end
            // of the line does not count.
            if (entry > 0 && entry < exit && exit < 1)
                return true;
        }
        return false;
    }

    private sealed record Lamp(Vector3 Position, Vector3 Radiance, float Range);

    /// <summary>
    /// Half is measured in the box's own space, which ToLocal leads into, while Bounds is in world
    /// space for the quick tests.
    /// </summary>
    private sealed record Occluder(Matrix4x4 ToLocal, Vector3 Half, float Reach, Bounds Bounds)
    {
        public Range? Own { get; set; }
    }
}
