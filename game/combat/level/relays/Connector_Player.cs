namespace Ravok;

/// <summary>Relays a level's bindings to the player rig, which does not exist when the level is designed.</summary>
public sealed class Connector_Player : Behaviour
{
    public float shakeAmplitudeGain = 1;
    public float shakeFrequencyGain = 1;
    public float shakeFadeDuration = 0.1f;
    public float shakeDuration = 0.2f;

    public void Shake() => ShakeWithAmplitude(shakeAmplitudeGain);

    public void ShakeWithAmplitude(float amplitude) =>
        Current.Player?.mainCameraShaker.Shake(amplitude, shakeFrequencyGain, shakeFadeDuration, shakeDuration);

    public void DisableInput() => Current.Player?.cameraLook.Enabled = false;
    public void EnableInput() => Current.Player?.cameraLook.Enabled = true;
}
