/*
 * Builds the remains of a camp from extension methods that work alone, sharing only the Cloths
 * colours between tent and bedroll. Each opens a scope at its place and models the piece around
 * the local origin. Cloth colours, the blanket's turn and the smears' scatter come from the set's
 * Random, so adding or removing a draw changes what later pieces get. Only the tent adds a Solid;
 * the bedroll and the shroud add an Occluder instead.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

/// <summary>What is left of the people who camped in the station. Each piece lies along z before it is turned.</summary>
internal static class Shelter
{
    private static readonly uint[] Cloths = [0xa8582c, 0x34587c, 0x7c3438, 0x6c7044];

    /// <summary>A ridge tent with a lantern still burning inside.</summary>
    public static void PupTent(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var (mesh, cloth) = (set.Mesh, Paint.Of(set.Random.OneOf(Cloths), Pattern.Grime) with { Glow = 0.12f });
        // The middle hoop is lower than the end ones, so the ridge sags. All hoops list five
        // points in the same order, which lets the shell join them point to point.
        mesh.Shell([Hoop(-1.1f, 1.3f), Hoop(0, 1.15f), Hoop(1.1f, 1.35f)], cloth);
        // The light inside is only a glowing triangle, 0.01 in front of the last hoop so that the
        // two faces do not coincide. The flap drawn next shares its edge from (0.42, 0) to the
        // peak and swings outwards.
        mesh.Triangle(new(-0.35f, 0, 1.11f), new(0.42f, 0, 1.11f), new(0, 1.15f, 1.11f), Paint.Glowing(0xe08c38, 0.8f));
        mesh.Triangle(new(0.42f, 0, 1.11f), new(0.75f, 0.1f, 1.4f), new(0, 1.15f, 1.11f), cloth.Shade(0.7f));
        mesh.Cylinder(new(0, 0, 1.14f), new(0, 1.5f, 1.14f), 0.02f, Iron, sides: 3);
        // The lamp stands in front of the opening, not within the tent, so that its light falls on
        // the ground outside.
        set.Lamp(new Vector3(0, 0.7f, 1.7f), Amber, 3.5f, 3.5f);
        set.Solid(default, new Vector3(1.5f, 0.9f, 2.2f), Surface.Wood);

        static Vector3[] Hoop(float z, float ridge) =>
            [new(0.95f, 0, z), new(0.5f, ridge * 0.5f, z), new(0, ridge, z), new(-0.5f, ridge * 0.5f, z), new(-0.95f, 0, z)];
    }

    public static void Bedroll(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        set.Mesh.Block(default, new Vector3(0.85f, 0.12f, 1.9f), Paint.Of(0x8c8674, Pattern.Ribs), 0.04f);
        set.Mesh.Block(new Vector3(0.05f, 0.1f, 0.68f), new Vector3(0.55f, 0.13f, 0.36f), 0xa8a498, 0.06f);
        // The blanket's base is wider than the pad and starts at the floor, so it drapes over both
        // sides. Even at its full turn of 16 degrees it stops short of the pillow, which begins at
        // z = 0.5.
        using (set.Mesh.At(new Vector3(0.1f, 0, -0.35f), new Vector3(0, set.Random.Spread(16), 0)))
            set.Mesh.Taper(default, new Vector2(1.15f, 1.3f), Vector3.Up * 0.18f, new Vector2(0.8f, 1.05f),
                Paint.Of(set.Random.OneOf(Cloths), Pattern.Grime));
        set.Occluder(default, new Vector3(0.8f, 0.1f, 1.8f));
    }

    /// <summary>Somebody under a blanket.</summary>
    public static void Shroud(this SetBuilder set, Vector3 position, float yaw)
    {
        using var at = set.At(position, yaw);
        var sheet = Paint.Of(0x4c6478, Pattern.Grime);
        set.Stain(new Vector3(0.2f, 0.01f, 0.5f), 0.7f, Blood);
        // The rings run from the feet to the crown of the head: widest at the chest, pinched at z
        // = 0.65 for the neck, and raised again at 0.8. The ring at 0.3 names the sheet's paint
        // again to end the blood begun at 0.15.
        set.Mesh.Loft(
        [
            Section(-0.8f, 0.28f, 0.14f), Section(-0.3f, 0.36f, 0.17f), Section(0.15f, 0.42f, 0.27f) with { Paint = Blood },
            Section(0.3f, 0.44f, 0.28f) with { Paint = sheet }, Section(0.55f, 0.4f, 0.2f), Section(0.65f, 0.22f, 0.15f),
            Section(0.8f, 0.24f, 0.25f), Section(0.98f, 0.16f, 0.08f),
        ], sheet);
        // The boots lie beyond the first ring at z = -0.8, so they stick out from under the
        // blanket.
        set.Mesh.BothSides(() => set.Mesh.Beam(new(0.11f, 0.02f, -0.84f), new(0.2f, 0.26f, -0.9f), 0.11f, 0.1f, Iron, 0.03f));
        set.Occluder(default, new Vector3(0.6f, 0.2f, 1.7f));

        static Ring Section(float z, float width, float height) => new(Vector3.Forward * z, width, height);
    }

    /// <summary>The smear of something that dragged itself along.</summary>
    public static void DragMarks(this SetBuilder set, Vector3 from, Vector3 to)
    {
        // With from and to at one point the loop below never runs, so z / length does not divide
        // by zero.
        var length = Vector3.Distance(from, to);
        using var at = set.Along(from, to);
        set.Stain(Vector3.Up * 0.01f, 0.6f, Blood);
        for (var z = 0f; z < length; z += 0.3f)
        {
            // The trail weaves along a sine, with some scatter. It lies at 0.012, just above the
            // stain at 0.01, so that the two do not flicker against each other.
            var middle = new Vector3(MathF.Sin(z * 0.9f) * 0.25f + set.Random.Spread(0.18f), 0.012f, z);
            // Narrows the smear from 0.192 at the start towards 0.032 at the end.
            var width = 0.16f * (1.2f - z / length);
            // Only x is squeezed, which turns a round disc into a streak along the trail. The turn
            // follows the sine's slope: at most 0.25 * 0.9 = 0.225, or about 13 degrees.
            using (set.Mesh.At(middle, new Vector3(0, MathF.Cos(z * 0.9f) * 13, 0), new Vector3(width, 1, 1)))
                set.Mesh.Disc(default, Vector3.Up, set.Random.Between(0.4f, 0.8f), Blood, sides: 6);
        }
    }
}
