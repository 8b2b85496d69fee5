/// <summary>Shakes the player's view by driving the gains of its camera's noise.</summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>
    /// Must be assigned before OnCreate, which takes the noise from it once; a camera swapped in
    /// later is not shaken.
    /// </summary>
    public VirtualCamera virtualCamera = null!;

    private CameraNoise? noise;
    private Routine? shakeCoroutine;

    protected override void OnCreate() => noise = virtualCamera.OrNull()?.Noise;

    /// <summary>Replaces the running shake, starting from the amplitude that it had reached.</summary>
    public void Shake(float amplitudeGainTarget, float frequencyGainTarget, float fadeDuration, float duration)
    {
        if (noise == null)
            return;
        // Two routines would write the same gains in turn, so the old one has to end first. It is
        // cut off before its closing reset, which leaves its amplitude for the new one to start
        // from.
        StopRoutine(shakeCoroutine);
        shakeCoroutine = StartRoutine(Run(noise, amplitudeGainTarget, frequencyGainTarget, fadeDuration, duration));
    }

    private static IEnumerator<Wait> Run(CameraNoise noise, float amplitude, float frequency, float fadeDuration, float duration)
    {
        var start = noise.AmplitudeGain;
        foreach (var progress in Clock.Progress(fadeDuration))
        {
            noise.AmplitudeGain = Maths.Blend(start, amplitude, progress);
            noise.FrequencyGain = Maths.Blend(start, frequency, progress);
            yield return Wait.Frame;
        }
        foreach (var progress in Clock.Progress(duration))
        {
            noise.AmplitudeGain = Maths.Blend(start, amplitude, progress);
            yield return Wait.Frame;
        }
        // Only the amplitude fades out; the frequency gain keeps its last value.
        foreach (var progress in Clock.Progress(fadeDuration))
        {
            noise.AmplitudeGain = Maths.Blend(amplitude, 0, progress);
            yield return Wait.Frame;
        }
        // Ends at exactly zero, whatever the last progress value was.
        noise.AmplitudeGain = 0;
    }
}
