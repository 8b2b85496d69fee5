/*
 * Adds street and station props to a set, each with one call on the SetBuilder. Where a method
 * needs a local frame it opens one with set.At or set.Mesh.At and gives its shapes about its own
 * origin until the using scope ends. What should stop walkers is a separate Solid, sized by hand,
 * so a change of shape needs a matching change there. Sizes, turns and shades come from
 * set.Random, which the props share, so one more or one fewer draw shifts the values that later
 * props get.
 */
namespace Ravok.Content;

/// <summary>The small things that lie about in every setting.</summary>
public static class Clutter
{
    private static readonly Paint Timber = Paint.Of(0x8a6a48, Pattern.Grime);

    public static void Crate(this SetBuilder set, Vector3 position, float yaw = 0, float size = 1)
    {
        using var at = set.At(position, yaw);
        var wood = Timber.Shade(set.Random.Between(0.85f, 1.15f));
        // The core is 0.06 smaller than the crate, so its ribbed sides lie 0.03 behind the edge of
        // the frame.
        set.Mesh.Block(default, new Vector3(size - 0.06f), wood.Shade(0.8f) with { Pattern = Pattern.Ribs });
        foreach (var height in new[] { 0, size - 0.12f })
            set.Mesh.Block(Vector3.Up * height, new Vector3(size, 0.12f, size), wood);
        // One corner offset is turned by 0, 90, 180 and 270 degrees. A post's outer face lies
        // 0.005 inside the edge of the slabs, which keeps the faces from flickering, and its top
        // ends within the upper slab, so that face can be left out.
        for (var corner = 0; corner < 4; corner++)
            set.Mesh.Block(Quaternion.FromEuler(0, corner * 90, 0) * new Vector3(size / 2 - 0.065f, 0, size / 2 - 0.065f),
                new Vector3(0.12f, size - 0.01f, 0.12f), wood, without: Faces.Top);
        set.Solid(default, new Vector3(size), Surface.Wood);
    }

    public static void Pallet(this SetBuilder set, Vector3 position, float yaw = 0, float lean = 0)
    {
        // The pallet leans about its middle and its runners reach 0.6 either way, so the low end
        // would sink by sin(lean) * 0.6. The lift makes up for that: a lean of 30 raises it by
        // 0.3. This holds for a lean of zero or more.
        using var at = set.Mesh.At(position + Vector3.Up * MathF.Sin(lean * Maths.ToRadians) * 0.6f, new Vector3(lean, yaw, 0));
        for (var slat = -2; slat <= 2; slat++)
            set.Mesh.Block(new Vector3(0, 0.1f, slat * 0.26f), new Vector3(1.1f, 0.03f, 0.17f),
                Timber.Shade(set.Random.Between(0.8f, 1.1f)));
        set.Mesh.BothSides(() => set.Mesh.Block(new Vector3(0.45f, 0, 0), new Vector3(0.1f, 0.1f, 1.2f), Timber.Shade(0.7f)));
    }

    /// <summary>An oil drum that does not explode. Red is kept for those that do.</summary>
    public static void Drum(this SetBuilder set, Vector3 position, uint color = 0x3f6078, bool burning = false)
    {
        using var at = set.At(position);
        // The pairs are height and radius. The two steps out to 0.325 form hoops, and the last
        // pair goes back down from 0.92 to 0.88, which sinks the lid below the rim.
        set.Mesh.Lathe(default, Vector3.Up, [(0, 0.3f), (0.28f, 0.3f), (0.31f, 0.325f), (0.34f, 0.3f), (0.6f, 0.3f),
            (0.63f, 0.325f), (0.66f, 0.3f), (0.92f, 0.31f), (0.88f, 0.27f)],
            Paint.Of(burning ? 0x4a3a34 : color, Pattern.Grime, 0.3f), sides: 9);
        set.Solid(default, new Vector3(0.55f, 0.92f, 0.55f), Surface.Metal);
        if (!burning)
            return;
        // The embers have the radius of the sunken lid and lie 0.01 above it, so the two do not
        // share a plane.
        set.Mesh.Disc(Vector3.Up * 0.89f, Vector3.Up, 0.27f, Paint.Glowing(0xff6a20));
        set.Fire(Vector3.Up * 0.95f, 0.4f);
    }

    public static void TrafficCone(this SetBuilder set, Vector3 position)
    {
        var fallen = set.Random.Odds(0.35f);
        // Drawn for a standing cone too. For a fallen one the full circle is squeezed to 30
        // degrees either side of 90: a turn of 0 gives a yaw of 60, and 360 gives 120.
        var turn = set.Random.Between(0, 360);
        // A fallen cone lies across the street: seen base-on from the rail it reads as a flat tile with a hole in it.
        var yaw = fallen ? 90 + (turn - 180) / 6 : turn;
        // At 104 degrees the tip, 0.62 from the base, points 0.15 below it. The lift of 0.16
        // leaves the tip 0.01 above the ground.
        using var at = set.Mesh.At(position + Vector3.Up * (fallen ? 0.16f : 0), new Vector3(fallen ? 104 : 0, yaw, 0));
        set.Mesh.Box(Vector3.Up * 0.01f, new Vector3(0.38f, 0.05f, 0.38f), 0xc85a26);
        if (fallen)
            set.Mesh.Disc(Vector3.Down * 0.02f, Vector3.Down, 0.14f, 0x2c1a14, sides: 7);
        set.Mesh.Loft([new(default, 0.15f), new(Vector3.Up * 0.28f, 0.1f) { Paint = 0xe6ded0 },
            new(Vector3.Up * 0.42f, 0.07f) { Paint = 0xe0662a }, new(Vector3.Up * 0.62f, 0.03f)], 0xe0662a, sides: 7);
    }

    /// <summary>A concrete road barrier, long along x.</summary>
    public static void Barrier(this SetBuilder set, Vector3 position, float yaw = 0)
    {
        using var at = set.At(position, yaw);
        set.Mesh.Extrude([new(-0.34f, -0.05f), new(0.34f, -0.05f), new(0.34f, 0.14f), new(0.14f, 0.38f), new(0.1f, 0.86f),
            new(-0.1f, 0.86f), new(-0.14f, 0.38f), new(-0.34f, 0.14f)],
            2.2f, Paint.Of(0x9c9890, Pattern.Grime).Shade(set.Random.Between(0.85f, 1.05f)), chamfer: 0.03f);
        // Eight slanted stripes run from x = -1.02 to 1.02. Their depths follow the sloping side,
        // which is 0.125 deep at height 0.56 and 0.107 at 0.78, and stay 0.007 in front of it. A
        // new outline needs new depths here.
        for (var stripe = 0; stripe < 8; stripe++)
        {
            var x = stripe * 0.24f - 1.02f;
            Paint paint = stripe % 2 == 0 ? 0xd0a030u : 0x2c2a2eu;
            foreach (var turn in new[] { 0, 180 })
            {
                // The back gets the same quad turned by 180 degrees. The scope closes on each
                // pass, or the turns would add up.
                using (set.Mesh.At(default, new Vector3(0, turn, 0)))
                    set.Mesh.Quad(new(x, 0.56f, 0.132f), new(x + 0.24f, 0.56f, 0.132f), new(x + 0.36f, 0.78f, 0.114f),
                        new(x + 0.12f, 0.78f, 0.114f), paint);
            }
        }
        set.Solid(default, new Vector3(2.2f, 0.86f, 0.5f));
    }

    /// <summary>A low wall of sandbags, long along x.</summary>
    public static void Sandbags(this SetBuilder set, Vector3 position, float yaw = 0, int length = 4, int rows = 3)
    {
        using var at = set.At(position, yaw);
        for (var row = 0; row < rows; row++)
        {
            for (var bag = 0; bag < length - row % 2; bag++)
            {
                // Odd rows have one bag fewer and are centred again, so each bag lies over a
                // joint. With a length of 4, row 0 has x = -0.93, -0.31, 0.31, 0.93 and row 1 has
                // -0.62, 0, 0.62.
                var center = new Vector3((bag - (length - 1 - row % 2) / 2f) * 0.62f, 0.1f + row * 0.22f,
                    set.Random.Spread(0.04f));
                // A bag is 0.04 longer and higher than the steps of 0.62 and 0.22, so neighbours
                // overlap and small random tilts open few gaps.
                using (set.Mesh.At(center, new Vector3(set.Random.Spread(5), set.Random.Spread(9), set.Random.Spread(4))))
                    set.Mesh.Box(default, new Vector3(0.66f, 0.26f, 0.44f),
                        Paint.Of(0x9a8862, Pattern.Grime).Shade(set.Random.Between(0.8f, 1.1f)), 0.09f, Faces.Bottom);
            }
        }
        set.Solid(default, new Vector3(length * 0.62f, rows * 0.22f, 0.45f), Surface.Dirt);
    }

    /// <summary>
    /// The profile climbs the outside at radius 0.36 and comes back down the hole at 0.19. The axis
    /// is tipped slightly at random, so tyres do not all lie alike.
    /// </summary>
    public static void Tyre(this SetBuilder set, Vector3 position) =>
        set.Mesh.Lathe(position, new Vector3(set.Random.Spread(0.1f), 1, set.Random.Spread(0.1f)),
        [(0, 0.3f), (0.05f, 0.36f), (0.17f, 0.36f), (0.22f, 0.3f), (0.2f, 0.19f), (0.03f, 0.19f)], 0x2a292e, sides: 9);

    public static void RubbishBags(this SetBuilder set, Vector3 position, int count = 4)
    {
        for (var i = 0; i < count; i++)
        {
            var size = set.Random.Between(0.75f, 1.15f);
            // The spread grows with the count: four bags fall within 1.0 of the position. The dark
            // colour is listed twice in the choice below, which gives it two chances in three.
            using (set.Mesh.At(set.Near(position, 0.25f * count),
                new Vector3(set.Random.Spread(18), set.Random.Between(0, 360), 0), new Vector3(size, size, size * 0.85f)))
                set.Mesh.Lathe(default, Vector3.Up, [(-0.05f, 0.27f), (0.18f, 0.38f), (0.42f, 0.28f), (0.57f, 0.05f),
                    (0.67f, 0.1f)], Paint.Metal(set.Random.OneOf(0x2a2c36u, 0x2a2c36u, 0x2f4238u), 0.5f), sides: 6);
        }
        using (set.At(position))
            set.Occluder(default, new Vector3(0.3f * count, 0.3f, 0.3f * count));
    }

    /// <summary>What people dropped as they fled.</summary>
    public static void Luggage(this SetBuilder set, Vector3 position)
    {
        for (var piece = 0; piece < 3; piece++)
        {
            var euler = new Vector3(piece == 0 ? 0 : 88, set.Random.Between(0, 360), 0);
            // The lift is 0.03 less than half the height of the case as it lies, so it rests
            // slightly in the ground: 0.2 for 0.46 upright, 0.08 for 0.22 on its side.
            using var at = set.Mesh.At(set.Near(position, 0.9f) + Vector3.Up * (piece == 0 ? 0.2f : 0.08f), euler);
            var leather = Paint.Of(set.Random.OneOf(0x8c4a34u, 0x34587cu, 0xb08c48u, 0x7c3c54u), Pattern.Grime);
            set.Mesh.Box(default, new Vector3(0.68f, 0.46f, 0.22f), leather, 0.04f);
            set.Mesh.Box(Vector3.Up * 0.26f, new Vector3(0.2f, 0.05f, 0.04f), 0x26282a);
            // The straps are 0.01 higher and deeper than the case, so they stand out by 0.005 all
            // round.
            set.Mesh.BothSides(() => set.Mesh.Box(Vector3.Right * 0.19f, new Vector3(0.05f, 0.47f, 0.23f), leather.Shade(0.6f)));
        }
    }

    /// <summary>A heap of broken masonry. Walkers go round a large one.</summary>
    public static void Rubble(this SetBuilder set, Vector3 position, float radius, uint color = 0x857c78)
    {
        using var at = set.At(position);
        var (random, paint) = (set.Random, Paint.Of(color, Pattern.Grime));
        set.Mesh.Lathe(default, Vector3.Up, [(-0.05f, radius), (radius * 0.22f, radius * 0.6f), (radius * 0.4f, 0.1f)],
            paint.Shade(0.72f), sides: 7);
        // The count grows with the radius: 17 pieces at radius 1, 26 at radius 2.
        for (var piece = 0; piece < 8 + radius * 9; piece++)
        {
            var spot = set.Near(default, radius * 1.2f);
            // Pieces shrink outwards: the factor is 1.4 in the middle, 0.8 at the radius and 0.68
            // at the farthest, 1.2 times the radius. The division needs a radius above zero.
            var size = random.Between(0.15f, 0.25f + radius * 0.2f) * (1.4f - spot.Length() / radius * 0.6f);
            // The height follows the slope of the mound, so at radius 2 a piece 1 from the middle
            // sits at 0.42. Beyond the radius the result would be negative, and 0.03 takes over.
            using (set.Mesh.At(spot + Vector3.Up * MathF.Max((radius - spot.Length()) * 0.42f, 0.03f),
                new Vector3(random.Spread(35), random.Between(0, 360), random.Spread(35))))
                set.Mesh.Block(Vector3.Down * size * 0.2f, new Vector3(size * 1.5f, size * 0.6f, size),
                    random.Odds(0.3f) ? Paint.Of(0x8f5442, Pattern.Grime) : paint.Shade(random.Between(0.75f, 1.15f)));
        }
        // Counting from 1 leaves heaps of radius 0.66 or less without a rod; radius 2 gets two.
        for (var rod = 1; rod < radius * 1.5f; rod++)
            set.Mesh.Beam(set.Near(default, radius * 0.4f), set.Near(Vector3.Up * radius * 0.75f, radius * 0.8f), 0.12f, 0.06f,
                Timber.Shade(0.55f));
        // Smaller heaps do not block the way. The box is 1.1 radii across, about half of the
        // heap's width, so its edges stay open to walkers.
        if (radius >= 1.2f)
            set.Solid(default, new Vector3(radius * 1.1f, radius * 0.28f, radius * 1.1f));
    }

    /// <summary>Paper, stones and cans, strewn over an area.</summary>
    public static void Litter(this SetBuilder set, Rect area, float perSquareMetre = 0.2f)
    {
        var random = set.Random;
        for (var i = 0; i < area.Width * area.Height * perSquareMetre; i++)
        {
            var spot = set.Within(area);
            using var at = set.Mesh.At(spot, new Vector3(random.Spread(7), random.Between(0, 360), 0));
            // One draw picks the kind: 55 in 100 are flat sheets, 38 are low four-sided stones and
            // 7 are cans.
            var kind = random.NextSingle();
            if (kind < 0.55f)
                set.Mesh.Floor(Vector3.Up * 0.012f, random.Between(0.16f, 0.3f), random.Between(0.2f, 0.38f),
                    random.OneOf(0xb0aa9cu, 0x9a968cu, 0x8a7458u, 0x7c8794u));
            else if (kind < 0.93f)
                set.Mesh.Cone(Vector3.Down * 0.04f, Vector3.Up * random.Between(0.02f, 0.09f), random.Between(0.08f, 0.18f),
                    0.04f, random.OneOf(0x77726eu, 0x5a5658u, 0x7d4e40u), sides: 4);
            else
                set.Mesh.Cylinder(default, Vector3.Forward * 0.15f, 0.04f,
                    Paint.Metal(random.OneOf(0x9a4436u, 0x4c7a62u, 0xa0a0a8u)), sides: 5);
        }
    }

    /// <summary>A ragged flat patch: blood, oil, scorch, or with a glossy paint a puddle.</summary>
    public static void Stain(this SetBuilder set, Vector3 position, float radius, Paint paint)
    {
        // The offset moves the noise so that each stain gets its own outline. The random height
        // keeps overlapping stains from sharing a plane.
        var (offset, center) = (set.Random.Between(0, 99), position + Vector3.Up * set.Random.Between(0.002f, 0.009f));
        // A fan of 24 triangles. The last one ends at 360 degrees, which is the direction of 0, so
        // the outline closes.
        for (var angle = 0; angle < 360; angle += 15)
            set.Mesh.Triangle(center, Rim(angle), Rim(angle + 15), paint);

        // The pattern with var matches every value and only gives the direction a name. Noise of
        // 0.5 puts the rim at 0.9 of the radius, and noise of 0 still leaves 0.15.
        Vector3 Rim(float angle) => Quaternion.FromEuler(0, angle, 0) * Vector3.Forward is var way
            ? center + way * radius * (Noise.Perlin(way.X * 0.9f + offset, way.Z * 0.9f) * 1.5f + 0.15f)
            : center;
    }

    public static void Weeds(this SetBuilder set, Vector3 position, uint color = 0x66703f)
    {
        for (var blade = 0; blade < 6; blade++)
        {
            var (root, side) = (set.Near(position, 0.18f), set.Near(default, 1).Normalized * 0.035f);
            var tip = set.Near(root, 0.22f) + Vector3.Up * set.Random.Between(0.2f, 0.5f);
            set.Mesh.Triangle(root - side, tip, root + side, color);
            // The same blade with its corners in reverse order, so that it can be seen from behind
            // as well.
            set.Mesh.Triangle(root + side, tip, root - side, color);
        }
    }

    /// <summary>
    /// The product step * (8 - step) / 16 is 0 at both ends, 0.75 at step 2 and 1 at step 4, so the
    /// cable hangs by the full sag in the middle.
    /// </summary>
    public static void Cable(this SetBuilder set, Vector3 from, Vector3 to, float sag = 0.9f) => set.Mesh.Tube(
        Enumerable.Range(0, 9).Select(step => Vector3.Lerp(from, to, step / 8f) + Vector3.Down * sag * step * (8 - step) / 16),
            0.028f, 0x1e1c24, sides: 3);

    /// <summary>A board with a line of text on its front, which faces z before it is turned.</summary>
    public static void Sign(this SetBuilder set, Vector3 center, float yaw, string text, float letterHeight, Paint board,
        Paint letters)
    {
        using var at = set.At(center, yaw);
        set.Mesh.Box(default, new Vector3((Lettering.WidthOf(text) + 1) * letterHeight, letterHeight * 1.8f, 0.12f), board,
            0.02f);
        // The front of the board is at 0.06, so the letters float 0.015 before it.
        set.Mesh.Text(text, Vector3.Forward * 0.075f, letterHeight, letters);
        if (letters.Glow >= 1)
            set.Lamp(Vector3.Forward * 1.2f, letters.Color, 2.2f, 4 + letterHeight * 6);
    }
}
