namespace Platform;

/// <summary>The shake of a virtual camera. With both gains at 1 the view wavers by about a degree, nine times a second.</summary>
public sealed class CameraNoise
{
    private const float Degrees = 2.4f;
    private const float Frequency = 9;

    private float phase;

    [field: Copied] public float AmplitudeGain { get; set; }
    [field: Copied] public float FrequencyGain { get; set; }

    internal Quaternion Advance(float seconds)
    {
        phase += seconds * FrequencyGain * Frequency;
        return Quaternion.FromEuler(new Vector3(Wave(0.37f), Wave(5.61f), Wave(9.23f)) * Degrees * AmplitudeGain);
    }

    private float Wave(float row) => Noise.Perlin(phase + row, row) - 0.5f;
}
