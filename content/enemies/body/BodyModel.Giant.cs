/*
 * Adds the marks of a giant: an open, glowing chest, cracks, horns and tusks. AddTrunk, AddArm and
 * AddHead call in here when IsGiant holds, and AddFissure serves both chest and arms. The glow
 * takes its colour from the eyes, so the two change together.
 */
namespace Ravok.Content;

// What the sickness does to a body that it has swollen: the chest bursts, the hide cracks, and bone grows out of the face.
internal sealed partial class BodyModel
{
    private Paint Ember => new(eyes, Glow: 1.1f);

    private void AddBurstChest(Shell trunk)
    {
        sculpt.Blotch(trunk, 0, 4.3f, new(0.105f, 1.75f), Gore.Hollow, layer: 3, points: 12);
        sculpt.Blotch(trunk, 0, 4.3f, new(0.062f, 1.4f), new Paint(eyes.Shade(0.55f), Glow: 1.2f), layer: 6, points: 14);
        foreach (var side in Side.Both)
        {
            for (var row = 3.6f; row < 5.5f; row += 0.58f)
            {
                var (root, bow, tip) = (
                    trunk.At(side.Sign * 0.095f, row + 0.15f), trunk.At(side.Sign * 0.055f, row, 0.055f),
                    trunk.At(side.Sign * 0.008f, row - 0.2f, 0.075f));
                // Taper takes each further point as a step from the one before, hence the
                // differences.
                sculpt.Taper(root, 0.021f, Gore.Bone, Gore.Bone, sides: 3, bow.At - root.At, tip.At - bow.At);
            }
            AddFissure(trunk, new(side.Sign * 0.07f, 5.3f), new(side.Sign * 0.2f, 6.7f), width: 0.009f);
            AddFissure(trunk, new(side.Sign * 0.05f, 3.5f), new(side.Sign * 0.15f, 2.1f), width: 0.009f);
        }
    }

    /// <summary>A glowing crack that zigzags and narrows from one place of a shell, as turn and row, to another.</summary>
    private void AddFissure(Shell shell, Vector2 from, Vector2 to, float width)
    {
        const int steps = 3;
        const float lift = 0.014f;
        // A crack that runs down would have its left and right swapped and its faces turned
        // inward, so the half width takes the sign of the direction: from row 3.5 to 2.1 it is
        // -0.009.
        var half = MathF.CopySign(width, to.Y - from.Y);
        var (left, right) = Edges(from, half);
        for (var step = 1; step < steps; step++)
        {
            // From turn 0.07 to 0.2 with width 0.009, the kinks fall at 0.131 and 0.139, with half
            // widths of 0.0072 and 0.0054.
            var kink = Vector2.Lerp(from, to, (float)step / steps) + Vector2.UnitX * width * (step % 2 == 0 ? -2 : 2);
            var (nextLeft, nextRight) = Edges(kink, half * (1 - 0.2f * step));
            sculpt.Quad(left, right, nextRight, nextLeft, Ember);
            (left, right) = (nextLeft, nextRight);
        }
        sculpt.Triangle(left, right, shell.At(to.X, to.Y, lift), Ember);

        (SkinPoint, SkinPoint) Edges(Vector2 place, float reach) =>
            (shell.At(place.X - reach, place.Y, lift), shell.At(place.X + reach, place.Y, lift));
    }

    private void AddHornAndTusk(Side side)
    {
        sculpt.Taper(OnHead(side.Sign * 0.055f, 0.16f, 0.045f), 0.03f, Gore.Flesh.Shade(0.7f), Gore.Bone, sides: 4,
            side.Of(0.025f, 0.02f, 0.005f), side.Of(0.06f, side.Sign > 0 ? 0.13f : 0.07f, 0.02f));
        // The tusk hangs on the jaw's bone and so moves with the mouth.
        sculpt.Taper(OnHead(side.Sign * 0.038f, -0.008f, 0.07f, Joint.Jaw), 0.015f, Gore.Bone, Gore.Bone, sides: 3,
            side.Of(0.02f, 0.035f, 0.03f), side.Of(0.004f, 0.055f, 0.005f));
    }
}
