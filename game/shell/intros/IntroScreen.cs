using Mervix;

namespace Ravok;

/// <summary>Plays a clip, and leaves when it is over or skipped.</summary>
public abstract class IntroScreen(float margin) : GameState
{
    private const float LengthWithoutClip = 1;

    public VideoPlayer videoPlayer = null!;
    public Button skipButton = null!;

    // Scaled seconds before and after the clip.
    public float videoPlayDelay = margin;
    public float closeDelay = margin;

    private Action? callback;

    public override void Back()
    {
        // The timer can still fire while a skipped intro fades out.
        var finish = callback;
        callback = null;
        skipButton.SetInteractable(false);
        base.Back();
        finish?.Invoke();
    }

    protected void Play(Action? onFinished)
    {
        callback = onFinished;
        skipButton.onClick.AddListener(Back);
        DelayCall(videoPlayDelay, videoPlayer.Play);
        DelayCall((videoPlayer.clip?.Length ?? LengthWithoutClip) + videoPlayDelay + closeDelay, Back);
    }
}
