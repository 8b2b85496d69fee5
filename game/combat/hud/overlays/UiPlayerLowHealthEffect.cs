/*
 * Loops a colour animation while the player's health is low. The low health event starts it, and
 * both a heal and a revive go through one check before it is cleared.
 */
using Mervix.Widgets;

namespace Ravok;

/// <summary>Throbs from the hit that leaves the player low until a heal or a revive lifts the health again.</summary>
public sealed class UiPlayerLowHealthEffect : UiPlayerEffect
{
    private UiColorAnimation? uiColorAnimation;

    protected override void OnCreate()
    {
        uiColorAnimation = GetInChildren<UiColorAnimation>(includeInactive: true);
        ClearImage();
    }

    protected override void OnFirstFrame()
    {
        PlayerHealth?.onLowHeath.AddListener(HandlePlayerLowHealth);
        PlayerHealth?.onHealed.AddListener(HandlePlayeHealed);
        PlayerHealth?.onSpawnOrRevive.AddListener(HideIfHealthy);
    }

    public void HandlePlayerLowHealth() => ShowEffect();
    public void HandlePlayeHealed(float amount) => HideIfHealthy();
    public void ClearImage() => Clear(uiColorAnimation);

    protected override void Show() => uiColorAnimation?.Play(true);
    protected override void Hide() => ClearImage();

    /// <summary>
    /// A heal too small to end the low state leaves the effect running. Without a player the
    /// pattern does not match, and nothing is hidden.
    /// </summary>
    private void HideIfHealthy()
    {
        if (PlayerHealth is { IsLowHealth: false })
            HideEffect();
    }
}
