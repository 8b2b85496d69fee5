namespace Ravok.Content;

/// <summary>A pose at a time in seconds, and how the clip eases into it (in and out, unless told otherwise).</summary>
public sealed record KeyPose(float Time, Action<Pose> Pose, Func<float, float>? Ease = null);
