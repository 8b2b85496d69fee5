/*
 * Stores one turret level's duration, cooldown and name. Nothing is copied to the turret, which
 * reads the duration from here when it is shown; validation and Setup only record which turret
 * that is.
 */
namespace Ravok;

/// <summary>The values of one upgrade level of the turret.</summary>
public sealed class TurretStatsController : Behaviour
{
    public float duration = 15;
    public float cooldownDuration = 30;
    public string displayName = "";
    public TurretController? controller;

    public float Duration => duration;
    public float CooldownDuration => cooldownDuration;
    public string DisplayName => displayName;

    protected override void OnValidate() => controller = Get<TurretController>();

    public void Setup(TurretController controller) => this.controller = controller;
}
