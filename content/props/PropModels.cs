/*
 * Builds the meshes of the barrel, the gas tank, their burnt remains and the shooting target from
 * simple shapes. Each property makes its mesh when first read and returns that same mesh from then
 * on, so users share it and a change to it would show on every prop. The intact containers get
 * their ribs from Hoop and their signs from Warnings, and both remains come from Burst. Props
 * repeats some of these measures in its colliders and offsets, so sizes have to be changed in both
 * places.
 */
namespace Ravok.Content;

/// <summary>The meshes of the props that react to shots. Those that explode glow a little, to be known in the dark.</summary>
internal static class PropModels
{
    private const int Sides = 12;
    private const float DrumRadius = 0.31f;
    private const float BottleRadius = 0.25f;

    private static readonly Paint Red = new(Color.Hex(0xC8301F), Glow: 0.25f, Gloss: 0.4f);
    private static readonly Paint Yellow = new(Color.Hex(0xE8B020), Glow: 0.25f, Gloss: 0.4f);
    private static readonly Paint Steel = Paint.Metal(0x70767D);
    private static readonly Paint Soot = 0x26211F;

    public static Mesh Barrel => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, Vector3.Up * 0.94f, DrumRadius, Red, Sides);
        // The gap between the middle hoops leaves room for the signs. A sign is 0.186 wide and
        // stands on its corner, so around 0.48 it reaches from about 0.35 to 0.61, clear of the
        // hoops at 0.27 and 0.69.
        foreach (var height in (float[])[0.02f, 0.27f, 0.69f, 0.94f])
            Hoop(mesh, height, DrumRadius, Red.Shade(0.7f));
        mesh.Cylinder(new Vector3(0.16f, 0.94f, 0), new Vector3(0.16f, 0.985f, 0), 0.045f, Steel, sides: 6);
        Warnings(mesh, 0.48f, DrumRadius, Yellow);
    });

    public static Mesh GasTank => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, Vector3.Up * 0.1f, 0.21f, Steel.Shade(0.6f), Sides);
        // Each pair is a height and the radius there. The body starts at 0.08, inside the foot
        // that ends at 0.1, and the last radius of 0 closes the top.
        mesh.Lathe(default, Vector3.Up,
            [(0.08f, 0.18f), (0.17f, BottleRadius), (1, BottleRadius), (1.13f, 0.19f), (1.2f, 0.07f), (1.2f, 0)], Yellow, Sides);
        Hoop(mesh, 0.3f, BottleRadius, Soot);
        Hoop(mesh, 0.95f, BottleRadius, Soot);
        mesh.Cylinder(Vector3.Up * 1.2f, Vector3.Up * 1.36f, 0.035f, Paint.Metal(0xB8923E), sides: 6);
        // The spout ends at a height of 1.3, which is where Props places the flame jet.
        mesh.Cylinder(Vector3.Up * 1.28f, new Vector3(0.12f, 1.3f, 0), 0.022f, Paint.Metal(0xB8923E), sides: 6);
        mesh.Cylinder(Vector3.Up * 1.36f, Vector3.Up * 1.39f, 0.085f, Red);
        Warnings(mesh, 0.63f, BottleRadius, Red);
    });

    public static Mesh BurstBarrel => field ??= MeshBuilder.Make(mesh => Burst(mesh, DrumRadius, Red));
    public static Mesh BurstTank => field ??= MeshBuilder.Make(mesh => Burst(mesh, BottleRadius, Yellow));

    public static Mesh TargetStand => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.BothSides(() =>
            mesh.Block(new Vector3(0.24f, 0, 0), new Vector3(0.09f, 0.2f, 0.6f), Steel.Shade(0.6f), chamfer: 0.02f));
        // The bar lies at 0.14, the height by which Props lifts the plate, so the plate's origin
        // rests on it.
        mesh.Cylinder(new Vector3(-0.3f, 0.14f, 0), new Vector3(0.3f, 0.14f, 0), 0.035f, Steel);
    });

    public static Mesh TargetPlate => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Box(Vector3.Up * 0.28f, new Vector3(0.08f, 0.56f, 0.03f), Steel);
        // One half of the outline, from the hip up to the top of the head. Mirrored and reversed
        // it leads back down the other side, so the 16 points form one closed loop. It starts at
        // 0.52, a little below the post's end at 0.56, which hides the joint.
        Vector2[] half =
        [
            new(0.2f, 0.52f), new(0.3f, 0.66f), new(0.3f, 1.18f), new(0.22f, 1.28f),
            new(0.09f, 1.3f), new(0.13f, 1.42f), new(0.12f, 1.54f), new(0.06f, 1.6f),
        ];
        using (mesh.At(default, Vector3.Up * 90))
            mesh.Extrude([.. half, .. half.Reverse().Select(point =>
                point with { X = -point.X })], 0.035f, 0xD8D2C2, chamfer: 0.008f);
        // Each smaller disc lies 0.002 further forward, from 0.02 to 0.028, so that no two share a
        // plane and flicker. Even ones are red, which makes the centre red.
        foreach (var (index, radius) in new[] { 0.23f, 0.18f, 0.12f, 0.07f, 0.035f }.Index())
            mesh.Disc(new Vector3(0, 0.96f, 0.02f + 0.002f * index), Vector3.Forward, radius, index % 2 == 0 ? Red : 0xD8D2C2,
                sides: 16);
        mesh.Disc(new Vector3(0, 1.46f, 0.02f), Vector3.Forward, 0.055f, Red, Sides);
    });

    /// <summary>
    /// Both rims of the hoop lie 0.01 inside the wall and only its middle stands out, so no open
    /// edge shows.
    /// </summary>
    private static void Hoop(MeshBuilder mesh, float height, float radius, Paint paint) =>
        mesh.Lathe(Vector3.Up * height, Vector3.Up, [(-0.028f, radius - 0.01f), (0, radius + 0.022f), (0.028f, radius - 0.01f)],
            paint, Sides);

    /// <summary>A diamond with a flame on it, on each of four sides.</summary>
    private static void Warnings(MeshBuilder mesh, float height, float radius, Paint sign)
    {
        var size = radius * 0.6f;
        Vector2[] flame =
        [
            new(-0.2f, -0.32f), new(-0.3f, -0.05f), new(-0.16f, 0.2f), new(-0.1f, 0.05f),
            new(0.04f, 0.45f), new(0.28f, 0), new(0.2f, -0.32f),
        ];
        for (var side = 0; side < 4; side++)
        {
            // The turn ends with each pass, so the quarter turns do not add up. The 45 degree tilt
            // ends before the flame is drawn, which keeps the flame upright on the diamond.
            using var turned = mesh.At(Vector3.Up * height, Vector3.Up * 90 * side);
            using (mesh.At(Vector3.Right * (radius - 0.015f), Vector3.Right * 45))
                mesh.Box(default, new Vector3(0.04f, size, size), sign with { Glow = 0.7f });
            // The outline is in units of the sign's size. The flame starts at radius + 0.005, just
            // where the box's outer face lies: -0.015 plus half of 0.04.
            mesh.Extrude([.. flame.Select(point => point * size)], 0.01f, Soot, x: radius + 0.005f);
        }
    }

    /// <summary>A blackened stump whose wall is torn into petals.</summary>
    private static void Burst(MeshBuilder mesh, float radius, Paint coat)
    {
        // The fixed seed gives the same wreck in each run. Adding or reordering random calls below
        // reshapes every petal after that point.
        var random = new Random(7);
        mesh.Cylinder(default, Vector3.Up * 0.22f, radius, Soot, Sides);
        mesh.Disc(Vector3.Up * 0.225f, Vector3.Up, radius * 0.7f, Paint.Glowing(0xC2400F, 1.2f));
        for (var petal = 0; petal < 8; petal++)
        {
            using var turned = mesh.At(default, Vector3.Up * 45 * petal);
            var tip = new Vector3(random.Spread(0.06f), random.Between(0.35f, 0.65f), radius + random.Between(0.05f, 0.25f));
            var paint = random.Odds(0.4f) ? new Paint(coat.Color.Shade(0.4f)) : Soot;
            // The petal's foot lies at 0.2, below the stump's top at 0.22, so it seems to grow out
            // of the wall.
            mesh.Sheet(new(-radius * 0.4f, 0.2f, radius * 0.9f), tip - Vector3.Right * 0.03f, tip + Vector3.Right * 0.03f,
                new(radius * 0.4f, 0.2f, radius * 0.9f), paint);
        }
    }
}
