/*
 * Remembers the object's local pose at creation and brings it back there after a drop that missed.
 * ReturnToStart begins up to three independent glides, and OnFrame moves each one on through
 * Advance until its own duration has passed. Starting a new drag or snapping to the zone calls
 * StopReturning, which leaves the object where it is at that moment. All the poses are local, so
 * if the parent moves, the place to return to moves with it.
 */
using Mervix.Audio;

namespace Ravok;

public abstract partial class Input_Draggable2DBase
{
    public bool returnToStartPositionOnRelease = true;
    public float positionReturnDuration = 0.3f;
    public bool returnToStartRotationOnRelease = true;
    public float rotationReturnDuration = 0.3f;
    public bool returnToStartScaleOnRelease = true;
    public float scaleReturnDuration = 0.3f;
    public SceneEvent onReturnToStartPoint = new();
    public AudioPlayerProfile? returnToStartPointAudio;

    /// <summary>
    /// Local to the parent. The dragging code turns it into a world point to find the depth at
    /// which the pointer is read.
    /// </summary>
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 startScale;

    // Three glides back, each from where the object was let go to its start, in scaled seconds.
    private bool positionIsReturning;
    private float positionReturnTimer;
    private Vector3 positionReturnStart;
    private Vector3 positionReturnTarget;
    private bool rotationIsReturning;
    private float rotationReturnTimer;
    private Quaternion rotationReturnStart;
    private Quaternion rotationReturnTarget;
    private bool scaleIsReturning;
    private float scaleReturnTimer;
    private Vector3 scaleReturnStart;
    private Vector3 scaleReturnTarget;

    public SceneEvent OnReturnToStartPoint => onReturnToStartPoint;

    /// <summary>
    /// Fixes the starting point once, since blending from the current position each frame would
    /// bend the even pace. Calling it during a glide restarts the timer from where the object is
    /// now.
    /// </summary>
    public virtual void StartSmoothReturnPosition() =>
        (positionIsReturning, positionReturnTimer, positionReturnStart, positionReturnTarget) =
        (true, 0, Transform.LocalPosition, startPosition);

    public virtual void StartSmoothReturnRotation() =>
        (rotationIsReturning, rotationReturnTimer, rotationReturnStart, rotationReturnTarget) =
        (true, 0, Transform.LocalRotation, startRotation);

    public virtual void StartSmoothReturnScale() =>
        (scaleIsReturning, scaleReturnTimer, scaleReturnStart, scaleReturnTarget) =
        (true, 0, Transform.LocalScale, startScale);

    public virtual void HandlePositionReturning()
    {
        if (Advance(ref positionIsReturning, ref positionReturnTimer, positionReturnDuration) is { } t)
            Transform.LocalPosition = Vector3.Lerp(positionReturnStart, positionReturnTarget, t);
    }

    public virtual void HandleRotationReturning()
    {
        if (Advance(ref rotationIsReturning, ref rotationReturnTimer, rotationReturnDuration) is { } t)
            Transform.LocalRotation = Quaternion.Slerp(rotationReturnStart, rotationReturnTarget, t);
    }

    public virtual void HandleScaleReturning()
    {
        if (Advance(ref scaleIsReturning, ref scaleReturnTimer, scaleReturnDuration) is { } t)
            Transform.LocalScale = Vector3.Lerp(scaleReturnStart, scaleReturnTarget, t);
    }

    /// <summary>
    /// Taken once, so a subclass that overrides this must call the base or its object will return
    /// to a zero pose.
    /// </summary>
    protected override void OnCreate() =>
        (startPosition, startRotation, startScale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnFrame()
    {
        // Tests IsEnable and not CanInteract: a glide goes on while gameplay input is blocked, but
        // pauses while the widget is off and resumes from the same timer.
        if (!IsEnable)
            return;
        HandlePositionReturning();
        HandleRotationReturning();
        HandleScaleReturning();
    }

    /// <summary>The share of a glide that is done after this frame, or null when it is not running.</summary>
    private static float? Advance(ref bool isReturning, ref float timer, float duration)
    {
        if (!isReturning)
            return null;
        timer += Clock.Delta;
        // A timer of 0.15 with a duration of 0.3 gives 0.5. A duration of zero or less counts as
        // done at once, which also avoids the division.
        var done = duration > 0 ? Maths.Clamp01(timer / duration) : 1;
        // The flag drops in the same step that returns 1, so the last blend still lands exactly on
        // the target.
        isReturning = done < 1;
        return done;
    }

    private void ReturnToStart()
    {
        if (returnToStartPositionOnRelease)
        {
            StartSmoothReturnPosition();
            // Fires as the glide begins, not on arrival, and just when the position is to return.
            onReturnToStartPoint.Invoke();
            AudioPlayer.Play(returnToStartPointAudio);
        }
        if (returnToStartRotationOnRelease)
            StartSmoothReturnRotation();
        if (returnToStartScaleOnRelease)
            StartSmoothReturnScale();
    }

    // A glide that ran on would pull the object out of the hand, or off the zone.
    private void StopReturning() => positionIsReturning = rotationIsReturning = scaleIsReturning = false;
}
