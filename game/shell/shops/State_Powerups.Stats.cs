/*
 * Fills the power-up shop's bars with the current, next and last values of the chosen item. Each
 * Show method gets its stats through StatsOf, which loads the three objects with TryLoadPair, then
 * calls Present to reset the screen and SetBar to fill single bars. Present also gives the upgrade
 * button a follow-up that shows the same item one level higher, so the view moves on with each
 * upgrade. If the item is not owned or its stats are missing, the Show methods return before
 * touching the screen.
 */
namespace Ravok;

// Each kind of power-up fills the same bars with stats of its own.
public sealed partial class State_Powerups
{
    public List<UiUpgradeProgressView> upgradeProgressbars = [];
    public GrenadeViewData grenadeView = new();
    public AdrenalineViewData adrenalineView = new();
    public TurretViewData turretView = new();

    /// <summary>Loads that level of a power-up, the level after it and its last.</summary>
    public static bool TryLoadPair(int id, int levelIndex, out SceneObject current, out SceneObject next, out SceneObject max)
    {
        // The out values stay null when the method returns false, so callers must test the result
        // first.
        current = next = max = null!;
        if (Factory.PowerUp.LoadPowerupUpgrades(id) is not { Transform.ChildCount: > 0 })
            return false;
        current = Factory.PowerUp.LoadPowerUp(id, levelIndex);
        max = Factory.PowerUp.LoadMaxedPowerUp(id);
        // At the last level there is nothing after it, so next is max and levelIndex + 1 is not
        // loaded. With levels 0 to 2, index 1 loads level 2 as next, and index 2 reuses max.
        next = current == max ? max : Factory.PowerUp.LoadPowerUp(id, levelIndex + 1);
        return true;
    }

    public void ShowGrenadeStats(int id, int index)
    {
        if (StatsOf<ExplosionStatsController>(id, index) is not { } blast)
            return;
        if (TeachesUpgrading)
            PointAt(clickUpgrade);
        // Must come before the bars are set, because Present hides them all and each SetBar shows
        // its own again.
        Present(id, index, blast.Current.displayName, ShowUpgradedGrenade);
        SetBar(grenadeView.powerAIndex, grenadeView.powerAName, blast, stats => stats.damageA);
        SetBar(grenadeView.powerBIndex, grenadeView.powerBName, blast, stats => stats.damageB);
        SetBar(grenadeView.rangeAIndex, grenadeView.rangeAName, blast, stats => stats.rangeA);
        SetBar(grenadeView.rangeBIndex, grenadeView.rangeBName, blast, stats => stats.rangeB);
        SetBar(grenadeView.cooldownIndex, grenadeView.cooldownName, blast, stats => stats.cooldownDuration);
    }

    public void ShowAdrenalineStats(int id, int index)
    {
        if (StatsOf<AdrenalineStatsController>(id, index) is not { } shot)
            return;
        Present(id, index, shot.Current.displayName, ShowAdrenalineStats);
        SetBar(adrenalineView.durationIndex, adrenalineView.durationName, shot, stats => stats.Duration);
        SetBar(adrenalineView.cooldownIndex, adrenalineView.cooldownName, shot, stats => stats.CooldownDuration);
    }

    /// <summary>
    /// A turret carries two sets of stats: its own for name and duration, and a weapon's for damage
    /// and fire rate. Both must be found or nothing is shown.
    /// </summary>
    public void ShowTurretStats(int id, int index)
    {
        if (StatsOf<TurretStatsController>(id, index) is not { } turret
            || StatsOf<WeaponStatsController>(id, index) is not { } gun)
            return;
        Present(id, index, turret.Current.displayName, ShowTurretStats);
        SetBar(turretView.damageIndex, turretView.damageName, gun, stats => stats.DamageValue);
        SetBar(turretView.fireRateIndex, turretView.fireRateName, gun, stats => stats.FireRateValue);
        SetBar(turretView.durationIndex, turretView.durationName, turret, stats => stats.duration);
    }

    /// <summary>
    /// Empty places in the list are skipped.
    /// </summary>
    public void DisableAllProgressbars() => upgradeProgressbars.ForEach(bar => bar.OrNull()?.SetShown(false));

    /// <summary>
    /// An index outside the list finds no bar and is ignored. Note the order: setup is given max
    /// before next.
    /// </summary>
    public void SetBar(int barIndex, string label, float current, float next, float max) =>
        upgradeProgressbars.ElementAtOrDefault(barIndex).OrNull()?.setup(label, current, max, next).SetShown(true);

    /// <summary>
    /// Null if the power-up is not owned, cannot be loaded or has no such stats at its current
    /// level.
    /// </summary>
    private static Levels<TStats>? StatsOf<TStats>(int id, int index) where TStats : class
    {
        if (!HasPowerup(id) || !TryLoadPair(id, index, out var current, out var next, out var max)
            || current.Get<TStats>() is not { } stats)
            return null;
        // A last level without these stats falls back to the current ones, and a next level
        // without them to the last, so the bars have three values to compare.
        var maxed = max.Get<TStats>() ?? stats;
        return new Levels<TStats>(stats, next.Get<TStats>() ?? maxed, maxed);
    }

    private void SetBar<TStats>(int barIndex, string label, Levels<TStats> levels, Func<TStats, float> stat) =>
        SetBar(barIndex, label, stat(levels.Current), stat(levels.Next), stat(levels.Max));

    private void Present(int id, int index, string displayName, Action<int, int> showUpgraded)
    {
        SetHeader(displayName);
        DisableAllProgressbars();
        SwitchModelView(id, index);
        // The follow-up holds index + 1: after an upgrade from level 1 the view is drawn again for
        // level 2, which wires the button for level 3.
        WireUpgradeButton(id, index, () => showUpgraded(id, index + 1));
    }

    private void ShowUpgradedGrenade(int id, int index)
    {
        if (TeachesUpgrading)
        {
            // The pointer moves on and the flag is cleared before ShowGrenadeStats, which tests
            // TeachesUpgrading again and would point at the upgrade button if it still held.
            PointAt(clickPlay);
            Profile.EquipmentTutorial = false;
        }
        ShowGrenadeStats(id, index);
    }

    /// <summary>
    /// Each index is a position in upgradeProgressbars. Two stats with one index would share a bar,
    /// and the one set later would show.
    /// </summary>
    public sealed class GrenadeViewData
    {
        public int powerAIndex;
        public string powerAName = "Power A";
        public int powerBIndex = 1;
        public string powerBName = "Power B";
        public int rangeAIndex = 2;
        public string rangeAName = "Range A";
        public int rangeBIndex = 3;
        public string rangeBName = "Range B";
        public int cooldownIndex = 4;
        public string cooldownName = "Cooldown Duration";
    }

    public sealed class AdrenalineViewData
    {
        public int durationIndex;
        public string durationName = "Duration";
        public int cooldownIndex = 1;
        public string cooldownName = "Cooldown";
    }

    public sealed class TurretViewData
    {
        public int damageIndex;
        public string damageName = "Damage";
        public int fireRateIndex = 1;
        public string fireRateName = "Fire Rate";
        public int reloadSpeedIndex = 2;
        public string durationName = "Duraton";
        public int durationIndex = 3;
    }

    /// <summary>
    /// Keeps the three levels of one stats type together, so that a single selector reads the same
    /// stat from each.
    /// </summary>
    private sealed record Levels<TStats>(TStats Current, TStats Next, TStats Max);
}
