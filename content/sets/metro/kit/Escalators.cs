/*
 * Adds a bank of escalators to a set, built from the foot at the local origin towards negative z.
 * EscalatorBank works out the width and the run once and passes them to Balustrade and Cladding,
 * so that steps, rails and side panels share one slope. In the profiles of those two, the first
 * number is z and the second is height.
 */
using static Ravok.Content.Underground;

namespace Ravok.Content;

internal static class Escalators
{
    private const float Pitch = 1.7f;
    private const float StepRun = 0.42f;
    private const float StepRise = 0.25f;
    private const float Landing = 1;

    /// <summary>Stopped escalators side by side. Their feet face z before they are turned, and they climb away from it.</summary>
    public static void EscalatorBank(this SetBuilder set, Vector3 foot, float yaw, int count, float rise)
    {
        using var at = set.At(foot, yaw);
        // Rounded to whole steps: a rise of 4.5 gives 18. The rails use the rise as given, so one
        // that is no multiple of StepRise ends slightly off the top step.
        var (steps, width) = (Maths.RoundToInt(rise / StepRise), count * Pitch);
        var run = steps * StepRun + Landing;
        set.Mesh.Block(default, new Vector3(width, 0.03f, 2.2f), Steel with { Pattern = Pattern.Ribs });
        for (var step = 0; step < steps; step++)
        {
            var nose = new Vector3(0, step * StepRise, -Landing - step * StepRun);
            // The nose is the step's front lower edge, so the block is centred half a step behind
            // it. The faces left out are turned away from the foot or covered by the balustrades.
            set.Mesh.Block(nose + Vector3.Back * StepRun / 2, new Vector3(width, StepRise, StepRun),
                Paint.Of(0x485054, Pattern.Ribs), without: Faces.Back | Faces.Left | Faces.Right);
            set.Mesh.Panel(nose + new Vector3(0, StepRise - 0.02f, 0.01f), width, 0.04f, Yellow);
        }
        // One more balustrade than there are lanes: three lanes give x = -2.55, -0.85, 0.85 and
        // 2.55.
        for (var side = 0; side <= count; side++)
            Balustrade(set, side * Pitch - width / 2, run, rise);
        foreach (var side in new[] { -1, 1 })
            Cladding(set, side * (width / 2 + 0.24f), run, rise);
        // Three boxes follow the slope roughly: for a rise of 4.5 they are 0.6, 2.1 and 3.6 m
        // high.
        for (var part = 0; part < 3; part++)
            set.Solid(Vector3.Back * run * (part + 0.5f) / 3,
                new Vector3(width + 0.5f, 0.6f + rise * part / 3, run / 3), Surface.Metal);
        for (var share = 0.15f; share < 1; share += 0.35f)
            set.Lamp(new Vector3(0, rise * share + 2, -run * share), Cold, 3, 6);
    }

    /// <summary>The tiles and the poster under the outermost handrail.</summary>
    private static void Cladding(SetBuilder set, float x, float run, float rise)
    {
        set.Mesh.Extrude([new(-Landing - 0.6f, 0), new(-run, rise - 0.3f), new(-run - 1, rise - 0.3f), new(-run - 1, 0)], 0.04f,
            Lining.Green.Dado, x: x);
        using (set.Mesh.At(new Vector3(x, 1.5f, 2 - run), new Vector3(0, MathF.Sign(x) * 90, 0)))
            set.Advert(default);
    }

    private static void Balustrade(SetBuilder set, float x, float run, float rise)
    {
        Vector2[] top =
        [
            new(0.2f, 0.15f), new(0.5f, 0.4f), new(0.5f, 0.75f), new(0.2f, 1), new(-Landing, 1), new(-run, rise + 1),
            new(-run - 1, rise + 1),
        ];
        // The handrail's path doubles as the panel's upper outline; the two added points close it
        // along the floor.
        set.Mesh.Extrude([new(0.2f, 0), .. top, new(-run - 1, 0)], 0.46f, Steel, x: x);
        set.Mesh.Tube(top.Select(point => new Vector3(x, point.Y + 0.02f, point.X + 0.02f)), 0.1f, Dark, sides: 4);
        set.Mesh.Beam(new(x, 0.75f, -Landing), new(x, rise + 0.75f, -run), 0.5f, 0.06f, new Paint(Cold, Glow: 2));
        set.Mesh.Disc(new Vector3(x, 0.58f, 0.64f), Vector3.Forward, 0.09f, Paint.Glowing(0xe01c10, 1.5f), sides: 6);
    }
}
