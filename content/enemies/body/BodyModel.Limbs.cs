/*
 * Builds the arms, hands, legs and feet. AddArm and AddLeg list the rings of a limb from its lower
 * end up and give them to AddLimb, which splits them into skin and cloth and answers with a shell.
 * Plates, tears, spurs and fissures are then placed on that shell by row, so the ring lists, the
 * values of Cut and those row numbers depend on each other. Hands and feet are shells of their
 * own.
 */
namespace Ravok.Content;

internal sealed partial class BodyModel
{
    private const int LimbSides = 6;
    private const float ClothThickness = 0.011f;

    private float HandSize => 0.55f + 0.55f * physique.Bulk;

    private void AddArm(Side side)
    {
        var (length, brawn) = (physique.ArmLength, 1 + physique.Hump * 3);
        // Heights count down from the shoulder. The rings at wrist and elbow are shared evenly by
        // two bones, so that the skin bends there. Brawn swells the muscles and not the joints: a
        // hump of 0.1 gives 1.3.
        Section[] rings =
        [
            new(-length, 0.028f, 0.021f, side.Forearm, side.Hand, 0.5f),
            new(-length * 0.84f, 0.032f * brawn, 0.029f * brawn, side.Forearm),
            new(-length * 0.63f, 0.044f * brawn, 0.043f * brawn, side.Forearm),
            new(-length * 0.5f, 0.038f, 0.041f, side.Forearm, side.Arm, 0.5f) { Shade = 0.82f },
            new(-length * 0.34f, 0.045f, 0.05f, side.Arm),
            new(-length * 0.11f, 0.054f * brawn, 0.058f * brawn, side.Arm),
            new(0.028f * physique.Bulk, 0.048f, 0.052f, side.Arm),
        ];
        var cut = side.Sign < 0 ? look.Sleeves.Left : look.Sleeves.Right;
        var arm = AddLimb(physique[side.Arm], rings, physique.Bulk, cut, look.Sleeve);
        sculpt.CapTop(arm, 0.024f * physique.Bulk, cut == Cut.None ? look.Skin : look.Sleeve);
        AddHand(side);
        if (IsArmoured)
            AddArmPlates(side, arm);
        else if (cut > Cut.Rolled)
            AddTear(arm, Random.Spread(0.2f), Random.Between(1.6f, 2.4f), new(0.15f, 0.7f), throughCloth: false);
        if (IsGiant)
        {
            // These rows count from 0 at the wrist to 6 at the shoulder, which holds when AddLimb
            // answers with the whole limb.
            AddSpur(arm, side.Sign * 0.25f, 5.9f, 0.11f);
            AddSpur(arm, side.Sign * 0.38f, 5.4f, 0.09f);
            AddSpur(arm, side.Sign * 0.3f, 2.2f, 0.08f);
            AddFissure(arm, new(side.Sign * 0.05f, 5.6f), new(0, 3.1f), width: 0.022f);
            AddFissure(arm, new(side.Sign * 0.1f, 2.8f), new(side.Sign * 0.05f, 0.6f), width: 0.022f);
        }
    }

    private void AddHand(Side side)
    {
        var (wrist, size) = (physique[side.Hand], HandSize);
        var skin = IsArmoured ? Leather : look.Skin;
        // The top ring repeats the first ring of AddArm in size, bones and girth, so that hand and
        // arm meet without a step. Change them together.
        var palm = sculpt.Cover(sculpt.Loft(wrist, LimbSides,
        [
            new Section(-0.088f * size, 0.05f, 0.015f, side.Hand).Times(size),
            new Section(-0.035f * size, 0.048f, 0.021f, side.Hand).Times(size),
            new Section(0, 0.028f, 0.021f, side.Forearm, side.Hand, 0.5f).Times(physique.Bulk),
        ]), skin);
        sculpt.CapBottom(palm, 0.006f, skin.Shade(0.7f));
        for (var finger = 0; finger < 4; finger++)
        {
            // This runs from -1.5 to 1.5, so the outer fingers fan out by 19.5 degrees and are
            // shorter: 0.0385 against 0.0435 at size 1.
            var across = finger - 1.5f;
            var (fan, curl) = (across * 13 * side.Sign, Random.Between(24, 40));
            var reach = (0.046f - 0.005f * MathF.Abs(across)) * size;
            // The finger bends further at each bone: a curl of 30 gives 6, 36 and 63 degrees. A
            // giant's last bone is longer and makes a claw.
            AddFinger(
                side.Of(across * 0.0225f, -0.082f, 0), Bent(curl * 0.2f, fan) * reach, Bent(curl * 1.2f, fan) * reach * 0.7f,
                Bent(curl * 2.1f, fan) * reach * (IsGiant ? 1.7f : 0.8f));
        }
        AddFinger(
            side.Of(-0.03f, -0.025f, -0.005f), side.Of(-0.034f, -0.03f, -0.014f) * size,
            side.Of(-0.006f, -0.04f, -0.024f) * size);

        static Vector3 Bent(float curl, float fan) => Quaternion.FromEuler(curl, 0, fan) * Vector3.Down;

        // The knuckle is scaled here, but the bones must come already scaled.
        void AddFinger(Vector3 knuckle, params Vector3[] bones) =>
            sculpt.Taper(new(wrist + knuckle * size, side.Hand), 0.0145f * size, look.Skin,
                IsGiant ? Gore.Bone with { Glow = 0.15f } : look.Skin.Shade(0.8f), sides: 3, bones);
    }

    private void AddLeg(Side side)
    {
        // Unlike those of the arm, these heights count from the ground, as the origin is
        // flattened.
        Section[] rings =
        [
            new(0.075f, 0.034f, 0.04f, side.Shin, side.Foot, 0.5f),
            new(0.16f, 0.04f, 0.044f, side.Shin),
            new(0.37f, 0.056f, 0.062f, side.Shin) { Z = -0.01f },
            new(Physique.KneeHeight, 0.053f, 0.057f, side.Shin, side.Thigh, 0.5f) { Z = 0.008f },
            new(0.61f, 0.062f, 0.066f, side.Thigh),
            new(0.82f, 0.08f, 0.085f, side.Thigh),
            new(0.97f, 0.066f, 0.08f, side.Thigh, Joint.Hips, 0.6f),
        ];
        var cut = side.Sign < 0 ? look.Legs.Left : look.Legs.Right;
        var leg = AddLimb(physique[side.Thigh].Flat, rings, 0.25f + 0.75f * physique.Bulk, cut, look.Trousers);
        if (IsArmoured)
            AddLegPlates(leg);
        else if (cut == Cut.Full && Random.Odds(0.6f))
            AddTear(leg, Random.Spread(0.05f), Random.Between(2, 3.2f), new(0.14f, 0.6f), throughCloth: true);
        AddFoot(side);
    }

    /// <summary>Skin up to the cut and cloth from there on. Answers with the upper of the two.</summary>
    private Shell AddLimb(Vector3 origin, Section[] profile, float girth, Cut cut, Color cloth)
    {
        // The number of a cut is the index of the ring where the cloth begins. With 2, the skin
        // has rings 0 to 2 and the cloth starts at ring 2 with a wider cuff, which hides the end
        // of the skin.
        var rings = Array.ConvertAll(profile, ring => ring.Times(girth));
        var edge = (int)cut;
        var skin = sculpt.Cover(sculpt.Loft(origin, LimbSides, rings.Take(edge + 1)), IsArmoured ? Leather : look.Skin);
        if (cut == Cut.None)
            return skin;
        var cuff = rings[edge].Grown(ClothThickness * 1.6f) with { Ragged = IsArmoured ? 0.02f : 0.06f, Shade = 0.85f };
        var sleeve = sculpt.Cover(
            sculpt.Loft(origin, LimbSides, [cuff, .. rings.Skip(edge + 1).Select(ring => ring.Grown(ClothThickness))]), cloth);
        sculpt.CapBottom(sleeve, -0.04f, cloth.Shade(0.35f));
        // An arm cut above Rolled gets the skin's rows below the cuff put in front, so that a row
        // is again the index of its ring. A leg stands at height 0 and gets the cloth alone, with
        // row 0 at the cuff.
        return cut > Cut.Rolled && origin.Y > 0 ? new Shell([.. skin.Rows[..edge], .. sleeve.Rows]) : sleeve;
    }

    private void AddFoot(Side side)
    {
        // Bare feet are 0.85 times the size of shod ones: at a bulk of 1.5, 1.02 against 1.2.
        var (color, size) = (look.Shoes ?? look.Skin, (0.6f + 0.4f * physique.Bulk) * (look.Shoes == null ? 0.85f : 1));
        var foot = sculpt.Loft(physique[side.Foot].Flat, 8,
        [
            new Section(0, 0.052f, 0.135f, side.Foot) { Z = 0.06f, Shade = 0.6f }.Times(size),
            new Section(0.045f, 0.052f, 0.13f, side.Foot) { Z = 0.057f }.Times(size),
            new Section(0.105f, 0.043f, 0.058f, side.Foot) { Z = 0.002f }.Times(size),
        ], boxiness: 0.35f);
        sculpt.Cover(foot, color);
        sculpt.CapBottom(foot, 0, color.Shade(0.6f));
    }
}
