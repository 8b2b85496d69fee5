using Mervix.Audio;

namespace Ravok;

/// <summary>One of the objects that a <see cref="ToggleGameObjects"/> shows in turn.</summary>
public sealed class TogglableGameObject : Behaviour
{
    public SceneEvent onFirstTimeShow = new();
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
    public AudioPlayerProfile? showAudio;
    public AudioPlayerProfile? hideAudio;

    private bool isFirstTimeShow = true;

    public void Show()
    {
        if (isFirstTimeShow)
        {
            isFirstTimeShow = false;
            onFirstTimeShow.Invoke();
        }
        onShow.Invoke();
        SceneObject.SetActive(true);
        AudioPlayer.Play(showAudio);
    }

    public void Hide()
    {
        onHide.Invoke();
        SceneObject.SetActive(false);
        AudioPlayer.Play(hideAudio);
    }
}
