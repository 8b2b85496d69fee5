/*
 * Draws one house into a SetBuilder, with its front on z = 0 and its body reaching back to -depth.
 * The constructor draws the paints that the whole house shares, and Build then makes the front,
 * the flanks, the back, the trims, the roof and one solid. Front serves the street side and any
 * dressed flank: it tiles the storeys with Window and adds either Shop or BareGroundFloor below.
 * Both Window and Shop cut their wall through Opening and must fill the back of the hole
 * themselves. All chance comes from the set's own Random, so adding, removing or moving a draw
 * changes everything drawn later.
 */
namespace Ravok.Content;

/// <summary>A town house with a shop below. Its front lies on z = 0 and faces z.</summary>
internal sealed class Building
{
    private const float ShopHeight = 4;
    private const float StoreyHeight = 3.1f;
    private const float BayWidth = 2.7f;
    private const float Recess = 0.22f;

    private static readonly Paint[] Walls =
    [
        Paint.Of(0x94553f, Pattern.Bricks), Paint.Of(0x7a4a44, Pattern.Bricks), Paint.Of(0xb39c7c, Pattern.Grime),
        Paint.Of(0x6f8488, Pattern.Grime), Paint.Of(0xa08468, Pattern.Bricks), Paint.Of(0x8c8490, Pattern.Grime),
    ];

    private static readonly string[] Trades =
        ["BAKERY", "PAWN", "MARKET", "DELI", "BOOKS", "LAUNDRY", "CAFE", "TOOLS", "RADIO", "BAR", "TAILOR", "CHEMIST", "DINER",
            "SHOES"];

    private static readonly Paint Pane = Paint.Metal(0x232c40, 1);
    private static readonly Paint Iron = 0x2b2a33;
    private static readonly Paint Boards = Paint.Of(0x8c7050, Pattern.Grime);

    private readonly SetBuilder set;
    private readonly MeshBuilder mesh;
    private readonly Random random;
    private readonly Paint wall;
    private readonly Paint stone;
    private readonly Paint accent;
    private readonly int storeys;

    /// <summary>
    /// storeys counts the floors above the shop, so zero gives a house with a ground floor alone.
    /// </summary>
    public Building(SetBuilder set, int storeys)
    {
        (this.set, mesh, random, this.storeys) = (set, set.Mesh, set.Random, storeys);
        wall = random.OneOf(Walls).Shade(random.Between(0.9f, 1.1f));
        stone = Paint.Of(random.OneOf(0xb5aa9au, 0x9a948eu, 0xc0b4a0u), Pattern.Grime);
        accent = Paint.Of(random.OneOf(0x2f5a58u, 0x70342fu, 0x34466au, 0x3f5238u, 0x3a3640u), Pattern.Grime);
    }

    /// <summary>
    /// Three storeys give 4 + 3 * 3.1 = 13.3. The cornice and parapet stand above this height.
    /// </summary>
    private float Height => ShopHeight + storeys * StoreyHeight;

    /// <param name="dressed">The flanks that look onto a street too. The others are bare brick.</param>
    public void Build(float width, float depth, Faces dressed)
    {
        Front(width, hasShop: true);
        foreach (var (face, side) in new[] { (Faces.Left, -1), (Faces.Right, 1) })
        {
            // The frame moves to the middle of the flank and turns its z outwards, so Front can
            // draw there as if it were the street side, with depth as its width.
            using var flank = set.At(new Vector3(side * width / 2, 0, -depth / 2), side * 90);
            if (dressed.HasFlag(face))
                Front(depth, hasShop: false);
            else
                mesh.Panel(Vector3.Up * Height / 2, depth, Height, wall.Shade(0.85f) with { Pattern = Pattern.Bricks });
        }

        var middle = Vector3.Back * depth / 2;
        // The corners go round the opposite way to those of a front, so that the wall faces away
        // from the street.
        mesh.Polygon([new(-width / 2, 0, -depth), new(-width / 2, Height, -depth), new(width / 2, Height, -depth),
            new(width / 2, 0, -depth)], wall);
        mesh.Box(middle + Vector3.Up * (Height + 0.15f), new Vector3(width + 0.7f, 0.3f, depth + 0.7f), stone,
            without: Faces.Top | Faces.Back);
        mesh.Box(middle + Vector3.Up * (Height - 0.2f), new Vector3(width + 0.3f, 0.4f, depth + 0.3f), stone.Shade(0.85f),
            without: Faces.Top | Faces.Back | Faces.Bottom);
        // The parapet starts on top of the cornice, at Height + 0.3, and ends at Height + 1, which
        // is the level where Roof sets its frame.
        mesh.Block(middle + Vector3.Up * (Height + 0.3f), new Vector3(width, 0.7f, depth), wall, without: Faces.Back);
        Roof(width);
        set.Solid(middle, new Vector3(width, Height, depth));
    }

    private void Front(float width, bool hasShop)
    {
        // The division rounds down, so bays are stretched rather than squeezed: a width of 8 gives
        // two bays of 4, and 9 gives three of 3. A wall narrower than one bay still gets one.
        var bays = Math.Max((int)(width / BayWidth), 1);
        var bay = width / bays;
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var column = 0; column < bays; column++)
            {
                using (mesh.At(new Vector3((column + 0.5f) * bay - width / 2, ShopHeight + storey * StoreyHeight, 0)))
                    Window(bay, StoreyHeight, isNear: storey < 2);
            }
        }
        mesh.Box(Vector3.Up * ShopHeight, new Vector3(width + 0.24f, 0.3f, 0.3f), stone, without: Faces.Back);
        mesh.Block(default, new Vector3(width + 0.1f, 0.45f, 0.14f), stone.Shade(0.7f), without: Faces.Back);
        mesh.Cylinder(new Vector3(width / 2 - 0.18f, 0, 0.1f), new Vector3(width / 2 - 0.18f, Height, 0.1f), 0.07f, Iron,
            sides: 4, capped: false);

        if (hasShop)
            Shop(width);
        else
            BareGroundFloor(width);
        // Next gives 1 to bays - 1, so the middle falls on a line between two bays. Half the width
        // is 0.85 of a bay, which keeps it on the wall: with three bays of 3, x is -1.5 or 1.5 and
        // it reaches 2.55 each way.
        if (storeys >= 2 && bays >= 3 && random.Odds(0.45f))
            FireEscape(random.Next(1, bays) * bay - width / 2, bay * 1.7f);
    }

    /// <summary>A piece of wall with a hole in it. The hole's back is left to the caller.</summary>
    private void Opening(float width, float height, Rect hole, Paint around, float recess)
    {
        // Two patches at full height flank the hole, and two more fill in below and above it. For
        // a bay of 3 and the window's hole, the side patches are 1.5 - 0.62 = 0.88 wide. The hole
        // must lie within the wall, or a patch would get a negative size.
        Patch(-width / 2, hole.XMin, 0, height);
        Patch(hole.XMax, width / 2, 0, height);
        Patch(hole.XMin, hole.XMax, 0, hole.YMin);
        Patch(hole.XMin, hole.XMax, hole.YMax, height);
        Vector2[] rim = [hole.Min, new(hole.XMax, hole.YMin), hole.Max, new(hole.XMin, hole.YMax)];
        // The shell joins the rim on the wall to the same rim set back by recess, which makes the
        // sides of the hole.
        mesh.Shell([[.. rim.Select(point => point.WithZ())], [.. rim.Select(point => point.WithZ(-recess))]], around.Shade(0.6f),
            capped: false);

        void Patch(float left, float right, float bottom, float top) =>
            mesh.Panel(new Vector3((left + right) / 2, (bottom + top) / 2, 0), right - left, top - bottom, around);
    }

    private void Window(float width, float height, bool isNear)
    {
        var hole = new Rect(-0.62f, 0.85f, 1.24f, 1.7f);
        var center = hole.Center.WithZ(-Recess);
        // One number decides the whole window. Below 0.13 it is lit, below 0.3 black, and
        // otherwise plain glass. Boards need more than 0.82, and the ribbed box on the sill 0.74
        // to 0.82, so both go only with plain glass, and the box only on the two lowest storeys.
        var state = random.NextSingle();
        Opening(width, height, hole, wall, Recess);
        mesh.Panel(center, hole.Width, hole.Height, state switch
        {
            < 0.13f => Paint.Glowing(random.OneOf(0xffb45au, 0xffc878u, 0xf09048u), random.Between(0.7f, 1.5f)),
            < 0.3f => 0x121118,
            _ => Pane.Shade(random.Between(0.7f, 1.5f)),
        });
        mesh.Panel(center + Vector3.Forward * 0.03f, 0.07f, hole.Height, stone.Shade(0.7f));
        mesh.Panel(center + new Vector3(0, 0.3f, 0.03f), hole.Width, 0.07f, stone.Shade(0.7f));
        mesh.Box(new Vector3(0, hole.YMin - 0.06f, 0.06f), new Vector3(1.5f, 0.12f, 0.2f), stone,
            without: Faces.Back | Faces.Top);
        mesh.Panel(new Vector3(0, hole.YMax + 0.13f, 0.025f), 1.5f, 0.26f, stone);
        if (state > 0.82f)
            BoardUp(hole.Center.WithZ(0.05f), 1.5f, 1.4f);
        else if (isNear && state > 0.74f)
            mesh.Box(new Vector3(0.2f, hole.YMin + 0.24f, 0.15f), new Vector3(0.7f, 0.46f, 0.55f),
                Paint.Of(0xa8a8a4, Pattern.Ribs), without: Faces.Back);
    }

    private void Shop(float width)
    {
        var side = random.OneOf(-1, 1);
        // The door takes 2.4 and the window the rest. At a width of 8 with the door on the right,
        // the door spans 1.6 to 4 and the window -4 to 1.6. The width must exceed 3.4, because the
        // hole in the window part is 1 narrower than that part.
        var (doorWidth, windowWidth) = (2.4f, width - 2.4f);
        using (mesh.At(Vector3.Right * side * windowWidth / 2))
        {
            Opening(doorWidth, ShopHeight, new Rect(-0.65f, 0.1f, 1.3f, 2.7f), wall, 0.45f);
            mesh.Panel(new Vector3(0, 1.45f, -0.45f), 1.3f, 2.7f, accent);
            mesh.Panel(new Vector3(0, 1.8f, -0.43f), 0.8f, 1.1f, Pane);
        }

        using var front = set.At(Vector3.Left * side * doorWidth / 2);
        var hole = new Rect(0.5f - windowWidth / 2, 0.6f, windowWidth - 1, 2.2f);
        // This number settles the shop's condition: below 0.4 a ribbed shutter, with writing under
        // 0.22, and from there up glass with three bars. Boards come above 0.7, and an awning may
        // hang over any glass front, boarded or not.
        var state = random.NextSingle();
        Opening(windowWidth, ShopHeight, hole, accent, 0.25f);
        mesh.Panel(hole.Center.WithZ(-0.25f), hole.Width, hole.Height,
            state < 0.4f ? Paint.Of(0x7c8088, Pattern.Ribs, 0.3f) : Pane);
        for (var bar = 1; state >= 0.4f && bar < 4; bar++)
            mesh.Box(new Vector3(hole.XMin + hole.Width * bar / 4, hole.Center.Y, -0.2f), new Vector3(0.09f, hole.Height, 0.1f),
                accent.Shade(0.8f), without: Faces.Back | Faces.Top | Faces.Bottom);
        if (state > 0.7f)
            BoardUp(hole.Center.WithZ(0.05f) + Vector3.Right * random.Spread(1), MathF.Min(hole.Width, 3), 1.8f);
        else if (state < 0.22f)
            Scrawl(new Vector3(0, 1.6f, -0.23f));

        var isLit = random.Odds(0.35f);
        set.Sign(new Vector3(0, 3.38f, 0.08f), 0, random.OneOf(Trades), 0.48f, accent.Shade(0.6f),
            isLit ? Paint.Glowing(random.OneOf(0x58e0d0u, 0xff6a80u, 0xffc060u), 2.4f) : 0xd8ccb0);
        if (state > 0.4f && random.Odds(0.6f))
            Awning(hole.Width + 0.4f);
    }

    private void BareGroundFloor(float width)
    {
        mesh.Panel(Vector3.Up * ShopHeight / 2, width, ShopHeight, wall);
        if (random.Odds(0.6f))
            Scrawl(new Vector3(random.Spread(width / 6), 2.5f, 0.02f));
        // Each poster lies 0.004 in front of the last, so they can overlap. They spread over half
        // the width less 1, so the wall must be wider than 2.
        for (var poster = 0; poster < 4; poster++)
        {
            using (mesh.At(new Vector3(random.Spread(width / 2 - 1), random.Between(1.2f, 1.6f), 0.012f + poster * 0.004f),
                new Vector3(0, 0, random.Spread(6))))
                mesh.Panel(default, 0.6f, 0.85f, Paint.Of(random.OneOf(0xc8bca0u, 0xb0a468u, 0x8fa0acu), Pattern.Grime));
        }
    }

    private void Scrawl(Vector3 center)
    {
        using (mesh.At(center, new Vector3(0, 0, random.Spread(7))))
            mesh.Text(random.OneOf("HELP", "RUN", "NO CURE", "GO NORTH", "KEEP OUT", "4 ALIVE"), default, 0.55f,
                random.OneOf(0xd8d4c8u, 0x9c2f2au), weight: 0.11f);
    }

    private void BoardUp(Vector3 center, float width, float height)
    {
        for (var board = -1; board <= 1; board++)
        {
            // The tilt shrinks as boards get longer: the limit is 13.3 degrees for 1.5 and 6.7 for
            // 3. This keeps the ends from swinging far, and the small step in z parts boards that
            // cross.
            using (mesh.At(center + new Vector3(0, board * height / 3, board * 0.008f),
                new Vector3(0, 0, random.Spread(20 / width))))
                mesh.Panel(default, width, 0.28f, Boards.Shade(random.Between(0.75f, 1.15f)));
        }
    }

    private void Awning(float width)
    {
        // The count rounds down and the stripes then share the full width: 5 gives nine stripes of
        // 0.56. Under 0.55 there are none.
        var stripes = (int)(width / 0.55f);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var (left, right) = (width * stripe / stripes - width / 2, width * (stripe + 1) / stripes - width / 2);
            var cloth = stripe % 2 == 0 ? accent.Shade(1.4f) : Paint.Of(0xc4baa4, Pattern.Grime);
            // Only the left corner of the hanging edge can drop to 1.9, while the right stays at
            // 2.25, so about one stripe in five hangs crooked.
            var hem = random.Odds(0.2f) ? 1.9f : 2.25f;
            mesh.Sheet(new(left, 2.92f, 0), new(left, 2.45f, 1.3f), new(right, 2.45f, 1.3f), new(right, 2.92f, 0), cloth);
            mesh.Sheet(new(left, 2.45f, 1.3f), new(left, hem, 1.3f), new(right, 2.25f, 1.3f), new(right, 2.45f, 1.3f), cloth);
        }
    }

    private void FireEscape(float x, float width)
    {
        for (var storey = 0; storey < storeys; storey++)
        {
            // The x scale is -1 on even storeys and 1 on odd ones, which mirrors each landing so
            // that the stairs zigzag.
            using var at = mesh.At(new Vector3(x, ShopHeight + storey * StoreyHeight + 0.5f, 0),
                scale: new Vector3(storey % 2 * 2 - 1, 1, 1));
            mesh.Box(Vector3.Forward * 0.5f, new Vector3(width, 0.08f, 1), Iron, without: Faces.Back);
            mesh.Tube([new(-width / 2, 0.95f, 1), new(width / 2, 0.95f, 1)], 0.035f, Iron, sides: 3);
            for (var post = 0; post <= 6; post++)
                mesh.Cylinder(new(width * (post / 6f - 0.5f), 0, 1), new(width * (post / 6f - 0.5f), 0.95f, 1), 0.025f, Iron,
                    sides: 3, capped: false);
            // The stair climbs one storey to the next landing, so the top one has none.
            if (storey < storeys - 1)
                mesh.Beam(new(-width * 0.35f, 0, 0.55f), new(width * 0.3f, StoreyHeight, 0.55f), 0.55f, 0.1f, Iron);
        }
    }

    private void Roof(float width)
    {
        // The frame sits on the parapet, 2.4 behind the front. The widest piece has a radius of
        // 1.35 and so reaches back to -3.75, whatever the depth of the house.
        using var at = mesh.At(new Vector3(random.Spread(width / 3), Height + 1, -2.4f));
        var kind = random.NextSingle();
        if (kind < 0.35f)
        {
            // Each pair is a height, then a radius. The drum starts at 1.4, the height of the four
            // legs below it.
            mesh.Lathe(default, Vector3.Up, [(1.4f, 1.2f), (3.6f, 1.15f), (3.6f, 1.35f), (4.4f, 0.05f)],
                Paint.Of(0x6a5240, Pattern.Ribs), sides: 8);
            for (var leg = 0; leg < 4; leg++)
                mesh.Block(Quaternion.FromEuler(0, leg * 90, 0) * new Vector3(0.7f, 0, 0.7f), new Vector3(0.14f, 1.4f, 0.14f),
                    Iron, without: Faces.Top);
        }
        else if (kind < 0.7f)
        {
            mesh.Block(Vector3.Forward * 1.4f, new Vector3(1.5f, 1.8f, 0.8f), wall.Shade(0.8f));
            mesh.BothSides(() => mesh.Cylinder(new(0.35f, 1.8f, 1.4f), new(0.35f, 2.4f, 1.4f), 0.16f, 0x7a4a3a, sides: 5));
        }
        else
        {
            mesh.Cylinder(Vector3.Forward, new(0, 4.5f, 1), 0.05f, Iron, sides: 3);
            // The bars shorten as they go up: 1.6, 1.2 and 0.8.
            for (var bar = 0; bar < 3; bar++)
                mesh.Box(new Vector3(0, 3.2f + bar * 0.5f, 1), new Vector3(1.6f - bar * 0.4f, 0.05f, 0.05f), Iron);
        }
    }
}
