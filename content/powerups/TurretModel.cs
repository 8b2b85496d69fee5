/*
 * Builds the turret as a tree of separate objects, so that its parts can be moved on their own.
 * Add hangs the hub on a frame, legs and mast on the hub, the head on the mast, and the barrels on
 * a gun object in the head. Its local function Part makes each mesh with the method of that name,
 * or takes it from a cache that all turrets share. Each of those methods models around its part's
 * own pivot, and the height constants tie the pivots together, so a change to one moves both the
 * placement and the shape.
 */
namespace Ravok.Content;

/// <summary>A sentry gun on a tripod, in the parts that move: three legs, the mast, the head and its barrels.</summary>
internal static class TurretModel
{
    public const int LegCount = 3;
    /// <summary>
    /// The hub's height above the frame's origin. Leg subtracts it again, so that the feet end at
    /// height zero.
    /// </summary>
    public const float HubHeight = 0.46f;
    /// <summary>
    /// From the hub up to the mast's origin, which is its top and the pivot of the head: 0.96 above
    /// the ground.
    /// </summary>
    public const float MastHeight = 0.5f;
    /// <summary>
    /// How far the muzzles lie in front of the gun's origin; Barrels ends every barrel exactly
    /// here.
    /// </summary>
    public const float MuzzleReach = 0.8f;

    private static readonly uint[] Coats = [0x6B7456, 0x5C6B5E, 0x566878, 0x8A7455];
    private static readonly Paint Steel = Paint.Metal(0x6C737B);
    private static readonly Paint Dark = Paint.Metal(0x3A3F46, 0.5f);
    /// <summary>
    /// Keyed by part name and level, so a name must stand for one model only. The three legs share
    /// one mesh.
    /// </summary>
    private static readonly Dictionary<(string Part, int Level), Mesh> Meshes = [];

    /// <summary>Builds the standing turret under a parent, and answers with the transform of its frame.</summary>
    public static Transform Add(SceneObject parent, int level)
    {
        var frame = parent.AddChild("Frame");
        var hub = Part(frame, "Hub", Vector3.Up * HubHeight, Hub);
        for (var leg = 0; leg < LegCount; leg++)
        {
            // The hip holds the turn of 0, 120 or 240 degrees, which leaves the leg below it to
            // move in its own frame. The product is a vector of floats, so the division loses
            // nothing.
            var hip = hub.AddChild($"Hip {leg}", default, Vector3.Up * 360 * leg / LegCount);
            // The number is added after Part has run, so the cache sees plain "Leg" for all three.
            Part(hip, "Leg", Vector3.Forward * 0.1f, Leg).Name += $" {leg}";
        }
        var mast = Part(hub, "Mast", Vector3.Up * MastHeight, Mast);
        // Gun carries no mesh; it is a joint between head and barrels, and all three share one
        // origin.
        Part(Part(mast, "Head", default, Head).AddChild("Gun"), "Barrels", default, Barrels);
        return frame.Transform;

        // Makes the mesh on the first request for this part and level, then adds a child that
        // shows it.
        SceneObject Part(SceneObject holder, string name, Vector3 position, Action<MeshBuilder, int> model)
        {
            if (!Meshes.TryGetValue((name, level), out var mesh))
                Meshes[(name, level)] = mesh = MeshBuilder.Make(builder => model(builder, level));
            return holder.AddChild(name, position).AddMesh(mesh).SceneObject;
        }
    }

    private static Paint Coat(int level) => Paint.Metal(Coats[level], 0.3f);

    private static void Hub(MeshBuilder mesh, int level)
    {
        mesh.Lathe(default, Vector3.Up,
            [(-0.12f, 0), (-0.12f, 0.08f), (-0.05f, 0.14f), (0.06f, 0.14f), (0.11f, 0.075f), (0.11f, 0)], Coat(level), sides: 6);
        mesh.Cylinder(Vector3.Up * 0.1f, Vector3.Up * 0.2f, 0.058f, Dark);
    }

    private static void Leg(MeshBuilder mesh, int level)
    {
        // Measured from the hub's height: the shin ends at -0.43, inside the foot pad, which spans
        // -0.46 to -0.41.
        var (knee, foot) = (new Vector3(0, -0.1f, 0.28f), new Vector3(0, 0.03f - HubHeight, 0.45f));
        mesh.Beam(default, knee, 0.085f, 0.07f, Coat(level), chamfer: 0.015f);
        mesh.Cylinder(knee - Vector3.Right * 0.055f, knee + Vector3.Right * 0.055f, 0.048f, Dark);
        mesh.Beam(knee, foot, 0.045f, 0.045f, Steel, chamfer: 0.01f);
        // A band from 20% to 35% of the way down the shin, thicker than the shin so that the
        // accent is not buried in it.
        mesh.Beam(
            Vector3.Blend(knee, foot, 0.2f), Vector3.Blend(knee, foot, 0.35f), 0.055f, 0.055f, PowerUpModels.Accents[level]);
        mesh.Cone(foot with { Y = -HubHeight }, foot + Vector3.Up * 0.02f, 0.08f, 0.045f, Dark);
    }

    /// <summary>
    /// Modelled downwards from the pivot at the top. The pole's lower end, at -0.4, is 0.1 above
    /// the hub's origin, where the hub's collar begins, so the two overlap.
    /// </summary>
    private static void Mast(MeshBuilder mesh, int level)
    {
        mesh.Cylinder(Vector3.Down * (MastHeight - 0.1f), Vector3.Down * 0.2f, 0.038f, Steel.Shade(1.4f));
        mesh.Cone(Vector3.Down * 0.24f, Vector3.Down * 0.17f, 0.06f, 0.13f, Dark, sides: 10);
    }

    /// <summary>
    /// Upgrades add up: level 1 brings the shields, level 2 a second ammunition box and level 3 an
    /// aerial, each on top of the earlier ones.
    /// </summary>
    private static void Head(MeshBuilder mesh, int level)
    {
        var (coat, accent) = (Coat(level), PowerUpModels.Accents[level]);
        Vector2[] receiver =
        [
            new(-0.3f, -0.07f), new(-0.3f, 0.05f), new(-0.22f, 0.12f), new(0.16f, 0.12f),
            new(0.27f, 0.06f), new(0.27f, -0.09f), new(-0.2f, -0.11f),
        ];
        mesh.Extrude(receiver, 0.22f, coat, chamfer: 0.02f);
        mesh.BothSides(() =>
        {
            mesh.Extrude(
                [new(-0.11f, -0.18f), new(-0.06f, 0.03f), new(0.06f, 0.03f), new(0.11f, -0.18f)], 0.03f, Dark, x: 0.125f);
            mesh.Cylinder(new Vector3(0.13f, 0, 0), new Vector3(0.16f, 0, 0), 0.045f, Steel);
        });
        for (var vent = 0; vent < 3; vent++)
            mesh.Box(new Vector3(0, 0.122f, -0.18f + 0.045f * vent), new Vector3(0.14f, 0.012f, 0.02f), Dark.Shade(0.6f));
        mesh.Box(new Vector3(0, -0.01f, -0.302f), new Vector3(0.12f, 0.025f, 0.01f), Paint.Glowing(accent, 2.2f));
        Sensor(mesh, accent);
        AmmunitionBox(mesh, coat, accent);
        if (level >= 1)
            Shield(mesh, coat, accent);
        if (level >= 2)
        {
            // The box is modelled on the positive x side only; the negative scale mirrors it to
            // the other.
            using (mesh.At(default, default(Vector3), new Vector3(-1, 1, 1)))
                AmmunitionBox(mesh, coat, accent);
        }
        if (level >= 3)
        {
            mesh.Cone(new Vector3(0.07f, 0.08f, -0.25f), new Vector3(0.08f, 0.42f, -0.29f), 0.008f, 0.004f, Steel, sides: 5);
            mesh.Ball(new Vector3(0.08f, 0.42f, -0.29f), new Vector3(0.016f), Paint.Glowing(accent), sides: 6, bands: 3);
        }
    }

    private static void Sensor(MeshBuilder mesh, uint accent)
    {
        mesh.Box(new Vector3(0, 0.165f, 0.06f), new Vector3(0.1f, 0.085f, 0.18f), Dark, chamfer: 0.018f);
        mesh.Cylinder(new Vector3(0, 0.165f, 0.15f), new Vector3(0, 0.165f, 0.16f), 0.028f, Paint.Glowing(accent));
    }

    private static void AmmunitionBox(MeshBuilder mesh, Paint coat, uint accent)
    {
        mesh.Box(new Vector3(0.225f, -0.06f, -0.13f), new Vector3(0.13f, 0.19f, 0.22f), coat.Shade(0.8f), chamfer: 0.015f);
        // The stripe is 0.004 larger than the box in width and depth, so it shows on the sides
        // instead of sharing their surface.
        mesh.Box(new Vector3(0.225f, -0.03f, -0.13f), new Vector3(0.134f, 0.025f, 0.224f), accent);
        for (var round = 0; round < 6; round++)
        {
            // The belt runs from the box at x = 0.23 to the receiver's side at 0.115. The sine
            // arches it: height 0.045 at the first round, about 0.085 at the fourth and 0.069 at
            // the last.
            var at = new Vector3(0.23f - 0.023f * round, 0.045f + 0.04f * MathF.Sin(round * 0.5f), -0.17f);
            mesh.Cylinder(at, at + Vector3.Forward * 0.09f, 0.011f, Paint.Metal(0xD2A445), sides: 5);
        }
    }

    private static void Shield(MeshBuilder mesh, Paint coat, uint accent) => mesh.BothSides(() =>
    {
        // Plate and stripe are laid out flat in this tilted frame, so they turn together and the
        // stripe stays on the plate.
        using (mesh.At(new Vector3(0.2f, 0.01f, 0.23f), new Vector3(-8, 22, 0)))
        {
            mesh.Box(default, new Vector3(0.21f, 0.34f, 0.025f), coat.Shade(1.1f), chamfer: 0.01f);
            mesh.Box(new Vector3(0.07f, 0, 0), new Vector3(0.025f, 0.3f, 0.029f), accent);
        }
    });

    private static void Barrels(MeshBuilder mesh, int level)
    {
        // One barrel at levels 0 and 1, two side by side at level 2, and four in a square from
        // level 3 on.
        Vector2[] bores = level switch
        {
            < 2 => [default],
            2 => [new(-0.05f, 0), new(0.05f, 0)],
            _ => [new(-0.045f, 0.04f), new(0.045f, 0.04f), new(-0.045f, -0.045f), new(0.045f, -0.045f)],
        };
        foreach (var bore in bores)
        {
            mesh.Cylinder(bore.WithZ(0.2f), bore.WithZ(0.52f), 0.04f, Dark);
            mesh.Cylinder(bore.WithZ(0.52f), bore.WithZ(MuzzleReach - 0.08f), 0.02f, Steel);
            // Starts 0.01 before the thin barrel ends, at 0.71 against 0.72, to leave no gap.
            mesh.Cone(bore.WithZ(MuzzleReach - 0.09f), bore.WithZ(MuzzleReach), 0.027f, 0.036f, Dark);
            // Three rings, starting at 0.33, 0.4 and 0.47, all within the sleeve that ends at 0.52
            // and slightly wider than it.
            for (var band = 0; band < 3; band++)
                mesh.Cylinder(bore.WithZ(0.33f + 0.07f * band), bore.WithZ(0.35f + 0.07f * band), 0.045f, Steel);
        }
    }
}
