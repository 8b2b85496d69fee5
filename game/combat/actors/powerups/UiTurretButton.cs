/*
 * Ties the shared button to the character's turrets. Using one yields the next cooldown, or -1
 * without a character.
 */
using Qelvarn;

namespace Ravok;

public sealed class UiTurretButton : UiPowerUpButtonBase
{
    public override bool HavePowerUp => Character is { HaveTurret: true };

    protected override void DoAction() => cooldownDuration = Character?.UseTurret() ?? -1;
    protected override void ShowAd() => AdLogic.ShowRewarded_FreeTurret(OnAdClosed);
    protected override void Grant() => Character?.AddTurret(1);
}
