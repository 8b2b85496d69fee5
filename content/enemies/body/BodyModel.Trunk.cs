/*
 * Builds the trunk, what is worn on it and what breaks out of it. AddTrunk makes one shell from
 * TrunkRings and passes it to the later steps, which place their pieces on it by turn and row.
 * Hems and open garments take the rings instead and loft wider shells from them, with rows of
 * their own. The look decides which steps run, and a giant or armoured body leaves some of them
 * out.
 */
namespace Ravok.Content;

internal sealed partial class BodyModel
{
    private const int TrunkSides = 12;
    private const int BeltRow = 2;
    private const float TrunkBoxiness = 0.2f;

    private static readonly Color Leather = Color.Hex(0x2c2420);
    private static readonly Paint Reflector = new(Color.Hex(0xd9dcc8), Glow: 0.4f);

    private Section[] TrunkRings()
    {
        // Bulk and shoulders count in part for the waist and the depth, so that a broad body is
        // not deeper by as much: shoulders of 1.5 widen the chest 1.5 times but deepen it 1.4
        // times.
        var (waist, chest, belly) = (0.4f + 0.6f * physique.Bulk, physique.Shoulders, look.Belly);
        var (depth, hump) = (0.2f + 0.8f * chest, physique.Hump);
        // The index of a ring is its row on the trunk, from 0 at the hips to 7 at the neck, so a
        // ring put in between would move the plates, tears and ribs. The belly is added after the
        // waist is scaled, and swells ring 3 the most.
        return
        [
            new Section(0.85f, 0.1f, 0.07f, Joint.Hips) { Shade = 0.7f }.Times(waist),
            new Section(0.93f, 0.17f, 0.11f, Joint.Hips).Times(waist),
            new Section(1.01f, 0.158f, 0.106f, Joint.Hips) { Z = belly * 0.25f, Shade = 0.8f }.Times(waist).Grown(belly * 0.3f),
            new Section(1.12f, 0.148f, 0.104f, Joint.Spine) { Z = belly * 0.55f, Shade = 0.9f }.Times(waist).Grown(belly * 0.6f),
            new Section(1.24f, 0.164f * chest, 0.118f * depth, Joint.Spine, Joint.Chest, 0.5f) { Z = belly * 0.2f }.Grown(
                belly * 0.2f),
            new Section(1.35f, 0.18f * chest, 0.124f * depth, Joint.Chest),
            new Section(1.448f, 0.19f * chest, 0.1f * depth, Joint.Chest) { Z = -0.012f * chest },
            new Section(1.51f + hump, 0.07f * chest + hump / 2, 0.06f * chest, Joint.Chest) { Z = -0.012f - hump * 0.3f },
        ];
    }

    private void AddTrunk()
    {
        var rings = TrunkRings();
        var top = look.Shirt ?? look.Skin;
        // Null builds no face. Under a jacket or long coat the shirt is left out beyond a turn of
        // 0.17, well behind the edges of the opening. The points stay in the shell, so later steps
        // can still be placed there.
        var trunk = sculpt.Cover(sculpt.Loft(default, TrunkSides, rings, TrunkBoxiness), (turn, row) =>
            row < BeltRow ? look.Trousers : IsHidden(turn) ? null : IsOpenCollar(turn, row) ? look.Skin : top);
        sculpt.CapBottom(trunk, 0.015f, look.Trousers);
        sculpt.CapTop(trunk, physique.Hump * 0.3f, look.Skin.Shade(0.8f));

        // One of these at most is done to the chest. A giant's burst comes before bare ribs, and a
        // tear needs a shirt that no other garment covers and a side that is not open already.
        if (IsGiant)
            AddBurstChest(trunk);
        else if (look.Shirt == null)
            AddBareChest(trunk);
        else if (look.Outerwear is Outerwear.None or Outerwear.Gown && !look.IsGutted)
            AddTear(trunk, Random.OneOf(-0.11f, 0.11f), 3.8f, new(0.06f, 0.9f), throughCloth: true);
        if (look.Tie is { } tie)
            AddTie(trunk, tie);
        AddOuterwear(trunk, rings);
        if (look.IsGutted)
            AddOpenSide(trunk);
        if (look.IsOvergrown)
            AddGrowths(trunk);
        if (!IsArmoured && !IsGiant)
            AddDrips(trunk);

        // Row 6 is the topmost band, between the shoulders and the neck.
        bool IsOpenCollar(float turn, int row) => row == 6 && MathF.Abs(turn) < 0.08f && look.Tie == null && !IsArmoured;
        bool IsHidden(float turn) => look.Outerwear is Outerwear.Jacket or Outerwear.LongCoat && MathF.Abs(turn) > 0.17f;
    }

    private void AddOuterwear(Shell trunk, Section[] rings)
    {
        switch (look.Outerwear)
        {
            case Outerwear.Jacket: AddLapels(AddOpenGarment(rings, hem: 0.9f)); break;
            case Outerwear.LongCoat: AddLapels(AddOpenGarment(rings, hem: 0.66f)); break;
            case Outerwear.SafetyVest: AddReflectors(AddOpenGarment(rings, hem: 0.96f)); break;
            case Outerwear.Gown: AddHem(rings, 0.68f); break;
            case Outerwear.Armour: AddCuirass(trunk); break;
            case Outerwear.Braces:
                AddBelt(trunk);
                foreach (var turn in (float[])[-0.4f, -0.075f, 0.075f, 0.4f])
                    sculpt.Plate(trunk, (turn - 0.012f, turn + 0.012f), (BeltRow, 6.8f), look.Outer);
                break;
            case Outerwear.None when look.Shirt != null: AddHem(rings, 0.95f); break;
            // None without a shirt ends up here, since its own case asks for one.
            default: AddBelt(trunk); break;
        }
    }

    private void AddBelt(Shell trunk)
    {
        sculpt.Plate(trunk, (-0.5f, 0.5f), (1.55f, BeltRow), Leather);
        // The buckle begins a little below the belt and has a thickness of its own, so that it
        // stands out.
        sculpt.Plate(trunk, (-0.022f, 0.022f), (1.5f, BeltRow), Paint.Metal(0xa39a80), thickness: 0.012f);
    }

    /// <summary>
    /// The last ring is the trunk's own and is not widened, so the hem runs into the shirt without
    /// a step.
    /// </summary>
    private void AddHem(Section[] rings, float hem) => sculpt.Cover(
        Draped([HemRing(rings, hem), rings[BeltRow].Grown(0.014f) with { Y = 0.99f }, rings[BeltRow + 1]]), (_, _) =>
            look.Shirt, linedRows: hem < 0.9f ? 1 : 0);

    /// <summary>A garment over the trunk that hangs open at the front.</summary>
    private Shell AddOpenGarment(Section[] rings, float hem)
    {
        // Row 0 is the hem and row 1 the trunk's ring 2, so from there on a garment's row is one
        // less than the trunk's, and 6 is its last.
        var garment = Draped(
            [HemRing(rings, hem), .. rings[BeltRow..].Select(ring => ring.Grown(0.017f) with { Y = ring.Y + 0.004f })]);
        // The points next to the front middle are the two edges of the opening. They move 25 to 45
        // percent of the way towards it, by a new amount in each row, which narrows the opening
        // unevenly. This has to come before Cover, which builds the faces from these points.
        foreach (var row in garment.Rows)
        {
            var closing = Random.Between(0.25f, 0.45f);
            (row[1], row[^1]) = (SkinPoint.Between(row[1], row[0], closing), SkinPoint.Between(row[^1], row[0], closing));
        }
        sculpt.Cover(garment, (turn, _) => MathF.Abs(turn) < 0.08f ? null : look.Outer, linedRows: 1);
        sculpt.Blotch(garment, Random.OneOf(-0.16f, 0.16f), Random.Between(1.4f, 2.6f), new(0.05f, 0.8f), Gore.Blood);
        AddTear(garment, Random.Between(0.42f, 0.58f), 3, new(0.07f, 0.9f), throughCloth: true);
        return garment;
    }

    /// <summary>
    /// The lower the hem, the wider and more ragged it is: at 0.9 it grows by 0.0285 with a
    /// raggedness of 0.055, and at 0.66 by about 0.06 with 0.115.
    /// </summary>
    private static Section HemRing(Section[] rings, float hem) => rings[1].Grown(0.022f + (0.95f - hem) * 0.13f) with
    {
        Y = hem,
        Ragged = 0.03f + (1 - hem) * 0.25f,
    };

    /// <summary>A shell whose skirts swing with the thigh that they lie on.</summary>
    private Shell Draped(Section[] rings) =>
        sculpt.Loft(default, TrunkSides, rings, TrunkBoxiness).Reshaped(point =>
    {
        // The pull grows with the distance from the middle: an x of 0.05 gives 0.45, and from
        // about 0.094 on it stays at 0.85. At x 0 it is 0, so the two halves do not part there.
        // Points above a height of 0.85 keep the bones they had.
        var (thigh, pull) = (point.At.X < 0 ? Joint.ThighL : Joint.ThighR, MathF.Min(0.85f, MathF.Abs(point.At.X) * 9));
        return point.At.Y > 0.85f ? point : point with { Second = thigh, Blend = pull };
    });

    private void AddLapels(Shell garment)
    {
        foreach (var side in Side.Both)
        {
            // A turn of 1/12 is the edge that AddOpenGarment has drawn inward, so the lapel starts
            // just where the cloth ends.
            var (low, notch, high) = (
                garment.At(side.Sign / 12, 2.8f, 0.004f), garment.At(side.Sign * 0.135f, 4.9f, 0.016f),
                garment.At(side.Sign / 12, 6, 0.012f));
            sculpt.Triangle(low, side.Sign > 0 ? notch : high, side.Sign > 0 ? high : notch, look.Outer.Shade(0.72f));
        }
        // The collar grows out of the garment's own top row, so no gap is left between them.
        var neckline = garment.Rows[^1];
        var collar = Array.ConvertAll(neckline, point => point + point.At.Flat * 0.12f + Vector3.Up * 0.035f);
        sculpt.Cover(
            new Shell([neckline, collar]), (turn, _) => MathF.Abs(turn) < 0.16f ? null : look.Outer.Shade(0.8f), linedRows: 1);
    }

    private void AddReflectors(Shell vest)
    {
        // From 1/12 to 11/12 the band goes round by the back and leaves the open front free.
        sculpt.Plate(vest, (1 / 12f, 11 / 12f), (2.2f, 2.55f), Reflector);
        foreach (var turn in (float[])[-0.11f, 0.11f])
            sculpt.Plate(vest, (turn - 0.013f, turn + 0.013f), (2.55f, 5.8f), Reflector);
    }

    private void AddTie(Shell trunk, Color color)
    {
        // The lower end alone swings to the side, while the knot stays in the middle.
        var askew = Random.Spread(0.02f);
        var (knot, tip) = (trunk.At(0, 6.75f, 0.014f), trunk.At(askew, 3.3f, 0.016f));
        var (upperLeft, upperRight) = (trunk.At(-0.008f, 5.6f, 0.02f), trunk.At(0.008f, 5.6f, 0.02f));
        var (left, right) = (trunk.At(askew - 0.018f, 3.75f, 0.02f), trunk.At(askew + 0.018f, 3.75f, 0.02f));
        sculpt.Triangle(upperLeft, upperRight, knot, color);
        sculpt.Quad(left, right, upperRight, upperLeft, color);
        sculpt.Triangle(tip, right, left, color);
        sculpt.Taper(knot, 0.02f, color, color, sides: 4, new Vector3(0, -0.05f, 0.028f));
    }

    /// <summary>Blood that has run down from the mouth.</summary>
    private void AddDrips(Shell trunk)
    {
        for (var turn = Random.Between(-0.05f, -0.02f); turn < 0.035f; turn += Random.Between(0.012f, 0.03f))
        {
            var (width, end) = (Random.Between(0.008f, 0.016f), Random.Between(3.6f, 5.4f));
            var (left, right) = (trunk.At(turn - width, 6.5f, 0.005f), trunk.At(turn + width, 6.5f, 0.005f));
            // The steps fall on the rings, where the surface bends, and the drip narrows evenly to
            // its end: if that is row 3.6, it keeps 83 percent of its width at row 6 and 48 at row
            // 5. The end lies below 6, so at least one step is made.
            for (var row = 6f; row > end; row--)
            {
                var half = width * (row - end) / (6.5f - end);
                var (lowerLeft, lowerRight) = (trunk.At(turn - half, row, 0.005f), trunk.At(turn + half, row, 0.005f));
                sculpt.Quad(lowerLeft, lowerRight, right, left, Gore.Blood);
                (left, right) = (lowerLeft, lowerRight);
            }
            sculpt.Triangle(trunk.At(turn, end, 0.005f), right, left, Gore.Blood);
        }
    }

    /// <summary>The furrows between the ribs of the starved.</summary>
    private void AddBareChest(Shell trunk)
    {
        foreach (var side in Side.Both)
        {
            // Three furrows a side, starting from rows 4.05, 4.41 and 4.77. Each is two triangles
            // with a common edge, and on the left the ends of that edge change places to keep both
            // facing out.
            for (var row = 4.05f; row < 5; row += 0.36f)
            {
                var (inner, outer) =
                    (trunk.At(side.Sign * 0.015f, row + 0.2f, 0.005f), trunk.At(side.Sign / 6, row - 0.25f, 0.005f));
                var (low, high) = (trunk.At(side.Sign / 12, row - 0.1f, 0.005f), trunk.At(side.Sign / 12, row + 0.06f, 0.005f));
                (low, high) = side.Sign > 0 ? (low, high) : (high, low);
                sculpt.Triangle(inner, low, high, look.Skin.Shade(0.55f));
                sculpt.Triangle(outer, high, low, look.Skin.Shade(0.55f));
            }
        }
    }

    private void AddOpenSide(Shell trunk)
    {
        var turn = Random.OneOf(-0.1f, 0.1f);
        sculpt.Blotch(trunk, turn, 3.9f, new(0.085f, 1.25f), Gore.Flesh, points: 12);
        sculpt.Blotch(trunk, turn, 3.9f, new(0.062f, 0.95f), Gore.Hollow, layer: 2, points: 10);
        for (var row = 3.55f; row < 4.5f; row += 0.36f)
        {
            // A rib starts on the far side of the wound and bows over it towards the middle of the
            // chest: for a turn of 0.1 it runs from 0.155 to 0.04.
            var (root, middle, end) = (
                trunk.At(turn * 1.55f, row + 0.1f, 0.006f), trunk.At(turn, row, 0.018f),
                trunk.At(turn * 0.4f, row + 0.06f, 0.014f));
            sculpt.Taper(root, 0.011f, Gore.Bone, Gore.Bone, sides: 3, middle.At - root.At, end.At - middle.At);
        }
    }

    private void AddGrowths(Shell trunk)
    {
        // Six spurs follow the spine and grow longer towards the neck: before bulk, 0.086 at row
        // 2.6 and 0.142 at row 6.6.
        for (var row = 2.6f; row < 6.9f; row += 0.8f)
            AddSpur(trunk, 0.5f, row, 0.05f + 0.014f * row);
        for (var i = 0; i < (IsGiant ? 2 : 5); i++)
            AddBoil(trunk, Random.OneOf(-1, 1) * Random.Between(0.1f, 0.44f), Random.Between(5.2f, 6.5f));
    }

    private void AddSpur(Shell shell, float turn, float row, float length)
    {
        // The root sits 0.01 under the skin so that no gap shows. The same place lifted by 1 gives
        // the way outward, which is then leaned upward.
        var root = shell.At(turn, row, -0.01f);
        var outward = (shell.At(turn, row, 1).At - root.At + Vector3.Up * 0.4f).Normalized * length * physique.Bulk;
        Vector3[] path = IsGiant ? [outward * 0.25f, outward * 0.9f] : [outward];
        sculpt.Taper(root, length * 0.26f * physique.Bulk, Gore.Flesh, Gore.Bone, sides: 4, path);
    }

    private void AddBoil(Shell shell, float turn, float row)
    {
        var (root, size) = (shell.At(turn, row, -0.006f), Random.Between(0.018f, 0.032f) * physique.Bulk);
        // The two steps of the taper add up to this length, so a boil stands out by its own size.
        var outward = (shell.At(turn, row, 1).At - root.At).Normalized * size;
        sculpt.Taper(root, size, Gore.Flesh, new Paint(eyes, Glow: 0.7f), sides: 5, outward * 0.55f, outward * 0.45f);
    }
}
