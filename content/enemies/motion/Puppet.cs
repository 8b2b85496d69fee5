/*
 * Owns the skeleton of one physique and bakes clips on it by sampling stances over time. Loop asks
 * a function for the stance at a share of the cycle, and Act follows timed keys; both hand the
 * result to Take, which sets the bones from the hips outwards. That order matters, because the
 * neck, arms and shadow are worked out from bones posed before them.
 */
namespace Ravok.Content;

/// <summary>Turns stances into clips for one physique.</summary>
internal sealed class Puppet
{
    private const float SampleRate = 30;

    /// <summary>The share of the back's stoop by which the neck juts on beyond it.</summary>
    private const float Craning = 0.8f;

    private const float LowestWrist = 0.05f;
    private const float ShadowHeight = 0.035f;

    private readonly Physique physique;

    public Puppet(Physique physique)
    {
        this.physique = physique;
        var body = Template.Create("Body");
        physique.AddBones(body);
        Skeleton = new Skeleton(body.Transform) { BakesInBackground = true };
    }

    public Skeleton Skeleton { get; }

    public AnimationClip Loop(string name, float seconds, Func<float, Stance> stanceAt, float rate = SampleRate) =>
        Skeleton.Clip(name, seconds, (pose, t) => Take(pose, stanceAt(t)), loops: true, rate);

    /// <summary>
    /// The last key sets the length, so the keys must not be empty and must end with the latest.
    /// The clip's share t is turned back into seconds: halfway through a 2-second act, the keys are
    /// read at 1.
    /// </summary>
    public AnimationClip Act(string name, (float Time, Stance Stance)[] keys) => Skeleton.Clip(
        name, keys[^1].Time, (pose, t) => Take(pose, Stance.Through(keys, t * keys[^1].Time)), rate: SampleRate);

    private void Take(Pose pose, Stance stance)
    {
        // A thick body lies higher than a thin one.
        var hips = stance.Hips with { Y = MathF.Max(stance.Hips.Y, Deaths.Lying * physique.Shoulders) };
        pose.Place(nameof(Joint.Hips), hips).Turn(nameof(Joint.Hips), stance.Pelvis)
            .Turn(nameof(Joint.Spine), stance.Torso * 0.45f).Turn(nameof(Joint.Chest), stance.Torso * 0.55f);
        var gaze = Quaternion.FromEuler(stance.Gaze);
        // The neck goes 0.3 of the way from the chest to the gaze, then juts on: a stoop of 20
        // degrees adds 16, and a backward lean adds none. The head is oriented afterwards, so that
        // this does not tip the gaze.
        pose.Orient(nameof(Joint.Neck), Quaternion.Blend(pose.RotationOf(nameof(Joint.Chest)), gaze, 0.3f))
            .Turn(nameof(Joint.Neck), MathF.Max(stance.Torso.X, 0) * Craning)
            .Orient(nameof(Joint.Head), gaze).Turn(nameof(Joint.Jaw), stance.Jaw);
        PlaceArm(pose, stance, Side.Left, stance.HandL, stance.PalmL);
        PlaceArm(pose, stance, Side.Right, stance.HandR, stance.PalmR);
        PlaceLeg(pose, stance, Side.Left, stance.FootL, stance.SoleL);
        PlaceLeg(pose, stance, Side.Right, stance.FootR, stance.SoleR);
        // The shadow follows the spine across the ground but keeps its own height, even as the
        // body falls.
        pose.Place(Physique.ShadowBone, pose.PositionOf(nameof(Joint.Spine)) with { Y = ShadowHeight });
    }

    private void PlaceArm(Pose pose, Stance stance, Side side, Vector3 reach, Vector3 palm)
    {
        var hand = side.Hand.ToString();
        // At Planted 0 the wrist hangs from the posed shoulder, at 1 it lies at the palm's place
        // in the model, and between them it slides from one to the other.
        var wrist = Vector3.Lerp(pose.PositionOf(side.Arm.ToString()) + reach * physique.ArmLength, palm, stance.Planted);
        // Clamped after the mix, so that neither a low reach nor a low palm sinks the wrist into
        // the ground.
        wrist.Y = MathF.Max(wrist.Y, LowestWrist * physique.Bulk);
        pose.Reach(hand, wrist, side.Of(stance.Elbows), restBend: Vector3.Back).Turn(hand, stance.Wrists);
        if (stance.Planted > 0)
            pose.Orient(
                hand, Quaternion.Blend(pose.RotationOf(hand), Quaternion.FromEuler(-98, 14 * side.Sign, 0), stance.Planted));
    }

    private static void PlaceLeg(Pose pose, Stance stance, Side side, Vector3 ankle, Vector3 sole) => pose
        .Reach(side.Foot.ToString(), ankle, side.Of(stance.Knees), restBend: Vector3.Forward)
        .Orient(side.Foot.ToString(), Quaternion.FromEuler(sole));
}
