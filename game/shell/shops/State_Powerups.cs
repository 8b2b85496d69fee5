/*
 * Setup gives each of the three kinds a list entry and then fires the first entry's click, so the
 * opening view takes the same path as a player's choice. A click reads the kind's id and present
 * level from Profile.Powerups and hands both to that kind's Show method. SetHeader,
 * SwitchModelView and WireUpgradeButton fill the screen for one id and level. A paid upgrade
 * writes the new level to the profile first and only then runs the refresh callback.
 */
namespace Ravok;

/// <summary>The shop that upgrades the player's three power-ups.</summary>
public sealed partial class State_Powerups : ShopScreen
{
    private const string Place = "State_Powerup";

    public Text? powerupName;
    public List<ModelViewerData> modelViewData = [];

    // Each is its kind's place both in the player's list and in the list above.
    public int grenadeViewIndex = Factory.PowerUp.Grenade;
    public int adrenalineViewIndex = Factory.PowerUp.Adrenaline;
    public int turretViewIndex = Factory.PowerUp.Turret;

    public SceneObject clickGrenade = null!;
    public Button? clickGrenadeBtn;

    protected override IEnumerable<SceneObject> Pointers => [clickGrenade, clickUpgrade, clickPlay];

    private static bool TeachesUpgrading =>
        Profile.Level == Config.ProfilePreset.equipmentTutorialLevel && Profile.EquipmentTutorial;

    public static bool HasPowerup(int id) => Profile.Powerups.Exists(powerUp => powerUp.id == id);

    public override void Setup()
    {
        if (TeachesUpgrading)
            PointAt(clickGrenade);
        playButton.Rebind(Firepower.Measure().PlayOrShop);
        AddEntry<ExplosionStatsController>(grenadeViewIndex, stats => stats.displayName, ShowGrenadeStats);
        AddEntry<AdrenalineStatsController>(adrenalineViewIndex, stats => stats.displayName, ShowAdrenalineStats);
        AddEntry<TurretStatsController>(turretViewIndex, stats => stats.displayName, ShowTurretStats);
        // Comes after the AddEntry calls, because the click does nothing until they have added its
        // listener.
        modelViewData.FirstOrDefault()?.UiWeaponItem.onClick.Invoke();
    }

    public void SetHeader(string? displayName) => powerupName?.Value = displayName ?? "";

    /// <summary>A level without a model of its own leaves the last one standing.</summary>
    public void SwitchModelView(int id, int levelIndex)
    {
        // Hidden before the lookup, so that when the lookup falls back to this same object it is
        // simply switched on again. With three models, level index 3 finds none and keeps the
        // present one.
        modelView?.SetActive(false);
        modelView = modelViewData.Find(view => view.id == id)?.modelPerLevel.ElementAtOrDefault(levelIndex) ?? modelView;
        if (modelView == null)
            return;
        modelView.SetActive(true);
        rotatableImage?.target = modelView.Transform;
    }

    public void WireUpgradeButton(int id, int levelIndex, Action? onUpgradedRefresh)
    {
        // The button's action keeps this levelIndex, so it has to be wired again after each
        // upgrade: from level 0 the action always pays for 0 and writes 1.
        var cost = CostOf(id, levelIndex);
        OfferUpgrade(cost, isMaxed: cost == -1, () => Upgrade(id, levelIndex, onUpgradedRefresh));
    }

    /// <summary>
    /// Gives -1 when the power-up has no upgrade data, which WireUpgradeButton treats as maxed.
    /// </summary>
    private static int CostOf(int id, int levelIndex) => Factory.PowerUp.LoadPowerupUpgrades(id)?.getCost(levelIndex) ?? -1;

    private void AddEntry<TStats>(int viewIndex, Func<TStats, string> nameOf, Action<int, int> show) where TStats : class
    {
        // The one index reads two lists, so both need an element there; otherwise this throws.
        var id = Profile.Powerups[viewIndex].id;
        var entry = modelViewData[viewIndex].UiWeaponItem;
        entry.Setup(nameOf(Factory.PowerUp.LoadPowerUp(id, 0).Require<TStats>()), () =>
        {
            // The level is read at the click and not at set-up, so an upgrade bought in the
            // meantime is shown.
            show(id, Profile.Powerups[viewIndex].levelIndex);
            modelViewData.ForEach(view => view.UiWeaponItem.Deactivate());
            entry.Activate();
        });
        ShowLock(entry, Factory.PowerUp.LoadPowerupUpgrades(id)!);
    }

    private void Upgrade(int id, int levelIndex, Action? refresh)
    {
        // The cost is looked up again and checked before Pay, so a negative cost never reaches it.
        var cost = CostOf(id, levelIndex);
        if (cost < 0)
        {
            Popup_Confirm.Tell("Max level reached");
            return;
        }
        // Unlike the weapon shop, the power-up shop answers every priced attempt, paid or refused.
        if (Pay(cost, Place, $"PowerupUpgrade_{id}_{levelIndex}"))
        {
            Profile.Powerups.Find(powerUp => powerUp.id == id)?.levelIndex = levelIndex + 1;
            refresh?.Invoke();
        }
        upgradeEvent.Invoke();
    }

    public sealed class ModelViewerData
    {
        public int id;
        public List<SceneObject> modelPerLevel = [];
        public UiWeaponItem UiWeaponItem = null!;
    }
}
