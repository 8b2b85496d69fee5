namespace Ravok.Content;

/// <summary>The old town's roads and rows of houses. Gaps between two rows are the alleys that the dead come out of.</summary>
public static class Streets
{
    public const float PavementWidth = 3;

    private const float RoadHeight = -0.03f;
    private const float HouseDepth = 11;

    private static readonly Paint Marking = Paint.Of(0xb4ac98, Pattern.Grime);

    public static void Asphalt(this SetBuilder set, Rect area, float cell = 1.5f) =>
        set.Ground(area, Paint.Of(0x56545e, Pattern.Grime, 0.12f), RoadHeight, cell);

    /// <summary>The markings, drains, stains and litter of a road along its centre line.</summary>
    public static void Road(this SetBuilder set, Vector3 from, Vector3 to, float width = 10)
    {
        var (length, random) = (Vector3.Distance(from, to), set.Random);
        using var at = set.Along(from, to);
        for (var z = 2f; z < length; z += 5)
            set.Mesh.Floor(new Vector3(0, RoadHeight + 0.012f, z), 0.16f, random.Between(2, 2.6f),
                Paint.Of(0xb89a48, Pattern.Grime));
        for (var z = random.Between(2, 6); z < length; z += random.Between(3, 7))
        {
            var spot = new Vector3(random.Spread(width / 2 - 1), RoadHeight, z);
            if (random.Odds(0.2f))
                set.Mesh.Lathe(spot, Vector3.Up, [(0, 0.5f), (0.03f, 0.47f), (0.015f, 0.4f), (0.03f, 0.37f)],
                    Paint.Of(0x3c3a42, Pattern.Ribs, 0.4f), sides: 12);
            else
                set.Stain(spot, random.Between(0.5f, 1.3f), random.OneOf(Paint.Of(0x46444e, Pattern.Grime),
                    Paint.Metal(0x343848, 0.3f), Paint.Of(0x54282a, Pattern.Grime, 0.2f)));
        }
        set.Litter(new Rect(-width / 2 - PavementWidth, 0, width + PavementWidth * 2, length));
    }

    /// <summary>The stripes of a crossing over a road that runs along z before it is turned.</summary>
    public static void Crossing(this SetBuilder set, Vector3 center, float yaw = 0, float width = 10)
    {
        using var at = set.At(center, yaw);
        for (var x = 0.9f - width / 2; x < width / 2 - 0.5f; x += 1.02f)
            set.Mesh.Floor(new Vector3(x, RoadHeight + 0.016f, 0), 0.52f, 3, Marking.Shade(set.Random.Between(0.72f, 1)));
    }

    /// <summary>Houses whose fronts stand on a line and face to the right of it, with a pavement before them.</summary>
    /// <param name="corners">Whether the first and the last house show their flanks to a street.</param>
    public static void Row(this SetBuilder set, Vector3 from, Vector3 to, (bool First, bool Last) corners = default,
        int tallest = 4)
    {
        var (length, random) = (Vector3.Distance(from, to), set.Random);

        // In this frame the row runs from x = 0 towards -x and faces z.
        using var at = set.At(from, (to - from).Bearing + 90);
        var count = Math.Max(Maths.RoundToInt(length / 10.5f), 1);
        var edges = Enumerable.Range(0, count + 1).Select(i => length * i / count + (i % count == 0 ? 0 : random.Spread(1.4f)))
            .ToArray();
        for (var i = 0; i < count; i++)
        {
            var dressed = (i == 0 && corners.First ? Faces.Right : 0) | (i == count - 1 && corners.Last ? Faces.Left : 0);
            using (set.At(new Vector3(-(edges[i] + edges[i + 1]) / 2, 0, -random.Between(0, 0.3f))))
                new Building(set, random.Next(Math.Max(tallest - 2, 1), tallest + 1))
                    .Build(edges[i + 1] - edges[i], HouseDepth, dressed);
        }
        Pavement(set, length);
    }

    /// <summary>Far blocks without detail, which close a view that the fog has nearly swallowed.</summary>
    public static void FarBlocks(this SetBuilder set, Vector3 from, Vector3 to, float height = 22)
    {
        var (length, random, cell) = (Vector3.Distance(from, to), set.Random, set.Mesh.CellSize);
        using var at = set.At(from, (to - from).Bearing + 90);
        set.Mesh.CellSize = 12;
        for (var x = 0f; x < length; x += 13)
        {
            var (foot, top) = (new Vector3(-x - 6.5f, 0, -8 - random.Between(0, 5)), height * random.Between(0.55f, 1.2f));
            set.Mesh.Block(foot, new Vector3(13, top, 16), Color.Hex(0x6a6070).Shade(random.Between(0.75f, 1.1f)));
            set.Mesh.Block(foot + Vector3.Up * top, new Vector3(random.Between(3, 8), random.Between(1.5f, 4), 8), 0x5a5262);
            for (var window = 0; window < (int)(top / 3.2f - 0.5f) * 4; window++)
                set.Mesh.Panel(foot + new Vector3(window % 4 * 3 - 4.5f, window / 4 * 3.2f + 3, 8.05f), 1.4f, 1.7f,
                    random.Odds(0.12f) ? Paint.Glowing(0xffb45a, 1.6f) : 0x2c2c40);
        }
        set.Mesh.CellSize = cell;
    }

    private static void Pavement(SetBuilder set, float length)
    {
        var random = set.Random;
        set.Ground(new Rect(-length, -0.4f, length, PavementWidth + 0.4f), Paint.Of(0x8a8488, Pattern.Tiles));
        var stones = Maths.CeilToInt(length / 2);
        for (var stone = 0; stone < stones; stone++)
        {
            var foot = new Vector3(-(stone + 0.5f) * length / stones, RoadHeight, PavementWidth + random.Spread(0.015f));
            set.Mesh.Block(foot, new Vector3(length / stones - 0.04f, random.Between(0.1f, 0.13f), 0.26f),
                Paint.Of(0x9e9894, Pattern.Grime).Shade(random.Between(0.85f, 1.05f)));
            if (random.Odds(0.3f))
                set.Weeds(foot with { Z = random.OneOf(0.15f, PavementWidth + 0.2f) });
            if (random.Odds(0.12f))
                set.Mesh.Floor(foot + new Vector3(0, 0.014f, 0.4f), 0.9f, 0.45f, Paint.Of(0x2a2930, Pattern.Ribs));
        }
        for (var x = random.Between(2, 5); x < length - 2; x += random.Between(4, 8))
            set.Furnish(new Vector3(-x, 0, 0));
    }
}
