/*
 * Gathers world-space lines in one static list, which Drawing turns into quads for each camera
 * that sees the default layer. Circles and spheres break down into calls of Line. The cleanup
 * stage empties the list, so a shape has to be asked for again in each frame.
 */
namespace Platform;

/// <summary>Lines drawn over the scene for the developer's eyes.</summary>
public static class DebugLines
{
    private static readonly List<(Vector3 From, Vector3 To, Color Color)> Pending = [];

    /// <summary>Whether behaviours are asked for their design-time drawings.</summary>
    public static bool ShowsComponents { get; set; }

    /// <summary>
    /// The live list, not a copy: it changes with the next Line or cleanup.
    /// </summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => Pending;

    /// <summary>A line for this frame.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (from.Finite && to.Finite)
            Pending.Add((from, to, color));
    }

    public static void Circle(Vector3 center, Vector3 normal, float radius, Color color)
    {
        var facing = Quaternion.Look(normal);
        // 24 chords of 15 degrees; the last runs from 345 to 360 and closes the ring.
        for (var angle = 0; angle < 360; angle += 15)
            Line(Rim(angle), Rim(angle + 15), color);

        Vector3 Rim(float angle) => center + facing * Quaternion.FromEuler(0, 0, angle) * Vector3.UnitX * radius;
    }

    public static void Sphere(Vector3 center, float radius, Color color)
    {
        Circle(center, Vector3.UnitX, radius, color);
        Circle(center, Vector3.UnitY, radius, color);
        Circle(center, Vector3.UnitZ, radius, color);
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Pending.Clear();
        ShowsComponents = false;
        FrameLoop.Add(FrameStage.Cleanup, Pending.Clear);
    }
}
