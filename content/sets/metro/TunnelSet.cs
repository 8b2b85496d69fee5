/*
 * Builds two straight stretches of tunnel that meet at the origin, then the depot beyond them.
 * Both go through Bore, which works along z from the current origin and turns two strings into
 * walls, lamps and cables. The first stretch is drawn in a frame turned by Slant, so its positions
 * count from its far end; the second needs no frame, as it starts at the origin. Bulkheads cover
 * the bend and the step up to the depot's size.
 */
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

    public static SetPlan Plan { get; } = new(33, () => Air(0x122a2e, 0.021f), new Rect(-22, -92, 58, 200), set =>
    {
        set.Mesh.CellSize = 2.5f;
        // The frame covers this one call. The stretch has 15 letters of 6 m, so starting 90 m back
        // makes it end at the origin; the strings and this number have to change together.
        using (set.At(Approach(0, -90), Slant))
            FirstStretch(set);
        // Half the slant sets the bulkhead midway between the two directions. At 12.5 m it is
        // wider than the 10 m bore and hides the wedge where the walls part.
        set.Bulkhead(default, Slant / 2, new Vector2(12.5f, 7), new Vector2(7.6f, 4.9f), 2);
        SecondStretch(set);
        Depot.Build(set);
        set.Ambience(Sounds.Ambience.Metro);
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
        set.Shroud(new(-2.4f, 0, 36.5f), 20);
        set.Pallet(new(2.8f, 0, 57), 30);
        set.Crate(new(3.9f, 0, 66), -15);
    }

    private static void SecondStretch(SetBuilder set)
    {
        Bore(set, left: ".s.P.x.P.s", right: "x...P.s.P.");
        set.Bulkhead(Vector3.Forward * Depot.Start, 0, new Vector2(12, 10), new Vector2(7.6f, 4.9f), 1.2f);
        set.Sign(new Vector3(0, 5.4f, Depot.Start - 0.7f), 180, "HARBOUR DEPOT", 0.4f, 0x101c28, new Paint(Amber, Glow: 2));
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
        // The left string alone sets the length. The right one needs as many letters: with fewer,
        // right[bay] below throws, and with more, its bays no longer match the 6 m steps.
        var length = left.Length * 6;
        var floor = new Rect(-Half, 0, Half * 2, length);
        // The extra metre closes the floor at the bend and at the depot. The random height makes
        // it unlikely that two overlapping beds share a plane.
        set.Ground(floor with { Height = length + 1 }, Railway.Ballast, set.Random.Between(-0.03f, -0.02f), cell: 1.25f);
        set.Rails(default, length);
        set.Bays(Lining.Bare, new(-Half, 0, 0), new(-Half, 0, length), [.. left.Select(BayOf)]);
        // This wall runs from the far end back, so its bays are reversed. Both strings can then be
        // read from z = 0 onwards.
        set.Bays(Lining.Bare, new(Half, 0, length), new(Half, 0, 0), [.. right.Select(BayOf).Reverse()]);
        set.Vault(new Vector2(Half, 2.9f), Lining.Bare.Height, length, 3, Concrete.Shade(0.85f), Lining.Bare.Pier);
        set.Conduit(new Vector3(-4.35f, 4.2f, 0), length, 0.2f, 0x8a4a2c);
        set.Conduit(new Vector3(4.35f, 4.2f, 0), length, 0.15f, 0x3c6a68);
        for (var bay = 0; bay < left.Length; bay++)
        {
            // Even bays give side -1 and odd ones 1, so the lamps change walls every 6 m. Bays 4,
            // 9 and 14 are red.
            var (z, side) = (bay * 6, bay % 2 * 2 - 1);
            set.CagedLamp(new Vector3(side * (Half - 0.18f), 3.1f, z), side * -90, bay % 5 == 4 ? Alarm : Cold, range: 8.5f);
            set.Lamp(new Vector3(side * 2.6f, 1.8f, z), bay % 5 == 4 ? Alarm : Cold, 3, 5);
            Cables(set, -Half + 0.1f, z, left[bay]);
            Cables(set, Half - 0.1f, z, right[bay]);
        }
        // The step is drawn anew on each pass, so the number of stains varies with the random
        // source.
        for (var z = 2f; z < length; z += set.Random.Between(2, 5))
            set.Stain(new Vector3(set.Random.OneOf(-2.6f, 2.6f) + set.Random.Spread(0.7f), 0, z), set.Random.Between(0.5f, 1.2f),
                Puddle);
        set.Litter(floor, 0.16f);
        set.Motes(floor, Cold.WithAlpha(0.5f), 0.2f);

        static Bay BayOf(char letter) => letter switch { 'P' => Passage, 's' => Switchgear, 'x' => Scrawl, _ => Plain };
    }

    private static void Cables(SetBuilder set, float x, float z, char bay)
    {
        // Cables hang at 2.2 and 2.5 m, and only along a '.' bay. An unknown letter also becomes
        // plain wall, but without them.
        for (var y = 2.2f; bay == '.' && y < 2.8f; y += 0.3f)
            set.Cable(new Vector3(x, y, z), new Vector3(x, y, z + 6), set.Random.Between(0.1f, 0.4f));
    }
}
