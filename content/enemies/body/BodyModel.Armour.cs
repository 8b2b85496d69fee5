/*
 * Dresses the body of an armoured zombie in plates. AddOuterwear calls AddCuirass, while AddArm
 * and AddLeg hand the shells of their limbs to the other two methods. A place on a shell is a
 * turn, 0 at the front and 0.5 at the back, and a row counted from its lowest ring.
 */
namespace Ravok.Content;

internal sealed partial class BodyModel
{
    private static readonly Paint Hazard = new(Color.Hex(0xf0b81e), Glow: 0.55f);

    private Paint Steel => new(look.Outer, Gloss: 0.6f);

    private void AddCuirass(Shell trunk)
    {
        // The hazard stripe is laid on the trunk pushed out by 0.034, the thickness of the steel,
        // or the breastplate would bury it.
        var plates = trunk.Reshaped(point => point + point.At.Flat.Normalized * 0.034f);
        sculpt.Plate(trunk, (-1 / 6f, 1 / 6f), (4, 6), Steel, thickness: 0.034f);
        sculpt.Plate(trunk, (2 / 6f, 4 / 6f), (3, 6), Steel, thickness: 0.034f);
        sculpt.Plate(plates, (-1 / 6f, 1 / 6f), (4.95f, 5.5f), Hazard);
        sculpt.Plate(trunk, (-0.5f, 0.5f), (1.5f, BeltRow), Leather);
        foreach (var turn in (float[])[-0.135f, -0.035f, 0.065f])
            sculpt.Plate(trunk, (turn, turn + 0.07f), (3, 3.85f), look.Outer.Shade(0.7f), thickness: 0.04f);
        sculpt.Plate(trunk, (-1 / 12f, 1 / 12f), (0.2f, 1), Steel, thickness: 0.025f);
        var collar = sculpt.Loft(
            default, 8, [new(1.47f, 0.14f, 0.125f, Joint.Chest), new(1.575f, 0.115f, 0.11f, Joint.Chest) { Z = -0.02f }]);
        sculpt.Cover(collar, (turn, _) => MathF.Abs(turn) < 0.12f ? null : Steel, linedRows: 1);
    }

    private void AddArmPlates(Side side, Shell sleeve)
    {
        var pauldron = sculpt.Loft(physique[side.Arm] + side.Of(0.028f, 0.012f, 0), LimbSides,
        [
            new(-0.115f, 0.098f, 0.1f, side.Arm),
            new(-0.08f, 0.102f, 0.104f, side.Arm),
            new(0.02f, 0.1f, 0.104f, side.Arm),
            new(0.075f, 0.06f, 0.07f, side.Arm),
        ]);
        sculpt.Cover(pauldron, (_, row) => row == 0 ? Hazard : Steel);
        sculpt.CapTop(pauldron, 0.012f, Steel);
        sculpt.CapBottom(pauldron, -0.02f, Leather);
        sculpt.Plate(sleeve, (-1 / 6f, 1 / 6f), (0.1f, 1), Steel, thickness: 0.018f);
    }

    private void AddLegPlates(Shell trousers)
    {
        // For a clothed leg AddLimb answers with the cloth alone, so these rows count from the
        // cuff.
        sculpt.Plate(trousers, (-1 / 6f, 1 / 6f), (0.15f, 1), Steel, thickness: 0.018f);
        sculpt.Plate(trousers, (-1 / 6f, 1 / 6f), (1.45f, 2.5f), Steel, thickness: 0.028f);
    }
}
