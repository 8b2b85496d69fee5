/*
 * Builds the head, from the skull and jaw to the teeth, eyes, nose, ears and neck. AddHead covers
 * the skull first, since the mouth, the blotch and the headwear are placed on that shell.
 * HeadShell turns the tables of half rows into full rings, and OnHead turns places into points of
 * the body, so that head size and jowls reach the features as well as the skull. What is given for
 * one side is mirrored by the sign of the Side.
 */
namespace Ravok.Content;

internal sealed partial class BodyModel
{
    /// <summary>
    /// These are indexes into SkullRows: the upper teeth hang from the first, and the hair starts
    /// at the second. A row put in between would shift them.
    /// </summary>
    private const int GumRow = 0;
    private const int BrowRow = 4;

    // The right half of each row, from the middle of the face to the back of the head, around the head's joint.
    // W darkens the hollows: sockets, cheeks and temples.
    private static readonly Vector4[][] SkullRows =
    [
        [
            new(0, .024f, .099f, .8f), new(.022f, .024f, .093f, .8f), new(.039f, .022f, .07f, .55f), new(.049f, .022f, .04f, .5f),
            new(.056f, .02f, 0, .6f), new(.046f, .015f, -.045f, .6f), new(0, .015f, -.06f, .6f),
        ],
        [
            new(0, .05f, .103f, .9f), new(.02f, .05f, .096f, .9f), new(.043f, .05f, .074f, .7f), new(.056f, .05f, .042f, .55f),
            new(.068f, .052f, 0, .8f), new(.056f, .052f, -.06f, .8f), new(0, .052f, -.08f, .8f),
        ],
        [
            new(0, .072f, .114f, 1.05f), new(.014f, .08f, .092f, .62f), new(.056f, .074f, .084f, .85f),
            new(.076f, .078f, .048f, 1.1f), new(.075f, .078f, 0, 1), new(.063f, .078f, -.07f, 1), new(0, .078f, -.094f, 1),
        ],
        [
            new(0, .102f, .098f, .85f), new(.014f, .1f, .07f, .1f), new(.054f, .103f, .064f, .1f), new(.072f, .102f, .052f, .75f),
            new(.077f, .102f, 0, .9f), new(.066f, .102f, -.074f, 1), new(0, .102f, -.1f, 1),
        ],
        [
            new(0, .119f, .104f, .85f), new(.016f, .117f, .108f, .9f), new(.058f, .133f, .093f, 1.05f),
            new(.073f, .128f, .054f, .9f), new(.079f, .126f, 0, .9f), new(.067f, .126f, -.074f, 1), new(0, .126f, -.101f, 1),
        ],
        [
            new(0, .163f, .094f, 1.1f), new(.022f, .163f, .092f, 1.1f), new(.05f, .166f, .078f, 1.1f),
            new(.068f, .166f, .045f, 1), new(.074f, .166f, 0, 1), new(.061f, .165f, -.066f, 1), new(0, .165f, -.09f, 1),
        ],
        [
            new(0, .195f, .058f, 1), new(.016f, .195f, .056f, 1), new(.034f, .195f, .047f, 1), new(.046f, .196f, .025f, 1),
            new(.05f, .196f, -.005f, 1), new(.04f, .195f, -.044f, 1), new(0, .195f, -.058f, 1),
        ],
    ];

    /// <summary>
    /// The lower edge of the jaw comes first and the gums second. The last point of a row lies
    /// inside the head and not at its back, and the one before it rises towards the lobe of the
    /// ear.
    /// </summary>
    private static readonly Vector4[][] JawRows =
    [
        [
            new(0, -.03f, .099f, .9f), new(.021f, -.029f, .092f, .9f), new(.038f, -.024f, .058f, .8f),
            new(.055f, -.006f, .004f, .7f), new(0, -.012f, 0, .5f),
        ],
        [
            new(0, .002f, .093f, .9f), new(.025f, .002f, .085f, .9f), new(.042f, .006f, .055f, .9f), new(.063f, .05f, .004f, .8f),
            new(0, .01f, -.01f, .5f),
        ],
    ];

    /// <summary>
    /// Places are measured from the head's joint even for the bones of jaw and eyes, as the bone
    /// just decides what the point moves with. Jowls stretches x in full at height 0 and gives way
    /// to 1 at 0.11, near the eyes: with Jowls at 1.2, an x of 0.05 becomes 0.06 at height 0.
    /// </summary>
    private SkinPoint OnHead(float x, float y, float z, Joint bone = Joint.Head) =>
        new(physique[Joint.Head] + new Vector3(x * Maths.Blend(look.Jowls, 1, y / 0.11f), y, z) * physique.HeadSize, bone);

    private void AddHead()
    {
        var skull = sculpt.Cover(HeadShell(SkullRows, Joint.Head), look.Face);
        sculpt.CapTop(skull, 0.012f, look.Face);
        sculpt.CapBottom(skull, 0, Gore.Hollow);
        AddMouth(skull);
        foreach (var side in Side.Both)
        {
            AddFeatures(side);
            if (IsGiant)
                AddHornAndTusk(side);
        }
        if (Random.Odds(0.6f))
            sculpt.Blotch(skull, Random.OneOf(-0.19f, 0.19f), 1.2f, new(0.06f, 0.9f), Gore.Flesh, layer: 0);
        AddHeadwear(skull);
        AddNeck();
    }

    /// <summary>
    /// The first and last points of a half lie on the middle line and are not mirrored, or they
    /// would be doubled: seven points become twelve, and five become eight. The mirrored run is
    /// reversed so that the ring goes on from the back to the front.
    /// </summary>
    private Shell HeadShell(IEnumerable<Vector4[]> halves, Joint bone) => new([.. halves.Select(half =>
        half.Concat(half[1..^1].Reverse().Select(p => p with { X = -p.X }))
            .Select(p => OnHead(p.X, p.Y, p.Z, bone) with { Shade = p.W }).ToArray())]);

    private void AddMouth(Shell skull)
    {
        var jaw = sculpt.Cover(HeadShell(JawRows, Joint.Jaw), look.Face);
        sculpt.CapTop(jaw, -0.022f, Gore.Blood.Color.Shade(0.7f));
        sculpt.CapBottom(jaw, 0, look.Skin.Shade(0.6f));
        // Two corners lie on the jaw and two on the head, so the dark back of the mouth stretches
        // as the jaw opens.
        sculpt.Quad(
            OnHead(-0.043f, 0, 0.056f, Joint.Jaw), OnHead(0.043f, 0, 0.056f, Joint.Jaw), OnHead(0.046f, 0.026f, 0.046f), OnHead(
                -0.046f, 0.026f, 0.046f),
            Gore.Hollow);
        AddTeeth(skull, GumRow, span: 0.15f, count: 7, length: -0.016f);
        AddTeeth(jaw, 1, span: 0.17f, count: 6, length: 0.013f);
    }

    private void AddTeeth(Shell gums, int row, float span, int count, float length)
    {
        // One tooth is missing. With span 0.15 and count 7 a tooth has 0.043 of a turn and fills
        // 88 percent of it, so the first runs from -0.147 to -0.11.
        var (missing, width) = (Random.Next(count), 2 * span / count);
        for (var i = 0; i < count; i++)
        {
            if (i == missing)
                continue;
            var (left, right) = (gums.At(-span + (i + 0.06f) * width, row), gums.At(-span + (i + 0.94f) * width, row));
            var tip = Vector3.Up * length * physique.HeadSize * Random.Between(0.7f, 1.2f);
            var (leftTip, rightTip) = (SkinPoint.Between(left, right, 0.2f) + tip, SkinPoint.Between(left, right, 0.8f) + tip);
            // The faintest glow keeps the blood on the lips off them, and shows them in the shadow of the mouth.
            var enamel = new Paint(Gore.Bone.Color.Shade(Random.Between(0.75f, 0.95f)), Glow: 0.08f);
            // A negative length puts the tip below the gum, so the corners are given in the other
            // order to keep the tooth facing out.
            if (length < 0)
                sculpt.Quad(leftTip, rightTip, right, left, enamel);
            else
                sculpt.Quad(left, right, rightTip, leftTip, enamel);
        }
    }

    private void AddFeatures(Side side)
    {
        var squint = Random.Between(0.75f, 1.1f);
        var pupil = At(0.035f, 0.101f, 0.089f);
        var glow = new Paint(eyes, Glow: 1.8f);
        SkinPoint[] lids =
        [
            At(0.019f, 0.097f, 0.083f), At(0.036f, 0.101f - 0.011f * squint, 0.083f), At(0.052f, 0.107f, 0.076f),
            At(0.035f, 0.101f + 0.011f * squint, 0.083f),
        ];
        // Four triangles fan out from the pupil. For the left side of a one-eyed look the loop
        // does not run at all, and the socket stays dark.
        for (var i = 0; i < lids.Length && !(look.IsOneEyed && side == Side.Left); i++)
            Facing(
                pupil with { Bone = Joint.Eyes }, lids[i] with { Bone = Joint.Eyes },
                lids[(i + 1) % lids.Length] with { Bone = Joint.Eyes }, glow);
        Facing(At(0.001f, 0.051f, 0.106f), At(0.014f, 0.052f, 0.1015f), At(0.002f, 0.07f, 0.1145f), Gore.Hollow);

        var (lobe, top, rim) = (At(0.07f, 0.062f, 0.002f), At(0.075f, 0.108f, 0.002f), At(0.097f, 0.106f, -0.022f));
        // The ear is drawn twice with opposite winding, so that it shows from both sides.
        Facing(lobe, rim, top, look.Skin.Shade(0.8f));
        Facing(lobe, top, rim, look.Skin.Shade(0.7f));

        SkinPoint At(float x, float y, float z) => OnHead(x * side.Sign, y, z);

        // Mirroring turns a triangle to face inward, so the left side swaps two corners.
        void Facing(SkinPoint a, SkinPoint b, SkinPoint c, Paint paint) =>
            sculpt.Triangle(a, side.Sign > 0 ? b : c, side.Sign > 0 ? c : b, paint);
    }

    // Nothing of the neck hangs on the head's bone, so that a stump is left when the head is shot away.
    private void AddNeck()
    {
        // The upper rings grow with the root of the bulk: at 1.44 the foot of the neck is 1.44
        // times as wide, but its top 1.2 times.
        var girth = MathF.Sqrt(physique.Bulk);
        var neck = sculpt.Cover(sculpt.Loft(Vector3.Forward * physique.Hump, 6,
        [
            new Section(1.46f, 0.066f, 0.06f, Joint.Chest) { Z = -0.008f, Shade = 0.85f }.Times(physique.Bulk),
            new Section(1.54f, 0.046f, 0.046f, Joint.Neck) { Z = -0.006f, Shade = 0.62f }.Times(girth),
            new Section(1.615f, 0.047f, 0.047f, Joint.Neck) { Z = -0.014f, Shade = 0.2f, Ragged = 0.015f }.Times(girth),
        ]), look.Skin);
        sculpt.CapTop(neck, -0.006f, Gore.Flesh);
        sculpt.Taper(
            new(new(0, 1.59f, physique.Hump - 0.02f), Joint.Neck), 0.016f, Gore.Bone, Gore.Bone, sides: 3, Vector3.Up * 0.06f);
    }
}
