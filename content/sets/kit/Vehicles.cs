/*
 * Builds wrecked cars, vans and buses from an extruded side outline with boxes, glass and wheels
 * added to it. Each vehicle opens a frame with set.At, shapes its body through the mesh, calls
 * Wheels, and ends with one Solid for the whole. The outline is given as z and height and is
 * extruded across x. Arch cuts the wheel openings into it, so the z of an arch and of its axle are
 * written twice and must be changed together.
 */
namespace Ravok.Content;

/// <summary>Wrecks. Each points along z before it is turned.</summary>
public static class Vehicles
{
    private static readonly Paint Glass = Paint.Metal(0x1f2a38, 1);
    private static readonly Paint Trim = Paint.Metal(0x2c2c32, 0.2f);
    /// <summary>
    /// Drawn from only when a car that has not burnt is given no colour.
    /// </summary>
    private static readonly uint[] Liveries = [0x8a3f38, 0x3f6a86, 0xb9b2a0, 0x4f7562, 0xc79a3a, 0x5c6072];

    /// <summary>
    /// The order counts: Car treats Burnt and whatever follows it as burnt out.
    /// </summary>
    public enum Damage { Abandoned, LightsOn, Burnt, Burning }

    public static void Car(this SetBuilder set, Vector3 position, float yaw, Damage damage = Damage.Abandoned, uint? color = null)
    {
        using var at = set.At(position, yaw);
        var (mesh, isBurnt) = (set.Mesh, damage >= Damage.Burnt);
        var body = isBurnt ? Paint.Of(0x4a3630, Pattern.Grime)
            : Paint.Of(color ?? set.Random.OneOf(Liveries), Pattern.Grime, 0.55f);
        // Where the cabin ends: about one car in three has a long roof that reaches back to -2,
        // the others a boot behind -1.45.
        var tail = set.Random.Odds(0.35f) ? -2f : -1.45f;
        // Only the body sinks and tilts. This inner scope closes before the wheels and the Solid
        // are added, so those stay level on the ground.
        using (mesh.At(Vector3.Down * (isBurnt ? 0.17f : 0.05f),
            new Vector3(set.Random.Spread(1.5f), 0, set.Random.Spread(2.5f))))
        {
            mesh.Extrude([new(-2.15f, 0.3f), .. Arch(-1.3f), .. Arch(1.35f), new(2.15f, 0.3f), new(2.18f, 0.74f),
                new(1.05f, 0.93f), new(-2.05f, 0.95f), new(-2.2f, 0.7f)], 1.78f, body, 0.06f);
            // A dark filling, narrower than the body, that stops the view through the wheel
            // arches.
            mesh.Block(Vector3.Up * 0.22f, new Vector3(1.5f, 0.5f, 3.7f), 0x17161a);
            Cabin(mesh, tail, body, isBurnt);
            foreach (var end in new[] { -1, 1 })
                mesh.Box(new Vector3(0, 0.42f, end * 2.16f), new Vector3(1.82f, 0.17f, 0.22f), Trim, 0.04f);
            mesh.Box(new Vector3(0, 0.63f, 2.16f), new Vector3(0.8f, 0.15f, 0.06f), Trim);
            mesh.Box(new Vector3(0, 0.66f, -2.19f), new Vector3(0.42f, 0.13f, 0.05f), isBurnt ? Trim : 0xcfc8b4);
            mesh.BothSides(() =>
            {
                // A glow of 0 leaves the lamps as plain paint when the lights are off.
                var glow = damage == Damage.LightsOn ? 3.5f : 0;
                mesh.Box(new Vector3(0.62f, 0.64f, 2.15f), new Vector3(0.34f, 0.15f, 0.08f),
                    isBurnt ? Trim : Paint.Glowing(0xfff0c8, glow));
                mesh.Box(new Vector3(0.63f, 0.74f, -2.16f), new Vector3(0.36f, 0.13f, 0.1f),
                    isBurnt ? Trim : Paint.Glowing(0xc02a20, glow));
                mesh.Box(new Vector3(0.95f, 1.02f, 0.78f), new Vector3(0.18f, 0.11f, 0.07f), body);
                // The flank is at 0.89 and a seam reaches 0.895, so it shows as a thin raised
                // line. The faces left out are the one inside the body and the two narrow ends.
                foreach (var seam in new[] { -0.78f, -0.05f, 0.85f })
                    mesh.Box(new Vector3(0.885f, 0.62f, seam), new Vector3(0.02f, 0.52f, 0.018f), Trim,
                        without: Faces.Left | Faces.Top | Faces.Bottom);
            });
        }
        // A burnt car stands on smaller wheels, 0.24 against 0.33, to match its lowered body.
        Wheels(mesh, 0.79f, isBurnt ? 0.24f : 0.33f, -1.3f, 1.35f);
        set.Solid(default, new Vector3(1.78f, 0.9f, 4.3f), Surface.Metal);
        if (damage == Damage.Burning)
            set.Fire(new Vector3(0, 0.85f, 1.2f), 0.95f);
        if (damage == Damage.LightsOn)
            Headlights(set, new Vector3(0.62f, 0.6f, 2.3f));
    }

    /// <summary>A van with a box behind its cab, tall enough to hide what stands behind it.</summary>
    public static void Van(this SetBuilder set, Vector3 position, float yaw, uint color, string text = "",
        uint textColor = 0x2c3a52)
    {
        using var at = set.At(position, yaw);
        var (mesh, body) = (set.Mesh, Paint.Of(color, Pattern.Grime, 0.4f));
        // This outline is the cab alone, from z = 0.9 forwards. The box further down runs from -3
        // to 0.9 and meets it there.
        mesh.Extrude([new(0.9f, 0.4f), new(1.35f, 0.4f), .. Arch(1.95f, 0.4f), new(2.95f, 0.4f), new(2.95f, 1.1f),
            new(2.4f, 1.3f), new(1.95f, 2.1f), new(0.9f, 2.15f)], 2.05f, body, 0.07f);
        // The windscreen follows the slope from (2.4, 1.3) to (1.95, 2.1) and lies 0.02 in front
        // of it, so a change to those two points must be repeated here.
        mesh.Quad(new(-0.88f, 1.38f, 2.375f), new(0.88f, 1.38f, 2.375f), new(0.88f, 2.02f, 2.015f), new(-0.88f, 2.02f, 2.015f),
            Glass);
        mesh.Box(new Vector3(0, 1.75f, -1.05f), new Vector3(2.25f, 2.1f, 3.9f), body.Shade(1.08f), 0.06f);
        mesh.Block(new Vector3(0, 0.3f, 0), new Vector3(1.6f, 0.5f, 5.6f), 0x17161a);
        mesh.Box(new Vector3(0, 0.5f, 2.95f), new Vector3(2.1f, 0.22f, 0.24f), Trim, 0.04f);
        mesh.Box(new Vector3(0, 0.88f, 2.95f), new Vector3(1, 0.3f, 0.05f), Trim);
        mesh.BothSides(() =>
        {
            mesh.Quad(new(1.035f, 1.35f, 1.1f), new(1.035f, 1.98f, 1.1f), new(1.035f, 1.98f, 1.85f), new(1.035f, 1.35f, 2.2f),
                Glass);
            mesh.Box(new Vector3(0.76f, 0.9f, 2.94f), new Vector3(0.3f, 0.2f, 0.06f), 0xd8d0b8);
            mesh.Box(new Vector3(0.53f, 1.72f, -3.01f), new Vector3(1, 1.8f, 0.04f),
                body.Shade(0.85f) with { Pattern = Pattern.Ribs });
            mesh.Box(new Vector3(1.125f, 1.1f, -1.05f), new Vector3(0.02f, 0.2f, 3.7f), textColor);
        });
        // Long names shrink to stay within 3.3 of the 3.9 long box: a width of 11 gives a height
        // of 0.3. Short ones stop at 0.6.
        OnBothFlanks(mesh, text, new Vector3(1.14f, 1.95f, -1.05f), MathF.Min(0.6f, 3.3f / Lettering.WidthOf(text)), textColor);
        Wheels(mesh, 0.9f, 0.41f, -1.7f, 1.95f);
        set.Solid(default, new Vector3(2.2f, 2.7f, 5.9f), Surface.Metal);
    }

    public static void Bus(this SetBuilder set, Vector3 position, float yaw, uint color = 0xc08a34)
    {
        using var at = set.At(position, yaw);
        var (mesh, body) = (set.Mesh, Paint.Of(color, Pattern.Grime, 0.4f));
        mesh.Extrude([new(-5.3f, 0.35f), .. Arch(-3.1f, 0.35f, 1.35f), .. Arch(3.3f, 0.35f, 1.35f), new(5.3f, 0.35f),
            new(5.3f, 1.45f), new(-5.3f, 1.45f)], 2.55f, body, 0.06f);
        mesh.Block(Vector3.Up * 0.3f, new Vector3(2.1f, 0.9f, 10), 0x17161a);
        // One block of glass makes all the windows; the pillars below stand 0.05 out from it and
        // divide it.
        mesh.Box(Vector3.Up * 1.95f, new Vector3(2.42f, 1.1f, 10.46f), Glass);
        mesh.Box(Vector3.Up * 2.75f, new Vector3(2.55f, 0.6f, 10.6f), Paint.Of(0xc9c2b2, Pattern.Grime), 0.16f);
        mesh.Block(new Vector3(0, 3.04f, -1), new Vector3(1.6f, 0.25f, 2.6f), 0x8c8a88, 0.08f);
        mesh.Panel(new Vector3(0, 2.72f, 5.31f), 1.9f, 0.3f, 0x17161a);
        mesh.Text("EVAC 12", new Vector3(0, 2.72f, 5.32f), 0.2f, Paint.Glowing(0xffa030));
        mesh.BothSides(() =>
        {
            // Eight pillars, 1.48 apart, from z = -5.18 to 5.18.
            for (var pillar = 0; pillar <= 7; pillar++)
                mesh.Box(new Vector3(1.2f, 1.95f, pillar * 1.48f - 5.18f), new Vector3(0.12f, 1.1f, 0.18f), body,
                    without: Faces.Top | Faces.Bottom);
            mesh.Box(new Vector3(0.9f, 0.85f, 5.3f), new Vector3(0.4f, 0.2f, 0.06f), 0xd8d0b8);
            mesh.Box(new Vector3(0, 0.48f, 0), new Vector3(2.3f, 0.22f, 10.8f), Trim, without: Faces.Left | Faces.Right);
        });
        OnBothFlanks(mesh, "CITY LINES", new Vector3(1.29f, 1, 0), 0.42f, 0x3a2f2c);
        Wheels(mesh, 1.12f, 0.48f, -3.1f, 3.3f);
        set.Solid(default, new Vector3(2.55f, 3, 10.6f), Surface.Metal);
    }

    /// <summary>A pair of wheels on each of the axles, which are given by their z.</summary>
    public static void Wheels(MeshBuilder mesh, float track, float radius, params float[] axles) => mesh.BothSides(() =>
    {
        foreach (var axle in axles)
        {
            // The track is the distance from the middle to one wheel, not between the two. The hub
            // sits 0.06 lower than the radius, so the tyre presses that far into the ground.
            var hub = new Vector3(track, radius - 0.06f, axle);
            mesh.Lathe(hub, Vector3.Right, [(-0.14f, radius), (0.08f, radius), (0.13f, radius * 0.84f)], 0x232227, sides: 10);
            mesh.Cone(hub + Vector3.Right * 0.13f, hub + Vector3.Right * 0.16f, radius * 0.55f, radius * 0.25f,
                Paint.Metal(0x85868c), sides: 7);
        }
    });

    public static void OnBothFlanks(MeshBuilder mesh, string text, Vector3 right, float height, Paint paint)
    {
        // The text is turned to face outwards on each side. A mirrored copy from BothSides would
        // read backwards.
        foreach (var side in new[] { -1, 1 })
        {
            using (mesh.At(right with { X = right.X * side }, new Vector3(0, 90 * side, 0)))
                mesh.Text(text, default, height, paint);
        }
    }

    /// <summary>
    /// Four points in rising z, to be spliced into the lower edge of an outline that runs the same
    /// way. Arch(1.35f) gives z = 0.91, 1.08, 1.62, 1.79 at heights 0.3, 0.7, 0.7, 0.3. The sill
    /// must equal the height of the edge around it.
    /// </summary>
    private static Vector2[] Arch(float z, float sill = 0.3f, float size = 1) =>
        [new(z - 0.44f * size, sill), new(z - 0.27f * size, sill + 0.4f * size), new(z + 0.27f * size, sill + 0.4f * size),
            new(z + 0.44f * size, sill)];

    private static void Cabin(MeshBuilder mesh, float tail, Paint body, bool isBurnt)
    {
        // The roof ends a little before the tail, so the rear window slopes: a tail of -2 gives
        // -1.4, and -1.45 gives -0.96.
        var (roofFront, roofBack) = (0.35f, tail * 0.8f + 0.2f);
        // A burnt car has lost its glass, and only the roof and its pillars remain.
        if (!isBurnt)
            mesh.Taper(new Vector3(0, 0.92f, (1.05f + tail) / 2), new Vector2(1.6f, 1.05f - tail),
                new Vector3(0, 1.4f, (roofFront + roofBack) / 2), new Vector2(1.32f, roofFront - roofBack), Glass);
        mesh.Box(new Vector3(0, 1.42f, (roofFront + roofBack) / 2), new Vector3(1.4f, 0.08f, roofFront - roofBack + 0.12f), body,
            0.03f);
        mesh.BothSides(() =>
        {
            foreach (var (foot, head) in new[] { (1.03f, roofFront), (-0.15f, -0.2f), (tail + 0.03f, roofBack) })
                mesh.Beam(new Vector3(0.79f, 0.91f, foot), new Vector3(0.65f, 1.41f, head), 0.08f, 0.09f, body);
        });
    }

    private static void Headlights(SetBuilder set, Vector3 right)
    {
        var beam = Color.Hex(0xffe6b0);
        set.Lamp(new Vector3(0, 0.9f, right.Z + 3), beam, 3.5f, 6);
        // Halos are placed objects and the cones go into set.Beams, not into the mesh, so the left
        // lamp is made by negating x here.
        foreach (var lamp in new[] { right, right with { X = -right.X } })
        {
            set.Halo(lamp, beam.WithAlpha(0.8f), 1.1f);
            set.LightCone(lamp, lamp + new Vector3(0, -0.2f, 5), 0.9f, beam.WithAlpha(0.1f));
        }
    }
}
