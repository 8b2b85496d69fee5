/*
 * Builds one zombie mesh from a physique, a look, an eye colour and a seed. Build makes a
 * short-lived model, adds the stains, the head, the trunk and then an arm and a leg for each side,
 * and at the end turns the shared sculpt into the mesh. Random numbers come from the sculpt's own
 * generator, so adding or reordering a draw shifts the later ones.
 */
namespace Ravok.Content;

/// <summary>Shapes one look on one physique, as a single skinned mesh.</summary>
internal sealed partial class BodyModel
{
    private readonly Physique physique;
    private readonly Look look;
    private readonly Color eyes;
    private readonly Sculpt sculpt;

    private BodyModel(Physique physique, Look look, Color eyes, int seed) =>
        (this.physique, this.look, this.eyes, sculpt) = (physique, look, eyes, new Sculpt(seed));

    private Random Random => sculpt.Random;
    private bool IsArmoured => look.Outerwear == Outerwear.Armour;
    /// <summary>
    /// Both are needed: an overgrown look on a physique with a Bulk of 1 or less is no giant.
    /// </summary>
    private bool IsGiant => look.IsOvergrown && physique.Bulk > 1;

    public static Mesh Build(Physique physique, Look look, Color eyes, int seed)
    {
        var model = new BodyModel(physique, look, eyes, seed);
        model.AddStains();
        model.AddHead();
        model.AddTrunk();
        foreach (var side in Side.Both)
        {
            model.AddArm(side);
            model.AddLeg(side);
        }
        return model.sculpt.ToMesh(physique);
    }

    private void AddStains()
    {
        var blood = Gore.Blood.Color;
        sculpt.Stain(OnHead(Random.Spread(0.02f), -0.01f, 0.1f).At, 0.075f, blood);
        sculpt.Stain(new(Random.Spread(0.05f), 1.43f, 0.12f), IsArmoured ? 0.05f : 0.15f, blood);
        sculpt.Stain(new(Random.Spread(0.15f), Random.Between(0.5f, 0.9f), 0.08f), 0.14f, blood.Shade(0.6f));
        foreach (var side in Side.Both)
        {
            // The hand joint lies at the wrist and the arms hang at rest, so the stain is moved
            // down onto the hand.
            sculpt.Stain(physique[side.Hand] + Vector3.Down * 0.2f * HandSize, Random.Between(0.07f, 0.12f) * HandSize, blood);
            if (IsGiant)
                sculpt.Stain(physique[side.Hand] + side.Of(0.06f, 0.05f, 0), 0.24f, blood);
        }
    }

    /// <summary>Skin showing through cloth, with a wound in the middle of it.</summary>
    private void AddTear(Shell shell, float turn, float row, Vector2 reach, bool throughCloth)
    {
        sculpt.Blotch(shell, turn, row, reach, throughCloth ? look.Skin.Shade(0.85f) : Gore.Flesh);
        // Drawn at 0.55 of the reach, so a rim of the first blotch stays visible: a reach of 0.2
        // leaves a wound of 0.11.
        sculpt.Blotch(shell, turn, row, reach * 0.55f, Gore.Blood, layer: 2, points: 6);
    }
}
