/*
 * Plays a colour animation and a sound when the player dies, and clears the colour on a spawn or
 * revive. The health events are subscribed to on the first frame, so the player present at that
 * moment is the one it follows.
 */
using Mervix.Widgets;

namespace Ravok;

/// <summary>Colours the screen from the player's death until a revive.</summary>
public sealed class UiPlayerDieEffect : UiPlayerEffect
{
    public RandomAudioPlayer? audioPlayer;

    private UiColorAnimation? uiColorAnimation;

    protected override void OnCreate()
    {
        uiColorAnimation = GetInChildren<UiColorAnimation>(includeInactive: true);
        ClearScreen();
    }

    protected override void OnFirstFrame()
    {
        PlayerHealth?.onNormalDie.AddListener(ShowEffect);
        PlayerHealth?.onSpawnOrRevive.AddListener(HideEffect);
    }

    public void ClearScreen() => Clear(uiColorAnimation);

    protected override void Show()
    {
        uiColorAnimation?.Play(false);
        audioPlayer?.Play();
    }

    protected override void Hide() => ClearScreen();
}
