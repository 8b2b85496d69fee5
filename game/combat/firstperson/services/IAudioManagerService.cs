namespace Brannock.Kestavo;

public interface IAudioManagerService : IGameService
{
    void PlayOneShot(SoundClip? clip, AudioSettings settings);

    /// <summary>Plays after <paramref name="delay"/> scaled seconds.</summary>
    void PlayOneShotDelayed(SoundClip? clip, AudioSettings settings, float delay);
}
