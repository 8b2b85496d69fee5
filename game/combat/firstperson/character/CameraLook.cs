/*
 * Keeps two wanted rotations, a yaw for the character and a pitch for the camera, and moves the
 * real transforms towards them late in each frame. Turn adds the input first, then a look-at
 * target may pull both rotations, and Apply blends the result in. ReleaseTargetWhileTouched runs
 * between them and decides whether the target counts in this frame. The order matters: the pull
 * and its limits have to work on rotations that already hold the input.
 */
using Qel;

namespace Brannock.Kestavo;

/// <summary>
/// Yaws the character and pitches the camera by the look input, in unscaled time. A look-at target draws the view
/// towards it for as long as no finger is down.
/// </summary>
public sealed class CameraLook : Behaviour
{
    /// <summary>
    /// About 0.03 units of distance. Nearer than that, a direction is too short to give a
    /// dependable heading, and the pull is skipped.
    /// </summary>
    private const float LeastSquaredDistance = 0.001f;

    /// <summary>Degrees for each unit of input, in a fast swipe.</summary>
    public Vector2 baseSensitivity = Vector2.One;

    /// <summary>The same in a slow swipe.</summary>
    public Vector2 minSensitivity = new(0.4f);

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 yClamp = new(-60, 60);
    public float sensitivityResponse = 10;

    /// <summary>The input units a second from which a swipe counts as fast.</summary>
    public float speedThreshold = 500;
    public bool smooth = true;
    public float interpolationSpeed = 25;
    public Transform? lookAtTarget;

    /// <summary>The target to return to when the last finger lifts.</summary>
    public Transform? tmpLookAtTarget;
    public bool unlockOnTouch = true;
    public float lookAtWeight = 1;
    public float lookAtDamping = 8;

    /// <summary>How many degrees of yaw and of pitch the view may stray from a target.</summary>
    public Vector2 lookAroundClampWhenTarget = new(45, 30);

    private CharacterBehaviour playerCharacter = null!;
    private Quaternion rotationCharacter;
    private Quaternion rotationCamera;
    private Vector2 currentSensitivity;

    public bool Smooth { get => smooth; set => smooth = value; }
    public float LookAtWeight => lookAtWeight;

    protected override void OnFirstFrame()
    {
        playerCharacter = ServiceLocator.Current.Get<IGameModeService>().GetPlayerCharacter()!;
        rotationCharacter = playerCharacter.Transform.LocalRotation;
        rotationCamera = Transform.LocalRotation;
        currentSensitivity = baseSensitivity;
    }

    protected override void OnLateFrame()
    {
        // An unlocked cursor only zeroes the input. The pull of a target and the smoothing go on.
        Turn(playerCharacter.IsCursorLocked() ? playerCharacter.GetInputLook() : Vector2.Zero);
        if (unlockOnTouch)
            ReleaseTargetWhileTouched();
        if (lookAtTarget.Exists() && lookAtWeight > 0)
        {
            YawTowards(lookAtTarget.Position);
            PitchTowards(lookAtTarget.Position);
        }
        Apply();
    }

    /// <summary>
    /// Sets both fields, because ReleaseTargetWhileTouched clears the first during a touch and
    /// restores it from the second.
    /// </summary>
    public void LookAt(Transform? target) => lookAtTarget = tmpLookAtTarget = target;

    public void ClearLookAt() => LookAt(null);

    public void SetLookAtWeight(float weight01) => lookAtWeight = Maths.Clamp01(weight01);

    public void SetLookAtDamping(float damping) => lookAtDamping = MathF.Max(damping, 0);

    /// <summary>
    /// Maps an angle to the range from -180 up to, but not including, 180. 350 becomes 530, wraps
    /// to 170 and ends as -10, so limits around zero can be compared with it.
    /// </summary>
    private static float NormalizeAngle(float angle) => Maths.Repeat(angle + 180, 360) - 180;

    /// <summary>
    /// With a damping of zero the weight alone is the share, so a weight of 1 jumps straight to the
    /// target.
    /// </summary>
    private static Quaternion SlerpDamped(Quaternion from, Quaternion to, float damping, float weight01) =>
        Quaternion.Blend(from, to, damping > 0 ? Maths.Approach(damping, Clock.UnscaledDelta) * weight01 : weight01);

    private static Quaternion ClampAngularDeviation(Quaternion current, Quaternion reference, float maxDegrees) =>
        ClampDeviation(current, reference, Vector3.Up, maxDegrees);

    private static Quaternion ClampPitchDeviation(Quaternion current, Quaternion referencePitchOnly, float maxDegrees) =>
        ClampDeviation(current, referencePitchOnly, Vector3.Right, maxDegrees);

    /// <summary>
    /// Measures how far current has turned from reference about one axis, limits that angle and
    /// rebuilds the rotation from reference. A yaw of 70 against a reference of 10 with a limit of
    /// 45 deviates by 60, is cut to 45 and gives 55. Turns about the other axes are dropped.
    /// </summary>
    private static Quaternion ClampDeviation(Quaternion current, Quaternion reference, Vector3 axis, float maxDegrees)
    {
        var deviation = NormalizeAngle(Vector3.Dot((Quaternion.Inverse(reference) * current).Euler, axis));
        return reference * Quaternion.About(axis, Maths.Clamp(deviation, -maxDegrees, maxDegrees));
    }

    private Quaternion ClampPitch(Quaternion rotation)
    {
        // A half turn has no w to divide by.
        var w = MathF.CopySign(MathF.Max(MathF.Abs(rotation.W), 1e-6f), rotation.W);
        // For a pure pitch, x / w is the tangent of half the angle, so twice the arctangent gives
        // the pitch back. A pitch of 80 with a limit of 60 is rebuilt from tan(30°), about 0.577,
        // with w as 1, and then normalised.
        var pitch = Maths.Clamp(2 * MathF.Atan(rotation.X / w) * Maths.ToDegrees, yClamp.X, yClamp.Y);
        return Quaternion.Normalize(new Quaternion(MathF.Tan(pitch / 2 * Maths.ToRadians), rotation.Y / w, rotation.Z / w, 1));
    }

    private void Turn(Vector2 input)
    {
        var seconds = Clock.UnscaledDelta;
        // A frame of no length would divide by zero below, so it keeps the last sensitivity.
        if (seconds > 0)
        {
            // With the defaults, 5 units in 0.02 seconds are 250 a second, half the threshold,
            // which gives a sensitivity halfway between 0.4 and 1: 0.7. The next line eases
            // towards that value instead of jumping.
            var target = Vector2.Blend(minSensitivity, baseSensitivity, input.Length() / seconds / speedThreshold);
            currentSensitivity = Vector2.Blend(currentSensitivity, target, seconds * sensitivityResponse);
        }

        // A flick longer than the whole range would go over the top and land on the opposite limit.
        var degrees = input * currentSensitivity;
        var (pitch, range) = (NormalizeAngle(rotationCamera.Euler.X), yClamp);
        // At a pitch of 50 with an upper limit of 60, a wanted step of 40 is cut to 10.
        var step = Maths.Clamp(-degrees.Y, range.X - pitch, range.Y - pitch);
        rotationCamera = ClampPitch(rotationCamera * Quaternion.About(Vector3.Right, step));
        rotationCharacter = Quaternion.Normalize(rotationCharacter * Quaternion.About(Vector3.Up, degrees.X));
    }

    private void ReleaseTargetWhileTouched()
    {
        var pressed = 0;
        foreach (var touch in Input.Touches)
        {
            if (!touch.IsPressed)
                continue;
            pressed++;
            // The event is raised for each pressed touch in each frame, but only while there is no
            // target to look at or return to.
            if (!lookAtTarget.Exists() && !tmpLookAtTarget.Exists())
                GameInfo.onPlayerDrag?.Invoke();
        }
        // Overwrites lookAtTarget in each frame while unlockOnTouch is set, so a target assigned
        // to that field alone does not last.
        lookAtTarget = pressed > 0 ? null : tmpLookAtTarget;
    }

    private void YawTowards(Vector3 point)
    {
        // Height is removed, so a target above or below turns the character only sideways.
        var direction = (point - playerCharacter.Transform.Position).Flat;
        if (direction.LengthSquared() <= LeastSquaredDistance)
            return;
        var desired = Quaternion.Look(direction);
        var pulled = SlerpDamped(rotationCharacter, desired, lookAtDamping, lookAtWeight);
        // Limiting after the pull lets the input hold the view off the target, by at most 45
        // degrees of yaw with the default.
        rotationCharacter = ClampAngularDeviation(pulled, desired, lookAroundClampWhenTarget.X);
    }

    private void PitchTowards(Vector3 point)
    {
        var direction = point - Transform.Position;
        if (direction.LengthSquared() <= LeastSquaredDistance)
            return;
        // Brings the direction into the character's own frame, so that only its pitch is left for
        // the camera to take.
        var local = Quaternion.Inverse(playerCharacter.Transform.Rotation) * Quaternion.Look(direction);
        var desired = Quaternion.About(Vector3.Right, NormalizeAngle(local.Euler.X));
        var pulled = ClampPitch(SlerpDamped(rotationCamera, desired, lookAtDamping, lookAtWeight));
        rotationCamera = ClampPitch(ClampPitchDeviation(pulled, desired, lookAroundClampWhenTarget.Y));
    }

    private void Apply()
    {
        var character = playerCharacter.Transform;
        // At 60 frames a second the default speed covers 25 / 60, about 0.42, of the remaining
        // turn in a frame. A share of 1 applies the wanted rotation at once.
        var share = smooth ? Clock.UnscaledDelta * interpolationSpeed : 1;
        Transform.LocalRotation = ClampPitch(Quaternion.Blend(Transform.LocalRotation, rotationCamera, share));
        character.Rotation = Quaternion.Blend(character.Rotation, rotationCharacter, share);
    }
}
