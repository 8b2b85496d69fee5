/*
 * Builds the sheds, guard's hut, fuel tank and pipe bridge of a port from mesh, collision shapes
 * and lights added to a SetBuilder. Each public method opens a placement with At or Along, and
 * what follows is measured in that building's own frame until the placement is disposed. Sheds
 * divides a line into plots and calls Shed for each, which calls Windows and RollerDoor in the
 * same frame. Shades and lit windows are drawn from the set's shared Random, so the order of calls
 * affects the look.
 */
namespace Ravok.Content;

/// <summary>The port's buildings. Their fronts stand on the origin and face z before they are turned.</summary>
public static class Warehouses
{
    private const float Eaves = 7.5f;
    private const float Depth = 14;

    private static readonly Paint Concrete = Paint.Of(0x84868a, Pattern.Grime);
    private static readonly Paint Steel = Paint.Metal(0x39424e, 0.4f);
    private static readonly Paint Pale = Paint.Of(0xc4c8c8, Pattern.Grime, 0.3f);

    /// <summary>
    /// Gabled sheds whose fronts stand on a line and face to the right of it, numbered from <paramref
    /// name="number"/>.
    /// </summary>
    public static void Sheds(this SetBuilder set, Vector3 from, Vector3 to, int number, uint color)
    {
        var length = Vector3.Distance(from, to);
        // Plots are about 13 m wide, and even a very short line gets one shed: 40 m gives
        // round(3.08) = 3 sheds of 13.33 m.
        var count = Math.Max(Maths.RoundToInt(length / 13), 1);
        for (var i = 0; i < count; i++)
        {
            // The half step centres each shed on its plot: three of them stand at 1/6, 1/2 and 5/6
            // of the line.
            using (set.At(Vector3.Lerp(from, to, (i + 0.5f) / count), (to - from).Bearing + 90))
                Shed(set, length / count, number + i,
                    Paint.Of(color, Pattern.Ribs, 0.25f).Shade(set.Random.Between(0.88f, 1.1f)));
        }
    }

    /// <summary>A guard's hut with its lamp still on.</summary>
    public static void Booth(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        set.Wall(default, new Vector3(2, 2.6f, 2), Pale with { Pattern = Pattern.Ribs }, Surface.Metal);
        set.Mesh.Box(Vector3.Up * 2.68f, new Vector3(2.6f, 0.18f, 2.6f), Paint.Of(0x2c5488, Pattern.Grime), 0.04f);
        for (var side = 0; side < 4; side++)
        {
            // The same panels serve all four sides, turned by 90 degrees each time. The wall's
            // face is 1 m from the centre, so 1.01 and 1.02 keep frame and glass clear of it and
            // of each other.
            using var turned = set.Mesh.At(default, Vector3.Up * side * 90);
            set.Mesh.Panel(new Vector3(0, 1.7f, 1.01f), 1.7f, 1.05f, Steel);
            set.Mesh.BothSides(() => set.Mesh.Panel(new Vector3(0.4f, 1.7f, 1.02f), 0.72f, 0.9f, Paint.Glowing(0xffc878, 0.6f)));
        }
        set.Lamp(new Vector3(0, 1.8f, 2), Storm.Sodium, 2, 6);
    }

    /// <summary>A round fuel tank of six metres' radius about the origin.</summary>
    public static void FuelTank(this SetBuilder set, Vector3 position, float yaw, string text)
    {
        const float radius = 6;
        using var at = set.At(position, yaw);
        // Taken before the lathe adds its vertices, so that Soften begins at the shell. The bands
        // and stairs are added after it and are not softened.
        var first = set.Mesh.Vertices.Length;
        set.Mesh.Lathe(default, Vector3.Up, [(0, radius), (3, radius), (6, radius), (10, radius), (11.3f, 0.4f)], Pale,
            sides: 18);
        set.Mesh.Soften(first, angle: 30);
        foreach (var (y, height) in new[] { (0, 0.6f), (8, 0.9f) })
            set.Mesh.Cylinder(Vector3.Up * y, Vector3.Up * (y + height), radius + 0.06f, y == 0 ? Concrete : 0x2c64a4, 18,
                capped: false);
        for (var step = 0; step < 7; step++)
        {
            var (low, high) = (Stair(step), Stair(step + 1));
            set.Mesh.Beam(low, high, 0.8f, 0.14f, Concrete);
            set.Railing(low * new Vector3(1.06f, 1, 1.06f), high * new Vector3(1.06f, 1, 1.06f), 0xd0a030);
        }
        set.Sign(new Vector3(0, 5.6f, radius + 0.1f), 0, text, 0.8f, 0xa8402e, Pale);
        set.Floodlight(new Vector3(0, 3.9f, radius + 0.3f), 0, Storm.Mercury);
        set.Bulb(Vector3.Up * 11.8f, Storm.Beacon, 2.4f);
        // Three boxes 9 m square approximate the round wall. Together they have a corner every 30
        // degrees, 6.36 m from the axis, and between corners the outline falls back to about 5.2
        // m.
        foreach (var turn in new[] { 0, 30, 60 })
        {
            using (set.At(default, turn))
                set.Solid(default, new Vector3(radius * 1.5f, 10, radius * 1.5f), Surface.Metal);
        }

        // Counts down a spiral 0.4 m outside the shell: step 0 is 10 m up at 25 degrees, step 7 is
        // 0.2 m up at 137.
        static Vector3 Stair(int step) =>
            Quaternion.FromEuler(0, 25 + step * 16, 0) * new Vector3(0, 10 - step * 1.4f, radius + 0.4f);
    }

    /// <summary>Three pipes on trestles, high enough to drive under.</summary>
    public static void PipeBridge(this SetBuilder set, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        using var at = set.Along(from, to);
        foreach (var (x, color) in new[] { (-0.55f, 0xb89030u), (0, 0x9aa2a8u), (0.55f, 0x3f7860u) })
            set.Mesh.Tube(Enumerable.Range(0, 5).Select(i => new Vector3(x, 5.9f + x * 0.5f, length * i / 4)), 0.22f,
                Paint.Metal(color, 0.5f), 6);
        set.Mesh.Beam(Vector3.Up * 5.3f, new Vector3(0, 5.3f, length), 1.5f, 0.2f, Steel);
        foreach (var z in new[] { 0.3f, length - 0.3f })
            set.Wall(Vector3.Forward * z, new Vector3(0.4f, 5.3f, 0.4f), Steel, Surface.Metal);
    }

    /// <summary>
    /// The front is at z = 0 and the body runs back to -14. The ridge rises with the width: 13.33 m
    /// gives 7.5 + 2.67 = 10.17 m.
    /// </summary>
    private static void Shed(SetBuilder set, float width, int number, Paint cladding)
    {
        var (mesh, middle, ridge) = (set.Mesh, Vector3.Back * Depth / 2, Eaves + width * 0.2f);
        using var cells = mesh.CutInto(3.8f);
        mesh.Block(middle, new Vector3(width, Eaves, Depth), cladding, without: Faces.Top);
        mesh.Block(middle, new Vector3(width + 0.16f, 1.2f, Depth + 0.16f), Concrete with { Pattern = Pattern.Bricks },
            without: Faces.Back);
        // The two gables list their corners in opposite order, so that one faces forward and the
        // other back.
        mesh.Triangle(new(-width / 2, Eaves, 0), new(width / 2, Eaves, 0), new(0, ridge, 0), cladding);
        mesh.Triangle(new(width / 2, Eaves, -Depth), new(-width / 2, Eaves, -Depth), new(0, ridge, -Depth), cladding);
        mesh.BothSides(() =>
        {
            using (mesh.CutInto(8))
                mesh.Beam(middle + new Vector3(width / 2 + 0.3f, Eaves, 0), middle + Vector3.Up * (ridge + 0.1f), Depth + 1,
                    0.25f, Steel);
            mesh.Block(new Vector3(width / 2 - 0.15f, 0, 0), new Vector3(0.36f, Eaves, 0.4f), Steel, without: Faces.Top);
            mesh.Block(new Vector3(2.35f, 0, 0.1f), new Vector3(0.3f, 4.3f, 0.3f), Steel, without: Faces.Top | Faces.Back);
            mesh.HazardStripes(new Vector3(2.35f, 0.8f, 0.26f), 0, 0.3f, 1.5f);
            Windows(set, new Vector3(width / 4 + 1.1f, 5.4f, 0.03f));
            // Turned to face out of the long wall, so the inner BothSides spreads its windows 3.2
            // m to either side of that wall's middle.
            using (mesh.At(middle + Vector3.Right * width / 2, Vector3.Up * 90))
                mesh.BothSides(() => Windows(set, new Vector3(3.2f, 5.4f, 0.03f)));
        });
        // The number alone settles door and lamp: 6 has its door ajar and a mercury lamp, 7 a shut
        // door and a sodium one.
        RollerDoor(set, isAjar: number % 2 == 0);
        mesh.Text($"{number:00}", new Vector3(0, 7.1f, 0.03f), 1.7f, Pale);
        set.Floodlight(new Vector3(0, 5.3f, 0.35f), 0, number % 3 == 0 ? Storm.Mercury : Storm.Sodium);
        set.Solid(middle, new Vector3(width, Eaves, Depth), Surface.Metal);
    }

    private static void Windows(SetBuilder set, Vector3 center)
    {
        // Drawn once, so the three panes are lit or dark together. A lit window draws again for
        // each pane, so changing the odds also shifts what later code draws from the set's Random.
        var isLit = set.Random.Odds(0.4f);
        set.Mesh.Panel(center, 2.9f, 1.2f, Steel);
        for (var pane = -1; pane <= 1; pane++)
        {
            var glass = isLit ? Paint.Glowing(0x98d8c8, set.Random.Between(0.3f, 0.8f)) : Paint.Metal(0x1a2636, 1);
            set.Mesh.Panel(center + new Vector3(pane * 0.92f, 0, 0.02f), 0.82f, 1, glass);
        }
    }

    private static void RollerDoor(SetBuilder set, bool isAjar)
    {
        using var cells = set.Mesh.CutInto(6);
        set.Mesh.Box(new Vector3(0, 4.5f, 0.2f), new Vector3(5.1f, 0.55f, 0.5f), Steel, without: Faces.Back);
        for (var slat = 0; slat < 8; slat++)
        {
            // Ajar only makes the lowest slat glow. No slat moves, and the shed's solid box stays
            // closed behind it.
            var paint = isAjar && slat == 0
                ? Paint.Glowing(0xff9440, 1.1f)
                : Paint.Of(0x8c949c, Pattern.Grime).Shade(slat % 2 * 0.16f + 0.8f);
            set.Mesh.Panel(new Vector3(0, slat * 0.54f + 0.27f, 0.11f), 4.4f, 0.54f, paint);
        }
    }
}
