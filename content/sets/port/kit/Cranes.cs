/*
 * Builds the tall cranes of the port from beams, boxes and lights. Both public methods open a
 * frame at the crane's position, call Legs once for each side, and add their own upper works and a
 * cab. Legs makes the only direct calls to Solid, for the posts and their wheel bases. Upper parts
 * take their heights from deck or top and move with it, while lower ones, such as the crossbeams
 * at 12, are fixed.
 */
namespace Ravok.Content;

/// <summary>The port's gantries. One drives through each along z, before it is turned.</summary>
public static class Cranes
{
    public const float YardGantryHeight = 14;

    private static readonly Paint Yellow = Paint.Of(0xb48c34, Pattern.Grime, 0.3f);
    private static readonly Paint Red = Paint.Of(0x94483a, Pattern.Grime, 0.3f);
    private static readonly Paint White = Paint.Of(0xb8bcc0, Pattern.Grime, 0.3f);
    private static readonly Paint Dark = 0x20242c;

    /// <summary>A quay crane on legs eighteen metres apart, whose boom reaches towards -x.</summary>
    public static void QuayCrane(this SetBuilder set, Vector3 position, float yaw, string number)
    {
        const float deck = 25;
        using var at = set.At(position, yaw);
        using var cells = set.Mesh.CutInto(12);
        var mesh = set.Mesh;
        foreach (var side in new[] { -1, 1 })
        {
            // In this loop side has two uses: here it picks a pair of legs in x, and below it
            // picks one of the two frames in z.
            Legs(set, side * 9, halfBase: 6, deck, thickness: 1.3f, Red);
            var z = side * 6;
            mesh.Beam(new(-9, 12, z), new(9, 12, z), 1.1f, 1.7f, Red);
            mesh.Beam(new(-9, deck, z), new(9, deck, z), 1.1f, 1.3f, Red);
            mesh.BothSides(() => mesh.Beam(new(9, 12.5f, z), new(0, deck, z), 0.6f, 0.6f, Red));
            mesh.Beam(new(-46, deck + 1.4f, side * 2), new(22, deck + 1.4f, side * 2), 0.9f, 1.7f, White);
            mesh.Beam(new(-9, deck, z), new(-7, deck + 16, side), 0.8f, 0.8f, Red);
            mesh.Beam(new(9, deck, z), new(-7, deck + 16, side), 0.6f, 0.6f, Red);
            foreach (var x in new[] { -42, -26, 21 })
                mesh.Cylinder(new(-7, deck + 16, side), new(x, deck + 2, side * 2), 0.17f, White, sides: 3, capped: false);
            set.Floodlight(new Vector3(side * 5, 10.9f, -6.6f), 180, Storm.Sodium);
            // The ropes end at 17, just inside the spreader drawn below, whose top is at 16.8 +
            // 0.3 = 17.1.
            mesh.Cylinder(new(-21, deck, side * 2), new(-21, 17, side * 2), 0.08f, Dark, sides: 3, capped: false);
        }
        mesh.Box(new Vector3(10, deck + 4.4f, 0), new Vector3(12, 4.4f, 7), White with { Pattern = Pattern.Ribs });
        mesh.Box(new Vector3(-21, 16.8f, 0), new Vector3(2.4f, 0.6f, 10), Yellow);
        Cab(mesh, new Vector3(-16, deck - 0.9f, 0));
        // z = -6.6 sets the number in front of the crossbeam at z = -6, and the half turn makes it
        // face -z.
        using (mesh.At(new Vector3(0, 12, -6.6f), Vector3.Up * 180))
            mesh.Text(number, default, 1.1f, White with { Glow = 0.3f });
        set.Bulb(new Vector3(-7, deck + 16.8f, 0), Storm.Beacon, 5);
        set.Bulb(new Vector3(-46, deck + 2.8f, 0), Storm.Beacon, 4);
        set.Bulb(new Vector3(-30, deck, -2), Storm.Mercury, 5);
    }

    /// <summary>A gantry on tyres that lifts containers in the yard.</summary>
    public static void YardGantry(this SetBuilder set, Vector3 position, float yaw, float span, string text)
    {
        const float top = YardGantryHeight;
        using var at = set.At(position, yaw);
        using var cells = set.Mesh.CutInto(6);
        foreach (var side in new[] { -1, 1 })
        {
            Legs(set, side * span / 2, halfBase: 3, top, thickness: 0.9f, Yellow);
            // Reaches 1 m past the legs at each end and fills heights 13.2 to 14.8. The railing
            // starts at that upper face, and the cab's roof, at 14 - 1.9 + 1.1 = 13.2, meets the
            // lower one.
            set.Mesh.Box(new Vector3(0, top, side * 3), new Vector3(span + 2, 1.6f, 0.95f), Yellow);
            set.Floodlight(new Vector3(side * span * 0.3f, top - 1.1f, -3.6f), 180, Storm.Sodium);
            set.Bulb(new Vector3(side * span / 2, 3.2f, -3.6f), Storm.Beacon, 1.2f);
        }
        set.Railing(new(-span / 2, top + 0.8f, -3.4f), new(span / 2, top + 0.8f, -3.4f), Yellow);
        set.Mesh.Box(Vector3.Up * (top + 1.5f), new Vector3(5, 1.6f, 6.6f), White);
        Cab(set.Mesh, new Vector3(4.4f, top - 1.9f, 0));
        using (set.Mesh.At(new Vector3(0, top, -3.5f), Vector3.Up * 180))
            set.Mesh.Text(text, default, 0.95f, Dark);
    }

    /// <summary>
    /// Makes the two legs of one side, halfBase in front of and behind the centre. The frame shifts
    /// by x until the method returns, so positions in here are relative to the pair.
    /// </summary>
    private static void Legs(SetBuilder set, float x, float halfBase, float height, float thickness, Paint paint)
    {
        using var at = set.At(Vector3.Right * x);
        foreach (var y in new[] { 1.7f, height * 0.5f, height })
            set.Mesh.Box(Vector3.Up * y, new Vector3(thickness * 0.8f, thickness * 0.8f, halfBase * 2), paint);
        foreach (var z in new[] { -halfBase, halfBase })
        {
            set.Mesh.Block(new Vector3(0, 1.2f, z), new Vector3(thickness, height - 1.2f, thickness), paint);
            set.Mesh.Block(new Vector3(0, 0.45f, z), new Vector3(thickness + 0.1f, 0.8f, 2.8f), Dark);
            set.Mesh.HazardStripes(new Vector3(0, 1.9f, z - thickness / 2 - 0.02f), 180, thickness, 1.1f);
            foreach (var axle in new[] { z - 0.8f, z + 0.8f })
                set.Mesh.Cylinder(new(-thickness * 0.6f, 0.5f, axle), new(thickness * 0.6f, 0.5f, axle), 0.55f, 0x17181c,
                    sides: 7);
            set.Solid(Vector3.Forward * z, new Vector3(thickness, height, thickness), Surface.Metal);
        }
        // A low collider over both wheel bases and the space between them, 6 * 2 + 2.8 = 14.8 m
        // long for the quay crane. It closes that space up to 0.5 m.
        set.Solid(default, new Vector3(thickness, 0.5f, halfBase * 2 + 2.8f), Surface.Metal);
    }

    private static void Cab(MeshBuilder mesh, Vector3 center)
    {
        mesh.Box(center, new Vector3(2.2f, 2.2f, 2.2f), White);
        // Deeper than the shell by 0.06, so it stands out 0.03 at front and back as lit windows,
        // while its narrower sides stay hidden inside.
        mesh.Box(center, new Vector3(1.9f, 1, 2.26f), new Paint(Storm.Mercury, Glow: 1.2f), without: Faces.Top | Faces.Bottom);
    }
}
