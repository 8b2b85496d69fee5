/*
 * Builds the brick hall between z = 60 and z = 102, from the tunnel's opening to the gateway in
 * the far wall. Build puts up the shell first, then the tracks and trains, the loose stores and
 * the overhead crane. The steps hand nothing to each other; they all draw through one SetBuilder.
 * HighWindow, Transformer and Crane move its frame until they return and measure from there, while
 * Shed, Sidings and Stores give their positions in the set's own coordinates.
 */
using static Ravok.Content.Bay;
using static Ravok.Content.Trains;
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>The brick engine shed at the tunnel's end, with the gate to the port in its far wall.</summary>
internal static class Depot
{
    /// <summary>
    /// The tunnel's second stretch is ten letters of six metres and so ends at 60. Moving this
    /// means changing those wall strings as well, and the plain z values below do not follow it.
    /// </summary>
    public const float Start = 60;
    public const float End = 102;

    private const float Half = 16;
    private const uint Rust = 0x5e4234;

    public static void Build(SetBuilder set)
    {
        Shed(set);
        Sidings(set);
        Stores(set);
        Crane(set, new Vector3(0, 7.4f, 93));
    }

    private static void Shed(SetBuilder set)
    {
        var (floor, brick) = (new Rect(-Half, Start, Half * 2, End - Start), Lining.Brick);
        // Lies just above the tunnel's ballast, which is at -0.03 to -0.02 and runs a metre past
        // Start. The overlap closes the seam without putting two surfaces in one plane.
        set.Ground(floor, Paint.Of(0x545250, Pattern.Grime, 0.2f), -0.01f, cell: 1.1f);
        set.Soffit(floor, brick.Height, Paint.Of(0x3c4648, Pattern.Ribs));
        // Seven bays over 42 m are 6 m each. The walls are given in one turning direction around
        // the room, so the right one is listed from End back to Start: its fifth bay, the scrawl,
        // lies at z = 72 to 78.
        set.Bays(brick, new(-Half, 0, Start), new(-Half, 0, End), Plain, Switchgear, Scrawl, Plain, Switchgear, Plain, Plain);
        set.Bays(brick, new(Half, 0, End), new(Half, 0, Start), Plain, Switchgear, Plain, Plain, Scrawl, Switchgear, Plain);
        // Five bays over 32 m are 6.4 m each, which puts the gateway at x = -3.2 to 3.2, between
        // the two alarm lamps.
        set.Bays(brick, new(-Half, 0, End), new(Half, 0, End), Passage, Switchgear, Gateway, Switchgear, Passage);
        // The near wall leaves x = -6 to 6 open. The tunnel's bulkhead, 12 m wide and as high as
        // the brick, fills that gap.
        set.Bays(brick, new(Half, 0, Start), new(6, 0, Start), Switchgear, Plain);
        set.Bays(brick, new(-6, 0, Start), new(-Half, 0, Start), Plain, Scrawl);
        set.Sign(new Vector3(0, 5.1f, End - 0.3f), 180, "PORT ACCESS", 0.6f, 0x101c28, Paint.Glowing(0x70d8ff, 2));
        set.AlarmLamp(new(-3.2f, 3.4f, End - 0.2f), 180);
        set.AlarmLamp(new(3.2f, 3.4f, End - 0.2f), 180);
        for (var z = Start + 6; z < End; z += 6)
            set.RoofTruss(new Vector3(0, 8.4f, z), Half * 2);
        foreach (var (x, z) in new[] { (-4, 74), (5, 79), (-5, 89), (4.5f, 90), (-12, 66), (12, 66) })
            set.ShadeLamp(new Vector3(x, 6.2f, z), 3.8f, x > 0 ? Amber : Cold);
        // Steps of 6.4 put one window over the middle of each far bay, from -12.8 to 12.8.
        for (var x = -12.8f; x < 13; x += 6.4f)
            HighWindow(set, new Vector3(x, 7.6f, End - 0.05f));
        for (var z = Start + 6; z < End; z += 12)
        {
            set.CagedLamp(new Vector3(0.2f - Half, 4, z), 90, Amber, range: 10);
            set.CagedLamp(new Vector3(Half - 0.2f, 4, z), -90, Cold, range: 10);
        }
        set.Aftermath(floor);
        set.LiveLamp(new(0, 4, 92), Daylight, 2.2f, 13);
    }

    private static void HighWindow(SetBuilder set, Vector3 center)
    {
        using var at = set.At(center, 180);
        set.Mesh.Panel(default, 4.2f, 2.3f, Dark);
        for (var pane = 0; pane < 15; pane++)
        {
            // The remainder gives the column and the integer division the row: pane 7 is column 2
            // of row 1, the exact middle. The 0.02 keeps the panes in front of the dark backing.
            var middle = new Vector3(pane % 5 * 0.82f - 1.64f, pane / 5 * 0.73f - 0.73f, 0.02f);
            set.Mesh.Panel(middle, 0.72f, 0.63f, Paint.Glowing(0x40609c, set.Random.Between(0, 0.7f)));
        }
        set.Lamp(new Vector3(0, -1, 2), Moon, 2.5f, 7);
    }

    private static void Sidings(SetBuilder set)
    {
        set.Rails(Vector3.Forward * Start, 11);
        set.BufferStop(new(0, 0, 69.5f));
        foreach (var side in new[] { -1, 1 })
        {
            set.Rails(new Vector3(side * 9, 0, Start + 1), 33);
            set.Mesh.Floor(new Vector3(side * 3.2f, 0.004f, 86), 0.16f, 30, Yellow.Shade(0.8f));
            // The crane's 31 m girder reaches x = 15.5 on both sides and so rests over these two
            // beams.
            set.Mesh.Box(new Vector3(side * 15.4f, 7, 81), new Vector3(0.5f, 0.5f, End - Start), Iron);
        }
        // Eight slanted stripes, 0.3 m of paint and 0.4 m of gap. The last starts at x = 1.9 and
        // ends at 2.8, inside the gateway's width.
        for (var x = -3f; x < 2.5f; x += 0.7f)
            set.Mesh.Quad(new(x, 0.004f, 97.5f), new(x + 0.6f, 0.004f, 101.5f), new(x + 0.9f, 0.004f, 101.5f),
                new(x + 0.3f, 0.004f, 97.5f), Yellow);
        // A carriage is placed by its floor, and the rails here lie at height 0, so it is raised
        // by FloorHeight.
        set.Carriage(new(-9, FloorHeight, 85), 180, Coach.Cab | Coach.Lit);
        set.Carriage(new(9, FloorHeight, 87), 180, Coach.Cab);
        set.Sparks(new(8, 3.9f, 80));
    }

    private static void Stores(SetBuilder set)
    {
        Transformer(set, new(-5.2f, 0, 88));
        Transformer(set, new(5.4f, 0, 89.5f));
        set.CableReel(new(-4.6f, 0, 73), 50);
        set.CableReel(new(12.5f, 0, 70), 10);
        set.Crate(new(5.6f, 0, 73.5f), 20, 1.2f);
        set.Crate(new(4.6f, 0, 85.6f), -8, 0.8f);
        set.Crate(new(-12.6f, 0, 68), 8, 1.3f);
        set.Pallet(new(-3.6f, 0, 85.4f), 25);
        set.Drum(new(-6.2f, 0, 85.6f));
        set.Drum(new(5.2f, 0, 99), burning: true);
        set.TrafficCone(new(3.2f, 0, 75));
        set.Shroud(new(-2.4f, 0, 76), 60);
        set.DragMarks(new(1.2f, 0, 86.5f), new(0, 0, 97));
    }

    /// <summary>A finned tank with insulators on top, big enough to hide what stands behind it.</summary>
    private static void Transformer(SetBuilder set, Vector3 position)
    {
        using var at = set.At(position, 180);
        var (mesh, paint) = (set.Mesh, Paint.Of(0x586c68, Pattern.Grime, 0.3f));
        mesh.Block(default, new Vector3(2.7f, 0.25f, 1.9f), Concrete, 0.04f);
        set.Wall(default, new Vector3(2.5f, 2.3f, 1.5f), paint, Surface.Metal, chamfer: 0.08f);
        mesh.Block(Vector3.Up * 2.25f, new Vector3(2.7f, 0.12f, 1.7f), paint.Shade(0.7f));
        // The fins stop at x = 0.15 and stand out further than the tank, so the voltage plate at
        // 0.72 has to stay clear of them.
        for (var fin = 0; fin < 7; fin++)
            mesh.Block(new Vector3(fin * 0.2f - 1.05f, 0.45f, 0), new Vector3(0.07f, 1.55f, 1.95f), paint.Shade(0.75f));
        mesh.Panel(new Vector3(0.72f, 1.5f, 0.76f), 0.7f, 0.5f, Yellow);
        mesh.Text("750V", new Vector3(0.72f, 1.5f, 0.77f), 0.2f, Dark, weight: 0.2f);
        mesh.Panel(new Vector3(0.72f, 0.95f, 0.76f), 0.3f, 0.08f, Paint.Glowing(0x20e060));
        foreach (var x in new[] { -0.8f, 0, 0.8f })
        {
            mesh.Lathe(new(x, 2.35f, 0), Vector3.Up,
                [(0, 0.17f), (0.16f, 0.06f), (0.18f, 0.16f), (0.34f, 0.06f), (0.36f, 0.14f), (0.6f, 0.02f)], 0x8a5034, sides: 6);
            // Measured in the turned frame, so -2 leads towards the far wall. The 8.4 is the
            // height of the roof trusses, which holds only for a transformer standing at height 0.
            set.Cable(new(x, 2.9f, 0), new(x * 2, 8.4f, -2), sag: 0.7f);
        }
    }

    /// <summary>A travelling crane across the shed, with a pair of wheels on its hook.</summary>
    private static void Crane(SetBuilder set, Vector3 center)
    {
        using var at = set.At(center, 180);
        set.Mesh.Box(default, new Vector3(31, 0.9f, 0.5f), Yellow.Shade(0.85f));
        set.Mesh.Box(Vector3.Down * 0.45f, new Vector3(31, 0.1f, 0.8f), Iron);
        for (var x = -14f; x < 15; x += 4)
            set.Mesh.Box(Vector3.Right * x, new Vector3(0.1f, 0.9f, 0.7f), Iron);
        set.Mesh.Text("MAX 20 T", new Vector3(4, 0, 0.27f), 0.5f, Dark, weight: 0.2f);
        set.Mesh.Box(new Vector3(-3.6f, -0.6f, 0), new Vector3(1.4f, 0.8f, 1.1f), Iron, 0.1f);
        // A tilted frame within the crane's own. The slings meet 2.2 m above the axle, inside the
        // trolley, so a lower load needs longer slings.
        using var load = set.Mesh.At(new Vector3(-3.6f, -2.9f, 0), new Vector3(0, 25, 6));
        set.Mesh.Cylinder(Vector3.Left, Vector3.Right, 0.09f, Rust, sides: 6);
        set.Mesh.BothSides(() =>
        {
            set.Mesh.Cylinder(Vector3.Right * 0.5f, Vector3.Up * 2.2f, 0.04f, Yellow, sides: 3);
            set.Mesh.Cone(Vector3.Right * 0.68f, Vector3.Right * 0.85f, 0.5f, 0.44f, Rust, sides: 12);
        });
    }
}
