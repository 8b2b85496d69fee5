/*
 * Supplies the mesh callbacks that Gates.BatteredGate calls with the size of its gate. Shutter and
 * Steel return a callback that remembers colour and notice, while Boarded already has that shape
 * and is passed as it is. Leaves have to stand on the origin, because the gate falls by turning
 * about that line.
 */
namespace Ravok.Content;

/// <summary>The looks of gates. Each builds a leaf of a width and a height that stands on the origin and faces z.</summary>
public static class GateLeaves
{
    private static readonly Paint Warning = Paint.Of(0xc09a34, Pattern.Grime);

    /// <summary>A rolling shutter with a notice on it.</summary>
    public static Action<MeshBuilder, float, float> Shutter(uint color, string notice, uint noticeColor) =>
        (mesh, width, height) =>
    {
        const float slat = 0.3f;
        // Only whole slats are laid, so the top may miss the height by up to half a slat. At a
        // height of 4 there are 13, which end at 3.9.
        for (var y = slat / 2; y < height; y += slat)
            mesh.Box(Vector3.Up * y, new Vector3(width, slat, 0.08f), Paint.Of(color, Pattern.Grime, 0.3f), chamfer: 0.025f);
        // Lies around the lowest slat and is thicker, so it stands out by 0.03 in front and
        // behind.
        mesh.Box(Vector3.Up * 0.15f, new Vector3(width, 0.3f, 0.14f), Warning);
        Notice(mesh, notice, width, height * 0.58f, noticeColor);
    };

    /// <summary>Two steel doors with cross braces and a band of warning stripes.</summary>
    public static Action<MeshBuilder, float, float> Steel(uint color, string notice) => (mesh, width, height) =>
    {
        var plate = Paint.Of(color, Pattern.Grime, 0.25f);
        // Describes one door, on the side of positive x. It starts 0.025 from the middle, which
        // leaves a slit of 0.05 between the two.
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(width / 4, height / 2, 0), new Vector3(width / 2 - 0.05f, height, 0.08f), plate);
            mesh.Beam(new(0.1f, 0.2f, 0.05f), new(width / 2 - 0.1f, height * 0.45f, 0.05f), 0.08f, 0.18f, plate.Shade(0.7f));
            foreach (var x in new[] { 0.12f, width / 2 - 0.1f })
                mesh.Block(new Vector3(x, 0, 0.05f), new Vector3(0.16f, height * 0.5f, 0.08f), plate.Shade(0.7f));
        });
        // At a width of 6 the centres run from -2.75 to 2.75 in stripes of 0.5, which fill the
        // leaf exactly.
        for (var stripe = 0; stripe < 12; stripe++)
            mesh.Box(new((stripe - 5.5f) * width / 12, height / 2, 0.05f), new(width / 12, 0.3f, 0.1f),
                stripe % 2 == 0 ? Warning : 0x242226);
        Notice(mesh, notice, width, height * 0.76f, 0xe0dcd0);
    };

    /// <summary>A hospital's glazed doors, nailed shut from outside, with bloody hands on the glass.</summary>
    public static void Boarded(MeshBuilder mesh, float width, float height)
    {
        // The fixed seed gives the same smears and boards each time. An extra draw changes all
        // that follow it.
        var random = new Random(4);
        mesh.Box(Vector3.Up * height / 2, new Vector3(width, height, 0.08f), Paint.Of(0x8fa8a0, Pattern.Grime));
        for (var pane = 0; pane < 4; pane++)
        {
            var center = new Vector3((pane - 1.5f) * width / 4, height * 0.56f, 0.05f);
            mesh.Panel(center, width / 4 - 0.3f, height * 0.62f, Paint.Glowing(0x4c9c7c, 0.8f));
            for (var smear = 0; smear < 4; smear++)
                mesh.Panel(center + new Vector3(smear * 0.09f - 0.14f, random.Between(-0.6f, -0.3f), 0.01f), 0.05f,
                    random.Between(0.4f, 0.9f), 0x6c1414);
        }
        for (var board = 0; board < 4; board++)
        {
            // Each board lies 0.01 further out than the one before, so tilted boards that cross do
            // not share a face.
            using (mesh.At(new Vector3(0, height * (0.16f + board * 0.22f), 0.1f + board * 0.01f),
                Vector3.Forward * random.Spread(9)))
                mesh.Box(default, new Vector3(width * 0.98f, 0.32f, 0.05f),
                    Paint.Of(0xa07c50, Pattern.Grime).Shade(random.Between(0.8f, 1.1f)));
        }
    }

    /// <summary>
    /// The text fills 82 percent of the width but is never larger than 0.9. At a width of 4, a
    /// WidthOf of 5 gives 0.656, and one of 2 is capped. The depth of 0.05 is just in front of a
    /// leaf 0.08 thick.
    /// </summary>
    private static void Notice(MeshBuilder mesh, string text, float width, float y, uint color) =>
        mesh.Text(text, new Vector3(0, y, 0.05f), MathF.Min(width * 0.82f / Lettering.WidthOf(text), 0.9f), color);
}
