/*
 * Builds the station hall from z = -14 to 112, with the platform's surface at height 0 and both
 * track beds FloorHeight below it. The lambda in Plan runs the steps: the hall, its two ends, the
 * furniture, the standing train and the wreck. They are tied together by position only, so the
 * areas closed to walking, the dead lights and the escalator's length have to be kept in step with
 * the train, the wreck and the end wall by hand.
 */
using static Ravok.Content.Bay;
using static Ravok.Content.StationLights;
using static Ravok.Content.Trains;
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>
/// An island platform along z under one vault. A train stands open on the left; another has jumped the right track.
/// </summary>
internal static class PlatformSet
{
    private const float Start = -14;
    private const float End = 112;
    private const float Edge = 5;
    private const float TrackX = 6.55f;
    private const float WallX = 8.6f;

    public static SetPlan Plan { get; } = new(32, () => Air(0x12303c, 0.02f), new Rect(-9, -4, 18, 121), set =>
    {
        set.Mesh.CellSize = 1.8f;
        Hall(set);
        Ends(set);
        Furniture(set);
        // The coaches stand at z = 26, 42.6 and 59.2, the first with a cab. Turned by 180, their
        // left side faces the platform, which is why OpenLeft is the side to open. Height 0 brings
        // their floor level with it.
        for (var coach = 0; coach < 3; coach++)
            set.Carriage(new(-TrackX, 0, 26 + coach * 16.6f), 180, Coach.Lit | Coach.OpenLeft | (coach == 0 ? Coach.Cab : 0));
        Wreck(set);
        set.Ambience(Sounds.Ambience.Metro);
    })
    {
        IsIndoors = true,
    };

    private static void Hall(SetBuilder set)
    {
        const float Run = End - Start;
        var floor = new Rect(-Edge, Start, Edge * 2, Run);
        set.Ground(floor, Paint.Of(0x585a5c, Pattern.Tiles, 0.35f), cell: 1);
        // The darker bands lie 3 mm above the floor so that the two surfaces do not flicker
        // through each other.
        for (var z = Start + 6; z < End; z += 12)
            set.Ground(new Rect(-4, z, 8, 0.67f), Paint.Of(0x344450, Pattern.Tiles, 0.35f), height: 0.003f, cell: 1);
        Bay[] pattern = [Posters, Name, Scrawl, Posters, Name, Map, Plain];
        foreach (var side in new[] { -1, 1 })
        {
            var (from, to) = side < 0 ? (Start, End) : (End, Start);
            // Three rounds of seven bays share 126 m, so each is 6 m wide. The lights below are
            // spaced to hang at the middle of a bay, and a different length or pattern would put
            // them out of step.
            set.Bays(Lining.Blue, new(side * WallX, 0, from), new(side * WallX, 0, to), [.. pattern, .. pattern, .. pattern]);
            // The walls start at platform height, so this closes the strip between their foot and
            // the track bed.
            set.Mesh.Block(new Vector3(side * (WallX + 0.05f), -FloorHeight, floor.Center.Y), new Vector3(0.2f, FloorHeight, Run),
                Concrete.Shade(0.6f));
            set.Ground(new Rect(side * 6.7f - 2, Start, 4, Run), Railway.Ballast, -FloorHeight, cell: 2);
            set.Rails(new Vector3(side * TrackX, -FloorHeight, Start), Run);
            set.PlatformEdge(new Vector3(side * Edge, 0, Start), Run, side);
            for (var z = Start + 3; z < End; z += 6)
            {
                // The cast applies before the division, so this counts 6 m steps from Start. Even
                // steps are dark on the left and odd ones on the right: at z = -11 the step is 0
                // and only the right tube is lit. Between 66 and 88, beside the wreck, both sides
                // are dark.
                var isDark = z is > 66 and < 88 || (int)(z - Start) / 6 % 2 == (side + 1) / 2;
                // The dangling tubes are matched by exact value and win over the dark test. Their
                // z must stay on the loop's grid of -11, -5, 1 and so on, or they silently become
                // ordinary tubes.
                set.StripLight(new Vector3(side * 3.2f, 4.5f, z), 3,
                    (side, z) is (1, 19) or (-1, 103) ? Tube.Dangling : isDark ? Tube.Dead : Tube.Lit);
            }
        }
        // The vault takes a length but no start, so the frame is moved to Start for it. The frame
        // has to end here, because the areas below are in the set's own coordinates.
        using (set.At(Vector3.Forward * Start))
            set.Vault(new Vector2(WallX, 4), Lining.Blue.Height, Run, 6, Paint.Of(0x78848a, Pattern.Grime), Lining.Blue.Pier);

        set.NoWalking(new Rect(Edge - 0.2f, Start, 5, Run));
        // The left track is closed except from z = 18 to 67.2, where the three open coaches stand.
        // If the train moves or changes length, this area and the next must follow.
        set.NoWalking(new Rect(-Edge - 4.8f, Start, 5, 32));
        set.NoWalking(new Rect(-Edge - 4.8f, 67.2f, 5, End - 67.2f));
        set.Aftermath(new Rect(-4.4f, -2, 8.8f, 112));
        set.Motes(new Rect(-5, 4, 10, 100), Cold.WithAlpha(0.5f), 0.2f);
    }

    private static void Ends(SetBuilder set)
    {
        // The copy leaves the shared Lining.Blue at its height of 4.
        var gable = Lining.Blue with { Height = 8 };
        // A rise of 4.5 makes 18 steps and a run of 8.56 m, so the stairs end at z = -13.06, just
        // before the end wall. The dark panel on that wall begins at the same 4.5 m and reads as
        // the way on.
        set.EscalatorBank(new(0, 0, -4.5f), 0, count: 3, rise: 4.5f);
        set.Bays(gable, new(Edge, 0, Start), new(-Edge, 0, Start), Plain);
        set.Mesh.Panel(new Vector3(0, 5.8f, Start + 0.05f), 5.4f, 2.6f, Dark);
        set.AlarmLamp(new Vector3(0, 6.6f, Start + 0.1f), 0);
        set.HangingSign(new(0, 3.9f, -4), 0, 4, "WAY OUT", 0x60e890);
        set.Bays(gable, new(-Edge, 0, End), new(Edge, 0, End), Gateway);
        set.Sign(new Vector3(0, 4.7f, End - 0.1f), 180, "DEPOT - STAFF ONLY", 0.4f, 0x101c28, new Paint(Amber, Glow: 2));
        foreach (var side in new[] { -1, 1 })
        {
            TunnelMouth(set, new Vector3(side * 6.8f, -FloorHeight, Start), 0);
            TunnelMouth(set, new Vector3(side * 6.8f, -FloorHeight, End), 180);
            set.LineSignal(new(side * 4.5f, 0, End - 2), isClear: side < 0);
        }
    }

    private static void TunnelMouth(SetBuilder set, Vector3 foot, float yaw)
    {
        using var at = set.At(foot, yaw);
        // Wider and higher than the 3.1 by 4.4 m opening in front of it, so that its edges do not
        // show at a slant.
        set.Mesh.Panel(new Vector3(0, 2.5f, -0.3f), 3.6f, 5, Dark);
        set.Bulkhead(default, 0, new Vector2(3.8f, 8.5f), new Vector2(3.1f, 4.4f), 0.5f);
    }

    private static void Furniture(SetBuilder set)
    {
        set.HangingSign(new(0, 3.9f, 21), 180, 4, "HARBOUR  NO SERVICE", 0xffa844, 0.24f);
        set.HangingSign(new(0, 3.9f, 46), 180, 4, "MIND THE GAP");
        set.HangingSign(new(0, 3.9f, 87), 180, 4, "END OF PLATFORM", 0xff5038);
        set.Kiosk(new(2.4f, 0, 27), 184, "COFFEE", 0x2c4868);
        Hoarding(set, new(2, 0, 51));
        Hoarding(set, new(2.8f, 0, 106));
        set.DrinksMachine(new(3.2f, 0, 41), -110);
        // The angles come from the set's shared random source, so adding or removing a seat
        // changes the draws made after it.
        foreach (var (x, z) in new[] { (3.4f, 15), (3.2f, 4), (2.4f, 38.4f), (3.3f, 57), (2.8f, 97) })
            set.Seats(new(x, 0, z), set.Random.Between(-95, -70));
        foreach (var (x, z) in new[] { (-2.8f, 12.6f), (3.2f, 18), (2.6f, 36.4f), (3, 67), (3, 59.6f), (-3.2f, 97.4f) })
            set.Luggage(new(x, 0, z));
        set.Bin(new(3.4f, 0, 12.8f));
        set.Drum(new(-3.4f, 0, 105), burning: true);
        foreach (var (x, z, yaw) in new[] { (-3.2f, 15.5f, 30), (2.6f, 45, 10), (-2.6f, 69, 120), (-3, 101, 20) })
            set.Shroud(new(x, 0, z), yaw);
        set.Bedroll(new(3, 0, 21.5f), 80);
        set.Bedroll(new(3, 0, 47.6f), 100);
        set.DragMarks(new(0.4f, 0, 15), new(-4.8f, 0, 22));
        set.DragMarks(new(-0.6f, 0, 40), new(-4.8f, 0, 46.6f));
        set.DragMarks(new(0, 0, 99), new(-0.6f, 0, 111));
        foreach (var z in new[] { 11, 36, 61, 95 })
            set.LiveLamp(new(0, 3, z), Daylight, 1.4f, 10);
    }

    /// <summary>A free-standing wall of posters.</summary>
    private static void Hoarding(SetBuilder set, Vector3 position)
    {
        set.Wall(position, new Vector3(3.3f, 2.6f, 0.5f), Lining.Blue.Pier, Surface.Metal, chamfer: 0.06f);
        foreach (var yaw in new[] { 0, 180 })
        {
            // The frame ends with each pass. Otherwise the second side would be placed from the
            // first one's position and not from the set's origin.
            using var at = set.At(position, yaw);
            set.Advert(new Vector3(-0.78f, 1.5f, 0.25f));
            set.Advert(new Vector3(0.78f, 1.5f, 0.25f));
        }
    }

    private static void Wreck(SetBuilder set)
    {
        // Raised by 0.75 m and leaning, with its middle at x = 3.3, it lies across the platform's
        // edge at 5. The next coach stays close to the track.
        set.Carriage(new(3.3f, 0.75f, 82), 206, Coach.Cab | Coach.Lit, roll: -13);
        set.Carriage(new(6.8f, 0.1f, 98), 181, Coach.Dark, roll: 6);
        set.Rubble(new(0.2f, 0, 74), 1.5f, 0x6c726e);
        set.Rubble(new(3.6f, 0, 76.4f), 1.7f, 0x6c726e);
        set.Rubble(new(4.2f, 0, 70.5f), 0.8f, 0x6c726e);
        set.Stain(new(1, 0.012f, 74), 2.6f, Paint.Of(0x3c3c3e, Pattern.Grime));
        set.Fire(new(3.6f, 0.7f, 76.6f), 1.1f);
        set.Fire(new(3.6f, 3.5f, 83), 1);
        // The cable's lower end and the sparks share x = 1 and z = 77, so they have to be moved
        // together.
        set.Cable(new(-3, 7.6f, 70), new(1, 3.6f, 77), 1.6f);
        set.Sparks(new(1, 3.7f, 77));
        set.AlarmLamp(new(-8.4f, 3.2f, 76), 90);
        set.AlarmLamp(new(-8.4f, 3.2f, 88), 90);
    }
}
