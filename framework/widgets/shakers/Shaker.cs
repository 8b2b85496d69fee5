/*
 * Adds position and rotation offsets to the shake that ShakerBase times. From rest, the base calls
 * BeforeShake to store the pose, then Shaking on each frame to offset from it, and finally
 * AfterShake to restore it.
 */
namespace Mervix.Widgets;

/// <summary>Shakes the local position and rotation as well as the scale.</summary>
public sealed class Shaker : ShakerBase
{
    /// <summary>Degrees from one extreme to the other.</summary>
    public Vector3 rotateRange;

    /// <summary>The largest offset on each axis.</summary>
    public Vector3 moveRange;

    private Vector3 initialPosition;
    private Quaternion initialRotation = Quaternion.Identity;

    protected override void BeforeShake()
    {
        base.BeforeShake();
        if (target.Exists())
            (initialPosition, initialRotation) = (target.LocalPosition, target.LocalRotation);
    }

    protected override void Shaking()
    {
        // Only the rotation is halved, because its range spans both extremes: 30 swings about 15
        // degrees either way.
        Displace(Offset(moveRange), Offset(rotateRange) / 2);
        base.Shaking();
    }

    protected override void AfterShake()
    {
        base.AfterShake();
        Displace(Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// With 0.4 seconds left, Strength cuts a range of 10 to about 4.
    /// </summary>
    private Vector3 Offset(Vector3 range) =>
        (mode == Mode.Sinus ? RandomBySinus(Timer, range) : RandomByPerlin(Timer, range)) * Strength;

    private void Displace(Vector3 offset, Vector3 angles)
    {
        if (target.Exists() && moveRange.Any())
            target.LocalPosition = initialPosition + offset;
        if (target.Exists() && rotateRange.Any())
            target.LocalRotation = initialRotation * Quaternion.FromEuler(angles);
    }
}
