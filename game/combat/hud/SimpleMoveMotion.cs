/// <summary>A walking bob while the rig rides its rail, and slow breathing while it stands.</summary>
public sealed class SimpleMoveMotion : Behaviour
{
    private const int StartingPreset = 1;
    private const float MovingIntensity = 0.01f;
    private const float WalkingIntensity = 0.02f;

    /// <summary>The share of its frequency at which the cycle runs at no intensity.</summary>
    private const float RestingPace = 0.35f;

    public MotionPreset[] presets =
    [
        new(1.2f, new(0.012f, 0.028f, 0.008f), new(0.7f, 0.8f, 1), 10, 16, 16),
        new(1.85f, new(0.022f, 0.045f, 0.012f), new(1.1f, 1.25f, 1.6f), 10, 14, 14),
        new(1.85f, new(0.022f, 0.045f, 0.012f), new(1.1f, 1.25f, 1.6f), 10, 14, 14),
        new(2.35f, new(0.028f, 0.06f, 0.016f), new(1.6f, 1.8f, 2.2f), 11, 13, 13),
        new(2.85f, new(0.034f, 0.075f, 0.02f), new(2.1f, 2.3f, 2.9f), 12, 12, 12),
    ];
    public bool enableIdleBreathing = true;
    public float idleAmplitude = 0.008f;
    public float idleFrequency = 0.6f;

    /// <summary>The bob is at its lowest, which it is twice a cycle.</summary>
    public SceneEvent onFootfall = new();

    private Vector3 restLocalPos;
    private Quaternion restLocalRot;
    private Vector3 posOffsetCurrent;
    private Vector3 rotOffsetCurrent;
    private float phase;
    private float targetIntensity;
    private float currentIntensity;
    private MotionPreset activePreset;

    public bool IsMoving => currentIntensity > MovingIntensity;

    protected override void OnCreate()
    {
        RecenterRestPose();
        ApplyPreset(StartingPreset);
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        currentIntensity = Maths.Blend(currentIntensity, targetIntensity, Maths.Approach(activePreset.fadeSpeed, seconds));
        var steps = (int)(phase / MathF.PI);
        phase += MathF.Tau * activePreset.frequency * seconds * Maths.Blend(RestingPace, 1, currentIntensity);
        if (targetIntensity > 0 && (int)(phase / MathF.PI) != steps)
            onFootfall.Invoke();

        var (position, rotation) = currentIntensity > WalkingIntensity ? Stride() : enableIdleBreathing ? Breath() : default;
        posOffsetCurrent = Vector3.Blend(posOffsetCurrent, position, Maths.Approach(activePreset.positionSmooth, seconds));
        rotOffsetCurrent = Vector3.Blend(rotOffsetCurrent, rotation, Maths.Approach(activePreset.rotationSmooth, seconds));
        Transform.LocalPosition = restLocalPos + posOffsetCurrent;
        Transform.LocalRotation = restLocalRot * Quaternion.FromEuler(rotOffsetCurrent);
    }

    public void StartMove(int presetIndex, float intensity = 1)
    {
        ApplyPreset(presetIndex);
        SetIntensity(intensity);
    }

    public void SetIntensity(float intensity) => targetIntensity = Maths.Clamp01(intensity);

    public void EndMove() => targetIntensity = 0;

    public void RecenterRestPose()
    {
        (restLocalPos, restLocalRot) = (Transform.LocalPosition, Transform.LocalRotation);
        (posOffsetCurrent, rotOffsetCurrent, phase) = (Vector3.Zero, Vector3.Zero, 0);
    }

    /// <summary>An index outside the list takes the nearest preset.</summary>
    public void ApplyPreset(int index)
    {
        if (presets.Length > 0)
            activePreset = presets[Maths.Clamp(index, 0, presets.Length - 1)];
    }

    private (Vector3 Position, Vector3 Rotation) Stride()
    {
        var (sin, cos) = MathF.SinCos(phase);
        return (
            activePreset.amplitudePosition * new Vector3(cos, MathF.Abs(sin), -MathF.Abs(cos)) * currentIntensity,
            activePreset.amplitudeRotation * new Vector3(-MathF.Abs(cos), sin, cos) * currentIntensity);
    }

    // The three waves differ in pace, so that the breathing never visibly repeats.
    private (Vector3 Position, Vector3 Rotation) Breath()
    {
        var angle = Clock.Time * idleFrequency * MathF.Tau;
        return (
            Vector3.Up * MathF.Sin(angle) * idleAmplitude,
            new Vector3(40 * MathF.Sin(0.9f * angle), 0, 30 * MathF.Sin(0.7f * angle)) * idleAmplitude);
    }

    /// <summary>
    /// A style of walking. The frequency is in cycles a second, the rotation in degrees, the rest are smoothing rates.
    /// </summary>
    public record struct MotionPreset(
        float frequency,
        Vector3 amplitudePosition,
        Vector3 amplitudeRotation,
        float fadeSpeed,
        float positionSmooth,
        float rotationSmooth);
}
