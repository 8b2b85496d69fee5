/*
 * Draws shipping containers and arranges them into walls. Container makes one box in the current
 * frame; Stack piles several under one collider and picks their names and colours; StackRow and
 * StackFronts divide a line into equal shares and call Stack for each. FarStacks bypasses that
 * path and draws plain blocks itself. An empty name leaves out what neighbours hide, and isNear
 * set to false leaves out small detail. Both change how many random numbers are drawn, and so what
 * comes later.
 */
namespace Ravok.Content;

/// <summary>Freight containers. Each is long along z and has its doors at that end, before it is turned.</summary>
public static class Containers
{
    public const float Width = 2.44f;
    public const float Height = 2.6f;
    public const float Short = 6.1f;
    public const float Long = 12.2f;

    /// <summary>
    /// Spacing of neighbours in a front: the width of 2.44 and a gap of 0.18.
    /// </summary>
    private const float Pitch = 2.62f;

    private static readonly Paint Stencil = Paint.Of(0xc4c4ba, Pattern.Ribs);
    private static readonly Paint Steel = Paint.Metal(0x8c9298, 0.6f);
    private static readonly Color Rust = Color.Hex(0x4a3026);

    /// <summary>The shipping lines and their colours.</summary>
    public static (string Name, uint Color)[] Lines { get; } =
    [
        ("KALVIK", 0x8e4838), ("TAVMAR", 0x3a5c86), ("OSTELLA", 0xa86a3c), ("VELMA", 0x3c706e), ("HALVEN", 0x743c3c),
        ("NIVAK", 0x9c8648), ("ZEMAL", 0x848c92), ("ALTIVA", 0x46586a),
    ];

    /// <param name="line">With an empty name only its doors have detail, for a container that stands between others.</param>
    public static void Container(
        this MeshBuilder mesh, Random random, float length, (string Name, uint Color) line, bool isNear = true)
    {
        // The vertex count is taken before anything is added, so that the rusting below touches
        // this container alone.
        var (paint, first) = (Paint.Of(line.Color, Pattern.Ribs, 0.3f).Shade(random.Between(0.85f, 1.1f)), mesh.Vertices.Length);
        var frame = paint.Shade(0.66f) with { Pattern = Pattern.Grime };
        var isBare = line.Name == "";
        using var cells = mesh.CutInto(isBare ? length : 4.1f);
        mesh.Block(default, new Vector3(Width - 0.1f, Height - 0.03f, length - 0.1f), paint);
        for (var side = 0; side < (isBare ? 1 : 4); side++)
        {
            var (span, depth) = side % 2 == 0 ? (Width, length) : (length, Width);
            using var turned = mesh.At(default, Vector3.Up * side * 90);
            mesh.Panel(new Vector3(0, 0.09f, depth / 2 - 0.02f), span, 0.18f, frame.Shade(0.7f));
            mesh.Panel(new Vector3(0, Height - 0.09f, depth / 2 - 0.02f), span, 0.14f, frame);
            mesh.BothSides(() => mesh.Panel(new Vector3(span / 2 - 0.09f, Height / 2, depth / 2), 0.18f, Height, frame));
        }
        // Cubing the draw keeps most vertices near clean paint: 0.5 gives 0.125 * 0.55, about 7%
        // rust. Doors and letters are added afterwards and so keep their own colours.
        mesh.Recolor((_, color) => Color.Blend(color, Rust, MathF.Pow(random.NextSingle(), 3) * 0.55f), first);

        using (mesh.At(Vector3.Forward * length / 2))
            Doors(mesh, random, paint, isNear);
        if (isNear && !isBare)
        {
            mesh.BothSides(() => RustRuns(mesh, random, length, paint));
            // 70% of a 6.1 m flank is 4.27, so a name shrinks once its WidthOf passes about 4.07.
            // Bare containers don't get here, which keeps an empty name out of the division.
            var letters = MathF.Min(1.05f, length * 0.7f / Lettering.WidthOf(line.Name));
            Vehicles.OnBothFlanks(mesh, line.Name, new Vector3(Width / 2 - 0.03f, 1.4f, 0), letters, Stencil);
        }
    }

    /// <summary>
    /// The ground tier stands straight, and the possible twist grows with each tier above it. One
    /// upright collider covers the pile and ignores these shifts. From the third tier up the
    /// containers are drawn without fine detail.
    /// </summary>
    public static void Stack(
        this SetBuilder set, Vector3 position, float yaw, int tiers, float length = Short, bool isLettered = true)
    {
        using var at = set.At(position, yaw);
        for (var tier = 0; tier < tiers; tier++)
        {
            var askew = new Vector3(set.Random.Spread(0.07f), tier * Height, set.Random.Spread(0.12f));
            var (name, color) = set.Random.OneOf(Lines);
            using (set.Mesh.At(askew, Vector3.Up * set.Random.Spread(tier * 0.5f)))
                set.Mesh.Container(set.Random, length, (isLettered ? name : "", color), isNear: tier < 2);
        }
        set.Solid(default, new Vector3(Width, Height * tiers, length + 0.2f), Surface.Metal);
    }

    /// <summary>Stacks end to end along a line, so that they show their flanks.</summary>
    public static void StackRow(this SetBuilder set, Vector3 from, Vector3 to, int tallest = 3)
    {
        // Rounding picks the number of slots, and the step then fits the line exactly: 30 m gives
        // 5 slots of 6 m. The two points must differ, or the length passed on would be -0.2.
        var slots = Math.Max(Maths.RoundToInt(Vector3.Distance(from, to) / Short), 1);
        var (step, yaw) = ((to - from) / slots, (to - from).Bearing);
        for (var slot = 0; slot < slots;)
        {
            var taken = slot + 1 < slots && set.Random.Odds(0.6f) ? 2 : 1;
            // Next excludes its upper bound, so tallest 3 gives two or three tiers. A tallest of
            // at least 2 ensures one tier or more.
            set.Stack(from + step * (slot + taken / 2f), yaw + 180, set.Random.Next(tallest - 1, tallest + 1),
                step.Length() * taken - 0.2f);
            slot += taken;
        }
    }

    /// <summary>Stacks side by side, whose doors stand on a line and face to the right of it.</summary>
    public static void StackFronts(this SetBuilder set, Vector3 from, Vector3 to, int tallest = 3)
    {
        // There is no minimum of one here: a line shorter than about 1.3 m rounds to zero stacks
        // and draws nothing.
        var (count, yaw) = (Maths.RoundToInt(Vector3.Distance(from, to) / Pitch), (to - from).Bearing + 90);
        for (var i = 0; i < count; i++)
        {
            // Moves the centre back by half a length, so that the doors and not the middle stand
            // on the line, or up to 0.35 m behind it.
            var back = Quaternion.FromEuler(0, yaw, 0) * Vector3.Back * (Short / 2 + set.Random.Between(0, 0.35f));
            var tiers = set.Random.Next(Math.Max(tallest - 2, 1), tallest + 1);
            // Neighbours hide the flanks of the inner stacks, so names go on the two ends alone.
            set.Stack(Vector3.Lerp(from, to, (i + 0.5f) / count) + back, yaw, tiers, isLettered: i == 0 || i == count - 1);
        }
    }

    /// <summary>Bare boxes, end to end along a line: a backdrop that closes a view.</summary>
    public static void FarStacks(this SetBuilder set, Vector3 from, Vector3 to, int tallest = 5)
    {
        var count = Math.Max(Maths.RoundToInt(Vector3.Distance(from, to) / Long), 1);
        var length = Vector3.Distance(from, to) / count;
        using var at = set.Along(from, to);
        using var cells = set.Mesh.CutInto(Long + 3);
        for (var i = 0; i < count; i++)
        {
            var (foot, tiers) = (Vector3.Forward * (i + 0.5f) * length, set.Random.Next(Math.Max(tallest - 2, 1), tallest + 1));
            for (var tier = 0; tier < tiers; tier++)
            {
                var paint = Paint.Of(set.Random.OneOf(Lines).Color, Pattern.Ribs).Shade(0.85f);
                set.Mesh.Block(foot + Vector3.Up * tier * Height, new Vector3(Width, Height - 0.1f, length - 0.25f), paint);
            }
            // A dark core behind the gaps of 0.1 m and 0.25 m between the blocks, so that they
            // don't open a view through the stack.
            set.Mesh.Block(foot, new Vector3(Width - 0.4f, tiers * Height - 0.2f, length - 0.4f), 0x14161c, without: Faces.Top);
            set.Solid(foot, new Vector3(Width, tiers * Height, length), Surface.Metal);
        }
    }

    private static void RustRuns(MeshBuilder mesh, Random random, float length, Paint paint)
    {
        // At 1.18 the streaks lie 0.01 outside the block's flank, which ends at 1.17.
        const float x = Width / 2 - 0.04f;
        for (var run = 0; run < length * 0.6f; run++)
        {
            var (z, width, top) = (random.Spread(length / 2 - 0.5f), random.Between(0.08f, 0.3f), Height - 0.15f);
            var rust = paint with { Color = Color.Blend(paint.Color, Rust, random.Between(0.35f, 0.7f)) };
            mesh.Triangle(new(x, top, z), new(x, top, z + width), new(x, top - random.Between(0.4f, 1.6f), z + width / 2), rust);
        }
    }

    private static void Doors(MeshBuilder mesh, Random random, Paint paint, bool isNear)
    {
        // The frame's origin is the container's end, and the block stops at z = -0.05. The layers
        // step outwards from -0.04 to 0.035, so that overlapping ones don't share a plane.
        mesh.Panel(new Vector3(0, Height / 2, -0.04f), Width - 0.3f, Height - 0.3f, paint with { Pattern = Pattern.Grime });
        mesh.Panel(new Vector3(0, Height / 2, -0.025f), 0.04f, Height - 0.3f, 0x14161c);
        mesh.BothSides(() =>
        {
            foreach (var x in new[] { 0.2f, 0.7f })
            {
                mesh.Panel(new Vector3(x, Height / 2, 0.03f), 0.05f, Height - 0.1f, Steel);
                if (isNear)
                    mesh.Panel(new Vector3(x + 0.13f, 0.85f + x * 0.2f, 0.035f), 0.3f, 0.05f, Steel);
            }
            for (var groove = 0; isNear && groove < 3; groove++)
                mesh.Panel(new Vector3(0.55f, 0.55f + groove * 0.55f, -0.025f), 0.9f, 0.14f,
                    paint.Shade(0.7f) with { Pattern = Pattern.None });
        });
        if (!isNear)
            return;
        if (random.Odds(0.5f))
            mesh.Text($"{random.Next(10, 99)}", new Vector3(-0.46f, 2.1f, -0.02f), 0.24f, Stencil);
        using (mesh.At(new Vector3(0.45f, 2.05f, -0.02f), new Vector3(0, 0, 45)))
            mesh.Panel(default, 0.24f, 0.24f, random.OneOf(0xe0b830u, 0xd8d8d0u, 0xd06028u));
    }
}
