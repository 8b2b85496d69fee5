/*
 * Ticks its subscribed motions late in the frame, weights each offset by the motion's alpha and
 * writes the sum.
 */
namespace Brannock.Kestavo;

public enum ApplyMode { Override, Add }

/// <summary>Writes the sum of its motions into its own transform.</summary>
public sealed class MotionApplier : Behaviour
{
    public ApplyMode applyMode;

    private readonly List<Motion> motions = [];

    protected override void OnLateFrame()
    {
        var (location, angles) = (Vector3.Zero, Vector3.Zero);
        foreach (var motion in motions)
        {
            // The tick comes first, since it sets the targets that the two getters then ease
            // towards.
            motion.Tick();
            location += motion.GetLocation() * motion.Alpha;
            angles += motion.GetEulerAngles() * motion.Alpha;
        }

        // Add builds on the pose the transform holds now, so the offsets pile up unless something
        // rewrites that pose each frame.
        if (applyMode == ApplyMode.Override)
            (Transform.LocalPosition, Transform.LocalEuler) = (location, angles);
        else if (applyMode == ApplyMode.Add)
            (Transform.LocalPosition, Transform.LocalEuler) = (Transform.LocalPosition + location, Transform.LocalEuler + angles);
    }

    public void Subscribe(Motion motion) => motions.Add(motion);
}
