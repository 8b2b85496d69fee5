/*
 * Models both arms as one mesh and binds it to the bones of a view skeleton, and models the knife
 * separately. AddTo looks up the bones in the order of BoneNames, and the modelling code writes
 * positions in that array into the vertices as bone numbers, so both must use the same order.
 * BothArms draws each side along z with the shoulder at 0: first the sleeve, then, from the wrist
 * on, the palm and the digits. The builder carries state between these steps: the transforms
 * opened by At last until they are disposed, and Skin holds until it is set again.
 */
using static Ravok.Content.Displacement;
using static Ravok.Content.ViewBones;

namespace Ravok.Content;

/// <summary>Gloved hands in the sleeves of a field jacket, as one skinned mesh.</summary>
internal static class ArmsModel
{
    /// <summary>
    /// The arm is modelled straight, so the wrist lies at the sum of both bone lengths.
    /// </summary>
    private const float WristAt = UpperArmLength + ForearmLength;

    /// <summary>The degrees up to which the edges of a hand are shaded as round.</summary>
    private const float Roundness = 65;

    private static readonly Paint Leather = new(Color.Hex(0x4d453f), Gloss: 0.3f);
    private static readonly Paint Padding = new(Color.Hex(0x1f2024), Gloss: 0.45f);
    private static readonly Paint Suede = 0x74644e;
    private static readonly Paint Bare = 0xb8825f;
    private static readonly Paint Cloth = 0x4f5c48;

    /// <summary>
    /// The position in this array is the bone number stored in the mesh, so a new order affects the
    /// skinning and the bind poses together.
    /// </summary>
    private static readonly string[] BoneNames =
    [
        .. Sides.SelectMany(side => Fingers.Append(Thumb)
            .SelectMany(digit => Enumerable.Range(0, Digit.Joints).Select(joint => digit.Bone(side, joint)))
            .Concat([Shoulder(side), Elbow(side), Wrist(side)])),
    ];

    /// <summary>
    /// Built on the first call of AddTo and then shared, bind poses included, so every later tree
    /// must have the same modelling pose as the first.
    /// </summary>
    private static Mesh? mesh;

    /// <summary>Skins the arms of a tree that still stands in its modelling pose.</summary>
    public static void AddTo(SceneObject arms)
    {
        // Looked up for each tree, even when the mesh is reused, because the renderer must follow
        // this tree's own bones.
        var bones = Array.ConvertAll(BoneNames, name => arms.Transform.FindDeep(name)!);
        if (mesh == null)
        {
            mesh = ViewModels.Make(BothArms);
            // Records how each bone stands relative to the arms at this moment. A skeleton that
            // had already been posed would leave the mesh bent at rest.
            mesh.BindPoses = Array.ConvertAll(bones, bone => arms.Transform.LocalToWorld * bone.WorldToLocal);
        }
        arms.Add<SkinnedRenderer>(skin =>
            (skin.Mesh, skin.Bones, skin.Material, skin.Shadows) = (mesh, bones, ViewModels.Material, ShadowCasting.None));
    }

    /// <summary>A knife that lies in a closed left fist, in the wrist's space.</summary>
    public static Mesh Knife() => ViewModels.Make(m =>
    {
        // Moves to the palm side of the hand, as its back faces y, and turns the knife by 90
        // degrees so that it lies across the fingers.
        using var fist = m.At(new Vector3(0, -3, 9), new Vector3(0, 90, 0));
        m.Extrude([new(-5.5f, -1.2f), new(5, -1.1f), new(5, 1.1f), new(-5.5f, 1.4f)], 2, Padding, 0.4f);
        // The guard covers the joint between the grip, which ends at 5, and the blade, which
        // starts at 5.5.
        m.Box(new Vector3(0, 0, 5.3f), new Vector3(1.8f, 5, 0.6f), Paint.Metal(0x4a4e56), 0.2f);
        m.Extrude([new(5.5f, -1.5f), new(17, -1.4f), new(22, 0.9f), new(15, 1.5f), new(5.5f, 1.5f)],
            0.5f, Paint.Metal(0xb4bcc6), 0.22f);
    });

    private static int IndexOf(string bone) => Array.IndexOf(BoneNames, bone);

    private static void BothArms(MeshBuilder m)
    {
        foreach (var side in Sides)
        {
            // Everything is drawn as a left arm: Left is -1 and gives a scale of 1, while Right
            // gives -1 and mirrors x.
            using var mirrored = m.At(default, scale: new Vector3(-(int)side, 1, 1));
            Sleeve(m, side);
            // From here on z is measured from the wrist. Both transforms end with this pass of the
            // loop, so the next side starts clean.
            using var hand = m.At(Vector3.Forward * WristAt);
            Palm(m, side);
            foreach (var digit in Fingers.Append(Thumb))
                Finger(m, side, digit);
        }
    }

    private static void Sleeve(MeshBuilder m, BodySide side)
    {
        var (upper, fore, hand) = (IndexOf(Shoulder(side)), IndexOf(Elbow(side)), IndexOf(Wrist(side)));
        // A fixed seed, 1 for left and 3 for right, gives the same folds at each build but
        // different ones on the two arms. The draws below share this sequence, so adding one
        // changes all the folds after it.
        var folds = new Random((int)side + 2);
        // The ring at the elbow follows both bones by half, which spreads the bend over the
        // neighbouring cloth.
        List<Ring> rings =
            [Round(-4, 6.2f, upper), Round(26, 5.6f, upper), Round(UpperArmLength, 5.6f, new Skin(upper, fore, 0.5f))];
        // Gives seven rings, from 36 to 50.4, that narrow from 5.3 to 4.1 before the random
        // spread.
        for (var z = 36f; z < 52; z += 2.4f)
        {
            var radius = float.Lerp(5.3f, 4.1f, (z - 36) / 16) + folds.Spread(0.3f);
            var center = new Vector3(folds.Spread(0.35f), folds.Spread(0.35f), z);
            rings.Add(new Ring(center, radius) { Skin = fore, Paint = Cloth.Shade(folds.Between(0.9f, 1.06f)) });
        }
        // The order of the rings matters more than their z. After the cuff's rim at 56.1 the loft
        // steps back to 55.9 with a smaller radius, so the sleeve gets a visible thickness and
        // bare skin comes out of it. The glove starts at 59.2, and the share of the hand bone
        // grows from 0.15 to 0.3 so that the wrist bends gradually.
        rings.AddRange(
            Round(52.6f, 3.8f, fore, Cloth.Shade(1.3f)), Round(53, 4.4f, fore), Round(55.6f, 4.2f, fore),
            Round(56.1f, 3.7f, fore, Cloth.Shade(0.5f)), Round(55.9f, 2.95f, fore, Bare),
            Round(59.2f, 2.7f, fore, Padding), Round(59.3f, 3.05f, fore), Round(60.9f, 3, new Skin(fore, hand, 0.15f), Leather),
            Round(61, 2.75f, new Skin(fore, hand, 0.2f)), Round(WristAt + 0.6f, 2.5f, new Skin(fore, hand, 0.3f)));
        m.Loft(rings, Cloth, sides: 9);

        // The rings brought their own bones; the watch has none and takes this one.
        m.Skin = fore;
        if (side == BodySide.Left)
            Watch(m);

        static Ring Round(float z, float radius, Skin skin, Paint? paint = null) =>
            new(Vector3.Forward * z, radius) { Skin = skin, Paint = paint };
    }

    private static void Watch(MeshBuilder m)
    {
        // Sits on the bare skin between cuff and glove, rolled by 40 degrees about the arm.
        using var frame = m.At(Vector3.Forward * 57.6f, new Vector3(0, 0, 40));
        m.Cylinder(Vector3.Back * 0.9f, Vector3.Forward * 0.9f, 3.12f, Padding.Shade(0.7f), sides: 9);
        m.Lathe(Vector3.Up * 2.6f, Vector3.Up, [(0, 1.7f), (0.8f, 1.7f), (1.05f, 1.4f)], Paint.Metal(0x565c66), sides: 8);
        // The case ends at 3.65, the dial lies at 3.67 and the hands at 3.7; these small steps
        // keep the surfaces from flickering through each other.
        m.Disc(Vector3.Up * 3.67f, Vector3.Up, 1.2f, Paint.Metal(0x10181a), sides: 8);
        foreach (var tip in new[] { new Vector3(0.9f, 3.7f, 0.45f), new Vector3(0.1f, 3.7f, -0.7f) })
            m.Beam(Vector3.Up * 3.7f, tip, 0.16f, 0.04f, Paint.Glowing(0x6fe0b0, 1));
    }

    private static void Palm(MeshBuilder m, BodySide side)
    {
        m.Skin = IndexOf(Wrist(side));
        // Marks where the loft's vertices begin. Soften runs before the boxes are added, so the
        // pads keep their hard edges.
        var first = m.Vertices.Length;
        m.Loft(
            [
                new(new Vector3(0, 0, -2.2f), 1.4f),
                new(new Vector3(0, 0, -1), 2.5f, 2.1f),
                new(new Vector3(0, -0.1f, 1), 3.1f, 2.1f),
                new(new Vector3(0.1f, -0.25f, 3.6f), 4.1f, 1.95f),
                new(new Vector3(0, 0, 7.4f), 4.2f, 1.55f),
                new(new Vector3(0, 0, 9.2f), 4.1f, 1.2f),
            ],
            Leather, sides: 12);
        m.Soften(first, Roundness);

        m.Box(new Vector3(0, 1.3f, 7.6f), new Vector3(6.4f, 0.9f, 2.2f), Padding, 0.35f);
        m.Box(new Vector3(0, 1.5f, 4.2f), new Vector3(4, 0.6f, 3.2f), Suede, 0.25f);
        // Roots are drawn in to 78 percent of their x, which keeps the outer pads on the narrowing
        // back of the hand.
        foreach (var finger in Fingers)
            m.Box(new Vector3(finger.Root.X * 0.78f, 1.7f, 7.7f), new Vector3(1.3f, 0.6f, 1.6f), Padding.Shade(1.3f), 0.25f);
    }

    /// <summary>The gloves are cut off at the last joint, for a feel of the trigger.</summary>
    private static void Finger(MeshBuilder m, BodySide side, Digit digit)
    {
        var start = digit.Root;
        for (var joint = 0; joint < Digit.Joints; joint++)
        {
            var (length, radius) = (digit.Lengths[joint], digit.Radius);
            m.Skin = IndexOf(digit.Bone(side, joint));
            // Placed in the palm's space and disposed at the end of each pass, so the bones do not
            // nest; start adds up the lengths instead.
            using var bone = m.At(start);
            start += Vector3.Forward * length;

            if (joint == 2)
            {
                // Shortened by the radius because the rounded tip adds 0.85 * 0.84, about 0.71 of
                // it, and the finger then ends just inside its bone's length.
                Phalanx(m, length - radius, radius * 0.84f, radius * 0.84f, Bare);
                continue;
            }
            Phalanx(m, length - 0.2f, digit == Thumb && joint == 0 ? 1.55f : radius, radius, Leather);
            // The band is slightly wider than the finger and hides the edge where leather gives
            // way to skin.
            if (joint == 1)
                m.Cylinder(Vector3.Forward * (length - 0.5f), Vector3.Forward * (length + 0.1f), radius * 1.06f, Suede, sides: 9);
            else if (digit != Thumb)
                m.Box(new Vector3(0, radius * 0.85f, length * 0.55f), new Vector3(1.2f, 0.5f, length * 0.5f), Padding, 0.2f);
        }
    }

    /// <summary>Rounded at both ends, so that no gap opens at a bent joint.</summary>
    private static void Phalanx(MeshBuilder m, float length, float root, float tip, Paint paint)
    {
        // With a length of 3 and both radii 1, the profile runs from -0.9 to 3.85, so neighbouring
        // bones overlap.
        var first = m.Vertices.Length;
        (float, float)[] profile =
            [(-root * 0.9f, root * 0.5f), (-root * 0.25f, root), (length + tip * 0.3f, tip), (length + tip * 0.85f, tip * 0.55f)];
        m.Lathe(default, Vector3.Forward, profile, paint, sides: 9);
        m.Soften(first, Roundness);
    }
}
