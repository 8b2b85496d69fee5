/*
 * Takes pictures of frozen figures, so no game time has to pass between them. For each kind Show
 * makes a wardrobe row and a close view, then one last picture with all kinds at three distances.
 * Each NewPicture removes the figures of the picture before, so it must come before the AddFigure
 * calls.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Every look in a row, one of each kind on a turntable, and all kinds from afar and at arm's length.</summary>
public sealed class ZombieLooksPage : ZombiePage
{
    public override string Name => "zombie-looks";

    public override void Show(Host host)
    {
        AddGround();
        foreach (var kind in Kinds)
        {
            ShowWardrobe(host, kind);
            ShowFaceToFace(host, kind);
        }
        NewPicture(Eye, Eye + Vector3.Forward, 60);
        foreach (var (row, distance) in ((float[])[6, 12, 25]).Index())
        {
            // The row number also picks the variant, and shifts its row sideways so that the
            // nearer figures do not hide the farther ones.
            foreach (var kind in Kinds)
                AddFigure(
                    kind, row, new(((int)kind - 2) * 1.2f + (row == 0 ? -3 : row == 1 ? 8.5f : 5), 0, distance), 180, "Move",
                    0.3f);
        }
        host.Screenshot("zombies-afar");
    }

    private void ShowWardrobe(Host host, EnemyKind kind)
    {
        var (looks, size) = (ZombieFigures.LookCount(kind), kind == EnemyKind.Brute ? 1.55f : 1);
        var count = Math.Max(looks, 5);
        NewPicture(new Vector3(0, 1.6f, -9) * size, Vector3.Up * size, count * 2.1f + 4.5f);
        for (var i = 0; i < count; i++)
        {
            // With 3 looks and 5 places, the looks are turned to 200, 192 and 184 degrees, and the
            // two repeats to 100 and 30, which shows other sides.
            var yaw = i < looks ? 200 - i * 8 : (count - i) * 70 - 40;
            var figure = AddFigure(kind, i, Vector3.Right * (i - (count - 1) / 2f) * 0.7f * size, yaw, "Move", i * 0.17f);
            // Repeats wrap to a look already reported and overwrite the same key.
            host.Report($"triangles_{kind}_{i % looks}", figure.GetInChildren<SkinnedRenderer>()!.Mesh!.Triangles.Length / 3);
        }
        host.Screenshot($"zombies-{kind}-looks");
    }

    private void ShowFaceToFace(Host host, EnemyKind kind)
    {
        NewPicture(Eye, Eye + Vector3.Forward, 60);
        for (var i = 0; i < 3; i++)
        {
            // Bearings are -31, 0 and 31 degrees. The middle figure stands at the kind's stand-off
            // distance, the outer ones 1.3 times as far.
            var bearing = (i - 1) * 31f;
            var place = Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * EnemyNumbers.Of(kind).standOff * (
                i == 1 ? 1 : 1.3f);
            AddFigure(kind, i, place, 180 + bearing, "Menace", i * 0.4f);
        }
        host.Screenshot($"zombies-{kind}-close");
    }
}
