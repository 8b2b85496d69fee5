/*
 * Builds the mesh, lights and solids of one carriage in a frame that the caller places by floor
 * position and yaw. Carriage is the way in: it draws the shell with Body, calls Flank once for
 * each long side, and adds Cab only when that flag is set. Flank decides where the panes go and
 * leaves the glass to Window. A carriage with its left side open gets separate walls and seats
 * from Interior, while any other becomes one solid block. Panes take their look from the shared
 * set.Random, so the order of calls decides which pane gets which draw.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>Metro carriages. One lies along z with its floor at y = 0, and has doors 4 m either side of its middle.</summary>
internal static class Trains
{
    public const float Length = 16;
    public const float FloorHeight = 1.1f;

    private const float Half = 1.45f;
    private const float Eaves = 2.3f;
    /// <summary>
    /// The stretches in Sides must leave exactly this gap. The middle one ends at 3.1 and the outer
    /// one starts at 6.45 - 1.55 = 4.9, which is 1.8 apart and centred on 4, so change them
    /// together.
    /// </summary>
    private const float DoorWidth = 1.8f;

    private static readonly Paint Silver = Paint.Of(0x8e9898, Pattern.Grime, 0.4f);
    private static readonly Paint Red = Paint.Of(0x963028, Pattern.Grime, 0.35f);

    /// <summary>The middle and the length of each stretch of side between the doors.</summary>
    private static readonly (float Z, float Length)[] Sides = [(-6.45f, 3.1f), (0, 6.2f), (6.45f, 3.1f)];

    /// <summary>
    /// Values combine with |. Dark is zero, so HasFlag(Coach.Dark) holds for every value; an unlit
    /// carriage is one without Lit.
    /// </summary>
    [Flags]
    public enum Coach { Dark = 0, Lit = 1, Cab = 2, OpenLeft = 4 }

    public static void Carriage(this SetBuilder set, Vector3 floor, float yaw, Coach kind, float roll = 0)
    {
        using var at = set.At(floor, yaw);
        // The roll goes on the mesh alone and ends with this block, so the solids added below stay
        // upright however far the carriage leans.
        using (set.Mesh.At(default, new Vector3(0, 0, roll)))
        {
            Body(set.Mesh);
            Flank(set, 90, kind, isOpen: false);
            Flank(set, -90, kind, kind.HasFlag(Coach.OpenLeft));
            if (kind.HasFlag(Coach.Cab))
                Cab(set, kind.HasFlag(Coach.Lit));
        }
        if (kind.HasFlag(Coach.OpenLeft))
            Interior(set);
        else
            set.Solid(Vector3.Down * FloorHeight, new Vector3(Half * 2, FloorHeight + 2.8f, Length), Surface.Metal);
    }

    private static void Body(MeshBuilder mesh)
    {
        Vector2[] roof =
            [new(Half, Eaves), new(1.25f, 2.62f), new(0.6f, 2.85f), new(-0.6f, 2.85f), new(-1.25f, 2.62f), new(-Half, Eaves)];
        // Hoops -3 to 3 stand 16 / 6 = 2.67 apart, which puts seven copies of the outline from z =
        // -8 to z = 8 for Shell to join.
        mesh.Shell([.. Enumerable.Range(-3, 7).Select(hoop => Array.ConvertAll(roof, point => point.WithZ(hoop * Length / 6)))],
            Silver.Shade(0.8f));
        mesh.Box(Vector3.Down * 0.15f, new Vector3(Half * 2, 0.3f, Length), Paint.Of(0x40484c, Pattern.Grime));
        mesh.Box(Vector3.Down * 0.55f, new Vector3(2.3f, 0.5f, 5), Iron);
        foreach (var end in new[] { -1, 1 })
        {
            // The 0.02 taken off the width keeps the edges of the end wall 0.01 inside each flank,
            // out of the flank's own plane.
            mesh.Block(Vector3.Forward * end * 7.95f, new Vector3(Half * 2 - 0.02f, Eaves, 0.1f), Silver);
            mesh.Block(Vector3.Forward * end * 8.15f, new Vector3(1.3f, 2.2f, 0.3f), Dark);
            mesh.Block(new Vector3(0, 2.8f, end * 4), new Vector3(1.3f, 0.3f, 2.4f),
                Steel with { Pattern = Pattern.Ribs }, 0.08f);
            mesh.Box(new Vector3(0, -0.55f, end * 5.5f), new Vector3(2.1f, 0.25f, 2.8f), Iron);
            // Wheels of radius 0.4 centred at -0.62 reach down to -1.02, which stays within the
            // 1.1 of FloorHeight.
            foreach (var axle in new[] { 4.6f, 6.4f })
                mesh.Cylinder(new(-0.95f, -0.62f, end * axle), new(0.95f, -0.62f, end * axle), 0.4f,
                    Steel.Shade(0.5f), sides: 10);
        }
    }

    private static void Flank(SetBuilder set, float yaw, Coach kind, bool isOpen)
    {
        // The vertex count is taken before anything is drawn, so that Begrime can be told where
        // this flank's vertices begin.
        var (mesh, first) = (set.Mesh, set.Mesh.Vertices.Length);
        // This frame turns z outwards and the next moves out by Half. Below, x runs along the
        // carriage and z = 0 is its outer face. Doors and stretches are symmetrical about x = 0,
        // so one layout serves both flanks.
        using var turned = mesh.At(default, new Vector3(0, yaw, 0));
        using var outside = mesh.At(Vector3.Forward * Half);
        mesh.Box(new Vector3(0, 2.21f, -0.04f), new Vector3(Length, 0.18f, 0.12f), Red);
        foreach (var (middle, length) in Sides)
        {
            mesh.Block(new Vector3(middle, 0, -0.05f), new Vector3(length, 2.12f, 0.1f), Silver);
            mesh.Panel(new Vector3(middle, 0.62f, 0.012f), length, 0.42f, Red);
            mesh.Panel(new Vector3(middle, 0.32f, 0.012f), length, 0.07f, Yellow);
            // A stretch of 3.1 gives x = -0.7 and 0.8, so two panes; one of 6.2 gives four, from
            // -2.25 to 2.25.
            for (var x = 0.85f - length / 2; x < length / 2; x += 1.5f)
                Window(set, new Vector3(middle + x - 0.05f, 1.48f, 0.012f), 1.2f, kind.HasFlag(Coach.Lit));
        }
        foreach (var door in new[] { -4f, 4 })
        {
            mesh.Box(new Vector3(door, 2.22f, 0.04f), new Vector3(0.3f, 0.1f, 0.1f), isOpen ? new Paint(Amber, Glow: 4) : Iron);
            // The step of 2 visits -1 and 1 only. An open door fails the test at once, so it has
            // no leaves and the doorway stays clear.
            for (var leaf = -1; !isOpen && leaf <= 1; leaf += 2)
            {
                mesh.Block(new Vector3(door + leaf * DoorWidth / 4, 0, -0.06f),
                    new Vector3(DoorWidth / 2 - 0.03f, 2.12f, 0.06f), Red.Shade(0.9f));
                Window(set, new Vector3(door + leaf * DoorWidth / 4, 1.48f, -0.02f), 0.45f, kind.HasFlag(Coach.Lit));
            }
        }
        set.Begrime(first);
    }

    private static void Window(SetBuilder set, Vector3 center, float width, bool isLit)
    {
        var (mesh, random) = (set.Mesh, set.Random);
        using var at = mesh.At(center);
        mesh.Panel(default, width + 0.12f, 0.97f, Dark);
        // The count is read after the dark surround is drawn, so the recolouring below leaves the
        // surround alone. An unlit pane skips the draw from random altogether.
        var (isBright, first) = (isLit && random.Odds(0.8f), mesh.Vertices.Length);
        mesh.Panel(Vector3.Forward * 0.01f, width, 0.85f, isBright ? Paint.Glowing(0xe8983c, random.Between(0.3f, 0.9f)) : Glass);
        // The centre of the pane in mesh space splits its vertices: those below it are darkened to
        // 0.55.
        var middle = mesh.ToMesh(default).Y;
        mesh.Recolor((point, color) => color.Shade(point.Y < middle ? 0.55f : 1), first);
        mesh.Panel(new Vector3(0, 0.26f, 0.025f), width, 0.035f, Dark);
        if (!isBright || width < 1)
            return;
        // Next gives -4 to 4, so five outcomes in nine leave no smear and the rest leave one to
        // four. Each layer has its own depth, from 0.01 for the glass to 0.025 for the bar, so
        // none share a plane.
        for (var smear = random.Next(-4, 5); smear > 0; smear--)
            mesh.Panel(new Vector3(smear * 0.06f + 0.2f, random.Spread(0.08f) - 0.1f, 0.015f), 0.035f,
                random.Between(0.2f, 0.45f), 0x701410);
        if (random.Odds(0.45f))
            return;

        // A passenger's shadow on the glass.
        using var figure = mesh.At(new Vector3(random.Spread(0.28f), -0.42f, 0.02f));
        mesh.Quad(new(-0.27f, 0, 0), new(0.27f, 0, 0), new(0.2f, 0.36f, 0), new(-0.22f, 0.42f, 0), 0x2a1c16);
        mesh.Disc(new Vector3(random.Spread(0.08f), 0.52f, 0), Vector3.Forward, 0.14f, 0x2a1c16, sides: 7);
    }

    private static void Cab(SetBuilder set, bool isLit)
    {
        var mesh = set.Mesh;
        using var at = mesh.At(Vector3.Forward * Length / 2);
        // Each point is a distance along z from the carriage end, then a height. The slope of the
        // windscreen, from (1.3, 0.95) to (0.8, 2.55), sets the tilt used further down.
        mesh.Extrude([new(-0.2f, -0.5f), new(1.05f, -0.5f), new(1.3f, 0), new(1.3f, 0.95f), new(0.8f, 2.55f), new(0.4f, 2.85f),
            new(-0.2f, 2.85f)], Half * 2, Red, 0.2f);
        mesh.Box(new Vector3(0, -0.3f, 1.25f), new Vector3(2.3f, 0.25f, 0.35f), Iron, 0.05f);
        mesh.Emblem(new Vector3(0, 0.5f, 1.3f), 0.42f, glow: 0);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.85f, 0.5f, 1.3f), new Vector3(0.62f, 0.36f, 0.06f), Dark);
            mesh.Disc(new Vector3(0.85f, 0.5f, 1.34f), Vector3.Forward, 0.14f, isLit ? Paint.Glowing(0xfff0d0, 4) : Steel);
        });
        if (isLit)
        {
            set.Halo(new Vector3(-0.85f, 0.5f, 1.6f), Color.Hex(0xffe6b0, 0.8f), 1.5f);
            set.Halo(new Vector3(0.85f, 0.5f, 1.6f), Color.Hex(0xffe6b0, 0.8f), 1.5f);
            set.Lamp(new Vector3(0, 0.8f, 4), Color.Hex(0xffe6b0), 4, 7);
        }

        // The slope falls back 0.5 over a rise of 1.6, which is 17.4 degrees, and its middle is at
        // z = 1.05, height 1.75. The extra 0.015 lifts the screen off the body, so a new outline
        // needs new numbers here.
        using var screen = mesh.At(new Vector3(0, 1.75f, 1.065f), new Vector3(-17.4f, 0, 0));
        mesh.Panel(default, 2.35f, 1.5f, Dark);
        mesh.Panel(new Vector3(0, -0.18f, 0.01f), 2.15f, 0.98f, Glass.Shade(1.6f));
        mesh.Text("4 HARBOUR", new Vector3(0, 0.53f, 0.015f), 0.22f, new Paint(Amber, isLit ? 3 : 0));
    }

    /// <summary>The inside of a carriage that the dead can walk out of.</summary>
    private static void Interior(SetBuilder set)
    {
        set.Solid(Vector3.Right * Half, new Vector3(0.1f, 2.8f, Length), Surface.Metal);
        // Walls on the left follow the stretches between the doors, so the gaps at z = -4 and 4
        // can be walked through.
        foreach (var (middle, length) in Sides)
        {
            set.Solid(new Vector3(0.05f - Half, 0, middle), new Vector3(0.1f, 2.8f, length), Surface.Metal);
            set.Mesh.Block(new Vector3(1.1f, 0, middle), new Vector3(0.5f, 0.45f, length - 0.3f), 0x2c5878);
            set.Mesh.Box(new Vector3(1.33f, 1.48f, middle), new Vector3(0.02f, 0.8f, length - 0.6f), Glass);
        }
        foreach (var end in new[] { -1, 1 })
        {
            set.Solid(Vector3.Forward * end * Length / 2, new Vector3(Half * 2, 2.8f, 0.1f), Surface.Metal);
            set.Lamp(new Vector3(-0.3f, 1.9f, end * 4), Amber, 6, 5.5f);
            set.Lamp(new Vector3(-2.4f, 1.2f, end * 4), Amber, 2.5f, 4);
        }
    }
}
