/*
 * Fills one bay of a station wall, in a frame whose z points out of the wall and whose y = 0 is
 * the floor. Dress picks the work by the kind of bay, and only shops use the size of the hole.
 * Posters, shelves and the emblem are extensions that other builders can call too. Colours,
 * slogans and sizes come from set.Random, whereas poster brands and shop trades come from InTurn,
 * which goes by position. Flat layers are set a few millimetres or centimetres apart in z so that
 * they don't flicker through one another.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>What hangs on a station's walls, and the shops in them. All of it faces z.</summary>
internal static class WallDressing
{
    /// <summary>
    /// Advert wraps its index round this list, but NetworkMap indexes it directly by route, so it
    /// needs at least as many inks as there are Routes.
    /// </summary>
    private static readonly uint[] Inks = [0xd8583c, 0xe8b848, 0x3c9a98, 0x4a6ab0, 0xe0d8c0, 0xb04a78];

    private static readonly string[] Brands = ["FLY", "SODA", "OPERA", "SKI", "JAZZ", "ZOO", "COAST"];
    private static readonly string[] Trades =
        ["COFFEE", "NOODLES", "KEYS", "FLOWERS", "PHONES", "PHARMACY", "BOOKS", "BAKERY", "GIFTS"];

    /// <summary>
    /// Stops are in metres from the middle of the map, and must stay within 1.6 across and 0.85 up
    /// or down to fit the sheet. The second route closes by repeating its first stop.
    /// </summary>
    private static readonly Vector2[][] Routes =
    [
        [new(-1.4f, 0.6f), new(-0.9f, 0.6f), new(-0.3f, 0), new(0.5f, 0), new(1, -0.5f), new(1.4f, -0.5f)],
        [new(-0.6f, 0.3f), new(0.5f, 0.3f), new(0.5f, -0.35f), new(-0.6f, -0.35f), new(-0.6f, 0.3f)],
        [new(-1.4f, -0.65f), new(-0.9f, -0.65f), new(-0.6f, -0.35f), new(0.35f, 0.6f), new(1.4f, 0.6f)],
        [new(0, 0.75f), new(0, 0), new(0, -0.65f), new(0.7f, -0.65f)],
    ];

    public static void Dress(this SetBuilder set, Bay bay, Vector2 hole)
    {
        // A kind of bay with no case here adds nothing to the wall.
        switch (bay)
        {
            case Bay.Posters:
                set.Advert(new Vector3(-1.05f, 2.35f, 0.06f));
                set.Advert(new Vector3(1.05f, 2.35f, 0.06f));
                break;
            case Bay.Name: Nameplate(set); break;
            case Bay.Map: NetworkMap(set); break;
            case Bay.Scrawl: Scrawl(set, new Vector3(0, 2.3f, 0.03f)); break;
            case Bay.Shop or Bay.Shuttered: Shop(set, hole, isOpen: bay == Bay.Shop); break;
            case Bay.Tickets: Tickets(set); break;
            case Bay.Switchgear: Switchgear(set); break;
        }
    }

    /// <summary>A back-lit poster in a frame.</summary>
    public static void Advert(this SetBuilder set, Vector3 center)
    {
        // One glow is drawn for the whole poster, and zero leaves it unlit. The first ink is
        // random, and the others are taken 1 and 3 places on, which with six inks are three
        // different colours.
        var (mesh, ink, glow) = (set.Mesh, set.Random.Next(Inks.Length), set.Random.OneOf(0, 0.25f, 0.5f));
        using var at = mesh.At(center);
        mesh.Box(default, new Vector3(1.46f, 1.86f, 0.12f), Iron, without: Faces.Back);
        mesh.Panel(Vector3.Forward * 0.07f, 1.3f, 1.7f, Ink(0).Shade(0.75f));
        mesh.Disc(new Vector3(set.Random.Spread(0.2f), 0.3f, 0.08f), Vector3.Forward, 0.38f, Ink(1), sides: 12);
        // The triangle stands on the top edge of the band below it, at -0.6 + 0.25 = -0.35. They
        // only touch, so both can lie at 0.09.
        mesh.Triangle(new(-0.65f, -0.35f, 0.09f), new(0.65f, -0.35f, 0.09f),
            new(set.Random.Spread(0.5f), 0.3f, 0.09f), Ink(3).Shade(0.5f));
        mesh.Panel(new Vector3(0, -0.6f, 0.09f), 1.3f, 0.5f, Ink(3).Shade(0.3f));
        mesh.Text(InTurn(set, Brands, 1.1f), new Vector3(0, -0.6f, 0.1f), 0.27f, Paint.Glowing(0xe8e0cc, glow));

        Paint Ink(int step) => Paint.Glowing(Inks[(ink + step) % Inks.Length], glow);
    }

    /// <summary>A row of packets on a shelf.</summary>
    public static void Goods(this SetBuilder set, Vector3 shelf, float width)
    {
        set.Mesh.Box(shelf, new Vector3(width, 0.04f, 0.24f), Iron, without: Faces.Back | Faces.Left | Faces.Right);
        // Packets are 0.2 wide and start 0.05 in from the left end. The limit keeps the last one's
        // right edge on the shelf, and a shelf of 0.25 or less gets none.
        for (var x = 0.15f - width / 2; x < width / 2 - 0.1f; x += 0.27f)
        {
            // The height is drawn even when the place stays empty, so a gap uses up a draw as
            // well.
            var height = set.Random.Between(0.18f, 0.34f);
            if (set.Random.Odds(0.72f))
                set.Mesh.Panel(shelf + new Vector3(x, height / 2, 0.06f), 0.2f, height,
                    Paint.Glowing(set.Random.OneOf(Inks), 0.15f).Shade(0.75f));
        }
    }

    /// <summary>The metro's mark: an M in a red diamond.</summary>
    public static void Emblem(this MeshBuilder mesh, Vector3 center, float size, float glow = 0.5f)
    {
        // The turn of 45 degrees ends with the box, which leaves the letter upright. The diamond
        // is therefore about 1.41 times size from corner to corner.
        using (mesh.At(center, new Vector3(0, 0, 45)))
            mesh.Box(default, new Vector3(size, size, 0.1f), Paint.Glowing(0xc8382a, glow), without: Faces.Back);
        mesh.Text("M", center + Vector3.Forward * 0.07f, size * 0.6f, Paint.Glowing(0xf0e8d8, glow * 1.5f), weight: 0.2f);
    }

    /// <summary>Chooses by place, so that neighbours along a wall never read the same.</summary>
    private static string InTurn(SetBuilder set, string[] words, float spacing)
    {
        // The sum of x and z moves along a wall on either axis. With a spacing of 5 and the nine
        // trades, a sum of 10 gives place 2, KEYS, and a sum of 50 gives 10, which wraps to 1,
        // NOODLES. Neighbours should stand at least one spacing apart. The last remainder keeps
        // the index in range should rounding land on the length itself.
        var place = set.Mesh.ToMesh(default);
        return words[(int)Maths.Repeat((place.X + place.Z) / spacing, words.Length) % words.Length];
    }

    private static void Nameplate(SetBuilder set)
    {
        set.Sign(new Vector3(-0.45f, 2.3f, 0.04f), 0, "OLD MARKET", 0.4f, 0x142c44, Paint.Glowing(0xe8eee4, 0.35f));
        set.Mesh.Emblem(new Vector3(1.85f, 2.3f, 0.08f), 0.75f);
    }

    private static void NetworkMap(SetBuilder set)
    {
        using var at = set.Mesh.At(new Vector3(0, 2.35f, 0.05f));
        set.Mesh.Box(default, new Vector3(3.4f, 1.9f, 0.1f), Iron, without: Faces.Back);
        set.Mesh.Panel(Vector3.Forward * 0.06f, 3.2f, 1.7f, Paint.Glowing(0xb8c4b8, 0.3f));
        for (var line = 0; line < Routes.Length; line++)
        {
            // Each route lies 0.003 above the one before, so crossings show the later route on
            // top. The fourth is at 0.079, still under the stops at 0.09.
            var stops = Array.ConvertAll(Routes[line], stop => stop.WithZ(0.07f + line * 0.003f));
            foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            {
                // The cross product with z gives a direction across the line within the map, and
                // 0.04 to each side makes it 0.08 wide. Two equal stops in a row would leave no
                // direction to normalise.
                var thick = Vector3.Cross(Vector3.Forward, to - from).Normalized * 0.04f;
                set.Mesh.Quad(from - thick, to - thick, to + thick, from + thick, Paint.Glowing(Inks[line], 0.15f));
                set.Mesh.Disc(to with { Z = 0.09f }, Vector3.Forward, 0.06f, Dark, sides: 6);
            }
        }
    }

    private static void Scrawl(SetBuilder set, Vector3 center)
    {
        var words = set.Random.OneOf("NO TRAINS", "THEY HEAR", "TURN BACK", "STAY QUIET", "NOT SAFE");
        using (set.Mesh.At(center, new Vector3(0, 0, set.Random.Spread(7))))
            set.Mesh.Text(words, default, 0.48f, 0x7c1e1c, weight: 0.13f);
        for (var notice = 0; notice < 6; notice++)
        {
            // The rising z lets the six notices overlap without sharing a plane.
            var offset = new Vector3(set.Random.Spread(1.9f), set.Random.Spread(0.2f) - 0.8f, notice * 0.003f);
            using (set.Mesh.At(center + offset, new Vector3(0, 0, set.Random.Spread(9))))
                set.Mesh.Panel(default, 0.3f, 0.42f, set.Random.OneOf(0xb8b4a4u, 0xb0a468u));
        }
    }

    private static void Shop(SetBuilder set, Vector2 hole, bool isOpen)
    {
        // The hem is the bottom of the shutter: the ground when shut, 2.1 to 2.5 up when open. The
        // hole must be taller than that, because hole.Y - hem is the height of the shutter.
        var (mesh, hem) = (set.Mesh, isOpen ? set.Random.Between(2.1f, 2.5f) : 0);
        var neon = Paint.Glowing(set.Random.OneOf(0xff6a80u, 0xffc060u, 0x70d8ffu), isOpen ? 2.6f : 0);
        mesh.Panel(new Vector3(0, (hem + hole.Y) / 2, -0.1f), hole.X, hole.Y - hem, Steel.Shade(0.8f));
        for (var y = hem; y < hole.Y; y += 0.2f)
            mesh.Panel(new Vector3(0, y, -0.09f), hole.X, 0.04f, Steel.Shade(0.5f));
        set.Sign(new Vector3(0, 3.4f, 0.1f), 0, InTurn(set, Trades, 5), 0.46f, Dark, neon);
        if (!isOpen)
        {
            // This sits at -0.07, in front of the shutter at -0.1 and its slats at -0.09.
            Scrawl(set, new Vector3(0, 1.8f, -0.07f));
            return;
        }

        mesh.Panel(new Vector3(0, hole.Y / 2, -0.65f), hole.X, hole.Y, Paint.Glowing(0xa87444, 0.4f));
        mesh.Block(Vector3.Back * 0.3f, new Vector3(hole.X, 0.85f, 0.7f), Paint.Of(0x5a3c2c, Pattern.Ribs), without: Faces.Back);
        // Shelves are 0.45 apart and packets at most 0.34 tall, so no row reaches the shelf above.
        for (var shelf = 0; shelf < 3; shelf++)
            set.Goods(new Vector3(0, 1 + shelf * 0.45f, -0.52f), hole.X);
        set.Lamp(new Vector3(0, 1.6f, 1), Amber, 2, 5);
    }

    private static void Tickets(SetBuilder set)
    {
        set.Sign(new Vector3(0, 2.75f, 0.06f), 0, "TICKETS", 0.36f, 0x142c44, Paint.Glowing(0xe8eee4, 0.6f));
        for (var machine = -1; machine <= 1; machine++)
        {
            // The frame is set on the whole builder, not just the mesh, because the solid below is
            // given at the origin and has to move with its machine.
            using var at = set.At(new Vector3(machine * 1.3f, 0, 0.35f));
            set.Mesh.Block(default, new Vector3(1.05f, 2, 0.65f), Paint.Of(0x2c5878, Pattern.Grime, 0.3f), 0.05f);
            set.Mesh.Panel(new Vector3(0, 1.25f, 0.335f), 0.85f, 1, Steel);
            set.Mesh.Panel(new Vector3(0.1f, 1.45f, 0.345f), 0.52f, 0.4f,
                machine == 0 ? Paint.Glowing(0xe02414, 1) : Paint.Glowing(0x38a8e0, 1));
            set.Mesh.Panel(new Vector3(-0.29f, 1.3f, 0.345f), 0.14f, 0.4f, Iron);
            set.Mesh.Box(new Vector3(0, 0.85f, 0.36f), new Vector3(0.5f, 0.14f, 0.12f), Dark);
            set.Solid(default, new Vector3(1.05f, 2, 0.65f), Surface.Metal);
        }
    }

    private static void Switchgear(SetBuilder set)
    {
        for (var cabinet = -1; cabinet <= 1; cabinet++)
        {
            var (foot, height) = (new Vector3(cabinet * 1.1f, 0.3f, 0.22f), set.Random.Between(1.1f, 1.8f));
            set.Mesh.Block(foot, new Vector3(0.9f, height, 0.45f), Paint.Of(0x5c7068, Pattern.Grime, 0.3f), 0.03f);
            // The pipe starts at the cabinet's foot and runs up inside it, so it meets the top
            // whatever height was drawn.
            set.Mesh.Cylinder(foot, foot with { Y = 3.7f }, 0.05f, Iron, sides: 4, capped: false);
            set.Mesh.Disc(foot + new Vector3(0, height * 0.5f, 0.24f), Vector3.Forward, 0.18f, Yellow, sides: 3);
            set.Mesh.Panel(foot + new Vector3(0.25f, height - 0.2f, 0.24f), 0.1f, 0.07f,
                Paint.Glowing(cabinet == 0 ? 0xff4030u : 0x50ff90u));
        }
    }
}
