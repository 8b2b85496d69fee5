/*
 * Ties the shared button to the character's grenades. Using one yields the next cooldown, or -1
 * without a character.
 */
using Qelvarn;

namespace Ravok;

public sealed class UiGrenadeButton : UiPowerUpButtonBase
{
    public override bool HavePowerUp => Character is { HaveGrenade: true };

    protected override void DoAction() => cooldownDuration = Character?.UseGrenade() ?? -1;
    protected override void ShowAd() => AdLogic.ShowRewarded_FreeGrenade(OnAdClosed);
    protected override void Grant() => Character?.AddGrenade(1);
}
