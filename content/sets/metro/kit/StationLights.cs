/*
 * Builds light fittings, each a visible body along with the lights that make it seem to shine. A
 * glowing paint only colours the body; Lamp lights the surroundings, and Halo or Aura adds the
 * glare. Several fittings use two lamps, one near the bulb and one at a fixed height that ignores
 * the fitting's own, so they expect the floor at y = 0 of the current origin. AlarmLamp builds on
 * CagedLamp, and a dangling StripLight ends in Sparks. Aura gathers its glares in one Glares
 * object taken from the set.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

internal static class StationLights
{
    /// <summary>
    /// Lit has steady lamps and a glare, Dead has neither and a dull tube, and Dangling hangs by
    /// one end with a flickering lamp and sparks.
    /// </summary>
    public enum Tube { Lit, Dead, Dangling }

    /// <summary>A strip light along z that hangs on two wires.</summary>
    public static void StripLight(this SetBuilder set, Vector3 center, float drop, Tube state = Tube.Lit)
    {
        const float Half = 1.2f;
        var (fixedEnd, looseEnd) = (center + Vector3.Forward * Half, center + Vector3.Back * Half);
        set.Mesh.Cylinder(fixedEnd, fixedEnd + Vector3.Up * drop, 0.015f, Iron, sides: 3, capped: false);
        // Both wires are drawn before looseEnd moves, so the second still hangs where the light
        // used to be fixed.
        set.Mesh.Cylinder(looseEnd, looseEnd + Vector3.Up * drop, 0.015f, Iron, sides: 3, capped: false);
        // Swings the loose end down by 1.6 and out beyond the fixed end. The beams below and the
        // live lamp all follow the new point.
        if (state == Tube.Dangling)
            looseEnd = center + new Vector3(0.7f, -1.6f, 2.2f);
        set.Mesh.Beam(fixedEnd, looseEnd, 0.36f, 0.08f, Iron);
        // Only a dead tube loses its glow; a dangling one still burns.
        set.Mesh.Beam(fixedEnd + Vector3.Down * 0.08f, looseEnd + Vector3.Down * 0.08f, 0.22f, 0.09f,
            state == Tube.Dead ? Steel : new Paint(Cold, Glow: 3.5f));
        if (state == Tube.Lit)
        {
            Aura(set, center + Vector3.Down * 0.15f, Cold.Shade(0.8f), 3);
            set.Lamp(center + Vector3.Down * 0.7f, Cold, 2.6f, 8.5f);

            // A second lamp, lower down, draws the pool on the floor.
            set.Lamp(center with { Y = 2.4f }, Cold, 8.5f, 5.2f);
        }
        // Lit and dead tubes are finished here. What follows belongs to the broken one.
        if (state != Tube.Dangling)
            return;
        set.LiveLamp(looseEnd + Vector3.Down * 0.3f, Cold, 3, 9, flicker: 1);
        set.Sparks(fixedEnd);
    }

    /// <summary>A caged lamp on a wall that faces z before it is turned.</summary>
    public static void CagedLamp(this SetBuilder set, Vector3 position, float yaw, Color color, float range = 8)
    {
        using var at = set.At(position, yaw);
        // The back is left out because it lies against the wall.
        set.Mesh.Box(Vector3.Forward * 0.05f, new Vector3(0.5f, 0.32f, 0.1f), Iron, without: Faces.Back);
        set.Mesh.Ball(Vector3.Forward * 0.16f, new Vector3(0.2f, 0.12f, 0.17f), new Paint(color, Glow: 4), sides: 6, bands: 3);
        // The lamp stands well off the wall, ahead of the glowing ball at 0.16, so that light also
        // spreads over the wall itself. The range changes this lamp only, not the glare.
        set.Lamp(Vector3.Forward * 0.9f, color, 5, range);
        Aura(set, Vector3.Forward * 0.4f, color, 1.6f);
    }

    /// <summary>A red lamp that flashes.</summary>
    public static void AlarmLamp(this SetBuilder set, Vector3 position, float yaw)
    {
        // Called before the scope is opened, since CagedLamp applies the position and yaw itself
        // and within the scope they would count twice. Its own light stays steady; the halo below
        // carries the flashing.
        set.CagedLamp(position, yaw, Alarm);
        using var at = set.At(position, yaw);
        set.Halo(Vector3.Forward * 0.5f, Alarm, 2.4f, flickersASecond: 1.4f);
    }

    /// <summary>A brass hoop of globes.</summary>
    public static void Chandelier(this SetBuilder set, Vector3 center, float drop)
    {
        var brass = Paint.Metal(0x8a6a34, 0.5f);
        // Each pair is a height along the axis and a radius. The last repeats the first, so the
        // profile closes into a hoop 0.2 high between radii 1.3 and 1.5 and needs no caps.
        set.Mesh.Lathe(center, Vector3.Up, [(0, 1.3f), (0, 1.5f), (0.2f, 1.5f), (0.2f, 1.3f), (0, 1.3f)], brass, sides: 10,
            capped: false);
        // The rod starts at the hub 1.4 above the hoop, where the eight stays meet, so drop has to
        // be more than 1.4.
        set.Mesh.Cylinder(center + Vector3.Up * 1.4f, center + Vector3.Up * drop, 0.04f, brass, sides: 3, capped: false);
        for (var globe = 0; globe < 8; globe++)
        {
            // Eight seats 45 degrees apart at radius 1.4, the middle of the hoop. About one globe
            // in five is dead, but the lamps below do not depend on how many burn.
            var seat = center + Quaternion.FromEuler(0, globe * 45, 0) * Vector3.Forward * 1.4f;
            set.Mesh.Ball(seat + Vector3.Down * 0.15f, new Vector3(0.2f),
                set.Random.Odds(0.8f) ? Paint.Glowing(0xffcf8a) : Steel, sides: 6, bands: 3);
            set.Mesh.Cylinder(seat, center + Vector3.Up * 1.4f, 0.02f, brass, sides: 3, capped: false);
        }
        set.Lamp(center + Vector3.Down * 0.5f, Color.Hex(0xffcf94), 3, 13);
        set.Lamp(center with { Y = 3.5f }, Color.Hex(0xffcf94), 5, 8);
    }

    /// <summary>A workshop lamp under a wide shade.</summary>
    public static void ShadeLamp(this SetBuilder set, Vector3 bulb, float drop, Color color)
    {
        // One profile makes both shade and rod: 0.65 wide at the bulb, narrowing to 0.03 at 0.55,
        // then straight up to drop. So drop must be more than 0.55.
        set.Mesh.Lathe(bulb, Vector3.Up, [(0, 0.65f), (0.35f, 0.2f), (0.55f, 0.03f), (drop, 0.03f)], Iron, sides: 8);
        set.Mesh.Ball(bulb, new Vector3(0.42f, 0.16f, 0.42f), new Paint(color, Glow: 4), sides: 8, bands: 3);
        set.Lamp(bulb + Vector3.Down * 1.5f, color, 3, 11);
        // The stronger lamp of shorter range, at a height of 3 wherever the bulb hangs, lights the
        // floor beneath.
        set.Lamp(bulb with { Y = 3 }, color, 11, 6.5f);
        Aura(set, bulb + Vector3.Down * 0.2f, color, 2.6f);
        set.LightCone(bulb, bulb + Vector3.Down * 5, 2.6f, color.WithAlpha(0.1f));
    }

    /// <summary>A torn cable's spit.</summary>
    public static void Sparks(this SetBuilder set, Vector3 position) =>
        set.Place("Sparks", position).AddParticles(Materials.Glow, new ParticleStyle
        {
            Rate = 16,
            StartsWarm = true,
            Lifetime = (0.4f, 1.1f),
            Speed = (0.4f, 1.8f),
            Size = 0.07f,
            Stretch = 0.035f,
            Acceleration = Vector3.Down * 8,
            Color = Color.Hex(0xffd890),
            Floor = 0.02f,
        });

    /// <summary>A leaking pipe's jet, along z before it is turned.</summary>
    public static void SteamLeak(this SetBuilder set, Vector3 position, float yaw) =>
        set.Place("Steam", position, new Vector3(10, yaw, 0)).AddParticles(Materials.Smoke, new ParticleStyle
        {
            Rate = 6,
            StartsWarm = true,
            Cone = 9,
            Lifetime = 1.5f,
            Speed = (2, 2.6f),
            Drag = 1,
            Size = (1.2f, 1.7f),
            Spin = (-40, 40),
            Acceleration = Vector3.Up * 0.8f,
            SizeOverLife = Curve.Linear(0, 0.1f, 1, 1),
            Color = Color.Hex(0x9cc4c0, 0.35f),
            ColorOverLife = Fades.InOut,
        });

    /// <summary>
    /// The glare is kept in a list outside the mesh's scopes, so its position is converted from
    /// local coordinates here, while the caller's scope is still open.
    /// </summary>
    private static void Aura(SetBuilder set, Vector3 position, Color color, float size) =>
        set.Common<Glares>().lamps.Add(new Glares.Lamp(set.Mesh.ToMesh(position), color, size, HasStreak: false));
}
