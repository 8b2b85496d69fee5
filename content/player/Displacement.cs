namespace Ravok.Content;

/// <summary>How far something is from its place of rest, in centimetres and degrees.</summary>
internal readonly record struct Displacement(Vector3 Shift, Vector3 Turn = default)
{
    /// <summary>Arms and weapons are drawn up in centimetres, and scaled by this as they become meshes and clips.</summary>
    public const float Centimetre = 0.01f;

    public Quaternion Rotation => Quaternion.FromEuler(Turn);

    public static Displacement operator *(Displacement whole, float share) => new(whole.Shift * share, whole.Turn * share);

    public static Displacement operator +(Displacement a, Displacement b) => new(a.Shift + b.Shift, a.Turn + b.Turn);

    public void ApplyTo(Pose pose, string bone) => pose.Move(bone, Shift * Centimetre).Turn(bone, Turn);
}
