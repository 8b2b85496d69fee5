/*
 * Notes the moment the ground is met again and plays the landing curves by the time since then.
 */
namespace Brannock.Kestavo;

public sealed class LandMotion : AirMotion
{
    private float landingTime;

    protected override void Tick(FeelState state)
    {
        if (movementBehaviour.IsGrounded() && !movementBehaviour.WasGrounded())
            landingTime = Clock.Time;
        Play(state.LandingCurves, Clock.Time - landingTime);
    }
}
