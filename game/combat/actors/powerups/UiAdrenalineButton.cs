/*
 * Ties the shared button to the character's adrenaline. Using it yields the next cooldown, or -1
 * without a character.
 */
using Qelvarn;

namespace Ravok;

public sealed class UiAdrenalineButton : UiPowerUpButtonBase
{
    public override bool HavePowerUp => Character is { HaveAdrenaline: true };

    protected override void DoAction() => cooldownDuration = Character?.UseAdrenaline() ?? -1;
    protected override void ShowAd() => AdLogic.ShowRewarded_FreeAdrenaline(OnAdClosed);
    protected override void Grant() => Character?.AddAdrenaline(1);
}
