/*
 * Draws the port's vehicles and loose goods at a given position and yaw. Each method opens a frame
 * with set.At and adds shapes in local coordinates. All but Freight, which gathers smaller pieces,
 * also add a box collider of their own. Lorry builds on Trailer, which takes its load from
 * Containers. Loads, crates and pallets draw from the builder's random source and so depend on
 * what was built before.
 */
namespace Ravok.Content;

/// <summary>What moves freight, and the loose freight itself. Each points along z before it is turned.</summary>
public static class Machines
{
    public const float TrailerDeck = 1.1f;

    private static readonly Paint Dark = Paint.Metal(0x262a32, 0.4f);
    private static readonly Paint Timber = Paint.Of(0x8a6a48, Pattern.Ribs);

    /// <summary>
    /// lift is the height of the forks, and above 0.5 they carry a pallet. Keep it below about
    /// 1.95, so that the upper carriage bar, at lift + 0.7, stays under the mast's crossbar at
    /// 2.65.
    /// </summary>
    public static void Forklift(this SetBuilder set, Vector3 position, float yaw, float lift = 0.1f)
    {
        using var at = set.At(position, yaw);
        var (mesh, body) = (set.Mesh, Paint.Of(0xe0a020, Pattern.Grime, 0.5f));
        // The outline lists (z, y) points in order round the side view, and 1.15 is the width
        // across x.
        mesh.Extrude([new(-1.35f, 0.3f), new(0.8f, 0.3f), new(0.8f, 1.1f), new(0.5f, 1.1f), new(0.35f, 0.62f), new(-0.05f, 0.62f),
            new(-0.15f, 1.05f), new(-0.8f, 1.05f), new(-0.85f, 1.3f), new(-1.2f, 1.3f), new(-1.4f, 0.95f)], 1.15f, body, 0.06f);
        mesh.Extrude([new(-0.7f, 1.05f), new(-0.15f, 1.05f), new(-0.15f, 1.17f), new(-0.55f, 1.17f), new(-0.72f, 1.7f)], 0.55f,
            Dark);
        mesh.Box(new Vector3(0, 2.2f, -0.15f), new Vector3(1.15f, 0.07f, 1.45f), body);
        mesh.Cylinder(new(-0.42f, 1.46f, -1.08f), new(0.42f, 1.46f, -1.08f), 0.17f, Paint.Metal(0xa0a8b0));
        mesh.Cone(new(0, 1.1f, 0.6f), new(0, 1.42f, 0.35f), 0.02f, 0.16f, Dark, sides: 6);
        foreach (var y in new[] { lift + 0.2f, lift + 0.7f, 2.65f })
            mesh.Box(new Vector3(0, y, 1.04f), new Vector3(0.95f, 0.1f, 0.1f), Dark);
        mesh.BothSides(() =>
        {
            mesh.Beam(new(0.52f, 1.1f, 0.72f), new(0.52f, 2.2f, 0.5f), 0.07f, 0.07f, Dark);
            mesh.Beam(new(0.52f, 1.2f, -0.85f), new(0.52f, 2.2f, -0.82f), 0.07f, 0.07f, Dark);
            mesh.Block(new Vector3(0.36f, 0.15f, 0.98f), new Vector3(0.12f, 2.55f, 0.15f), Dark);
            mesh.Box(new Vector3(0.3f, lift, 1.65f), new Vector3(0.13f, 0.05f, 1.2f), Paint.Metal(0x8a9098));
            mesh.Box(new Vector3(0.4f, 1.05f, -1.34f), new Vector3(0.16f, 0.1f, 0.06f), new Paint(Storm.Beacon, Glow: 2));
        });
        // Pallets stack 0.135 apart, so one that starts at lift - 0.06 encloses the height of the
        // forks, as if they had been driven into it.
        if (lift > 0.5f)
            set.Pallet(new Vector3(0, lift - 0.06f, 1.7f));
        Vehicles.Wheels(mesh, 0.55f, 0.36f, -0.9f, 0.5f);
        set.Bulb(new Vector3(0.35f, 2.33f, -0.7f), Storm.Sodium, 1);
        // Covers the body from z = -1.35 to 1.15. The forks, which reach 2.25, and the roof lie
        // outside this box.
        set.Solid(Vector3.Back * 0.1f, new Vector3(1.25f, 1.3f, 2.5f), Surface.Metal);
    }

    /// <summary>A trailer for one short container.</summary>
    public static void Trailer(this SetBuilder set, Vector3 position, float yaw, bool isLoaded)
    {
        using var at = set.At(position, yaw);
        // Centred 0.12 below the deck height and 0.24 thick, so its top is exactly where the
        // container is set down.
        set.Mesh.Box(Vector3.Up * (TrailerDeck - 0.12f), new Vector3(2.4f, 0.24f, 6.6f), Paint.Of(0x7c3830, Pattern.Grime, 0.3f));
        set.Mesh.Block(new Vector3(0, 0.35f, -1.5f), new Vector3(1.6f, 0.55f, 3), Dark);
        set.Mesh.BothSides(() => set.Mesh.Block(new Vector3(0.8f, 0, 2), new Vector3(0.16f, 0.9f, 0.16f), Dark));
        Vehicles.Wheels(set.Mesh, 1.05f, 0.46f, -2.3f, -1.2f);
        set.Solid(default, new Vector3(2.4f, TrailerDeck + (isLoaded ? Containers.Height : 0), 6.4f), Surface.Metal);
        if (!isLoaded)
            return;
        // The half turn brings the doors, which are made at +z, to the trailer's rear. An empty
        // trailer has returned by now and draws no random numbers.
        using (set.Mesh.At(Vector3.Up * TrailerDeck, Vector3.Up * 180))
            set.Mesh.Container(set.Random, Containers.Short, set.Random.OneOf(Containers.Lines));
    }

    /// <summary>A loaded trailer with its tractor, whose headlamps still burn.</summary>
    public static void Lorry(this SetBuilder set, Vector3 position, float yaw, uint color)
    {
        // Placed before the tractor's frame opens, because it takes the caller's position and
        // would otherwise be moved along with the tractor. The bed ends at 3.3 m and the tractor's
        // cab begins at 4.5 - 1 = 3.5, which leaves a gap of 0.2.
        set.Trailer(position, yaw, isLoaded: true);
        using var at = set.At(position + Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * 4.5f, yaw);
        var (mesh, glass, beam) = (set.Mesh, Paint.Metal(0x1a2636, 1), Color.Hex(0xfff0d0));
        mesh.Extrude([new(-1, 0.75f), new(1.1f, 0.75f), new(1.1f, 1.9f), new(0.9f, 3), new(-1, 3.3f)], 2.35f,
            Paint.Of(color, Pattern.Grime, 0.5f), 0.1f);
        // Leans with the cab's front and stays about 0.02 ahead of it: at y = 2 the outline is at
        // z = 1.08 and the glass at 1.1.
        mesh.Quad(new(-1, 2, 1.1f), new(1, 2, 1.1f), new(1, 2.8f, 0.955f), new(-1, 2.8f, 0.955f), glass);
        mesh.Panel(new Vector3(0, 1.35f, 1.12f), 1.4f, 0.75f, Dark with { Pattern = Pattern.Ribs });
        mesh.Box(new Vector3(0, 0.6f, 0), new Vector3(2.1f, 0.45f, 2.4f), Dark, 0.05f);
        mesh.BothSides(() =>
        {
            mesh.Quad(new(1.19f, 2, -0.2f), new(1.19f, 2.75f, -0.2f), new(1.19f, 2.75f, 0.75f), new(1.19f, 2, 0.9f), glass);
            mesh.Box(new Vector3(1.35f, 2.35f, 0.9f), new Vector3(0.18f, 0.5f, 0.08f), Dark);
            mesh.Panel(new Vector3(0.9f, 1.05f, 1.12f), 0.3f, 0.2f, new Paint(beam, Glow: 4));
            set.Glare(new Vector3(0.9f, 1.05f, 1.2f), beam, 1.5f);
        });
        Vehicles.Wheels(mesh, 1.1f, 0.5f, 0);
        set.Lamp(new Vector3(0, 1.2f, 4.5f), beam, 4, 8);
        set.Solid(default, new Vector3(2.35f, 3, 2.4f), Surface.Metal);
    }

    public static void CableReel(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        // Left open at its ends, because the flanges added next cover them.
        set.Mesh.Cylinder(new(-0.4f, 0.68f, 0), new(0.4f, 0.68f, 0), 0.46f, Dark, sides: 10, capped: false);
        set.Mesh.BothSides(() =>
        {
            set.Mesh.Cylinder(new(0.4f, 0.68f, 0), new(0.48f, 0.68f, 0), 0.72f, Timber, sides: 12);
            set.Mesh.Disc(new(0.49f, 0.68f, 0), Vector3.Right, 0.13f, Dark, sides: 6);
        });
        set.Solid(default, new Vector3(0.95f, 1.3f, 1.3f), Surface.Wood);
    }

    /// <summary>A heap of crates, pallets and drums about two metres across.</summary>
    public static void Freight(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        set.Crate(default, set.Random.Spread(12), set.Random.Between(0.9f, 1.15f));
        set.Drum(new Vector3(1.05f, 0, 0.3f), set.Random.OneOf(0x2f64a0u, 0x3f7860u));
        // Next gives 1 to 3 and the loop runs down through 0, so the pile has two to four pallets,
        // the highest starting at 3 * 0.135 = 0.405 m.
        for (var pallet = set.Random.Next(1, 4); pallet >= 0; pallet--)
            set.Pallet(new Vector3(-0.1f, pallet * 0.135f, 1.35f), set.Random.Spread(12));
    }
}
