/*
 * Builds the camp's shelters, mast and stores as extension methods on SetBuilder. Each piece opens
 * a frame at its position, draws into the set's mesh and, if it should stop people, adds a solid.
 * Symmetrical shapes are drawn once inside BothSides and mirrored, with random values drawn
 * beforehand where the halves must match. Tent gets its walls and roof from TentStrip, while Cot
 * and BodyBags share Shroud. RadioMast, Netting and BodyBags add no solid.
 */
namespace Ravok.Content;

/// <summary>Tents, huts and stores. Each piece faces z before it is turned.</summary>
public static class Encampment
{
    private const uint Olive = 0x66714a;
    private const uint Linen = 0xb8b8a8;

    private static readonly Paint Steel = Paint.Metal(0x444c4c, 0.3f);
    private static readonly Paint Lamplight = Paint.Glowing(0xe89c48, 0.45f);

    /// <summary>A frame tent of five metres by eight, with a lamp still burning inside.</summary>
    public static void Tent(this SetBuilder set, Vector3 position, float yaw, bool isWard = false)
    {
        using var at = set.At(position, yaw);
        var (mesh, cloth) = (set.Mesh, Paint.Of(isWard ? Linen : Olive, Pattern.Grime).Shade(set.Random.Between(0.9f, 1.1f)));
        mesh.BothSides(() =>
        {
            // Eight strips of one metre make the length. TentStrip draws only the +x half.
            for (var z = -4; z < 4; z++)
                TentStrip(mesh, z, cloth);
            foreach (var z in new[] { -4, 0, 4 })
                mesh.Cylinder(new(2.3f, 2.1f, z), new(3.5f, -0.05f, z), 0.016f, 0xb8ac88, sides: 3, capped: false);
            mesh.Polygon([new(0, 0, -4), new(0, 3.4f, -4), new(2.3f, 2.1f, -4), new(2.5f, 0, -4)], cloth.Shade(0.9f));
            // The front leaves x below 0.95 open up to 2.1, which mirrored is a doorway of 1.9 by
            // 2.1. The panel after this block has the same size and closes it just behind the
            // cloth.
            mesh.Polygon([new(0.95f, 0, 4), new(2.5f, 0, 4), new(2.3f, 2.1f, 4), new(0.95f, 2.1f, 4)], cloth);
            mesh.Triangle(new(0, 2.1f, 4), new(2.3f, 2.1f, 4), new(0, 3.4f, 4), cloth);
            mesh.Triangle(new(0, 2.1f, 4.04f), new(0.8f, 0.8f, 4.16f), new(1, 2.1f, 4.04f), cloth.Shade(0.78f));
            mesh.Triangle(new(0.8f, 0.8f, 4.16f), new(0.65f, 0, 4.08f), new(1.05f, 0, 4.04f), cloth.Shade(0.7f));
        });
        // A ward is lit without a draw, because the test stops at isWard. Changing the flag
        // therefore shifts the random values of everything built afterwards.
        mesh.Panel(new Vector3(0, 1.05f, 3.96f), 1.9f, 2.1f, isWard || set.Random.Odds(0.5f) ? Lamplight : 0x1a201c);
        set.Lamp(new Vector3(0, 1.3f, 5), Lamplight.Color, 1.8f, 4.5f);
        if (isWard)
            MedicalMark(mesh, new Vector3(0, 2.62f, 4.03f), 0.8f);
        else
            mesh.Text($"B{set.Random.Next(1, 10)}", new Vector3(0, 2.55f, 4.03f), 0.42f, Linen);
        // One box fills the tent, doorway included, so nobody can walk in.
        set.Solid(default, new Vector3(4.8f, 2.5f, 8), Surface.Dirt);
    }

    /// <summary>A white cross on green, on a plane that looks along z.</summary>
    public static void MedicalMark(MeshBuilder mesh, Vector3 center, float size)
    {
        mesh.Panel(center, size, size, Paint.Glowing(0x23945c, 0.3f));
        // The cross stands 0.015 in front of the panel so that the two surfaces don't fight.
        mesh.Text("+", center + Vector3.Forward * 0.015f, size * 1.05f, Paint.Glowing(0xf4f4e8, 0.4f), weight: 0.21f);
    }

    /// <summary>A prefabricated hut, seven metres along x.</summary>
    public static void Hut(this SetBuilder set, Vector3 position, float yaw, string name)
    {
        using var at = set.At(position, yaw);
        var mesh = set.Mesh;
        set.Wall(default, new Vector3(7, 3.1f, 3.2f), Paint.Of(0x707c66, Pattern.Ribs), Surface.Metal);
        // Box is centred on its point, while Block and Wall stand on theirs. The roof therefore
        // spans 3.05 to 3.25, overlapping the wall's top at 3.1, and the unit on the roof starts
        // at 3.25.
        mesh.Box(Vector3.Up * 3.15f, new Vector3(7.4f, 0.2f, 3.7f), Paint.Of(0x4a5648, Pattern.Grime), 0.05f);
        mesh.Block(new Vector3(2.3f, 0.2f, 1.6f), new Vector3(1, 2.1f, 0.08f), 0x3c4840);
        mesh.Block(new Vector3(2.3f, -0.04f, 1.95f), new Vector3(1.4f, 0.22f, 0.7f), Steel);
        foreach (var x in new[] { -2.2f, -0.1f })
        {
            mesh.Box(new Vector3(x, 1.65f, 1.6f), new Vector3(1.6f, 1.05f, 0.1f), 0x3c4840);
            // Two panes of 0.66 leave a bar of 0.08 between them, and sit 0.01 in front of the
            // frame. Only the window at x = -2.2 is lit.
            foreach (var pane in new[] { -0.37f, 0.37f })
                mesh.Panel(new Vector3(x + pane, 1.65f, 1.66f), 0.66f, 0.85f, x < -1 ? Lamplight : Paint.Metal(0x24343c, 1));
        }
        mesh.Block(new Vector3(-2, 3.25f, 0), new Vector3(1.2f, 0.6f, 0.9f), Paint.Of(0xa8a8a4, Pattern.Ribs), 0.05f);
        mesh.Text(name, new Vector3(-0.6f, 2.65f, 1.62f), 0.42f, 0xf0ecd8);
    }

    /// <summary>A lattice mast with a dish and a beacon.</summary>
    public static void RadioMast(this SetBuilder set, Vector3 position)
    {
        const int bays = 8;
        using var at = set.At(position);
        for (var i = 0; i < bays * 3; i++)
        {
            // Each pass draws one upright and one diagonal of a bay. For the last leg, leg + 1 is
            // 3, which is 360 degrees and so the first leg again.
            var (bay, leg) = (i / 3, i % 3);
            // The colour changes every second bay: 0 and 1 are pale, 2 and 3 red.
            Paint paint = bay / 2 % 2 == 0 ? Linen : 0xb8483a;
            set.Mesh.Cylinder(Joint(bay, leg), Joint(bay + 1, leg), 0.07f, paint, sides: 3, capped: false);
            set.Mesh.Cylinder(Joint(bay, leg), Joint(bay + 1, leg + 1), 0.04f, paint, sides: 3, capped: false);
        }
        set.Mesh.Lathe(new Vector3(0, 11, -0.6f), new Vector3(-0.4f, 0.3f, -0.85f),
            [(0, 0.1f), (0.4f, 1.1f), (0.15f, 0.1f)], Linen);
        set.Halo(Joint(bays, 0), Dawn.Flare, 3, flickersASecond: 0.8f);

        // The mast narrows by 0.13 a bay, from 1.2 to 0.16 at the top of bay 8, 16.8 metres up.
        // More than 9 bays would take the radius below zero and cross the legs over.
        static Vector3 Joint(int bay, int leg) =>
            Quaternion.FromEuler(0, leg * 120, 0) * new Vector3(0, bay * 2.1f, 1.2f - bay * 0.13f);
    }

    /// <summary>A camouflage net on four poles, with daylight coming through it.</summary>
    public static void Netting(this SetBuilder set, Vector3 position, float yaw, int width, int length)
    {
        using var at = set.At(position, yaw);
        for (var i = 0; i < width * length; i++)
        {
            var (x, z) = (i % width, i / width);
            var paint = Paint.Glowing(set.Random.OneOf(0x4a5c38u, 0x6c7444u, 0x7c704cu), 0.08f);
            // About one cell in eight is left out, which makes the holes.
            if (set.Random.Odds(0.88f))
                set.Mesh.Sheet(Knot(x, z), Knot(x, z + 1), Knot(x + 1, z + 1), Knot(x + 1, z), paint);
        }
        foreach (var top in new[] { Knot(0, 0), Knot(width, 0), Knot(0, length), Knot(width, length) })
            set.Mesh.Cylinder(top.Flat, top + Vector3.Up * 0.2f, 0.05f, Steel, sides: 4);

        // A knot depends only on its grid place, so neighbouring cells share corners and the poles
        // meet the net. The sag is 0 at the corners and 0.8 in the middle, for a height near 3.9.
        // Width and length have to be at least 1, since both are divisors.
        Vector3 Knot(int x, int z)
        {
            var sag = (MathF.Sin(x * MathF.PI / width) + MathF.Sin(z * MathF.PI / length)) * 0.4f;
            var stray = Noise.Perlin(x * 0.71f + 0.3f, z * 0.83f + 0.3f) - 0.5f;
            return new Vector3(x - width / 2f + stray, 4.7f - sag + stray * 0.6f, z - length / 2f - stray);
        }
    }

    /// <summary>A heap of ammunition boxes.</summary>
    public static void Supplies(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        // Two boxes side by side with a third on top. A box with its lid is 0.44 tall, so from
        // -0.04 the lower pair reaches 0.4, where the third stands.
        foreach (var foot in new Vector3[] { new(0, -0.04f, 0.32f), new(0.1f, -0.04f, -0.32f), new(0, 0.4f, 0) })
        {
            using var box = set.Mesh.At(foot, Vector3.Up * set.Random.Spread(12));
            var paint = Paint.Of(0x52603e, Pattern.Grime, 0.2f).Shade(set.Random.Between(0.85f, 1.2f));
            set.Mesh.Block(default, new Vector3(1.2f, 0.36f, 0.52f), paint);
            set.Mesh.Block(Vector3.Up * 0.34f, new Vector3(1.25f, 0.1f, 0.57f), paint.Shade(1.15f), 0.025f);
            set.Mesh.BothSides(() => set.Mesh.Block(new Vector3(0.42f, 0, 0), new Vector3(0.07f, 0.45f, 0.59f), Steel));
            set.Mesh.Block(Vector3.Up * 0.14f, new Vector3(0.45f, 0.08f, 0.53f), 0xd0b048, without: Faces.Top);
        }
        set.Solid(default, new Vector3(1.2f, 0.8f, 1.1f), Surface.Wood);
    }

    /// <summary>A field bed with a drip stand, and sometimes a shape under its sheet.</summary>
    public static void Cot(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var mesh = set.Mesh;
        mesh.Box(Vector3.Up * 0.45f, new Vector3(0.75f, 0.07f, 2), Paint.Of(0x6c8c80, Pattern.Grime));
        foreach (var z in new[] { -0.8f, 0.8f })
            mesh.BothSides(() => mesh.Beam(new(-0.35f, -0.04f, z), new(0.35f, 0.45f, z), 0.04f, 0.04f, Steel));
        mesh.Cylinder(new(0.55f, 0, 0.8f), new(0.55f, 1.7f, 0.8f), 0.015f, Paint.Metal(0xb0b8b8), sides: 3);
        mesh.Box(new Vector3(0.47f, 1.55f, 0.8f), new Vector3(0.13f, 0.22f, 0.05f), 0xa83430, 0.02f);
        // The bed's top is at 0.485, so the shape and the stain both start just above it.
        if (set.Random.Odds(0.6f))
            Shroud(mesh, Vector3.Up * 0.5f, Paint.Of(Linen, Pattern.Grime));
        else
            set.Stain(Vector3.Up * 0.49f, 0.28f, 0x6a2626);
        set.Solid(default, new Vector3(0.75f, 0.5f, 2), Surface.Dirt);
    }

    /// <summary>A row of them along x.</summary>
    public static void BodyBags(this SetBuilder set, Vector3 position, float yaw, int count)
    {
        using var at = set.At(position, yaw);
        for (var bag = 0; bag < count; bag++)
        {
            // The row starts at the given position and grows along +x; it isn't centred. Three
            // bags stand at 0, 0.95 and 1.9.
            using (set.Mesh.At(new Vector3(bag * 0.95f, 0, set.Random.Spread(0.2f)), Vector3.Up * set.Random.Spread(10)))
                Shroud(set.Mesh, default, Paint.Metal(set.Random.OneOf(0x2a3034u, 0x2a3034u, 0xb8b8a8u), 0.4f));
        }
    }

    private static void Shroud(MeshBuilder mesh, Vector3 center, Paint paint)
    {
        (float Z, float Width, float Height)[] body =
        [
            (-0.92f, 0.14f, 0.1f), (-0.82f, 0.2f, 0.25f), (-0.6f, 0.23f, 0.14f), (0.35f, 0.35f, 0.26f),
            (0.58f, 0.2f, 0.15f), (0.75f, 0.18f, 0.23f), (0.92f, 0.08f, 0.08f),
        ];
        // The rings run along z from the feet to the head at +z, and are widest, 0.35, at the
        // shoulders. They have to stay in order of z for the skin to join neighbours.
        mesh.Loft(
            [.. body.Select(part => new Ring(center + Vector3.Forward * part.Z, part.Width, part.Height))], paint, sides: 6);
    }

    /// <summary>One metre of wall and roof. The cloth hangs slack between frames that stand two metres apart.</summary>
    private static void TentStrip(MeshBuilder mesh, int z, Paint cloth)
    {
        // A frame depends only on z, so the far edge of one strip is the near edge of the next and
        // no seam opens.
        var (near, far) = (Frame(z), Frame(z + 1));
        for (var part = 0; part < 3; part++)
            mesh.Quad(near[part], near[part + 1], far[part + 1], far[part],
                cloth.Shade(part == 0 ? 0.72f : part == 1 ? 0.94f : 1.1f));
        // The windows lie about 0.02 outside the taut cloth, so they show on slack strips too.
        if (z is -3 or -1 or 2)
            mesh.Quad(new(2.42f, 1.1f, z + 0.1f), new(2.36f, 1.7f, z + 0.1f), new(2.36f, 1.7f, z + 0.9f),
                new(2.42f, 1.1f, z + 0.9f), 0x2c3a38);

        static Vector3[] Frame(int z)
        {
            // Odd frames hang slack: the eave drops from 2.1 to 2 and the ridge from 3.4 to 3.25.
            // The mask also gives 1 for negative odd numbers, where z % 2 would give -1 and push
            // the cloth outwards. The ends at -4 and 4 are even, so they meet the flat end walls.
            var slack = (z & 1) * 0.1f;
            return [new(2.5f, -0.05f, z), new(2.46f - slack, 0.45f, z), new(2.3f - slack, 2.1f - slack, z),
                new(0, 3.4f - slack * 1.5f, z)];
        }
    }
}
