/*
 * Plays the jumping curves from take-off and then the falling curves, and eases back to no offset
 * on the ground.
 */
namespace Brannock.Kestavo;

public sealed class JumpMotion : AirMotion
{
    protected override void Tick(FeelState state)
    {
        if (movementBehaviour.IsGrounded())
        {
            // The played curves stay set, so their springs carry the return.
            SetTarget(Vector3.Zero, Vector3.Zero);
            return;
        }

        var airTime = Clock.Time - movementBehaviour.GetLastJumpTime();
        // With a rise of 0.4 s, 0.3 s in the air reads the jumping curves at 0.3, and 0.5 s reads
        // the falling ones at 0.1. Walking off an edge gives a rise of 0.
        var riseTime = movementBehaviour.IsJumping()
            ? MathF.Max(DurationOf(state.JumpingCurves?.LocationCurves), DurationOf(state.JumpingCurves?.RotationCurves))
            : 0;
        if (airTime < riseTime)
            Play(state.JumpingCurves, airTime);
        else
            Play(state.FallingCurves, airTime - riseTime);
    }

    private static float DurationOf(ReadOnlySpan<Curve> curves)
    {
        var longest = 0f;
        foreach (var curve in curves)
            longest = MathF.Max(longest, curve.Duration);
        return longest;
    }
}
