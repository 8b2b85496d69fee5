/*
 * Supplies the two things that depend on the setting: a palette, looked up by the number of the
 * enum member, and one combined landmark shape. The constructor asks for both and moves the shape
 * to its place in the picture. Shapes are joined with | and cut with -, and are measured in
 * picture heights with y = 0 as the ground.
 */
namespace Ravok.Content;

// What tells the campaign's settings apart: their light, and the outlines that stand on the ground at the origin.
public sealed partial class Skyline
{
    public enum Setting { OldTown, Metro, Port, Checkpoint }

    /// <summary>
    /// Rows follow the order of Setting, because the enum value is the index; a new member needs a
    /// row here, or the lookup throws.
    /// </summary>
    private static readonly (uint Sky, uint Horizon)[] Palettes =
        [(0x101A33, 0xD9743A), (0x071A22, 0x3FA08E), (0x0C1430, 0x5C8FD0), (0x1D0E22, 0xC8483A)];

    private static Shape Landmarks(Setting setting) => setting switch
    {
        Setting.Metro => Carriage().At(0.3f, 0) | Lamp().Flipped().At(-0.3f, 0),
        Setting.Port => Crane().At(-0.2f, 0) | Shape.Box(0.3f, 0.2f).At(0.34f, 0) | Shape.Box(0.22f, 0.09f).At(0.36f, 0.15f),
        Setting.Checkpoint => Watchtower().At(-0.2f, 0) | Fence(),
        _ => Lamp().At(-0.25f, 0),
    };

    private static Shape Lamp() =>
        Shape.Line(0.012f, (0, 0), (0, 0.42f), (0.03f, 0.46f), (0.1f, 0.46f)) | Shape.Box(0.06f, 0.02f, 0.01f).At(0.11f, 0.45f);

    private static Shape Carriage() =>
        Shape.Box(0.34f, 0.42f, 0.06f).At(0, 0.22f) - Shape.Box(0.11f, 0.13f, 0.02f).At(0.072f, 0.29f).Mirrored()
            - Shape.Circle(0.02f).At(0.1f, 0.12f).Mirrored();

    private static Shape Crane() =>
        Shape.Line(0.016f, (0.1f, 0), (0.08f, 0.46f), (0, 0.68f)).Mirrored()
        | Shape.Line(0.008f, (0.09f, 0.24f), (-0.08f, 0.46f)).Mirrored()
        | Shape.Line(0.026f, (-0.2f, 0.47f), (0.5f, 0.47f))
        | Shape.Line(0.005f, (-0.2f, 0.47f), (0, 0.68f), (0.44f, 0.47f), (0.34f, 0.47f), (0.34f, 0.36f))
        | Shape.Box(0.16f, 0.06f).At(0.34f, 0.33f);

    private static Shape Watchtower() =>
        Shape.Line(0.014f, (0.1f, 0), (0.07f, 0.4f), (0.09f, 0.58f)).Mirrored()
        | Shape.Line(0.007f, (0.1f, 0), (0, 0.1f), (0.085f, 0.2f), (0, 0.3f), (0.07f, 0.4f)).Mirrored()
        | Shape.Box(0.2f, 0.09f).At(0, 0.44f)
        | Shape.Polygon((-0.14f, 0.57f), (0, 0.64f), (0.14f, 0.57f));

    private static Shape Fence()
    {
        var panel = Shape.Line(0.008f, (0, 0), (0, 0.26f), (0.03f, 0.3f)) | Shape.Line(0.003f, (-0.09f, 0.25f), (0.09f, 0.25f))
            | Shape.Ring(0.003f, 0.03f).At(0.045f, 0.28f).Mirrored();
        // Folds x into -0.09 to 0.09, so one panel repeats without end: x = 0.2 becomes -0.07. The
        // wire spans the same 0.18 and so joins up.
        return new Shape(point => panel.DistanceTo(point with { X = Maths.Repeat(point.X, 0.18f) - 0.09f }));
    }
}
