/*
 * Builds a helicopter as an airframe object with two rotors, beacons and a sound loop beneath a
 * holder, and animates it with one timeline. The static shape is drawn once: Flank skins the
 * fuselage from the Frames table for one side and BothSides mirrors it, while the rotors are
 * separate objects so that they can turn. The timeline rewrites the local pose of the airframe and
 * rotors as it plays, so code that flies the helicopter must move the holder.
 */
using Mervix.Audio;

namespace Ravok.Content;

/// <summary>Teo's helicopter, with both cabin doors open. It points along z and stands on its skids at y = 0.</summary>
public static class Helicopter
{
    /// <summary>
    /// The height of the floor's upper face. It matches the door sill: the rib point at 0.11 of the
    /// way from keel 0.55 to roof 2.65 is at 0.78.
    /// </summary>
    public const float CabinFloor = 0.78f;

    private const float RotorRadius = 6.2f;
    /// <summary>
    /// Seconds covered by the timeline. The tweens run from 0 to 1 over this time, and each
    /// callback multiplies by it to get seconds back.
    /// </summary>
    private const float LongestFlight = 3600;
    /// <summary>
    /// The bay between frames 3 and 4, z = -1.05 to 0.95, where Flank leaves the doorway open.
    /// </summary>
    private const int DoorBay = 3;

    private static readonly Paint Hull = Paint.Metal(0x4c5e48, 0.25f);
    private static readonly Paint Orange = Paint.Metal(0xc85a26, 0.25f);
    private static readonly Paint Glass = Paint.Metal(0x1e3848, 0.4f);
    private static readonly Paint Iron = Paint.Metal(0x2a2e30, 0.4f);
    private static readonly Material Blur = new(Shader.Unlit) { Blend = BlendMode.Alpha };

    /// <summary>The frames of the fuselage from tail to nose.</summary>
    private static readonly (float Z, float HalfWidth, float Keel, float Roof)[] Frames =
    [
        (-3.6f, 0.42f, 1.5f, 2.45f), (-2.3f, 1.05f, 0.75f, 2.6f), (-1.2f, 1.25f, 0.55f, 2.65f), (-1.05f, 1.25f, 0.55f, 2.65f),
        (0.95f, 1.25f, 0.55f, 2.65f), (1.25f, 1.25f, 0.55f, 2.65f), (2.1f, 1.17f, 0.55f, 2.58f), (2.2f, 1.16f, 0.55f, 2.55f),
        (3.15f, 0.9f, 0.65f, 1.75f), (3.8f, 0.55f, 0.82f, 1.45f), (4.05f, 0.02f, 1.05f, 1.2f),
    ];

    /// <summary>The rotors turn, and the airframe sways on the air, for as long as the holder is on.</summary>
    /// <returns>The airframe, for passengers.</returns>
    public static SceneObject AddHelicopter(this SceneObject holder)
    {
        var airframe = holder.AddChild("Airframe");
        airframe.AddMesh(MeshBuilder.Make(Airframe));
        airframe.AddLoop(Sounds.World.Helicopter, range: 190, channel: AudioPlayer.Channel.VFX);
        Beacon(airframe, new Vector3(0, 4.4f, -9), Dawn.Flare, flashesASecond: 1.4f);
        Beacon(airframe, new Vector3(0, 0.45f, 0), Dawn.Floodlight, flashesASecond: 0.9f);

        var main = Rotor(airframe.AddChild("Mast", Vector3.Up * 3.85f), RotorRadius, blades: 4);
        // The hub carries the quarter turn that lays the tail rotor's axis sideways. The spin is
        // written to its child, because Turn replaces the whole local rotation and would wipe out
        // the tilt.
        var tail =
            Rotor(airframe.AddChild("Tail hub", new Vector3(0.3f, 3.6f, -8.65f), new Vector3(0, 0, -90)), 1.25f, blades: 2);
        holder.Add<TimelineDirector>(engine => engine.playOnEnable = true)
            .Tween(main, 0, LongestFlight, static (rotor, t) => Turn(rotor, t * LongestFlight * 2.3f))
            .Tween(tail, 0, LongestFlight, static (rotor, t) => Turn(rotor, t * LongestFlight * 5.2f))
            .Tween(airframe.Transform, 0, LongestFlight, static (frame, t) => Sway(frame, t * LongestFlight));
        return airframe;
    }

    /// <summary>
    /// Only the fraction of a turn is kept, so the angle stays below 360 however long the flight:
    /// 8.25 turns give 90 degrees.
    /// </summary>
    private static void Turn(Transform rotor, float turns) => rotor.LocalEuler = Vector3.Up * (turns % 1 * 360);

    private static void Sway(Transform airframe, float seconds)
    {
        // Sway grows with the holder's height, from none at y = 0 to full at 5, so a landed
        // machine keeps still. At 2.5 the sideways drift is at most 0.35. Parent is present
        // because AddHelicopter makes the airframe as a child.
        var freedom = Maths.Clamp01(airframe.Parent!.Position.Y / 5);
        airframe.LocalPosition = new Vector3(MathF.Sin(seconds * 0.5f) * 0.7f, MathF.Sin(seconds * 0.9f) * 0.3f, 0) * freedom;
        airframe.LocalEuler = new Vector3(MathF.Sin(seconds * 0.7f) * 1.5f, 0, MathF.Sin(seconds * 0.5f) * 3) * freedom;
    }

    /// <summary>
    /// A flash is a single motionless particle that lives for 0.12 seconds. At 1.4 a second the
    /// lamp is lit for about a sixth of the time.
    /// </summary>
    private static void Beacon(SceneObject airframe, Vector3 position, Color color, float flashesASecond) =>
        airframe.AddChild("Beacon", position).AddParticles(Materials.Glow, new ParticleStyle
        {
            Rate = flashesASecond,
            Lifetime = 0.12f,
            Speed = 0,
            Size = 1.5f,
            Color = color.WithAlpha(0.7f),
            IsLocal = true,
        });

    private static Transform Rotor(SceneObject hub, float radius, int blades)
    {
        var rotor = hub.AddChild("Rotor");
        rotor.AddMesh(MeshBuilder.Make(mesh =>
        {
            mesh.Cone(Vector3.Down * 0.12f, Vector3.Up * 0.16f, radius * 0.07f, radius * 0.03f, Iron);
            for (var blade = 0; blade < blades; blade++)
            {
                // The scope closes at the end of each pass, so the blades' angles do not add up.
                // Rim uses the same tilt of -2, which keeps the smears in line with the blades.
                using var turn = mesh.At(default, new Vector3(-2, blade * 360f / blades, 0));
                mesh.Beam(default, Vector3.Forward * radius * 0.92f, 0.14f + radius * 0.04f, 0.05f, Iron);
                mesh.Beam(Vector3.Forward * radius * 0.92f, Vector3.Forward * radius, 0.14f + radius * 0.04f, 0.05f, 0xe0c048);
            }
        }));
        rotor.AddChild("Blur").AddMesh(MeshBuilder.Make(mesh => Smears(mesh, radius, blades)), Blur);
        return rotor.Transform;
    }

    /// <summary>The smear that each blade drags behind it, which hides the steps between frames.</summary>
    private static void Smears(MeshBuilder mesh, float radius, int blades)
    {
        const int steps = 8;
        // Each gap between blades is split into eight slices whose alpha climbs from 0.04 to 0.34.
        // With four blades, slice 7 ends at 90 degrees, where the next blade lies, so the smear is
        // densest right behind it and fades away backwards.
        for (var step = 0; step < blades * steps; step++)
            mesh.Triangle(default, Rim(step), Rim(step + 1),
                Iron.Color.WithAlpha(0.04f + 0.3f * MathF.Pow(step % steps / 7f, 2)));

        Vector3 Rim(int step) => Quaternion.FromEuler(-2, step * 360f / (blades * steps), 0) * Vector3.Forward * radius;
    }

    private static void Airframe(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            Flank(mesh);
            Skid(mesh);
            mesh.Lathe(new Vector3(0.48f, 2.9f, -2.3f), Vector3.Forward,
                [(0.3f, 0.2f), (0.7f, 0.4f), (2.7f, 0.42f), (3.1f, 0.27f)], Hull, 8);
            mesh.Cylinder(new(0.48f, 2.9f, -1.9f), new(0.66f, 3, -2.6f), 0.22f, Iron);
            mesh.Disc(new Vector3(0.48f, 2.9f, 0.81f), Vector3.Forward, 0.22f, Iron);
            mesh.Beam(new(0, 2.25f, -6.6f), new(1.4f, 2.3f, -6.8f), 0.65f, 0.07f, Orange);
            mesh.Beam(new(0.02f, 2.57f, 2.2f), new(0.02f, 1.77f, 3.17f), 0.06f, 0.05f, Hull);
        });
        // The boom's first section is slightly larger than the last fuselage frame and starts 0.1
        // inside it, so it closes the tail end that Flank leaves open.
        mesh.Loft(
        [
            new(new(0, 1.97f, -3.5f), 0.46f, 0.53f), new(new(0, 2.2f, -6), 0.3f, 0.36f) { Paint = Orange },
            new(new(0, 2.28f, -7), 0.25f, 0.3f) { Paint = Hull }, new(new(0, 2.36f, -8.4f), 0.16f, 0.2f),
        ], Hull);
        mesh.Extrude([new(-7.6f, 2.4f), new(-8.6f, 4.3f), new(-9.2f, 4.3f), new(-8.6f, 2.3f), new(-8.8f, 1.5f),
            new(-8.4f, 1.5f)], 0.2f, Orange, 0.05f);
        mesh.Cone(Vector3.Up * 2.6f, Vector3.Up * 3.4f, 0.75f, 0.3f, Hull);
        // The top of this shaft, 3.85, is also the height of the Mast object that holds the main
        // rotor.
        mesh.Cylinder(Vector3.Up * 3.3f, Vector3.Up * 3.85f, 0.11f, Paint.Metal(0x909498), sides: 6);
        Vehicles.OnBothFlanks(mesh, "RESCUE", new Vector3(0.42f, 2.08f, -4.8f), 0.3f, 0xf0ecd8);
        mesh.Ball(new Vector3(0, 0.72f, 3.5f), new Vector3(0.13f), new Paint(Dawn.Floodlight, Glow: 3), sides: 6, bands: 4);
        Cabin(mesh);
    }

    private static void Flank(MeshBuilder mesh)
    {
        for (var bay = 0; bay < Frames.Length - 1; bay++)
        {
            var (rear, front) = (Rib(bay), Rib(bay + 1));
            for (var strake = 0; strake < rear.Length - 1; strake++)
            {
                // Strakes 2 to 4 of the door bay run from the sill to just under the roof. Belly,
                // sill and roof edge are still drawn there.
                if (bay != DoorBay || strake is < 2 or > 4)
                    mesh.Quad(rear[strake], rear[strake + 1], front[strake + 1], front[strake], PaintOf(bay, strake));
            }
        }

        // The first match wins, so glass comes before the orange stripe and the hull, and the nose
        // tip in bay 9 is iron all over, even where the stripe would pass.
        static Paint PaintOf(int bay, int strake) => (bay, strake) switch
        {
            (1 or 5 or 7, 4) or (7, 5 or 6) => Glass,
            (9, _) => Iron,
            (_, 3) => Orange,
            (_, < 2) => Hull.Shade(0.75f),
            _ => Hull,
        };

        static Vector3[] Rib(int frame)
        {
            var (z, width, keel, roof) = Frames[frame];
            // Points are shares of the half width and of the height from keel to roof. The first
            // and last have x = 0, so that the mirrored halves meet on the centre line.
            Vector2[] shape = [new(0, 0), new(0.65f, 0), new(0.93f, 0.11f), new(1, 0.32f), new(1, 0.46f), new(0.88f, 0.87f),
                new(0.55f, 0.98f), new(0, 1)];
            return [.. shape.Select(point => new Vector3(point.X * width, Maths.Blend(keel, roof, point.Y), z))];
        }
    }

    private static void Skid(MeshBuilder mesh)
    {
        // The runner's centre is 0.06 up and its radius 0.07, so it dips 0.01 into the ground at y
        // = 0.
        mesh.Tube(
            [new(1.35f, 0.06f, -1.9f), new(1.35f, 0.06f, 2.1f), new(1.35f, 0.14f, 2.5f), new(1.35f, 0.36f, 2.8f)], 0.07f, Iron);
        foreach (var z in new[] { -1.3f, 1.5f })
            mesh.Tube([new(1.35f, 0.06f, z), new(1.22f, 0.45f, z), new(0.8f, 0.65f, z)], 0.06f, Iron);
    }

    private static void Cabin(MeshBuilder mesh)
    {
        var lining = Paint.Glowing(0x4c5048, 0.08f);
        mesh.Box(Vector3.Up * (CabinFloor - 0.05f), new Vector3(2.34f, 0.1f, 2.2f), Iron);
        mesh.Box(Vector3.Up * 2.42f, new Vector3(2.1f, 0.08f, 2.2f), lining);
        // The bulkheads stand 0.05 outside the two ends of the door bay, and close the cabin off
        // from the nose and tail.
        foreach (var z in new[] { -1.1f, 1 })
            mesh.Taper(new(0, CabinFloor, z), new(2.38f, 0.08f), new(0, 2.4f, z), new(2.18f, 0.08f), lining);
        mesh.Box(new Vector3(0, 1.15f, -0.85f), new Vector3(1.4f, 0.1f, 0.45f), 0x8c3c30, 0.03f);
        mesh.Box(new Vector3(0, 1.55f, -1.02f), new Vector3(1.4f, 0.6f, 0.08f), 0x8c3c30, 0.03f);
    }
}
