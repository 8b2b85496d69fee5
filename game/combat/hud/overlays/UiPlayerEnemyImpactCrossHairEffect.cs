/*
 * Listens for damage to zombies and answers each hit with a sound and the next colour animation
 * among its children.
 */
using Mervix.Widgets;
using Qel;

namespace Ravok;

/// <summary>The hit marker. Successive hits flash the marks below it in turn.</summary>
public sealed class UiPlayerEnemyImpactCrossHairEffect : UiPlayerEffect
{
    public RandomAudioPlayer? audioPlayer;

    private List<UiColorAnimation> uiColorAnimations = [];
    private int currentEffectIndex;

    public UiColorAnimation? CurrentUiColorAnimation => uiColorAnimations.ElementAtOrDefault(currentEffectIndex);

    protected override void OnCreate()
    {
        GameInfo.onZombieDamaged.AddListener(HandlePlayerDamaged);
        uiColorAnimations = GetAllInChildren<UiColorAnimation>(includeInactive: true);
        ClearScreen();
    }

    public void HandlePlayerDamaged() => ShowEffect();
    public void ClearScreen() => uiColorAnimations.ForEach(Clear);

    protected override void Show()
    {
        CurrentUiColorAnimation?.Play(true);
        // With three marks the hits use 0, 1, 2 and then 0 again. With no marks the index stays at
        // 0, and only the sound plays.
        if (++currentEffectIndex >= uiColorAnimations.Count)
            currentEffectIndex = 0;
        audioPlayer?.Play();
    }

    protected override void Hide() => ClearScreen();
}
