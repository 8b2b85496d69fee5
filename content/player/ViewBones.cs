using static Ravok.Content.Displacement;

namespace Ravok.Content;

/// <summary>The tree of objects from the player's eye down to the fingertips, which the arms' animator plays on.</summary>
internal static class ViewBones
{
    /// <summary>Jolts the whole view with a shot.</summary>
    public const string Kick = "Kick";
    public const string Eye = "Eye";
    public const string WeaponCamera = "Weapon Camera";
    public const string Hands = "Hands";

    /// <summary>Carried by the view motions from the hip to the eye.</summary>
    public const string Arms = "Arms";

    /// <summary>Carries the weapon and both hands' targets. Its origin is the weapon's.</summary>
    public const string Gun = "Gun";
    public const string Inventory = "Inventory";
    public const string ElbowHint = "Elbow Hint";

    public const float UpperArmLength = 32;
    public const float ForearmLength = 30;

    /// <summary>Where the arms rest before the eye, in centimetres. Each weapon's poses are counted from here.</summary>
    public static readonly Vector3 Rest = new(13, -12, 36);

    public static readonly Digit Thumb = new("Thumb", new(2.5f, -0.9f, 2), new(4.1f, 2.9f, 2.6f), 1.15f);
    public static readonly Digit Index = new("Index", new(3, 0, 9), new(4.3f, 2.6f, 2.2f), 1.03f);
    public static readonly Digit[] Fingers =
    [
        Index,
        new("Middle", new(1, 0.15f, 9.3f), new(4.6f, 2.8f, 2.3f), 1.06f),
        new("Ring", new(-1, 0, 8.8f), new(4.3f, 2.6f, 2.2f), 1.02f),
        new("Little", new(-2.9f, -0.3f, 8), new(3.5f, 2.1f, 2), 0.92f),
    ];

    public static readonly BodySide[] Sides = [BodySide.Left, BodySide.Right];

    public static Skeleton Skeleton => field ??= new Skeleton(Create().Transform);

    public static string Shoulder(BodySide side) => $"{side} Shoulder";

    public static string Elbow(BodySide side) => $"{side} Elbow";

    public static string Wrist(BodySide side) => $"{side} Wrist";

    /// <summary>Where the arm's kinematics put the wrist.</summary>
    public static string Target(BodySide side) => $"{side} Target";

    /// <summary>
    /// The bare tree. Both arms lie along z with their fingers stretched, which is the pose they are modelled in.
    /// </summary>
    public static SceneObject Create()
    {
        var view = Template.Create("View");
        var eye = view.AddChild(Kick).AddChild(Eye);
        eye.Layer = GameLayers.ViewModel;
        eye.AddChild(WeaponCamera);

        var arms = eye.AddChild(Hands, Rest * Centimetre).AddChild(Arms);
        arms.AddChild(ElbowHint, new Vector3(-0.5f, -2, -0.6f));
        var gun = arms.AddChild(Gun);
        gun.AddChild(Inventory);
        foreach (var side in Sides)
        {
            gun.AddChild(Target(side));
            AddArm(arms, side);
        }
        return view;
    }

    /// <summary>Puts a hand's target in its place on the gun, and shapes its fingers.</summary>
    public static void PoseHand(this Pose pose, BodySide side, Hand hand)
    {
        pose.Move(Target(side), hand.Wrist * Centimetre).Turn(Target(side), hand.Rotation.Euler);
        foreach (var finger in Fingers)
        {
            for (var joint = 0; joint < Digit.Joints; joint++)
                pose.Turn(finger.Bone(side, joint), (finger == Index ? hand.Index : hand.Fingers)[joint]);
        }

        var root = Quaternion.Between(Vector3.Forward, hand.Thumb);
        var bend = Quaternion.Between(Vector3.Forward, Quaternion.Conjugate(root) * hand.ThumbTip);
        pose.Turn(Thumb.Bone(side, 0), root.Euler).Turn(Thumb.Bone(side, 1), bend.Euler);
    }

    private static void AddArm(SceneObject arms, BodySide side)
    {
        var wrist = arms.AddChild(Shoulder(side))
            .AddChild(Elbow(side), Vector3.Forward * UpperArmLength * Centimetre)
            .AddChild(Wrist(side), Vector3.Forward * ForearmLength * Centimetre);
        foreach (var digit in Fingers.Append(Thumb))
        {
            var bone = wrist.AddChild(digit.Bone(side, 0), digit.Root * new Vector3(-(int)side, 1, 1) * Centimetre);
            for (var joint = 1; joint < Digit.Joints; joint++)
                bone = bone.AddChild(digit.Bone(side, joint), Vector3.Forward * digit.Lengths[joint - 1] * Centimetre);
        }
    }

    /// <summary>A finger or the thumb of the left hand, whose thumb lies towards x.</summary>
    public sealed record Digit(string Name, Vector3 Root, Vector3 Lengths, float Radius)
    {
        public const int Joints = 3;

        public string Bone(BodySide side, int joint) => $"{side} {Name} {joint}";
    }
}
