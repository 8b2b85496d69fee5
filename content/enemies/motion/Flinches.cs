/*
 * Turns a strength in degrees into four half-second clips, which ZombieStates plays on an additive
 * layer. A clip's place in the array is the number that Index_Damage picks it by, so the order
 * matters. The keyed curves start and end at zero, which lets a clip be dropped at its end without
 * a jump.
 */
namespace Ravok.Content;

/// <summary>Jolts of the upper body, added to whatever else it is doing, so that the feet keep their steps.</summary>
internal static class Flinches
{
    private const float Length = 0.5f;

    public static AnimationClip[] All(Skeleton skeleton, float degrees) =>
    [
        Jolt(skeleton, "Hit 0", back: new Vector3(-1, 0.2f, 0) * degrees, head: new Vector3(-0.5f, 0, 0.3f) * degrees),
        Jolt(skeleton, "Hit 1", back: new Vector3(-0.5f, 1.5f, -0.3f) * degrees, head: new Vector3(0, -0.6f, 0.6f) * degrees),
        Jolt(skeleton, "Hit 2", back: new Vector3(-0.5f, -1.5f, 0.3f) * degrees, head: new Vector3(0, 0.6f, -0.6f) * degrees),
        Jolt(skeleton, "Hit 3", back: new Vector3(0.9f, -0.4f, 0.2f) * degrees, head: new Vector3(-0.9f, 0, 0) * degrees),
    ];

    private static AnimationClip Jolt(Skeleton skeleton, string name, Vector3 back, Vector3 head) =>
        skeleton.Clip(name, Length, (pose, t) =>
    {
        // The back peaks at 0.11 of the clip, while the head first goes 0.4 the other way and
        // reaches its full turn only at 0.28.
        var blow = Keys.At(t, (0, 0), (0.11f, 1), (0.36f, 0.55f), (0.72f, -0.12f), (1, 0));
        var whip = Keys.At(t, (0, 0), (0.08f, -0.4f), (0.28f, 1), (0.75f, -0.15f), (1, 0));
        var fling = whip * back.Length();
        pose.Turn(nameof(Joint.Spine), back * blow * 0.45f).Turn(nameof(Joint.Chest), back * blow * 0.55f)
            .Turn(nameof(Joint.Head), head * whip).Turn(nameof(Joint.Jaw), 14 * Ease.Arc(t));
        foreach (var side in Side.Both)
            pose.Turn(side.Arm.ToString(), -0.4f * fling, 0, 0.5f * fling * side.Sign).Turn(
                side.Forearm.ToString(), -0.6f * fling);
    });
}
