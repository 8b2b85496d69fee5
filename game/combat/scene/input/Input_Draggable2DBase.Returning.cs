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

    private readonly Glide<Vector3> positionReturn = new(Vector3.Lerp);
    private readonly Glide<Quaternion> rotationReturn = new(Quaternion.Slerp);
    private readonly Glide<Vector3> scaleReturn = new(Vector3.Lerp);
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 startScale;

    public SceneEvent OnReturnToStartPoint => onReturnToStartPoint;

    public virtual void StartSmoothReturnPosition() => positionReturn.Begin(Transform.LocalPosition, startPosition);
    public virtual void StartSmoothReturnRotation() => rotationReturn.Begin(Transform.LocalRotation, startRotation);
    public virtual void StartSmoothReturnScale() => scaleReturn.Begin(Transform.LocalScale, startScale);

    public virtual void HandlePositionReturning() =>
        Transform.LocalPosition = positionReturn.Advance(positionReturnDuration) ?? Transform.LocalPosition;

    public virtual void HandleRotationReturning() =>
        Transform.LocalRotation = rotationReturn.Advance(rotationReturnDuration) ?? Transform.LocalRotation;

    public virtual void HandleScaleReturning() =>
        Transform.LocalScale = scaleReturn.Advance(scaleReturnDuration) ?? Transform.LocalScale;

    protected override void OnCreate() =>
        (startPosition, startRotation, startScale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnFrame()
    {
        if (!IsEnable)
            return;
        HandlePositionReturning();
        HandleRotationReturning();
        HandleScaleReturning();
    }

    private void ReturnToStart()
    {
        if (returnToStartPositionOnRelease)
        {
            StartSmoothReturnPosition();
            onReturnToStartPoint.Invoke();
            AudioPlayer.Play(returnToStartPointAudio);
        }
        if (returnToStartRotationOnRelease)
            StartSmoothReturnRotation();
        if (returnToStartScaleOnRelease)
            StartSmoothReturnScale();
    }

    // A glide that ran on would pull the object out of the hand, or off the zone.
    private void StopReturning()
    {
        positionReturn.Cancel();
        rotationReturn.Cancel();
        scaleReturn.Cancel();
    }
}
