using Mervix;
using Mervix.Audio;
using Qel;

namespace Ravok;

/// <summary>Changes the picture, the field of view and the mix for the length of a slow motion.</summary>
public sealed class UiPlayerAdrenalineEffect : UiPlayerEffect
{
    private const float MixSeconds = 1.5f;

    public float actionFov = 75;

    /// <summary>Whole changes of the field of view in a scaled second.</summary>
    public float fovChangeSpeed = 4;

    private float defaultFov;
    private Routine? fovCoroutine;

    /// <summary>A dose earned by an ad has no cooldown, so runs can overlap.</summary>
    private int runs;

    public float CameraFov
    {
        get => Current.Player?.character.fieldOfView ?? defaultFov;
        set => Current.Player?.character.fieldOfView = value;
    }

    protected override void OnFirstFrame()
    {
        GameInfo.player.onAdrenalineStart.AddListener(OnRunStarted);
        GameInfo.player.onAdrenalineEnd.AddListener(OnRunEnded);
        defaultFov = CameraFov;
    }

    public IEnumerator<Wait> ChangeFov(float from, float to)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * fovChangeSpeed;
            CameraFov = Maths.Blend(from, to, progress);
            yield return Wait.Frame;
        }
        CameraFov = to;
    }

    protected override void Show()
    {
        UiShowHide.ShowAll(Transform, 0);
        ChangeTo("StatePlaying_SlowMotion", actionFov);
    }

    protected override void Hide()
    {
        UiShowHide.HideAll(Transform, 0);
        ChangeTo("StatePlaying", defaultFov);
    }

    private void OnRunStarted()
    {
        runs++;
        ShowEffect();
    }

    private void OnRunEnded()
    {
        runs = Math.Max(runs - 1, 0);
        if (runs == 0)
            HideEffect();
    }

    private void ChangeTo(string snapshot, float fov)
    {
        // A run that ends as the level is left or won must not take the mix back from the next screen.
        if (GameManager.CurrentState is State_Game)
            AudioPlayer.TransitionTo(snapshot, MixSeconds);
        StopRoutine(fovCoroutine);
        fovCoroutine = StartRoutine(ChangeFov(CameraFov, fov));
    }
}
