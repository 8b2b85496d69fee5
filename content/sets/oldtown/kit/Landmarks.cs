/*
 * Builds two landmark fronts, a station and a clinic, around one shared hall shell. Station and
 * Clinic choose the wall paint, sign text and sign colour, and pass Hall a callback that adds
 * their ornaments. Hall opens a frame at the position and yaw, raises the shell and its lights,
 * runs the callback inside that frame, then hangs the sign. The ornaments therefore use local
 * coordinates with the front at z = 0, and their numbers depend on the shell's measurements.
 */
namespace Ravok.Content;

/// <summary>The old town's few grand buildings. Their fronts stand on the origin and face z before they are turned.</summary>
public static class Landmarks
{
    private static readonly Paint Stone = Paint.Of(0xb0a494, Pattern.Bricks);
    private static readonly Paint Trim = Paint.Of(0xc4baa8, Pattern.Grime);

    public static void Station(this SetBuilder set, Vector3 position, float yaw) =>
        Hall(set, position, yaw, Stone, "METRO", 0x58e0d0, mesh =>
        {
            mesh.BothSides(() => Colonnade(mesh));
            Tower(mesh);
        });

    public static void Clinic(this SetBuilder set, Vector3 position, float yaw) =>
        Hall(set, position, yaw, Paint.Of(0x93a6a4, Pattern.Tiles), "CLINIC", 0x70f0b0, mesh =>
        {
            mesh.BothSides(() => Wards(mesh));
            var cross = Paint.Glowing(0x38d880, 2.2f);
            // The upright's front lies at z = 0.35 and the crossbar's at 0.37, so the two do not
            // share a plane where they overlap.
            mesh.Box(new Vector3(0, 8, 0.2f), new Vector3(0.7f, 2.1f, 0.3f), cross);
            mesh.Box(new Vector3(0, 8, 0.22f), new Vector3(2.1f, 0.7f, 0.3f), cross);
        });

    /// <summary>A hall of 26 metres with a lit passage, five metres wide, that bends out of sight.</summary>
    private static void Hall(
        SetBuilder set, Vector3 position, float yaw, Paint wall, string name, uint signColor, Action<MeshBuilder> dress)
    {
        using var at = set.At(position, yaw);
        var (mesh, glare) = (set.Mesh, Color.Hex(signColor));
        foreach (var side in new[] { -1, 1 })
        {
            // Each front block spans 2.5 to 13 from the centre line (7.75 ± 5.25), which leaves
            // the five metre mouth. The blocks behind begin at 7, so past z = -4 the space widens
            // to 14 metres and its ends stay out of view.
            set.Wall(new Vector3(side * 7.75f, 0, -2), new Vector3(10.5f, 11, 4), wall);
            set.Wall(new Vector3(side * 10, 0, -6), new Vector3(6, 11, 4), wall);
            set.Lamp(new Vector3(side * 7.7f, 1.5f, 2.5f), Dusk.Sodium, 1.6f, 10);
        }
        set.Wall(new Vector3(0, 0, -8.5f), new Vector3(26, 11, 1), Paint.Of(0x9aa8a4, Pattern.Tiles));
        // Closes the space above the passage from y = 4.2 to the walls' top at 11. Its front stays
        // 0.05 behind theirs, so the faces do not coincide.
        mesh.Box(new Vector3(0, 7.6f, -4), new Vector3(14, 6.8f, 7.9f), wall);
        set.Ground(new Rect(-13, -8, 26, 12), Paint.Of(0x8a8488, Pattern.Tiles), height: 0.002f);
        set.Lamp(new Vector3(0, 3, -5), glare, 5, 9);
        mesh.Box(new Vector3(0, 4.15f, -4), new Vector3(3, 0.08f, 0.3f), new Paint(glare, Glow: 4));

        mesh.Box(new Vector3(0, 11.2f, -3.8f), new Vector3(27, 0.6f, 10), Trim);
        mesh.Box(new Vector3(0, 9.7f, 0.3f), new Vector3(26.4f, 0.7f, 1), Trim);
        dress(mesh);
        set.Sign(new Vector3(0, 5.6f, 0.5f), 0, name, 1, 0x1c2630, Paint.Glowing(signColor));
    }

    /// <summary>Three storeys of ribbon windows, and half of the porch.</summary>
    private static void Wards(MeshBuilder mesh)
    {
        for (var storey = 0; storey < 3; storey++)
        {
            var y = 2.1f + storey * 2.9f;
            mesh.Box(new Vector3(8, y - 0.95f, 0.15f), new Vector3(9.6f, 0.3f, 0.4f), Paint.Of(0x3c6a62, Pattern.Grime));
            for (var pane = 0; pane < 6; pane++)
            {
                // The mesh's vertex count serves as the seed, so no random draw is spent, but
                // geometry added earlier can change which panes glow. Pane 1 of storey 1 adds 3 +
                // 2 = 5, so it is lit when the count at that moment divides by 5.
                var isLit = (pane * 3 + storey * 2 + mesh.Vertices.Length) % 5 == 0;
                mesh.Panel(new Vector3(4.1f + pane * 1.56f, y, 0.03f), 1.4f, 1.5f,
                    isLit ? Paint.Glowing(0x88b89c, 0.7f) : Paint.Metal(0x232c40, 1));
            }
        }
        mesh.Box(new Vector3(1.6f, 4.4f, 0.9f), new Vector3(3.2f, 0.22f, 1.9f), Trim);
    }

    private static void Colonnade(MeshBuilder mesh)
    {
        for (var bay = 0; bay < 4; bay++)
        {
            var x = 3.1f + bay * 3.1f;
            // Each pair is a height along the axis and a radius. The last height, 9.35, meets the
            // underside of Hall's cornice (9.7 - 0.35), so move both together.
            mesh.Lathe(new Vector3(x, 0, 0.25f), Vector3.Up,
                [(0, 0.62f), (0.9f, 0.62f), (1.05f, 0.45f), (4.5f, 0.43f), (8.8f, 0.37f), (9.35f, 0.6f)], Trim, sides: 8);
            // Four columns enclose three windows; one after the last column would centre on x =
            // 13.95, beyond the hall's edge at 13.
            if (bay == 3)
                continue;
            mesh.Panel(new Vector3(x + 1.55f, 5, 0.03f), 1.6f, 5.4f,
                bay == 1 ? Paint.Glowing(0xffb45a, 0.9f) : Paint.Metal(0x232c40, 1));
            mesh.Panel(new Vector3(x + 1.55f, 5, 0.06f), 0.09f, 5.4f, Trim.Shade(0.6f));
            foreach (var y in new[] { 2.3f, 4.1f, 5.9f, 7.7f })
                mesh.Box(new Vector3(x + 1.55f, y, 0.06f), new Vector3(1.8f, 0.12f, 0.12f), Trim.Shade(0.7f),
                    without: Faces.Back);
        }
    }

    private static void Tower(MeshBuilder mesh)
    {
        var dial = new Vector3(0, 16.2f, -0.45f);
        // The foot at 11.5 rests on Hall's roof slab (11.2 + 0.3). The front face falls at z =
        // -0.5, just behind the dial at -0.45.
        mesh.Block(new Vector3(0, 11.5f, -3), new Vector3(5, 7.5f, 5), Stone);
        mesh.Box(new Vector3(0, 19.1f, -3), new Vector3(5.8f, 0.4f, 5.8f), Trim);
        mesh.Taper(new Vector3(0, 19.3f, -3), new Vector2(5.2f), new Vector3(0, 24.5f, -3), new Vector2(0.2f),
            Paint.Of(0x4f8478, Pattern.Ribs));
        mesh.Disc(dial, Vector3.Forward, 1.9f, 0x2b2a33, sides: 16);
        mesh.Disc(dial + Vector3.Forward * 0.04f, Vector3.Forward, 1.7f, Paint.Glowing(0xffe0a8, 1.3f), sides: 16);
        mesh.Beam(dial + Vector3.Forward * 0.1f, dial + new Vector3(0.8f, -0.5f, 0.1f), 0.05f, 0.16f, 0x1c1a20);
        mesh.Beam(dial + Vector3.Forward * 0.1f, dial + new Vector3(-0.7f, 1.25f, 0.1f), 0.05f, 0.12f, 0x1c1a20);
    }
}
