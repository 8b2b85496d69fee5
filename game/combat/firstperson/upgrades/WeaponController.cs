using Brannock.Kestavo;

namespace Ravok;

/// <summary>One upgrade level of a weapon: joins the firearm to the level's values.</summary>
public sealed class WeaponController : Behaviour
{
    public string displayName = "";
    public Weapon weapon = null!;
    public WeaponStatsController statsController = null!;

    /// <summary>The item id, which the factory writes when it lists the weapons for the shop.</summary>
    [field: Copied] public int Id { get; set; }
    public string DisplayName => displayName;
    public Weapon Weapon => weapon;
    public WeaponStatsController StatsController => statsController;

    protected override void OnReset() => OnValidate();

    protected override void OnValidate()
    {
        statsController ??= GetInChildren<WeaponStatsController>(includeInactive: true)!;
        weapon ??= GetInChildren<Weapon>(includeInactive: true)!;
    }

    protected override void OnFirstFrame() => Setup();

    public void Setup() => statsController.Setup(this);
}
