/*
 * Builds lorries, a tank and the burnt skin of a tanker from simple shapes. The methods that
 * extend SetBuilder open a scope with set.At, which places and turns what follows, draw into
 * set.Mesh in the vehicle's own coordinates, and end with plain Solid boxes given separately from
 * the drawn shape. Cab, Track and Turret draw relative to whatever scope their caller has open.
 * BurstTank takes a bare mesh and repeats the tanker's measurements, so the two must change
 * together.
 */
namespace Ravok.Content;

/// <summary>Lorries and armour. Each points along z before it is turned.</summary>
public static class HeavyVehicles
{
    private static readonly Paint Drab = Paint.Of(0x5c6a44, Pattern.Grime, 0.2f);
    private static readonly Paint Chassis = Paint.Of(0x26282a, Pattern.Grime);
    private static readonly Paint Glass = Paint.Metal(0x1f3038, 1);
    private static readonly Paint Stencil = 0xdcd8c0;

    /// <summary>A six-wheeler under a tarpaulin, tall enough to hide a brute.</summary>
    public static void ArmyTruck(this SetBuilder set, Vector3 position, float yaw, bool isAmbulance = false)
    {
        using var at = set.At(position, yaw);
        var (mesh, tarpaulin) = (set.Mesh, Paint.Of(isAmbulance ? 0xb0b0a0u : 0x847e58u, Pattern.Grime));
        // The cab's mudguards are centred on its own z = 1.7, so the front axle given to Wheels
        // below is 1.1 + 1.7 = 2.8. The tanker follows the same rule with 3.4 + 1.7 = 5.1.
        using (mesh.At(Vector3.Forward * 1.1f))
            Cab(mesh, Drab);
        mesh.Block(Vector3.Up * 0.55f, new Vector3(1.5f, 0.6f, 7), Chassis);
        mesh.Box(new Vector3(0, 1.5f, -1.4f), new Vector3(2.5f, 0.7f, 4.7f), Drab with { Pattern = Pattern.Ribs }, 0.04f);
        // Nine hoops run from z = -3.7 to 0.9, just short of the cab at 1.1. Odd hoops are drawn
        // in by 0.06, so the cloth dips between the even ones.
        mesh.Shell([.. Enumerable.Range(0, 9).Select(hoop => Hoop(hoop * 0.575f - 3.7f, hoop % 2 * 0.06f))], tarpaulin);
        mesh.Quad(new(-0.9f, 1.87f, -3.72f), new(-0.6f, 2.95f, -3.72f), new(0.6f, 2.95f, -3.72f),
            new(0.9f, 1.87f, -3.72f), 0x161a18);
        Vehicles.OnBothFlanks(mesh, isAmbulance ? "MEDIC" : "ARMY", new(1.26f, 2.35f, -1.4f), 0.5f,
            isAmbulance ? 0x23845c : Stencil);
        Vehicles.Wheels(mesh, 1.08f, 0.58f, -2.7f, -1.4f, 2.8f);
        set.Solid(default, new Vector3(2.5f, 3.2f, 7.4f), Surface.Metal);

        static Vector3[] Hoop(float z, float slack)
        {
            var (side, top) = (1.24f - slack, 3.3f - slack);
            return [new(1.24f, 1.85f, z), new(side, 2.9f, z), new(0.8f, top, z), new(-0.8f, top, z), new(-side, 2.9f, z),
                new(-1.24f, 1.85f, z)];
        }
    }

    /// <summary>A fuel lorry of twelve metres.</summary>
    public static void Tanker(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var (mesh, steel) = (set.Mesh, Paint.Of(0x9ca4a4, Pattern.Grime, 0.7f));
        using (mesh.At(Vector3.Forward * 3.4f))
            Cab(mesh, Paint.Of(0xa83c30, Pattern.Grime, 0.5f));
        mesh.Block(Vector3.Up * 0.35f, new Vector3(1.7f, 0.9f, 11.6f), Chassis);
        (float, float)[] shell = [(-6, 0.6f), (-5.7f, 1.3f), (-3, 1.3f), (0, 1.3f), (2.8f, 1.3f), (3.1f, 0.6f)];
        // Each pair is a distance along the axis and a radius. The rings at -3 and 0 only divide
        // the straight part and leave the outline as it is.
        mesh.Lathe(Vector3.Up * 2.3f, Vector3.Forward, shell, steel, sides: 12);
        foreach (var z in new[] { -5f, 2.1f })
        {
            mesh.Cylinder(new(0, 2.3f, z - 0.25f), new(0, 2.3f, z + 0.25f), 1.32f, 0xc8642c, sides: 12);
            mesh.Cylinder(new(0, 3.5f, z * 0.6f), new(0, 3.8f, z * 0.6f), 0.35f, Chassis);
        }
        Vehicles.OnBothFlanks(mesh, "FLAMMABLE", new Vector3(1.28f, 2.3f, -1.45f), 0.55f, 0xa82c24);
        Vehicles.Wheels(mesh, 1.08f, 0.56f, -4.9f, -3.6f, 1.6f, 5.1f);
        set.Solid(default, new Vector3(2.5f, 3.3f, 12), Surface.Metal);
    }

    /// <summary>A charred skin with glowing rents, which fits over a tanker's load.</summary>
    public static void BurstTank(MeshBuilder mesh)
    {
        // The fixed seed gives the same rents on every build. Adding or reordering a draw changes
        // those that follow.
        var random = new Random(4);
        (float, float)[] shell =
            [(-6.1f, 0.65f), .. Enumerable.Range(0, 9).Select(i => (i * 1.07f - 5.75f, 1.42f)), (3.2f, 0.65f)];
        // At radius 1.42 the skin clears both the tank at 1.3 and its painted bands at 1.32, and
        // its ends lie 0.1 beyond the tank's.
        mesh.Lathe(Vector3.Up * 2.3f, Vector3.Forward, shell, Chassis, sides: 12);
        // Rust starts to show where the noise passes 0.43 and is full at 0.77. The embers are
        // added after this step, so that the soot colours are not blended into them.
        mesh.Recolor(
            (point, soot) => Color.Blend(soot, Color.Hex(0x6a3420), Noise.Perlin(point.Z * 0.8f, point.Y * 1.3f) * 3 - 1.3f));
        // Rents start at least 0.9 apart and reach at most 0.45 to either side, so neighbours can
        // touch but not overlap.
        for (var z = -5f; z < 2.5f; z += random.Between(0.9f, 1.7f))
        {
            var (low, half) = (random.Between(1.95f, 2.35f), random.Between(0.15f, 0.45f));
            // A twelve-sided ring of radius 1.42 has corners near (1.37, 2.67) and (1.00, 3.30).
            // The points at x = 1.39 and 1.03 therefore lie about 0.02 outside its flat faces; a
            // new radius or number of sides needs new points.
            var (top, embers) = (new Vector3(1.39f, 2.67f, z), Paint.Glowing(0xd8420c, 0.7f));
            var (left, right) = (top + Vector3.Back * half, top + Vector3.Forward * half);
            mesh.BothSides(() =>
            {
                mesh.Triangle(top with { Y = low }, left, right, embers);
                mesh.Triangle(right, left, new Vector3(1.03f, 3.3f, top.Z + half), embers);
            });
        }
    }

    /// <summary>
    /// Draws the hull, then a track on either side, then the turret in a nested scope, so turretYaw
    /// is measured from the hull and not from the world.
    /// </summary>
    public static void Tank(this SetBuilder set, Vector3 position, float yaw, float turretYaw)
    {
        using var at = set.At(position, yaw);
        var mesh = set.Mesh;
        mesh.Extrude([new(-3.3f, 0.5f), new(2.7f, 0.5f), new(3.5f, 1.1f), new(1.9f, 1.62f), new(-3.4f, 1.7f)], 2.6f, Drab, 0.06f);
        mesh.BothSides(() => Track(mesh));
        mesh.Block(new Vector3(0, 1.68f, -2.5f), new Vector3(2, 0.08f, 1.4f), Chassis with { Pattern = Pattern.Ribs });
        using (mesh.At(new Vector3(0, 1.64f, -0.1f), Vector3.Up * turretYaw))
            Turret(mesh);
        // Both boxes follow yaw but not turretYaw: a low one for the hull and a taller, smaller
        // one for the turret. The gun barrel is in neither.
        set.Solid(default, new Vector3(3.7f, 1.6f, 6.9f), Surface.Metal);
        set.Solid(default, new Vector3(2.5f, 2.5f, 3), Surface.Metal);
    }

    private static void Track(MeshBuilder mesh)
    {
        Vector2[] belt =
            [new(-2.6f, -0.04f), new(2.4f, -0.04f), new(3.4f, 0.7f), new(3.2f, 1.1f), new(-3.2f, 1.1f), new(-3.4f, 0.7f)];
        mesh.Extrude(belt, 0.6f, Chassis with { Pattern = Pattern.Bricks }, x: 1.5f);
        for (var wheel = 0; wheel < 6; wheel++)
        {
            // Six wheels, 0.92 apart, run from z = -2.35 to 2.25.
            var z = wheel * 0.92f - 2.35f;
            mesh.Lathe(new Vector3(1.78f, 0.44f, z), Vector3.Right,
                [(0, 0.4f), (0.07f, 0.36f), (0.03f, 0.26f), (0.12f, 0.1f)], Drab, 8);
            // Stretching z by 1.17 sets the skirt plates 1.076 apart, which leaves a gap of about
            // 0.04 between plates 1.04 long. Plates 1 and 4 are darker, to break up the row.
            mesh.Box(new Vector3(1.58f, 1.14f, z * 1.17f + 0.05f), new Vector3(0.68f, 0.5f, 1.04f),
                Drab.Shade(wheel % 3 == 1 ? 0.75f : 1.1f));
        }
        mesh.Box(new Vector3(1.05f, 1.42f, 2.85f), new Vector3(0.28f, 0.2f, 0.2f), 0xd8d0b8, 0.04f);
    }

    private static void Turret(MeshBuilder mesh)
    {
        // Shell joins the rings point by point, so every ring needs the same number of points in
        // the same order. Outline ensures this by scaling one shape.
        mesh.Shell([Outline(0, 0.85f), Outline(0.28f, 1), Outline(0.88f, 0.8f)], Drab.Shade(1.08f));
        (float, float)[] barrel =
            [(0, 0.3f), (0.7f, 0.24f), (0.75f, 0.13f), (2, 0.12f), (2.1f, 0.18f), (2.7f, 0.18f), (2.8f, 0.11f), (4.4f, 0.1f)];
        // The direction climbs 0.12 for each unit forward, which raises the gun slightly. Two
        // radii at the same distance, 0.1 and 0.15 at 4.4, make the square step of the muzzle.
        mesh.Lathe(new Vector3(0, 0.45f, 1.4f), new Vector3(0, 0.12f, 1),
            [.. barrel, (4.4f, 0.15f), (4.8f, 0.15f)], Drab, sides: 8);
        mesh.Cylinder(new(0.5f, 0.85f, -0.3f), new(0.5f, 1.1f, -0.3f), 0.42f, Drab.Shade(0.85f));
        // The hatch lid is a thin cylinder whose axis lies almost along z, so it stands open on
        // its edge behind the ring.
        mesh.Cylinder(new(0.5f, 1.42f, -0.78f), new(0.5f, 1.45f, -0.86f), 0.38f, Drab);
        mesh.Beam(new(-0.5f, 1.15f, -0.1f), new(-0.5f, 1.35f, 1), 0.07f, 0.1f, Chassis);
        mesh.Block(new Vector3(-0.5f, 0.85f, 0.1f), new Vector3(0.2f, 0.35f, 0.3f), Chassis);
        mesh.Cylinder(new(-0.8f, 0.8f, -1.3f), new(-0.9f, 3.2f, -1.7f), 0.018f, Chassis, sides: 3);
        mesh.Box(new Vector3(0, 0.5f, -2), new Vector3(1.8f, 0.5f, 0.55f), Paint.Of(0x847e58, Pattern.Grime), 0.12f);
        // The wall leans inwards while the number stands upright. At the number's lower edge, 0.35
        // up, the wall is at about x = 1.32, so 1.34 just clears it.
        using (mesh.At(Vector3.Up * 0.52f))
            Vehicles.OnBothFlanks(mesh, "214", new Vector3(1.34f, 0, -0.35f), 0.34f, Stencil);

        static Vector3[] Outline(float y, float size)
        {
            Vector2[] left = [new(-1, -1.9f), new(-1.35f, -1.1f), new(-1.35f, 0.6f), new(-0.55f, 1.8f)];
            // The mirrored points are taken in reverse so that the ring goes round once without
            // crossing itself. Reverse is called through Enumerable because left.Reverse() on an
            // array may bind to the span method that reverses in place and returns nothing.
            var right = Enumerable.Reverse(left).Select(point => point with { X = -point.X });
            return [.. left.Concat(right).Select(point => new Vector3(point.X * size, y, point.Y * size))];
        }
    }

    /// <summary>A cab with a long bonnet, from z = 0 to 2.7.</summary>
    private static void Cab(MeshBuilder mesh, Paint body)
    {
        // Extrude takes a side view as (z, y) points, then a width across x.
        mesh.Extrude([new(0, 1), new(1.45f, 1), new(1.45f, 1.95f), new(1.25f, 2.75f), new(0, 2.8f)], 2.25f, body, 0.08f);
        mesh.Extrude([new(1.4f, 0.95f), new(2.6f, 0.95f), new(2.6f, 1.78f), new(1.4f, 1.92f)], 1.5f, body, 0.09f);
        mesh.Panel(new Vector3(0, 1.36f, 2.61f), 1.1f, 0.62f, Paint.Of(0x34383a, Pattern.Ribs));
        mesh.Box(new Vector3(0, 0.82f, 2.68f), new Vector3(2.4f, 0.24f, 0.2f), Chassis);
        mesh.BothSides(() =>
        {
            // The windscreen follows the slope of the cab's front, about 0.02 ahead of it. The
            // door glass likewise sits at 1.135, just outside the half width of 1.125.
            mesh.Quad(new(0.05f, 2.02f, 1.45f), new(0.98f, 2.02f, 1.45f), new(0.98f, 2.62f, 1.3f),
                new(0.05f, 2.62f, 1.3f), Glass);
            mesh.Quad(new(1.135f, 2, 0.3f), new(1.135f, 2.6f, 0.3f), new(1.135f, 2.6f, 1.1f), new(1.135f, 2, 1.25f), Glass);
            mesh.Extrude(
                [new(0.9f, 0.95f), new(1.2f, 1.36f), new(2.3f, 1.36f), new(2.55f, 1.05f), new(1.7f, 1.2f)], 0.5f, body, x: 1);
            mesh.Cylinder(new(0.98f, 1.52f, 2.2f), new(0.98f, 1.52f, 2.38f), 0.15f, 0xd8d0b8, sides: 7);
            mesh.Box(new Vector3(1.32f, 2.25f, 1.3f), new Vector3(0.18f, 0.36f, 0.05f), Chassis);
        });
    }
}
