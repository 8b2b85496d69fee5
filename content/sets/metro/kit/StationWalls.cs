/*
 * Builds walls from a row of bays, each with a drawn face, separate solids and whatever lies in or
 * behind its opening. Bays splits the line, asks HoleOf for each opening, and hands the result to
 * Solids, Face, and then Corridor or Dress. All of them measure from the foot of the bay with the
 * wall's face at z = 0 and its thickness behind. Tiling and Begrime also serve other surfaces, and
 * Begrime must follow directly on the vertices it is to blotch.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>Walls made of bays. A bay is built about the middle of its foot, and faces z.</summary>
internal static class StationWalls
{
    public const float Thickness = 0.7f;

    private const float DadoHeight = 1.17f;
    private const float StripeHeight = 1.34f;
    private const float CorridorDepth = 4.2f;

    /// <summary>
    /// Used both as the opening's size and, in Corridor, as the mark that tells a gateway from a
    /// passage.
    /// </summary>
    public static Vector2 Gateway { get; } = new(5.4f, 3.9f);

    /// <summary>A wall that faces to the right of a line, divided evenly among its bays.</summary>
    public static void Bays(this SetBuilder set, Lining lining, Vector3 from, Vector3 to, params Bay[] bays)
    {
        // A line of 12 with three bays makes each 4 wide, with middles 2, 6 and 10 from the start.
        // With no bays nothing is built.
        var width = Vector3.Distance(from, to) / bays.Length;
        // The quarter turn makes z point to the right of the line. Local left then runs from the
        // start to the end, which is why the bays advance along Vector3.Left.
        using var wall = set.At(from, (to - from).Bearing + 90);
        foreach (var (index, bay) in bays.Index())
        {
            var middle = Vector3.Left * (index + 0.5f) * width;
            var hole = HoleOf(bay, width);
            // Leans on the order of Bay: every value from Passage up can be walked through. A
            // shop's opening is cut from the face, but its solid stays whole because it gets no
            // gap. This call comes before the bay's own scope, as it takes the middle as an
            // argument.
            Solids(set, middle, new Vector2(width, lining.Height), bay >= Bay.Passage ? hole : default);

            using var at = set.At(middle);
            Face(set, lining, width, hole);
            // Each bay builds the pier on its right, at the edge nearer the start. Neighbours
            // therefore do not double one, and the far end of the line gets none.
            set.Mesh.Block(Vector3.Right * width / 2, new Vector3(0.5f, lining.Height, 0.36f), lining.Pier,
                without: Faces.Back | Faces.Top);
            set.Mesh.Block(Vector3.Right * width / 2, new Vector3(0.62f, 0.35f, 0.48f), Iron, without: Faces.Back);
            if (bay >= Bay.Passage)
                Corridor(set, lining, hole, bay == Bay.Gateway ? Alarm : Amber);
            else
                set.Dress(bay, hole);
        }
    }

    /// <summary>The bands of a lining between two values of x.</summary>
    public static void Tiling(this SetBuilder set, Lining lining, float left, float right, float top)
    {
        // Noted before the bands are drawn, so that only they are blotched. The top has to be
        // above StripeHeight, or the last band turns upside down.
        var first = set.Mesh.Vertices.Length;
        Band(0, 0.17f, Iron);
        Band(0.17f, DadoHeight, lining.Dado);
        Band(DadoHeight, StripeHeight, lining.Stripe);
        Band(StripeHeight, top, lining.Upper);
        set.Begrime(first);

        void Band(float low, float high, Paint paint) =>
            set.Mesh.Panel(new Vector3((left + right) / 2, (low + high) / 2, 0), right - left, high - low, paint);
    }

    /// <summary>Blotches the vertices from <paramref name="first"/> on with soot and damp.</summary>
    public static void Begrime(this SetBuilder set, int first) => set.Mesh.Recolor((point, color) =>
        color.Shade(0.58f + 0.75f * Noise.Fractal((point.X + point.Z) * 0.37f + 90, point.Y * 0.2f + 9, 2)), first);

    /// <summary>
    /// The opening's width and height, or default for a plain wall. A shop leaves 0.65 on each
    /// side, so its bay must be wider than 1.3; a passage or gateway needs a bay wider than its
    /// fixed size.
    /// </summary>
    private static Vector2 HoleOf(Bay bay, float width) => bay switch
    {
        Bay.Passage => new Vector2(3, 2.9f),
        Bay.Gateway => Gateway,
        Bay.Shop or Bay.Shuttered => new Vector2(width - 1.3f, 2.8f),
        _ => default,
    };

    private static void Solids(SetBuilder set, Vector3 middle, Vector2 size, Vector2 gap)
    {
        // Moves back by half the thickness, which puts the front of the solid on the wall's face.
        var foot = middle + Vector3.Back * Thickness / 2;
        set.Solid(foot + Vector3.Up * gap.Y, new Vector3(size.X, size.Y - gap.Y, Thickness));
        // The box above starts at the top of the gap, and without a gap it is the whole wall and
        // this loop is skipped. For a width of 8 and a gap of 3 the sides are 2.5 wide, centred at
        // 2.75 and -2.75.
        for (var side = -1; gap != default && side <= 1; side += 2)
            set.Solid(foot + Vector3.Right * side * (size.X + gap.X) / 4, new Vector3((size.X - gap.X) / 2, gap.Y, Thickness));
    }

    private static void Face(SetBuilder set, Lining lining, float width, Vector2 hole)
    {
        var mesh = set.Mesh;
        mesh.Box(Vector3.Up * (lining.Height - 0.15f), new Vector3(width, 0.3f, 0.5f), lining.Pier,
            without: Faces.Back | Faces.Top);
        if (hole == default)
        {
            set.Tiling(lining, -width / 2, width / 2, lining.Height);
            return;
        }

        set.Tiling(lining, -width / 2, -hole.X / 2, lining.Height);
        set.Tiling(lining, hole.X / 2, width / 2, lining.Height);
        // Tiling has already blotched its own vertices, so a new start is taken for the panel
        // above the opening.
        var first = mesh.Vertices.Length;
        mesh.Panel(Vector3.Up * (lining.Height + hole.Y) / 2, hole.X, lining.Height - hole.Y, lining.Upper);
        set.Begrime(first);
        // The frame runs from just in front of the face to the back of the wall, so it also lines
        // the cut through the thickness.
        mesh.Box(new Vector3(0, hole.Y, -0.3f), new Vector3(hole.X + 0.26f, 0.24f, Thickness + 0.12f), lining.Pier);
        mesh.BothSides(() => mesh.Block(new Vector3(hole.X / 2, 0, -0.3f),
            new Vector3(0.22f, hole.Y, Thickness + 0.1f), lining.Pier));
    }

    private static void Corridor(SetBuilder set, Lining lining, Vector2 mouth, Color light)
    {
        // The room reaches 2.5 past the mouth on each side, which keeps its ends out of plain
        // view. A passage 3 wide gets a room 8 wide whatever the bay's width, so it can extend
        // behind the neighbouring bays.
        var (half, height) = (mouth.X / 2 + 2.5f, mouth.Y + 0.3f);
        var area = new Rect(-half, -CorridorDepth, half * 2, CorridorDepth);
        set.Ground(area, Paint.Of(0x565c5c, Pattern.Tiles), height: -0.01f);
        // Stops 0.1 short of the face, because the ceiling is higher than the mouth and its edge
        // would otherwise meet the front of the wall.
        set.Soffit(area with { Height = CorridorDepth - 0.1f }, height, Concrete);
        Side(Vector3.Back * CorridorDepth, 0, half);
        // The end walls are turned to face each other. A reach of 2 about z = -2.2 runs from the
        // back wall at -4.2 to -0.2, just behind the face.
        Side(new Vector3(-half, 0, -2.2f), 90, 2);
        Side(new Vector3(half, 0, -2.2f), -90, 2);
        set.Lamp(new Vector3(0, mouth.Y - 0.6f, -2.2f), light, 10, 7);
        // A second lamp in front of the mouth, so the opening also lights the floor outside.
        set.Lamp(new Vector3(0, 1.8f, 0.9f), light, 5, 6.5f);
        set.Mesh.Box(new Vector3(0, mouth.Y - 0.4f, 0.1f - CorridorDepth), new Vector3(0.7f, 0.18f, 0.2f),
            new Paint(light, Glow: 4));
        set.Mesh.Box(new Vector3(0, mouth.Y + 0.05f, 0.18f), new Vector3(0.9f, 0.16f, 0.16f), new Paint(light, Glow: 4));
        set.Stain(set.Near(default, 0.8f), 0.9f, Blood);
        // Only a passage gets a sign, with its word drawn at random.
        if (mouth != Gateway)
            set.Sign(new Vector3(0, mouth.Y + 0.5f, 0.06f), 0, set.Random.OneOf("EXIT", "STAFF", "STAIRS"), 0.26f, Dark,
                Paint.Glowing(0xe8f0e0, 0.6f));

        void Side(Vector3 foot, float yaw, float reach)
        {
            using var at = set.At(foot, yaw);
            set.Tiling(lining, -reach, reach, height);
            // The solid lies behind the tiles, with its front on their face.
            set.Solid(Vector3.Back * 0.15f, new Vector3(reach * 2, height, 0.3f));
        }
    }
}
