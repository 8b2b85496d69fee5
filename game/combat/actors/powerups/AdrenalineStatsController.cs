/*
 * Stores one level's figures and copies its duration and time scale into an AdrenalineController,
 * through Setup or, on validation, into the one on the same object. The cooldown is not passed on;
 * it is only read from here.
 */
namespace Ravok;

/// <summary>The values of one upgrade level of the adrenaline.</summary>
public sealed class AdrenalineStatsController : Behaviour
{
    public int duration = 15;
    public int cooldownDuration = 30;
    public float timeScale = 0.1f;
    public string displayName = "";
    public AdrenalineController? controller;

    public float Duration => duration;
    public float CooldownDuration => cooldownDuration;
    public float TimeScale => timeScale;
    public string DisplayName => displayName;

    protected override void OnValidate()
    {
        if (Get<AdrenalineController>() is { } adrenaline)
            Setup(adrenaline);
    }

    /// <summary>
    /// A run copies the time scale when it starts, so a later call leaves that run's speed as it
    /// was.
    /// </summary>
    public void Setup(AdrenalineController controller)
    {
        this.controller = controller;
        (controller.duration, controller.timeScale) = (duration, timeScale);
    }
}
