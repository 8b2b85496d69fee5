/*
 * Builds the furniture of a station floor, mostly as a detailed mesh with one plain Solid box
 * around it. Most pieces open a scope at their position and model the front towards positive z,
 * with thin panels set 0.01 or so ahead of the body so that the faces do not fight. Handrail and
 * Aftermath open none and work in the caller's coordinates, and Aftermath takes the floor to be at
 * height 0. BothSides is given the half at positive x and supplies its mirror image.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>What stands on a station's floor. Each piece faces z before it is turned.</summary>
internal static class StationFurniture
{
    public static void TiledColumn(this SetBuilder set, Vector3 position, Lining lining)
    {
        using var at = set.At(position);
        // Rings must climb, so the lining has to be taller than 3.9, where the ring at Height -
        // 1.2 would meet the one at 2.7. The heights 1.17 and 1.34 repeat DadoHeight and
        // StripeHeight of StationWalls, which keeps the bands of columns and walls level; change
        // them together.
        set.Mesh.Loft(
        [
            Course(0, 0.62f, Iron), Course(0.2f, 0.62f, Iron), Course(0.22f, 0.54f, lining.Dado),
            Course(1.17f, 0.54f, lining.Stripe), Course(1.34f, 0.54f, lining.Upper), Course(2.7f, 0.54f, lining.Upper),
            Course(lining.Height - 1.2f, 0.54f, lining.Pier),
            Course(lining.Height - 0.4f, 1, lining.Pier), Course(lining.Height, 1, lining.Pier),
        ], Iron, capped: false);
        set.Solid(default, new Vector3(0.95f, lining.Height, 0.95f));

        static Ring Course(float y, float radius, Paint paint) => new(Vector3.Up * y, radius) { Paint = paint };
    }

    /// <summary>One cabinet of a line of ticket gates, with its flaps forced open.</summary>
    public static void TicketGate(this SetBuilder set, Vector3 position)
    {
        using var at = set.At(position);
        // Six gates in ten show red, the rest green.
        var (mesh, signal) = (set.Mesh, Paint.Glowing(set.Random.Odds(0.6f) ? 0xe01c10u : 0x10c050u, 1.2f));
        mesh.Extrude([new(-0.8f, 0), new(0.8f, 0), new(0.95f, 0.85f), new(0.7f, 1.05f), new(-0.7f, 1.05f), new(-0.95f, 0.85f)],
            0.36f, Steel, 0.04f);
        mesh.Block(Vector3.Up * 1.05f, new Vector3(0.26f, 0.03f, 1.3f), Iron);
        // The disc lies on the bevel between (-0.95, 0.85) and (-0.7, 1.05) of the outline, and
        // its normal is tilted to match that slope.
        mesh.Disc(new Vector3(0, 0.97f, -0.83f), new Vector3(0, 0.8f, -0.6f), 0.1f, Paint.Glowing(0xe8b848, 0.8f));
        // The bar is buried in the body except at its ends: at this height the cabinet reaches
        // about 0.92 from the middle and the bar 0.95, so a lit strip shows front and back.
        mesh.Box(Vector3.Up * 0.68f, new Vector3(0.2f, 0.2f, 1.9f), signal);
        // The draw is made inside the action, so it is repeated each time the action runs and the
        // two flaps need not match.
        mesh.BothSides(() => mesh.Beam(new(0.18f, 0.7f, 0), new(0.42f, 0.7f, set.Random.Between(0.2f, 0.45f)),
            0.03f, 0.5f, 0xb8482c));
        set.Solid(default, new Vector3(0.36f, 1, 1.8f), Surface.Metal);
    }

    public static void Handrail(this SetBuilder set, Vector3 from, Vector3 to, Paint paint)
    {
        // Rounds up so that posts stand at most 1.2 apart: a length of 5 gives five spans of 1 and
        // six posts. The two ends must differ, since with no spans the division below would be
        // zero by zero.
        var posts = Maths.CeilToInt(Vector3.Distance(from, to) / 1.2f);
        // Both rails are lifted straight up from the line between the ends, so on a slope they
        // follow it while the posts stay upright.
        foreach (var y in new[] { 0.55f, 1.05f })
            set.Mesh.Beam(from + Vector3.Up * y, to + Vector3.Up * y, 0.06f, 0.06f, paint);
        for (var post = 0; post <= posts; post++)
            set.Mesh.Block(Vector3.Lerp(from, to, post / (float)posts), new Vector3(0.06f, 1.05f, 0.06f),
                paint, without: Faces.Top);
    }

    /// <summary>A stall that is lit from within, and big enough to hide what stands behind it.</summary>
    public static void Kiosk(this SetBuilder set, Vector3 position, float yaw, string trade, uint color)
    {
        using var at = set.At(position, yaw);
        var (mesh, body) = (set.Mesh, Paint.Of(color, Pattern.Ribs, 0.2f));
        mesh.Block(default, new Vector3(3.2f, 0.95f, 2.2f), body, 0.05f);
        // The upper body is set back to z = 0.45, which leaves the front of the counter open for
        // the goods. The lit panel stands just ahead of it, behind the shelves.
        mesh.Block(new Vector3(0, 0.95f, -0.3f), new Vector3(3.1f, 1.5f, 1.5f), body);
        mesh.Panel(new Vector3(0, 1.7f, 0.46f), 2.9f, 1.5f, Paint.Glowing(0xb88048, 0.45f));
        mesh.Box(new Vector3(0, 0.98f, 0.9f), new Vector3(3.3f, 0.07f, 0.7f), Steel);
        mesh.Box(Vector3.Up * 2.55f, new Vector3(3.7f, 0.28f, 2.8f), body.Shade(0.7f), 0.08f);
        mesh.BothSides(() => mesh.Block(new Vector3(1.5f, 0.95f, 1), new Vector3(0.1f, 1.5f, 0.1f), Iron));
        for (var shelf = 0; shelf < 3; shelf++)
            set.Goods(new Vector3(0, 1.08f + shelf * 0.43f, 0.58f), 2.9f);
        set.Sign(new Vector3(0, 3, 1.2f), 0, trade, 0.4f, Dark, Paint.Glowing(0xffc060, 2.5f));
        // One poster for each side and the back, 0.03 clear of the body and turned to face away
        // from it. The front is left to the counter.
        foreach (var (x, z, turn) in new[] { (-1.58f, -0.3f, -90), (1.58f, -0.3f, 90), (0, -1.08f, 180) })
        {
            using (mesh.At(new Vector3(x, 1.45f, z), new Vector3(0, turn, 0), new Vector3(0.85f)))
                set.Advert(default);
        }
        // A single box up to the roof, which also closes the open space above the counter.
        set.Solid(default, new Vector3(3.2f, 2.7f, 2.2f), Surface.Wood);
    }

    public static void DrinksMachine(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        set.Mesh.Block(default, new Vector3(1.15f, 2, 0.8f), Paint.Of(0x9c2c28, Pattern.Grime, 0.3f), 0.05f);
        // The body's front is at z = 0.4, so the panels sit at 0.41. The window spans 0.625 to
        // 1.875 in height, and the three shelves at 0.7, 1.1 and 1.5 have to stay within it.
        set.Mesh.Panel(new Vector3(0.13f, 1.25f, 0.41f), 0.72f, 1.25f, Paint.Glowing(0x88b8c8, 0.5f));
        set.Mesh.Panel(new Vector3(-0.4f, 1.25f, 0.41f), 0.16f, 0.6f, Steel);
        set.Mesh.Panel(new Vector3(0.13f, 0.35f, 0.41f), 0.7f, 0.2f, Dark);
        for (var shelf = 0; shelf < 3; shelf++)
            set.Goods(new Vector3(0.13f, 0.7f + shelf * 0.4f, 0.38f), 0.8f);
        // Stands 0.7 in front of the machine, to light the floor before it.
        set.Lamp(new Vector3(0, 1.2f, 1.1f), Cold, 1.8f, 3.5f);
        set.Solid(default, new Vector3(1.15f, 2, 0.8f), Surface.Metal);
    }

    public static void Seats(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        // The side view of a shell in z and y: the seat at 0.46, then the back rising to 0.9 and
        // leaning away.
        Vector2[] shell =
            [new(0.25f, 0.4f), new(0.25f, 0.46f), new(-0.17f, 0.45f), new(-0.26f, 0.9f), new(-0.32f, 0.9f), new(-0.23f, 0.38f)];
        // Four shells 0.48 wide at a pitch of 0.56 leave gaps of 0.08. The offset of 0.84 centres
        // the row, with seats at -0.84, -0.28, 0.28 and 0.84.
        for (var seat = 0; seat < 4; seat++)
            set.Mesh.Extrude(shell, 0.48f, Paint.Of(0xb8622a, Pattern.Grime, 0.3f).Shade(set.Random.Between(0.8f, 1)),
                x: seat * 0.56f - 0.84f);
        set.Mesh.Box(Vector3.Up * 0.35f, new Vector3(2.2f, 0.07f, 0.1f), Iron);
        set.Mesh.BothSides(() => set.Mesh.Block(Vector3.Right * 0.85f, new Vector3(0.07f, 0.35f, 0.45f), Iron));
        // Only as high as the seats, so the backs rise above the box.
        set.Solid(default, new Vector3(2.2f, 0.5f, 0.5f), Surface.Metal);
    }

    /// <summary>A lit board on two rods, which reads from both sides.</summary>
    public static void HangingSign(this SetBuilder set, Vector3 center, float yaw, float drop, string text,
        uint ink = 0xe8f4ec, float height = 0.3f)
    {
        using var at = set.At(center, yaw);
        // WidthOf counts in letter heights, so the 1 adds a margin of one letter height at each
        // end. A text 6 wide at a height of 0.3 gives a half of 1.2 and a board of 2.4.
        var half = (Lettering.WidthOf(text) / 2 + 1) * height;
        set.Mesh.Box(default, new Vector3(half * 2, height * 2.1f, 0.2f), 0x101c28, 0.03f);
        set.Mesh.Box(Vector3.Up * height, new Vector3(half * 2 + 0.04f, 0.06f, 0.22f), Paint.Glowing(0xc8982c, 0.4f));
        // The rods start at the middle of the board, so drop is measured from there to the
        // ceiling.
        set.Mesh.BothSides(() => set.Mesh.Block(Vector3.Right * half * 0.8f, new Vector3(0.04f, drop, 0.04f), Iron));
        // The text is drawn twice, half a turn apart, because a mirrored copy would read
        // backwards. It stands at 0.115, just clear of the board and its lit strip.
        foreach (var turn in new[] { 0, 180 })
        {
            using (set.Mesh.At(default, new Vector3(0, turn, 0)))
                set.Mesh.Text(text, new Vector3(0, -0.03f, 0.115f), height, Paint.Glowing(ink, 1.4f));
        }
    }

    /// <summary>Paper, blood and puddles over a floor.</summary>
    public static void Aftermath(this SetBuilder set, Rect area)
    {
        set.Litter(area, 0.22f);
        // One stain for every 45 square units, rounded up: an area of 180 gets four and one of 200
        // gets five.
        for (var i = 0; i < area.Width * area.Height / 45; i++)
        {
            // Keeps 1 clear of the sides in x but not of the ends in z. The area should be wider
            // than 2, or the bounds cross.
            var spot = new Vector3(set.Random.Between(area.XMin + 1, area.XMax - 1), 0.008f,
                set.Random.Between(area.YMin, area.YMax));
            var paint = set.Random.Odds(0.5f) ? Blood : Puddle;
            set.Stain(spot, set.Random.Between(0.35f, 0.9f), paint);
            // A small splash of the same paint near the large one.
            set.Stain(set.Near(spot, 1.1f), 0.16f, paint);
        }
    }
}
