namespace Ravok.Content;

/// <summary>The left or the right of a body. Limbs are described once, for the right, and multiplied by the sign.</summary>
internal sealed record Side(float Sign, Joint Arm, Joint Forearm, Joint Hand, Joint Thigh, Joint Shin, Joint Foot)
{
    public static Side Left { get; } = new(-1, Joint.ArmL, Joint.ForearmL, Joint.HandL, Joint.ThighL, Joint.ShinL, Joint.FootL);
    public static Side Right { get; } = new(1, Joint.ArmR, Joint.ForearmR, Joint.HandR, Joint.ThighR, Joint.ShinR, Joint.FootR);
    public static IReadOnlyList<Side> Both { get; } = [Left, Right];

    public Vector3 Of(float x, float y, float z) => new(x * Sign, y, z);
    public Vector3 Of(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * Sign };
}
