using static Ravok.Content.Bay;
using static Ravok.Content.Trains;
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>A tunnel that comes in at a slant, bends at the origin and runs along z into a depot at z = 60.</summary>
internal static class TunnelSet
{
    /// <summary>The bearing of the stretch before the bend.</summary>
    public const float Slant = -16;

    private const float Half = 5;
    private const float DepotStart = 60;
    private const float DepotEnd = 102;

    public static SetPlan Plan { get; } = new(33, () => Air(0x122a2e, 0.021f), new Rect(-22, -92, 58, 200), set =>
    {
        set.Mesh.CellSize = 2;
        using (set.At(Approach(0, -90), Slant))
            FirstStretch(set);
        set.Bulkhead(default, Slant / 2, new Vector2(12.5f, 7), new Vector2(7.6f, 4.9f), 2);
        SecondStretch(set);
        Depot(set);
        DepotWorks(set);
        set.Place("Ambience", default).AddAmbience(Sounds.Ambience.Metro);
    })
    {
        IsIndoors = true,
    };

    /// <summary>A point of the stretch before the bend: to the right of the track, and along it up to 0.</summary>
    public static Vector3 Approach(float right, float along) => Quaternion.FromEuler(0, Slant, 0) * new Vector3(right, 0, along);

    private static void FirstStretch(SetBuilder set)
    {
        Bore(set, left: "..s.x..P..P..s.", right: "...s..s.P...P..");
        set.Mesh.Panel(Vector3.Up * 3.5f, Half * 2, 7, Dark);
        set.Carriage(new(0, FloorHeight, 6), 0, Coach.Cab);
        set.LineSignal(new(-3.9f, 0, 37));
        set.LineSignal(new(3.4f, 0, 86), isClear: true);
        set.CableReel(new(3.5f, 0, 35.5f), 30);
        set.Crate(new(-3.7f, 0, 34), 12);
        set.Drum(new(3.9f, 0, 44), burning: true);
        set.Rubble(new(-3.8f, 0, 73), 1.4f, 0x6c726e);
        set.SteamLeak(new(4.5f, 3.3f, 62), -90);
        set.Sparks(new(-2.4f, 6, 55));
    }

    private static void SecondStretch(SetBuilder set)
    {
        Bore(set, left: ".s.P.x.P.s", right: "x...P.s.P.");
        set.Bulkhead(Vector3.Forward * DepotStart, 0, new Vector2(12, 10), new Vector2(7.6f, 4.9f), 1.2f);
        set.Sign(new Vector3(0, 5.4f, DepotStart - 0.7f), 180, "HARBOUR DEPOT", 0.4f, 0x101c28, new Paint(Amber, Glow: 2));
        set.LineSignal(new(2.6f, 0, 15));
        set.CableReel(new(-3.6f, 0, 13), -20);
        set.Pallet(new(4.3f, 0, 12), -90, lean: 70);
        set.Drum(new(-4, 0, 32), burning: true);
        set.Rubble(new(3.8f, 0, 38), 1.3f, 0x6c726e);
        set.SteamLeak(new(-4.5f, 3.3f, 27), 90);
    }

    /// <summary>A stretch along z. Each letter is six metres of wall: P a passage, s switchgear, x a scrawl.</summary>
    private static void Bore(SetBuilder set, string left, string right)
    {
        var length = left.Length * 6;
        var floor = new Rect(-Half, 0, Half * 2, length);
        set.Ground(floor with { Height = length + 1 }, Railway.Ballast, set.Random.Between(-0.03f, -0.02f), cell: 1.25f);
        set.Rails(default, length);
        set.Bays(Lining.Bare, new(-Half, 0, 0), new(-Half, 0, length), [.. left.Select(BayOf)]);
        set.Bays(Lining.Bare, new(Half, 0, length), new(Half, 0, 0), [.. right.Select(BayOf).Reverse()]);
        set.Vault(new Vector2(Half, 2.9f), Lining.Bare.Height, length, 3, Concrete.Shade(0.85f), Lining.Bare.Pier);
        set.Conduit(new Vector3(-4.35f, 4.2f, 0), length, 0.2f, 0x8a4a2c);
        set.Conduit(new Vector3(4.35f, 4.2f, 0), length, 0.15f, 0x3c6a68);
        for (var bay = 0; bay < left.Length; bay++)
        {
            var (z, side) = (bay * 6, bay % 2 * 2 - 1);
            set.CagedLamp(new Vector3(side * (Half - 0.18f), 3.1f, z), side * -90, bay % 5 == 4 ? Alarm : Cold, range: 8.5f);
            Cables(set, -Half + 0.1f, z, left[bay]);
            Cables(set, Half - 0.1f, z, right[bay]);
        }
        set.Litter(floor, 0.25f);
        set.Motes(floor, Cold.WithAlpha(0.5f), 0.2f);

        static Bay BayOf(char letter) => letter switch { 'P' => Passage, 's' => Switchgear, 'x' => Scrawl, _ => Plain };
    }

    private static void Cables(SetBuilder set, float x, float z, char bay)
    {
        for (var y = 1.9f; bay == '.' && y < 2.8f; y += 0.3f)
            set.Cable(new Vector3(x, y, z), new Vector3(x, y, z + 6), set.Random.Between(0.1f, 0.4f));
    }

    private static void Depot(SetBuilder set)
    {
        var (floor, brick) = (new Rect(-16, DepotStart, 32, DepotEnd - DepotStart), Lining.Brick);
        set.Ground(floor, Paint.Of(0x585c5a, Pattern.Grime, 0.2f), -0.01f, cell: 1.3f);
        set.Soffit(floor, brick.Height, Paint.Of(0x3c4648, Pattern.Ribs));
        set.Bays(brick, new(-16, 0, DepotStart), new(-16, 0, DepotEnd), Plain, Switchgear, Scrawl, Plain, Switchgear, Plain, Plain);
        set.Bays(brick, new(16, 0, DepotEnd), new(16, 0, DepotStart), Plain, Switchgear, Plain, Plain, Scrawl, Switchgear, Plain);
        set.Bays(brick, new(-16, 0, DepotEnd), new(16, 0, DepotEnd), Passage, Switchgear, Gateway, Switchgear, Passage);
        set.Bays(brick, new(16, 0, DepotStart), new(6, 0, DepotStart), Switchgear, Plain);
        set.Bays(brick, new(-6, 0, DepotStart), new(-16, 0, DepotStart), Plain, Scrawl);
        set.Sign(new Vector3(0, 5.1f, DepotEnd - 0.3f), 180, "PORT ACCESS", 0.6f, 0x101c28, Paint.Glowing(0x70d8ff, 2));
        for (var z = DepotStart + 6; z < DepotEnd; z += 6)
            set.RoofTruss(new Vector3(0, 8.4f, z), 32);
        foreach (var (x, z) in new[] { (-5, 72), (5, 78), (-5, 84), (5, 90), (-5, 96), (-12, 66), (12, 66) })
            set.ShadeLamp(new Vector3(x, 6.2f, z), 2.2f, x > 0 ? Amber : Cold);
        for (var x = -12.8f; x < 13; x += 6.4f)
            HighWindow(set, new Vector3(x, 7.6f, DepotEnd - 0.05f));
        set.Aftermath(floor);
    }

    private static void HighWindow(SetBuilder set, Vector3 center)
    {
        using var at = set.At(center, 180);
        set.Mesh.Panel(default, 4.2f, 2.3f, Dark);
        for (var pane = 0; pane < 15; pane++)
            set.Mesh.Panel(new Vector3(pane % 5 * 0.82f - 1.64f, pane / 5 * 0.73f - 0.73f, 0.02f), 0.72f, 0.63f, Paint.Glowing(0x4c70c8, set.Random.Between(0.2f, 0.9f)));
        set.Lamp(new Vector3(0, -1, 2), Moon, 2.5f, 7);
    }

    private static void DepotWorks(SetBuilder set)
    {
        set.Rails(Vector3.Forward * DepotStart, 10);
        set.BufferStop(new(0, 0, 69.5f));
        foreach (var side in new[] { -1, 1 })
        {
            set.Rails(new Vector3(side * 9, 0, DepotStart + 4), 32);
            set.Mesh.Floor(new Vector3(side * 3.4f, 0.004f, 86), 0.16f, 30, Yellow);
            set.Mesh.Box(new Vector3(side * 15.4f, 7, 81), new Vector3(0.5f, 0.5f, 42), Iron);
        }
        set.Carriage(new(-9, FloorHeight, 85), 180, Coach.Cab | Coach.Lit);
        set.Carriage(new(9, FloorHeight, 87), 180, Coach.Cab);
        Crane(set, new Vector3(0, 7.4f, 87));
        set.Wall(new(-4.8f, 0, 84), new Vector3(2.6f, 2.5f, 1.8f), Paint.Of(0x3c6a68, Pattern.Ribs, 0.3f), Surface.Metal, 0.08f);
        set.Wall(new(5, 0, 86), new Vector3(2.6f, 2.5f, 1.8f), Paint.Of(0x8a6a2c, Pattern.Ribs, 0.3f), Surface.Metal, 0.08f);
        set.CableReel(new(-4.6f, 0, 73), 50);
        set.Crate(new(5.6f, 0, 73.5f), 20, 1.2f);
        set.Crate(new(6.4f, 0, 84.2f), -8);
        set.Drum(new(-6.4f, 0, 82.4f));
        set.Drum(new(3.9f, 0, 97), burning: true);
        set.Sparks(new(8, 3.9f, 80));
        set.AlarmLamp(new(-3.2f, 3.4f, DepotEnd - 0.2f), 180);
        set.AlarmLamp(new(3.2f, 3.4f, DepotEnd - 0.2f), 180);
        set.LiveLamp(new(0, 4, 86), Cold, 2, 13);
    }

    /// <summary>A travelling crane across the hall, with a pair of wheels on its hook.</summary>
    private static void Crane(SetBuilder set, Vector3 center)
    {
        using var at = set.At(center, 180);
        set.Mesh.Box(default, new Vector3(31, 0.9f, 0.7f), Yellow with { Glow = 0.08f });
        set.Mesh.Text("MAX 20 T", new Vector3(3, 0, 0.37f), 0.55f, Dark, weight: 0.2f);
        set.Mesh.Box(new Vector3(-2.4f, -0.6f, 0), new Vector3(1.4f, 0.8f, 1.1f), Iron, 0.1f);
        using var load = set.Mesh.At(new Vector3(-2.4f, -2.9f, 0), new Vector3(0, 25, 6));
        set.Mesh.Cylinder(Vector3.Left, Vector3.Right, 0.09f, Steel, sides: 6);
        set.Mesh.BothSides(() =>
        {
            set.Mesh.Cylinder(Vector3.Right * 0.5f, Vector3.Up * 2.2f, 0.025f, Iron, sides: 3);
            set.Mesh.Cone(Vector3.Right * 0.68f, Vector3.Right * 0.85f, 0.5f, 0.44f, Steel, sides: 12);
        });
    }
}
