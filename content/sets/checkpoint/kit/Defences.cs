/*
 * Builds the army's barriers, towers and lights as extension methods on SetBuilder. Most pieces
 * open a local frame at their position and yaw, draw into the set's mesh in that frame, and leave
 * it when the using scope ends. What is drawn and what blocks movement are separate, so a piece
 * that calls Solid needs its box changed along with its shape. BlastWall calls Wire for its top,
 * and Gateway, Boom and BlastWall are sized to fit one another. The lights take their colours from
 * Dawn.
 */
namespace Ravok.Content;

/// <summary>What the army put up to keep the dead out. Each piece faces z before it is turned.</summary>
public static class Defences
{
    /// <summary>
    /// Used for the slabs, the solid and the wire on top, so that they rise together.
    /// </summary>
    public const float WallHeight = 3.6f;

    private static readonly Paint Concrete = Paint.Of(0x8c928c, Pattern.Grime);
    private static readonly Paint Steel = Paint.Metal(0x444c4c, 0.3f);
    private static readonly Paint Timber = Paint.Of(0x75603f, Pattern.Grime);

    /// <summary>Concrete slabs on wide feet, with wire along their tops.</summary>
    public static void BlastWall(this SetBuilder set, Vector3 from, Vector3 to)
    {
        var (length, random) = (Vector3.Distance(from, to), set.Random);
        using var at = set.Along(from, to);
        // Slabs are stretched to fill the run exactly. For 22.2 metres, 12.33 rounds to 12 slabs,
        // 1.85 apart and 1.80 wide, with a gap of 0.05. The minimum of 1 keeps a very short wall
        // from dividing by zero.
        var slabs = Math.Max(Maths.RoundToInt(length / 1.8f), 1);
        var width = length / slabs - 0.05f;
        for (var slab = 0; slab < slabs; slab++)
        {
            var foot = new Vector3(random.Spread(0.05f), -0.05f, (slab + 0.5f) * length / slabs);
            using var place = set.Mesh.At(foot, new Vector3(0, random.Spread(2), random.Spread(0.8f)));
            var paint = Concrete.Shade(random.Between(0.82f, 1.08f));
            (float Y, float Half)[] profile =
                [(0, 0.6f), (0.3f, 0.6f), (0.7f, 0.18f), (WallHeight + random.Spread(0.07f), 0.13f)];
            // Each level becomes a rectangle with its corners in the same order, so that the shell
            // joins like to like. The foot is 1.2 thick and the slab narrows to 0.26 at the top.
            set.Mesh.Shell([.. profile.Select(level => Section(level.Y, level.Half, width / 2))], paint);
            // The painted band stands just clear of the concrete. At y = 2.75 the slab's half
            // thickness is about 0.145 and the band is at 0.17, so the two surfaces don't fight.
            set.Mesh.BothSides(() => set.Mesh.Quad(
                new(0.17f, 2.75f, -width / 2), new(0.165f, 3, -width / 2), new(0.165f, 3, width / 2),
                    new(0.17f, 2.75f, width / 2),
                Paint.Of(slab % 2 == 0 ? 0xc8a43cu : 0x3a3e3cu, Pattern.Grime)));
        }
        // One box serves the whole run. The frame starts at one end of the wall, so the box is
        // centred half a length along.
        set.Solid(Vector3.Forward * length / 2, new Vector3(0.7f, WallHeight, length));
        // Wire lifts its coil by the radius, so this one runs from 3.5 to 4.22 and sinks 0.1 into
        // the slab tops.
        set.Wire(Vector3.Up * (WallHeight - 0.1f), new Vector3(0, WallHeight - 0.1f, length), radius: 0.36f);

        static Vector3[] Section(float y, float x, float z) => [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
    }

    /// <summary>A coil of razor wire that lies on a line.</summary>
    public static void Wire(this SetBuilder set, Vector3 from, Vector3 to, float radius = 0.48f)
    {
        var stepsATurn = radius > 0.4f ? 10 : 6;
        using var at = set.Mesh.At(from + Vector3.Up * radius, Quaternion.Look(to - from));
        var (length, blade) = (Vector3.Distance(from, to), Vector3.Forward * 0.018f);
        // The cast rounds down to whole turns before multiplying, so the coil starts and ends at
        // its top. A wall wire of 22.2 metres has 24 turns of 6 steps, or 144. A line shorter than
        // one turn gives 0 steps, and the loop is skipped before Coil can divide by it.
        var steps = (int)(length / (radius > 0.4f ? 0.3f : 0.9f)) * stepsATurn;
        for (var step = 0; step < steps; step++)
        {
            var (start, end) = (Coil(step), Coil(step + 1));
            set.Mesh.Sheet(start - blade, start + blade, end + blade, end - blade, Steel);
        }

        Vector3 Coil(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / stepsATurn);
            // The last term leans the loops to and fro along the line. It is zero at the top of
            // each turn.
            return new Vector3(sin * radius, cos * radius, length * step / steps + sin * 0.22f * MathF.Sin(step * 0.13f));
        }
    }

    /// <summary>Wire baskets full of earth, long along x. Two courses hide a man.</summary>
    public static void Gabions(this SetBuilder set, Vector3 position, float yaw, int length, int courses = 1)
    {
        const float side = 1.2f;
        using var at = set.At(position, yaw);
        for (var i = 0; i < length * courses; i++)
        {
            // Fills one course after another, centred on x. A length of 3 puts the baskets at
            // -1.2, 0 and 1.2.
            var foot = new Vector3((i % length - (length - 1) / 2f) * side, i / length * side - 0.04f, set.Random.Spread(0.05f));
            var paint = Paint.Of(0x948660, Pattern.Tiles).Shade(set.Random.Between(0.85f, 1.08f));
            set.Mesh.Block(foot, new Vector3(side), paint, chamfer: 0.08f);
            set.Mesh.Cone(foot + Vector3.Up * side, foot + Vector3.Up * (side + 0.14f), 0.56f, 0, Country.Mud, 6, capped: false);
        }
        set.Solid(default, new Vector3(length, courses, 1) * side, Surface.Dirt);
    }

    public static void TankTrap(this SetBuilder set, Vector3 position)
    {
        // Three girders 120 degrees apart repeat every 120 degrees, so a wider range would add no
        // new looks.
        using var at = set.At(position, set.Random.Between(0, 120));
        for (var girder = 0; girder < 3; girder++)
        {
            using (set.Mesh.At(default, new Vector3(0, girder * 120, 0)))
                set.Mesh.Beam(new(0.06f, -0.05f, -0.75f), new(0.06f, 1.1f, 0.75f), 0.13f, 0.15f,
                    Paint.Of(0x6a4a3a, Pattern.Grime));
        }
        set.Solid(default, new Vector3(0.8f, 0.6f, 0.8f), Surface.Metal);
    }

    /// <summary>A cabin on legs, with a searchlight that was left burning.</summary>
    public static void Watchtower(this SetBuilder set, Vector3 position, float yaw)
    {
        const float deck = 6.4f;
        using var at = set.At(position, yaw);
        var mesh = set.Mesh;
        // Each quarter turn builds one leg, one roof post and the bracing of one face, so four
        // turns close the tower. No solid is added; Highway stands its towers behind the blast
        // wall.
        for (var side = 0; side < 4; side++)
        {
            using var turn = mesh.At(default, new Vector3(0, side * 90, 0));
            mesh.Beam(Leg(0, 1), Leg(deck, 1), 0.22f, 0.22f, Timber);
            mesh.Beam(Leg(deck, 1), Leg(deck + 2.4f, 1) with { X = 1.45f, Z = 1.45f }, 0.12f, 0.12f, Timber);
            foreach (var y in new[] { 0.3f, deck / 2 })
            {
                // The mirrored copy makes the cross. Each brace climbs 2.9 metres, from 0.3 to 3.2
                // and from 3.2 to 6.1, just under the deck.
                mesh.BothSides(() => mesh.Beam(Leg(y, -1), Leg(y + deck / 2 - 0.3f, 1), 0.05f, 0.13f, Timber.Shade(0.85f)));
                mesh.Beam(Leg(y, -1), Leg(y, 1), 0.07f, 0.15f, Timber);
            }
            mesh.Block(new Vector3(0, deck, 1.55f), new Vector3(3.2f, 1.1f, 0.1f), Paint.Of(0x5c6c4c, Pattern.Ribs));
            mesh.Box(new Vector3(0, deck + 1.14f, 1.55f), new Vector3(3.36f, 0.1f, 0.22f), Timber);
        }
        mesh.Box(Vector3.Up * deck, new Vector3(3.5f, 0.22f, 3.5f), Timber.Shade(0.7f));
        mesh.Taper(Vector3.Up * (deck + 2.4f), new(4.2f), Vector3.Up * (deck + 3.3f), new(0.5f),
            Paint.Of(0x4a5648, Pattern.Ribs));
        mesh.Cylinder(new(1, deck + 2.6f, -1), new(1, deck + 5.6f, -1), 0.03f, Steel, sides: 3);
        for (var rung = 0.4f; rung < deck; rung += 0.45f)
            mesh.Box(new Vector3(0, rung, -1.9f), new Vector3(0.6f, 0.05f, 0.05f), Steel);
        mesh.BothSides(() => mesh.Beam(new(0.3f, 0, -1.9f), new(0.3f, deck + 1, -1.9f), 0.06f, 0.06f, Steel));

        // The housing, lens, halo, beam and lamp all hang on this point and direction, so the
        // searchlight can be aimed here alone.
        var (lens, aim) = (new Vector3(0, deck + 1.55f, 1.9f), new Vector3(0, -0.5f, 1).Normalized);
        mesh.Cone(lens - aim * 0.55f, lens, 0.2f, 0.36f, Steel);
        mesh.Disc(lens + aim * 0.01f, aim, 0.31f, new Paint(Dawn.Floodlight, Glow: 4));
        set.Halo(lens + aim * 0.3f, Dawn.Floodlight.WithAlpha(0.7f), 2.6f);
        set.LightCone(lens, lens + aim * 11, 1.7f, Dawn.Floodlight.WithAlpha(0.13f));
        // The lamp sits near the far end of the beam, not at the lens. Twelve metres along, it is
        // about 2.6 above the ground and 12.6 ahead of the tower's middle.
        set.Lamp(lens + aim * 12, Dawn.Floodlight, 2.2f, 8);

        // The legs lean in as they rise: 1.8 from the middle at the ground and about 1.35 at the
        // deck. A side of -1 gives the neighbouring leg on the same face.
        static Vector3 Leg(float y, float side) => new(side * (1.8f - y * 0.07f), y, 1.8f - y * 0.07f);
    }

    public static void Floodlights(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        set.Wall(default, new Vector3(1, 0.9f, 1.5f), Paint.Of(0xb8963a, Pattern.Ribs, 0.2f), Surface.Metal, chamfer: 0.07f);
        set.Mesh.Cone(default, Vector3.Up * 6, 0.08f, 0.05f, Steel, sides: 5);
        set.Mesh.Box(Vector3.Up * 5.7f, new Vector3(1.5f, 0.07f, 0.07f), Steel);
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            // Multiplying by x turns the heads 9 degrees apart, one to each side.
            using var head = set.Mesh.At(new Vector3(x, 6, 0.1f), new Vector3(24, x * 20, 0));
            set.Mesh.Box(default, new Vector3(0.7f, 0.5f, 0.24f), Steel);
            set.Mesh.Panel(Vector3.Forward * 0.13f, 0.58f, 0.38f, new Paint(Dawn.Floodlight, Glow: 4));
        }
        set.Lamp(new Vector3(0, 4, 4), Dawn.Floodlight, 2.6f, 10);
    }

    /// <summary>A signal flare on the ground. They mark the places that the dead come from.</summary>
    public static void Flare(this SetBuilder set, Vector3 position)
    {
        var tip = position + Vector3.Up * 0.12f;
        // The foot strays at random while the tip stays put, so each flare leans its own way and
        // its light and smoke still meet the tip.
        set.Mesh.Cylinder(set.Near(position, 0.3f), tip, 0.03f, new Paint(Dawn.Flare, Glow: 4), sides: 4);
        set.Lamp(position + Vector3.Up, Dawn.Flare, 4, 5.5f);
        set.Halo(tip, Color.Hex(0xff7058), 1.5f, flickersASecond: 14);
        set.Place("Flare", tip, Recipes.Upwards).AddParticles(Materials.Smoke, new ParticleStyle
        {
            Rate = 3,
            StartsWarm = true,
            Cone = 9,
            Lifetime = 3.6f,
            Speed = (0.9f, 1.2f),
            Size = (1.7f, 2.3f),
            Spin = (-25, 25),
            Acceleration = new Vector3(0.25f, 0, 0.05f),
            SizeOverLife = Curve.Linear(0, 0.12f, 1, 1.2f),
            Color = Color.Hex(0xf0685c, 0.55f),
            ColorOverLife = Fades.InOut,
        });
    }

    /// <summary>A gateway of six metres between two runs of wall that end 3.8 metres from its middle.</summary>
    public static void Gateway(this SetBuilder set, Vector3 position, float yaw, string name)
    {
        using var at = set.At(position, yaw);
        foreach (var side in new[] { -1, 1 })
        {
            // Pillars one metre wide at 3.5 span 3 to 4 from the middle. That leaves the six-metre
            // opening and hides the wall ends at 3.8.
            set.Wall(new Vector3(side * 3.5f, -0.05f, 0), new Vector3(1, 5.2f, 1.2f), Concrete.Shade(0.9f), chamfer: 0.08f);
            set.Mesh.Ball(new Vector3(side * 3.5f, 6.45f, 0), new Vector3(0.17f), new Paint(Dawn.Flare, Glow: 3), 6, 3);
            set.Halo(new Vector3(side * 3.5f, 6.45f, 0), Dawn.Flare, 2.2f, flickersASecond: 1.2f);
        }
        // The lintel is centred on 5.7, so its underside is at 5.1, just below the pillar tops at
        // 5.15, and no gap shows.
        set.Mesh.Box(Vector3.Up * 5.7f, new Vector3(8.4f, 1.2f, 0.5f), Paint.Of(0x3c4c3c, Pattern.Ribs), 0.05f);
        // OnBothFlanks writes on the faces that look along x, so the quarter turn brings the name
        // to the front and back. The 0.27 clears the lintel's half depth of 0.25.
        using (set.Mesh.At(default, Vector3.Up * 90))
            Vehicles.OnBothFlanks(set.Mesh, name, new Vector3(0.27f, 5.7f, 0), 0.7f, Paint.Glowing(0xf0e8c8, 0.4f));
    }

    /// <summary>The raised barrier of a gateway at the same place.</summary>
    public static void Boom(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        for (var stripe = 0; stripe < 6; stripe++)
        {
            // Six stripes take the tip to x = 1.14, y = 4.6, which stays under the lintel. The z
            // of 0.9 keeps the boom clear of the pillars, which are 0.6 deep on each side.
            var (hinge, way) = (new Vector3(2.7f, 1, 0.9f), new Vector3(-0.26f, 0.6f, 0));
            set.Mesh.Beam(hinge + way * stripe, hinge + way * (stripe + 1), 0.1f, 0.16f, stripe % 2 == 0 ? 0xc83c30u : 0xe4e0d4u);
        }
        set.Mesh.Block(new Vector3(2.75f, 0, 0.9f), new Vector3(0.35f, 1.15f, 0.35f), 0xc8a43c, 0.04f);
    }
}
