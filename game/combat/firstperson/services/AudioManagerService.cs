using Mervix.Audio;
using Ravok;

namespace Brannock.Kestavo;

/// <summary>Sends the first-person layer's sounds through the content's weapon sound profile.</summary>
public sealed class AudioManagerService : Behaviour, IAudioManagerService
{
    public static bool IsPlayingSource(SoundSource? source) => source.Exists() && source.IsPlaying;

    public static IEnumerator<Wait> DestroySourceWhenFinished(SoundSource source)
    {
        yield return Wait.Until(() => !IsPlayingSource(source));
        source.OrNull()?.SceneObject.DestroyNow();
    }

    public void PlayOneShot(SoundClip? clip, AudioSettings settings)
    {
        if (!clip.Exists())
            return;
        var profile = Factory.Instance.weaponAudioProfile;
        profile.clip = clip;
        profile.volume = settings.Volume;
        AudioPlayer.Play(profile);
    }

    public void PlayOneShotDelayed(SoundClip? clip, AudioSettings settings, float delay) =>
        StartRoutine(PlayOneShotAfterDelay(new OneShotCoroutine(clip, settings, delay)));

    private IEnumerator<Wait> PlayOneShotAfterDelay(OneShotCoroutine shot)
    {
        // Even a wait of no length takes a frame, which would put every gunshot behind its flash.
        if (shot.Delay > 0)
            yield return Wait.Seconds(shot.Delay);
        PlayOneShot(shot.Clip, shot.Settings);
    }

    private readonly record struct OneShotCoroutine(SoundClip? Clip, AudioSettings Settings, float Delay);
}
