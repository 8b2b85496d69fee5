namespace Brannock.Kestavo;

/// <summary>Plays a fixed sound when its state is entered.</summary>
public sealed class PlaySoundBehaviour : StateHook
{
    public SoundClip? clip;
    public AudioSettings settings = AudioSettings.Default;

    private IAudioManagerService? audioManagerService;

    public override void OnEnter(Animator animator) =>
        (audioManagerService ??= ServiceLocator.Current.Get<IAudioManagerService>()).PlayOneShot(clip, settings);
}
