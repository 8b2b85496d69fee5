/*
 * Surrounds a set with hills, pines and a curtain of mist. Build walks a grid of cells, and Land
 * and Wood add ground and trees to the mesh of the tile that holds each cell; only then are the
 * tiles turned into scene objects. PointAt is the one source of height for land, trees and mist,
 * and depends on position alone, so neighbouring cells and tiles meet without gaps. Call Build
 * once, since the tiles keep what was added.
 */
namespace Ravok.Content;

/// <summary>
/// The wooded hills around a set. They are too wide to be cut into the set's own small chunks, and have large tiles instead.
/// </summary>
/// <param name="floor">The set's ground, which is left out.</param>
/// <param name="passes">Further land that stays level and open: where the road leaves, or the view to the city.</param>
internal sealed class Valley(SetBuilder set, Rect floor, params Rect[] passes)
{
    private const float Reach = 170;
    private const float Cell = 10;
    private const float TileSize = 110;
    private const float PlainHeight = -0.15f;

    private static readonly Material Vapour = new(Shader.Unlit) { Blend = BlendMode.Alpha };

    private readonly OrderedDictionary<(int, int), MeshBuilder> tiles = [];
    /// <summary>
    /// A fixed seed keeps the hills alike on every build. Land and Wood share it, so an extra draw
    /// in either changes all later cells.
    /// </summary>
    private readonly Random random = new(3);

    public void Build()
    {
        for (var x = floor.XMin - Reach; x < floor.XMax + Reach; x += Cell)
        {
            for (var z = floor.YMin - Reach; z < floor.YMax + Reach; z += Cell)
            {
                Land(x, z);
                Wood(x, z);
            }
        }
        foreach (var tile in tiles.Values)
            set.Place("Hills", default)
                .Add<SceneryRenderer>(hills => (hills.Mesh, hills.Shadows) = (tile.Build(), ShadowCasting.Moving));
        set.Place("Mist", default).AddMesh(MeshBuilder.Make(mesh => MistBank(mesh, distance: 17, height: 12)), Vapour);
    }

    private float Remoteness(float x, float z) => passes.Append(floor).Min(area => area.DistanceTo(new Vector2(x, z)));

    private Vector3 PointAt(float x, float z)
    {
        // The first 3 metres stay level at PlainHeight, then a bank rises by 0.2 a metre for 14
        // metres, and the noisy hills fade in over 105. At a remoteness of 10 the bank adds 1.4.
        var inland = MathF.Max(Remoteness(x, z) - 3, 0);
        var swell = Noise.Fractal(x * 0.016f + 7.3f, z * 0.016f + 2.6f, 3) * 2.6f - 0.45f;
        return new Vector3(x, PlainHeight + MathF.Min(inland, 14) * 0.2f + Maths.Smooth(inland / 105) * 27 * swell, z);
    }

    private MeshBuilder TileAt(float x, float z)
    {
        // Rounding down, not towards zero, keeps the tiles either side of zero apart: x = -5 falls
        // in tile -1.
        var key = (Maths.FloorToInt(x / TileSize), Maths.FloorToInt(z / TileSize));
        return tiles.TryGetValue(key, out var tile) ? tile : tiles[key] = new MeshBuilder();
    }

    private void Land(float x, float z)
    {
        // The 0.1 lets a cell that ends exactly on the floor's edge count as inside. Cells only
        // partly inside are still drawn.
        if (floor.Contains(new Vector2(x, z)) && floor.Contains(new Vector2(x + Cell - 0.1f, z + Cell - 0.1f)))
            return;
        var (a, b, c, d) = (PointAt(x, z), PointAt(x, z + Cell), PointAt(x + Cell, z + Cell), PointAt(x + Cell, z));
        var turf = Color.Blend(Country.Turf, Color.Hex(0x34523f), Remoteness(x, z) / 30);
        TileAt(x, z).Triangle(a, b, c, turf.Shade(random.Between(0.88f, 1.08f)));
        TileAt(x, z).Triangle(a, c, d, turf.Shade(random.Between(0.88f, 1.08f)));
    }

    private void Wood(float cellX, float cellZ)
    {
        for (var tree = 0; tree < 2; tree++)
        {
            var (x, z) = (cellX + random.Between(0, Cell), cellZ + random.Between(0, Cell));
            var remoteness = Remoteness(x, z);
            // Within 22 metres of open land every try within range grows a tree, which makes a
            // dense edge. Beyond it noise forms clearings and distance thins the wood: noise 0.5
            // at 69 metres gives 0.75 - 0.15 - 0.3 = 0.3.
            var density = remoteness < 22 ? 1 : Noise.Perlin(x * 0.03f, z * 0.03f) * 1.5f - 0.15f - remoteness / 230;
            if (remoteness < 1 || remoteness > 115 || !random.Odds(density))
                continue;
            // The fuller pines are kept for trees near the floor itself, not for those along a
            // distant pass.
            var tiers = remoteness < 22 && floor.DistanceTo(new Vector2(x, z)) < 30 ? 5 : 3;
            Country.Pine(TileAt(x, z), random, PointAt(x, z) + Vector3.Down * 0.5f, random.Between(8, 14), tiers);
        }
    }

    /// <summary>A curtain of mist among the trees that thins out upwards, and parts the near ones from the far.</summary>
    private void MistBank(MeshBuilder mesh, float distance, float height)
    {
        const int steps = 48;
        for (var step = 0; step < steps; step++)
        {
            var (from, to) = (Foot(step), Foot(step + 1));
            mesh.Quad(from, from + Rise(from), to + Rise(to), to, Dawn.Mist);
        }
        // Height tells the two edges apart: the foot lies at PlainHeight, below zero, and keeps
        // its alpha, while the top is above zero and fades out. PlainHeight must stay negative for
        // this.
        mesh.Recolor((point, color) => color.WithAlpha(point.Y > 0 ? 0 : 0.2f + Noise.Perlin(point.X * 0.05f, point.Z * 0.05f)));

        // The curtain is about 1.9 high over level land and 14.5 where the ground reaches 3, so it
        // stays low across the passes.
        Vector3 Rise(Vector3 foot) => Vector3.Up * (2.5f + MathF.Min(PointAt(foot.X, foot.Z).Y / 3, 1) * height);

        Vector3 Foot(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / steps);
            // Fourth powers turn the circle into a rounded rectangle that follows the floor: on
            // the diagonal it reaches 0.84 of each half extent, not 0.71.
            var way = new Vector2(sin, cos) / MathF.Pow(MathF.Pow(sin, 4) + MathF.Pow(cos, 4), 0.25f);
            var point = floor.Center + way * (floor.Size / 2 + new Vector2(distance));
            return new Vector3(point.X, PlainHeight, point.Y);
        }
    }
}
