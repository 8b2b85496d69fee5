/*
 * Tips a target over and raises it again, one cycle per hit. OnFrame polls isHit, a public flag
 * for other code to raise, and starts FallAndRise, which runs Swing down, waits downSeconds, runs
 * Swing back up and only then lowers the flag.
 */
namespace Brannock.Kestavo.Legacy;

/// <summary>A practice target that falls over backwards when it is hit, and stands up again.</summary>
public sealed class TargetScript : Behaviour
{
    private const float FallenAngle = 88;

    public bool isHit;
    public float fallSeconds = 0.18f;
    public float downSeconds = 4;
    public float riseSeconds = 0.5f;
    public SceneEvent onHit = new();

    private Routine? falling;

    protected override void OnFrame()
    {
        // The flag stays up for the whole cycle, so without the running check a new routine would
        // start each frame and take a half-tilted rotation as upright.
        if (isHit && falling is not { IsRunning: true })
            falling = StartRoutine(FallAndRise());
    }

    private IEnumerator<Wait> FallAndRise()
    {
        var upright = Transform.LocalRotation;
        var fallen = upright * Quaternion.FromEuler(-FallenAngle, 0, 0);
        onHit.Invoke();
        yield return Wait.For(StartRoutine(Swing(upright, fallen, fallSeconds)));
        yield return Wait.Seconds(downSeconds);
        yield return Wait.For(StartRoutine(Swing(fallen, upright, riseSeconds)));
        // Cleared last, so a hit that lands while the target is moving or down is dropped, not
        // queued.
        isHit = false;
    }

    private IEnumerator<Wait> Swing(Quaternion from, Quaternion to, float seconds)
    {
        foreach (var progress in Clock.Progress(seconds))
        {
            Transform.LocalRotation = Quaternion.Blend(from, to, Maths.Smooth(progress));
            yield return Wait.Frame;
        }
        Transform.LocalRotation = to;
    }
}
