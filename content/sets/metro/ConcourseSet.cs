/*
 * Lays out an underground station in five steps that run when the plan is built: the ticket hall,
 * its furniture, the great hall, the bus that fell through its vault, and the gallery at the top
 * of the escalators. The steps share no state but the SetBuilder and the constants here, so places
 * that must meet, such as the opening at z = 42 or the end of the hall at x = 32, are repeated as
 * numbers in several methods. Breach ties the hole in the vault to the cable and light that come
 * through it.
 */
using static Ravok.Content.Bay;
using static Ravok.Content.StationLights;
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>
/// A low ticket hall along z that opens, at z = 42, into a vaulted hall along x with escalators at its far end.
/// </summary>
internal static class ConcourseSet
{
    private const float HallHeight = 7;
    /// <summary>
    /// The height of the floor that the escalators climb to. What is left up to HallHeight, 2, is
    /// closed by wall panels in Gallery.
    /// </summary>
    private const float GalleryHeight = 5;

    private static readonly Paint Terrazzo = Paint.Of(0x60625e, Pattern.Tiles, 0.35f);
    private static readonly Paint Inlay = Paint.Of(0x2c4c4a, Pattern.Tiles, 0.35f);
    /// <summary>
    /// The middle of the hole in the vault, in the coordinates of the whole set.
    /// </summary>
    private static readonly Vector3 Breach = new(2, 11, 60);

    public static SetPlan Plan { get; } = new(31, () => Air(0x14363a, 0.017f), new Rect(-16, -6, 53, 77), set =>
    {
        set.Mesh.CellSize = 2;
        TicketHall(set);
        TicketHallFurniture(set);
        GreatHall(set);
        FallenBus(set);
        Gallery(set);
        set.Ambience(Sounds.Ambience.Metro);
    })
    {
        IsIndoors = true,
    };

    private static void TicketHall(SetBuilder set)
    {
        var floor = new Rect(-10, -6, 20, 48);
        // Six edges make five bands across the hall, each edge paired with the next. The odd ones,
        // 0.67 wide, are the dark inlays on either side of the middle strip.
        float[] seams = [-10, -2.67f, -2, 2, 2.67f, 10];
        foreach (var (band, (left, right)) in seams.Zip(seams.Skip(1)).Index())
            set.Ground(floor with { X = left, Width = right - left }, band % 2 == 0 ? Terrazzo : Inlay, cell: 1);
        set.PanelCeiling(floor, Lining.Green.Height, beamSpacing: 6);
        // The walls are listed so that the room lies on the same hand as one walks from the first
        // point to the second. That is why the opposite wall runs back from 42 to -6. Eight bays
        // over 48 come to 6 each, in step with the ceiling beams.
        set.Bays(Lining.Green, new(-10, 0, -6), new(-10, 0, 42), Posters, Name, Shuttered, Tickets, Passage, Shop, Posters, Name);
        set.Bays(Lining.Green, new(10, 0, 42), new(10, 0, -6), Map, Tickets, Passage, Scrawl, Shop, Map, Shuttered, Posters);
        set.Bays(Lining.Green, new(10, 0, -6), new(-10, 0, -6), Scrawl, Gateway, Name);
        // The middle of the heap is behind the wall at z = -6, and its radius of 2.6 brings it
        // through the gateway into the hall.
        set.Rubble(new(0.8f, 0, -7.4f), 2.6f, 0x6c726e);
        set.Sign(new Vector3(0, 4.3f, -5.8f), 0, "STREET", 0.32f, 0x101c28, Paint.Glowing(0xe8f4ec));
        set.Conduit(new Vector3(-8.8f, 4.25f, -6), 48, 0.3f, 0x707a78);
        set.Conduit(new Vector3(9.2f, 4.35f, -6), 48, 0.1f, 0x8a3028);
        for (var z = -3; z < 42; z += 6)
        {
            // The loop visits only -3, 3, 9 and so on up to 39, so a case for any other z would
            // never match. No z has a dead tube on both sides.
            var left = z switch { 21 => Tube.Dangling, 3 or 33 => Tube.Dead, _ => Tube.Lit };
            set.StripLight(new Vector3(-3.4f, 4.5f, z), 0.5f, left);
            set.StripLight(new Vector3(3.4f, 4.5f, z), 0.5f, z is -3 or 9 or 21 or 27 ? Tube.Dead : Tube.Lit);
        }
        set.Aftermath(floor);
        set.Motes(new Rect(-6, 4, 12, 36), Cold.WithAlpha(0.5f));
    }

    private static void TicketHallFurniture(SetBuilder set)
    {
        foreach (var (x, z) in new[] { (-5.6f, 6), (5.6f, 6), (-4.4f, 18), (6.8f, 18), (-5.6f, 30), (5.6f, 30) })
            set.TiledColumn(new(x, 0, z), Lining.Green);
        foreach (var side in new[] { -1, 1 })
        {
            // Gates stand at 1.2, 2.95, 4.7 and 6.45 on each side. The handrail closes the rest,
            // from 6.7 to the wall at 10.
            for (var gate = 0; gate < 4; gate++)
                set.TicketGate(new(side * (1.2f + gate * 1.75f), 0, 37));
            set.Handrail(new(side * 6.7f, 0, 37), new(side * 10, 0, 37), Steel);
            // Keeps walkers from crossing the handrail: the strip covers x from 6.6 to 10, or from
            // -10 to -6.6.
            set.NoWalking(new Rect(side * 8.3f - 1.7f, 36.9f, 3.4f, 0.2f));
            set.AlarmLamp(new(side * 9.75f, 3.6f, 36), side * -90);
        }
        set.HangingSign(new(0, 3.7f, 17.5f), 180, 1, "TRAINS - LINE 4");
        set.HangingSign(new(0, 3.6f, 37), 180, 1.4f, "STATION CLOSED", 0xff5038, 0.36f);
        set.Kiosk(new(3.9f, 0, 23), 196, "NEWS", 0x2a5c48);
        set.DrinksMachine(new(-9.4f, 0, 30.2f), 90);
        set.Seats(new(-4.2f, 0, 13.6f), 112);
        set.Seats(new(7, 0, 10), -90);
        set.Sandbags(new(3.3f, 0, 13.4f), -24);
        set.Sandbags(new(-3.6f, 0, 33.6f), 14, length: 3, rows: 2);
        set.Bin(new(-3.4f, 0, 18.4f));
        set.RubbishBags(new(-8.8f, 0, 12), 3);
        set.Rubble(new(7.8f, 0, 34), 1, 0x6c726e);
        foreach (var (x, z) in new[] { (-2.8f, 11.6f), (3.6f, 33.6f), (-3.6f, 25), (3, 4), (-6.5f, 35) })
            set.Luggage(new(x, 0, z));
        set.PupTent(new(-7.6f, 0, 26.5f), 150);
        set.PupTent(new(7.8f, 0, 15.4f), 235);
        set.PupTent(new(-7.4f, 0, 3), 60);
        set.Bedroll(new(7.6f, 0, 12.4f), 70);
        set.Bedroll(new(7.4f, 0, 31.4f), 100);
        set.Shroud(new(-2.6f, 0, 20.5f), 115);
        set.Shroud(new(-7.6f, 0, 33), 80);
        set.DragMarks(new(0.8f, 0, 14), new(2, 0, 22));
        set.LiveLamp(new(0, 3, 10), Daylight, 1.5f, 10);
        set.LiveLamp(new(0, 3, 31.5f), Daylight, 1.5f, 10);
    }

    private static void GreatHall(SetBuilder set)
    {
        var (floor, lining) = (new Rect(-16, 42, 48, 24), Lining.Green with { Height = HallHeight });
        for (var square = 0; square < 72; square++)
        {
            // Adding the row number shifts every second row by one square. Twelve squares to a row
            // is an even number, so without it the colours would line up in stripes.
            var paint = (square + square / 12) % 2 == 0 ? Terrazzo : Inlay.Shade(1.25f);
            set.Ground(new Rect(square % 12 * 4 - 16, square / 12 * 4 + 42, 4, 4), paint, cell: 1);
        }
        set.Bays(lining, new(-16, 0, 66), new(32, 0, 66), Shop, Passage, Name, Posters, Passage, Shop, Passage, Posters);
        set.Bays(lining, new(32, 0, 42), new(10, 0, 42), Posters, Passage, Shop, Name);
        set.Bays(lining, new(-10, 0, 42), new(-16, 0, 42), Posters);
        // This end wall must fill the curve of the vault too: 7 for the hall and 5.5 for the rise
        // make 12.5.
        set.Bays(lining with { Height = 12.5f }, new(-16, 0, 42), new(-16, 0, 66), Tickets, Shuttered, Shop, Map);
        // Closes the wall above the opening to the lower ticket hall, from height 5 to 7.
        set.Mesh.Box(new Vector3(0, 6, 41.8f), new Vector3(20, 2, 0.5f), lining.Upper);
        // The vault is built along z and turned by 90 degrees to run along x. The test at its end
        // compares points with Breach, which is not in this turned frame, and marks those within
        // 4.3 of it.
        using (set.At(new Vector3(-16, 0, 54), 90))
            set.Vault(new Vector2(12, 5.5f), HallHeight, 54, 6, Paint.Of(0x7c847c, Pattern.Tiles), lining.Pier,
                point => Vector3.Distance(point, Breach) < 4.3f);

        foreach (var (x, z) in new[] { (-9, 54), (11, 54), (23, 48), (23, 60) })
            set.Chandelier(new Vector3(x, 7.4f, z), 5);
        for (var x = -10; x < 32; x += 12)
            set.CagedLamp(new Vector3(x, 5.6f, 65.8f), 180, Cold, 9);
        set.CagedLamp(new Vector3(15.5f, 5.6f, 42.2f), 0, Cold, 9);
        set.Kiosk(new(-11, 0, 58), 120, "SNACKS", 0x7c3430);
        set.Seats(new(-7.6f, 0, 53.4f), 100);
        set.Seats(new(14.5f, 0, 48.4f), -8);
        set.Barrier(new(14.4f, 0, 58.6f), 20);
        set.Drum(new(3.6f, 0, 56), burning: true);
        foreach (var (x, z) in new[] { (-1, 50.2f), (16.6f, 46.2f), (10.5f, 63.5f), (-12, 47) })
            set.Luggage(new(x, 0, z));
        foreach (var (x, z, yaw) in new[] { (6.8f, 63.6f, 200), (16.5f, 63, 190), (-12.5f, 51, 100), (14, 44.4f, 20) })
        {
            set.PupTent(new(x, 0, z), yaw);
            set.Bedroll(new(x + 2.1f, 0, z - 0.4f), yaw + 15);
        }
        set.Shroud(new(-7.6f, 0, 56.5f), 70);
        set.DragMarks(new(18.5f, 0, 53.4f), new(31, 0, 54.5f));
        set.Aftermath(floor);
        set.LiveLamp(new(15, 3.5f, 54), Daylight, 1.8f, 12);
    }

    /// <summary>The street has caved in, and the night shines down on what came with it.</summary>
    private static void FallenBus(SetBuilder set)
    {
        // The scope carries the fall, so the bus is built at its origin without a turn of its own.
        // The slab's top, at -0.07, lies just under the tyres, which reach -0.06.
        using (set.Mesh.At(new Vector3(1.6f, 3.5f, 60.6f), new Vector3(44, 238, 8)))
        {
            set.Bus(default, 0);
            // The slab of road that it slid down, from the roof to the rubble.
            set.Mesh.Box(new Vector3(0, -0.32f, -4.5f), new Vector3(3.3f, 0.5f, 16), Concrete, 0.1f);
            set.Mesh.BothSides(() => set.Mesh.Box(new Vector3(1.3f, -0.7f, -5), new Vector3(0.25f, 0.4f, 15), Iron));
        }
        set.Rubble(new(-0.6f, 0, 59), 3, 0x6c726e);
        set.Rubble(new(3.4f, 0, 62), 3.2f, 0x6c726e);
        // With a radius under 1.2 this heap gets no Solid, unlike the two before it.
        set.Rubble(new(5, 0, 58.6f), 1.1f, 0x6c726e);
        // A glowing sheet at height 13, above the hole at 11, is the night sky that one sees
        // through it.
        set.Soffit(new Rect(-8, 52, 22, 24), 13, Paint.Glowing(0x3c5cb0, 0.7f));
        set.Cable(Breach + new Vector3(-3.5f, 0.6f, -1), Breach + new Vector3(3, 0, 1), 3);
        set.Lamp(new Vector3(0, 2.5f, 54.5f), Moon, 4, 9);
        set.Lamp(Breach, Moon, 2, 9);
        set.LiveLamp(new Vector3(-2, 4, 54), Moon, 2, 11);
        // The beams start 9 above the hole and spread to 1.6 times their spacing. They end 1 below
        // the floor, because a cone fades to nothing at its end and would otherwise be gone where
        // it lands.
        foreach (var offset in new[] { -1.8f, 0.4f, 2.2f })
            set.LightCone(Breach + new Vector3(offset, 9, 2.5f), new Vector3(offset * 1.6f - 1, -1, 56.5f), 2,
                Moon.WithAlpha(0.17f));
        set.Motes(new Rect(-4, 54, 9, 7), Moon, perSquareMetre: 1.4f);
    }

    private static void Gallery(SetBuilder set)
    {
        set.Bays(Lining.Green, new(32, 0, 66), new(32, 0, 42), Plain, Gateway, Plain);
        set.EscalatorBank(new(22.6f, 0, 48.6f), -90, count: 2, GalleryHeight);
        set.EscalatorBank(new(22.6f, 0, 59.4f), -90, count: 2, GalleryHeight);
        set.Handrail(new(32, GalleryHeight, 50.5f), new(32, GalleryHeight, 57.5f), Steel);
        set.Sign(new Vector3(31.7f, 4.5f, 54), -90, "TO ALL TRAINS", 0.42f, 0x101c28, Paint.Glowing(0xe8f4ec, 1.4f));
        set.AlarmLamp(new Vector3(31.9f, 3.2f, 50.9f), -90);
        set.AlarmLamp(new Vector3(31.9f, 3.2f, 57.1f), -90);

        // The side walls of the gallery, from x = 32 to 37. Their middle is 1 above its floor,
        // which is half of the 2 that they are high, so a change to either height constant must be
        // carried over to that 1.
        foreach (var (z, yaw) in new[] { (42, 0), (66, 180) })
        {
            using (set.At(new Vector3(34.5f, 0, z), yaw))
                set.Mesh.Panel(Vector3.Up * (GalleryHeight + 1), 5, HallHeight - GalleryHeight, Lining.Green.Upper);
        }

        // Stays open to the end of the method. From here on x runs along the end wall, y starts at
        // the gallery floor and z points out into the hall.
        using var endWall = set.At(new Vector3(37, GalleryHeight, 54), -90);
        set.Tiling(Lining.Green, -12, 12, 8);
        set.Lamp(new Vector3(-6, 2.5f, 2), Cold, 4, 9);
        set.Lamp(new Vector3(6, 2.5f, 2), Cold, 4, 9);
        set.Mesh.Box(new Vector3(0, 3, 2.8f), new Vector3(8.4f, 2.5f, 0.4f), Dark, 0.08f);
        // The rows are at 3.72, 3.0 and 2.28. The letters lie 0.02 before the board, whose front
        // is at z = 3, and the spaces pad each place to ten characters.
        foreach (var (row, line) in new[] { "HARBOUR   CANCELLED", "AIRPORT   CANCELLED", "NORTH     CANCELLED" }.Index())
            set.Mesh.Text(line, new Vector3(0, 3.72f - row * 0.72f, 3.02f), 0.48f, new Paint(Amber, Glow: 2));
        // The hangers start just inside the top of the board, which is at 4.25, and rise to 7.4.
        set.Mesh.BothSides(() => set.Mesh.Block(new Vector3(3.4f, 4.2f, 2.8f), new Vector3(0.1f, 3.2f, 0.1f), Iron));
        set.Mesh.Emblem(new Vector3(0, 5.7f, 2.8f), 1.6f, glow: 1.4f);
    }
}
