/*
 * Hangs a container above a trailer and scripts its end from a single cue: it sways, drops and
 * comes to rest on the deck. Sounds, shake, sparks and smoke are timed from the same cue through
 * the two durations, so changing a duration moves them along with the motion. The mesh and
 * particle methods below only describe looks, while Fall sets the pose during the drop.
 */
namespace Ravok.Content;

/// <summary>A container that swings under a yard gantry until its wires part.</summary>
internal static class FallingLoads
{
    /// <summary>
    /// Height of the load's underside above the trailer's origin. The spreader, the wires, the
    /// first sparks and the start of the fall are all derived from it.
    /// </summary>
    private const float Hoisted = 7.4f;
    private const float SwingSeconds = 1.5f;
    private const float FallSeconds = 0.85f;

    /// <param name="trailer">Where it lands: on an empty trailer along z, which walkers already go round.</param>
    public static void FallingLoad(this LevelPlan plan, SceneEvent cue, Vector3 trailer)
    {
        // A child of the root and not of the load, at the height of the load's top, so it stays up
        // there when the load drops.
        plan.Root.AddChild("Spreader", trailer + Vector3.Up * (Hoisted + Containers.Height)).AddMesh(MeshBuilder.Make(Spreader));
        // The parent holds the place of the trailer, so the tweens can set local height and tilt
        // without knowing where that is.
        var load = plan.Root.AddChild("Hoist", trailer).AddChild("Load", Vector3.Up * Hoisted);
        var size = new Vector3(Containers.Width, Containers.Height, Containers.Short);
        load.Tag = nameof(Surface.Metal);
        load.AddMesh(MeshBuilder.Make(Load), Materials.Patterned);
        // The load's origin is at its underside, so the collider's centre is raised by half the
        // height.
        load.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Up * size.Y / 2, size));

        const float landing = SwingSeconds + FallSeconds;
        // The tilt grows from zero and ends at 9 + 3 sin 16, about 8.1 degrees. Fall starts at 8,
        // so the two motions join without a visible jump; change one and the other must follow.
        var script = plan.Script(cue)
            .Tween(load.Transform, 0, SwingSeconds, static (box, t) => box.LocalEuler =
                Vector3.Right * t * (9 + 3 * MathF.Sin(t * 16)))
            .Tween(load.Transform, SwingSeconds, landing, Fall);
        plan.Sound(cue, Sounds.World.Shutter, trailer);
        plan.Sound(script.At(landing), Sounds.World.GateCrash, trailer);
        plan.Shake(script.At(landing), strength: 3);
        var hook = Hoisted + size.Y;
        // Sparks fly at the load's top when the swing starts and when it ends, and at deck height
        // on landing.
        foreach (var (moment, height) in new[] { (0, hook), (SwingSeconds, hook), (landing, Machines.TrailerDeck) })
            plan.Appearing(script.At(moment), trailer + Vector3.Up * height).AddParticles(Materials.Glow, Sparks(size));
        plan.Appearing(script.At(landing), trailer + Vector3.Up * 0.6f).AddParticles(Materials.Smoke, Spray(size));
    }

    private static void Fall(Transform load, float progress)
    {
        // Squared progress is a fall from rest: half the time covers only a quarter of the drop.
        load.LocalPosition = Vector3.Up * Maths.Blend(Hoisted, Machines.TrailerDeck, progress * progress);
        // The tilt is gone on landing, so the load lies flat, but it keeps a turn of 7 degrees.
        // Halfway through the time the values are 6 and 3.5.
        load.LocalEuler = new Vector3(8 * (1 - progress * progress), 7 * progress, 0);
    }

    // It moves, so it has no baked lamp light; a little glow stands in for the gantry's floodlights.
    private static void Load(MeshBuilder mesh)
    {
        mesh.Container(new Random(1), Containers.Short, ("POLICE", 0x3466b0));
        mesh.Box(Vector3.Up * 0.05f, new Vector3(Containers.Width - 0.12f, 0.1f, Containers.Short - 0.12f), 0x2a3040);
        // Has to come after all shapes, as it overwrites the glow of the vertices built so far. A
        // paint would need a glow of about 0.35 for the same 22, since a quarter of it is stored
        // as a share of 255.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Glow = 22;
    }

    private static void Spreader(MeshBuilder mesh)
    {
        // Measured from the spreader's own origin, hence the subtraction: the wires end 1 above
        // the yard gantry's height whatever Hoisted is.
        var rise = Cranes.YardGantryHeight + 1 - Hoisted - Containers.Height;
        mesh.Block(default, new Vector3(2.3f, 0.4f, 6), 0xd8a028, 0.06f);
        // Two places along z, each mirrored across x, make four wires that spread from 0.9 to 1.2
        // on their way up.
        foreach (var z in new[] { -2, 2 })
            mesh.BothSides(() => mesh.Cylinder(new(0.9f, 0.4f, z), new(1.2f, rise, z), 0.05f, 0x14161c, sides: 3));
    }

    private static ParticleStyle Sparks(Vector3 size) => new()
    {
        Burst = 50,
        Box = size with { Y = 0 },
        Lifetime = (0.4f, 1.1f),
        Speed = (2, 8),
        Size = 0.14f,
        Stretch = 0.05f,
        Acceleration = Vector3.Down * 9,
        Color = Color.Hex(0xffc070),
    };

    /// <summary>
    /// With no height to the box, the smoke starts in a flat sheet the size of the container's
    /// footprint.
    /// </summary>
    private static ParticleStyle Spray(Vector3 size) => new()
    {
        Burst = 14,
        Box = size with { Y = 0 },
        Lifetime = (0.9f, 1.7f),
        Speed = (2, 6),
        Drag = 2,
        Size = (2, 3.4f),
        Color = Color.Hex(0x9cb4d4, 0.5f),
        ColorOverLife = Fades.InOut,
    };
}
