/*
 * Setup keeps the template texts and rotations, builds the list and clicks its first entry.
 * Everything on screen then comes from ShowWeaponStats, which reads the owned level and refreshes
 * the texts, bars, preview and buttons for one weapon. Buy and Upgrade pay first, change the lists
 * in Profile next, and end by showing the weapon again, so the buttons carry the new level. The
 * handlers keep the id, level and price of the show that made them, which is why each show wires
 * them anew.
 */
using Mervix.Audio;
using Model;

namespace Ravok;

/// <summary>The weapon shop: shows, sells and upgrades.</summary>
public sealed partial class State_Weapons : ShopScreen
{
    private const string Place = "State_Weapons";

    private const string WeakWeaponWarning =
        "Your equipped weapon has <color=red>not enough power</color>. It's highly recommended to upgrade your weapon.";

    public List<ModelViewerData> modelViewData = [];
    public Transform? fallbackSpawn;
    public UiUpgradeProgressView damageBar = null!;
    public UiUpgradeProgressView accuracyBar = null!;
    public UiUpgradeProgressView reloadTimeBar = null!;
    public UiUpgradeProgressView rateOfFireBar = null!;
    public UiUpgradeProgressView recoilBar = null!;
    public UiUpgradeProgressView clipBar = null!;
    public Button buyButton = null!;

    /// <summary>Its text in the template is the format of the price.</summary>
    public Text? buyText;

    public Text weaponName = null!;

    /// <summary>Its text in the template is the format of the present and the highest power.</summary>
    public Text weaponPower = null!;

    public Text recommendedPower = null!;
    public SceneObject upgradeRecommended = null!;

    private string powerFormat = "";
    private string buyFormat = "";
    /// <summary>
    /// Runs parallel to modelViewData: ShowPreview finds a view's rotation by the view's index, so
    /// that list must not be reordered after Setup.
    /// </summary>
    private List<Vector3> baseRotations = [];

    public static void SetupCamera() => CameraHolder.ShowMenu();

    public override void Setup()
    {
        EnsureLists();
        // Both formats are read before the first show writes finished text over them; read later,
        // they would have no placeholders left.
        powerFormat = weaponPower.Value;
        buyFormat = buyText?.Value ?? "";
        baseRotations = modelViewData.ConvertAll(view => view.SpawnPosition.Euler);
        BeginOnboarding();
        foreach (var weapon in Factory.Weapon.LoadAllBaseWeapons())
            AddEntry(weapon);
        // Has to follow the loop, which gives the entries their listeners.
        modelViewData.FirstOrDefault()?.UiWeaponItem.onClick.Invoke();
        SetupCamera();
        AudioPlayer.StopAllNonMusics();
        Snapshots.MoveTo(Snapshots.Main);
    }

    /// <summary>Shows the weapon at the level at which the player owns it.</summary>
    public void ShowWeaponStats(int id, int _ignoreIndex = 0)
    {
        EnsureLists();
        OnboardShowing(id);
        var firepower = Firepower.Measure();
        recommendedPower.Value = firepower.LevelPower.ToString();
        upgradeRecommended.SetActive(!firepower.IsEnough);

        // A weapon that is not owned gives 0, so the shop shows it at its first level.
        var level = GetBoughtLevelIndex(id);
        var current = Factory.Weapon.LoadWeapon(id, level);
        // The highest level is the scale for the power text and the bars. Without it, only the
        // pointers and the recommended power have been refreshed by this point.
        if (Factory.Weapon.LoadMaxedWeapon(id) is not { } maxed)
            return;
        weaponName.Value = current.displayName;
        weaponPower.Value = string.Format(powerFormat, (float)current.statsController.Power, maxed.statsController.Power);
        ShowBars(id, level, maxed.statsController);
        ShowPreview(id, level);
        // Being maxed is decided by comparing the stats of this level with those of the highest,
        // not by counting levels.
        ShowOffers(id, level, isMaxed: current.statsController == maxed.statsController);
        // The action keeps the firepower measured in this call, so it is bound again at each show;
        // after an upgrade the warning then follows the new power.
        playButton.Rebind(() => Play(firepower));
    }

    /// <summary>
    /// With enough power the level starts at once; otherwise it starts only if the popup calls
    /// Start.
    /// </summary>
    private static void Play(Firepower firepower)
    {
        if (firepower.IsEnough)
            Start();
        else
            Popup_Confirm.Ask(WeakWeaponWarning, "PLAY ANYWAY", "UPGRADE WEAPON", Start);

        static void Start() => CampaignLogic.StartGame(Profile.Level);
    }

    private ModelViewerData? ViewOf(int id) => modelViewData.Find(view => view.id == id);

    private void AddEntry(WeaponController weapon)
    {
        // A weapon without a view in the template gets no entry in the list.
        if (ViewOf(weapon.Id) is not { } view)
            return;
        view.UiWeaponItem.Setup(weapon.displayName, Select);
        // The pointer's button gets the same action as the entry it points at, so pressing either
        // one selects the weapon.
        if (modelViewData.IndexOf(view) == OnboardingListPlace)
            clickWeaponBtn.Rebind(Select);
        ShowLock(view.UiWeaponItem, Factory.Weapon.LoadWeaponUpgrades(view.id)!);

        void Select()
        {
            ShowWeaponStats(view.id);
            modelViewData.ForEach(other => other.UiWeaponItem.Deactivate());
            view.UiWeaponItem.Activate();
        }
    }

    private void ShowBars(int id, int level, WeaponStatsController maxed)
    {
        // The first level's stats decide which bars are shown, so the set of bars stays the same
        // through a weapon's upgrades.
        var first = Factory.Weapon.LoadWeapon(id, 0).statsController;
        var current = Factory.Weapon.LoadWeapon(id, level).statsController;
        // An owned weapon at level 2 is compared with level 3. At the highest level it is compared
        // with itself, so no level past the end is loaded. One that is not owned has no next
        // level, and its second value becomes 0.
        var next = IsBought(id) ? Factory.Weapon.LoadWeapon(id, current == maxed ? level : level + 1).statsController : null;
        Show(accuracyBar, first.showAccuracy, stats => stats.AccuracyValue);
        Show(damageBar, first.showDamage, stats => stats.DamageValue);
        Show(reloadTimeBar, first.showReloadSpeed, stats => stats.ReloadSpeedValue);
        Show(rateOfFireBar, first.showFireRate, stats => stats.FireRateValue);
        Show(recoilBar, first.showRecoil, stats => stats.RecoilValue);
        Show(clipBar, first.showClip, stats => stats.ClipValue);

        void Show(UiUpgradeProgressView bar, bool isShown, Func<WeaponStatsController, float> stat)
        {
            bar.SetShown(isShown);
            bar.setValues(stat(current), stat(maxed), next == null ? 0 : stat(next));
        }
    }

    private void ShowPreview(int id, int level)
    {
        // The last preview goes first, or models would pile up as the player looks through the
        // list. At the first show there is none yet.
        modelView.OrNull()?.Destroy();
        if (ViewOf(id) is not { } view)
            return;
        // Dragging turns the spawn position itself, so it is set back before the new weapon is
        // made under it.
        view.SpawnPosition.Euler = baseRotations[modelViewData.IndexOf(view)];
        rotatableImage?.target = view.SpawnPosition;
        modelView = Factory.Weapon.CreateWeapon(id, level, view.SpawnPosition).SceneObject;
    }

    private void ShowOffers(int id, int level, bool isMaxed)
    {
        // The buttons are shared by all the weapons. Without this, one press would also run the
        // actions left from weapons shown earlier.
        foreach (var button in new[] { buyButton, upgradeButton, equipButton, unequipButton })
            button.onClick.RemoveAllListeners();
        var upgrades = Factory.Weapon.LoadWeaponUpgrades(id)!;
        var isOwned = IsBought(id);
        buyButton.SetShown(!isOwned && !IsLocked(upgrades));
        equipButton.SetShown(isOwned && !IsEquipped(id));
        unequipButton.SetShown(isOwned && IsEquipped(id));
        if (isOwned)
        {
            OfferUpgrade(upgrades.getCost(level), isMaxed, () => Upgrade(id, level, upgrades.getCost(level)));
            equipButton.onClick.AddListener(() => TryEquipWeapon(id));
            return;
        }
        // These may still be visible from an owned weapon shown before.
        upgradeButton.SetShown(false);
        maxedButton.SetShown(false);
        if (IsLocked(upgrades))
            return;
        buyText?.Value = string.Format(buyFormat, upgrades.purchaseCost);
        buyButton.onClick.AddListener(() => Buy(id, upgrades.purchaseCost));
    }

    private void Buy(int id, int price)
    {
        // Ownership is tested first, so a second press on the same offer does not pay again.
        if (IsBought(id) || !Pay(price, Place, $"WeaponBuy_{id}_0"))
            return;
        // Added before equipping, because the equipped copy takes its level from this list.
        Profile.Weapons.Add(new UpgradeItem { id = id });
        OnboardPurchase(id);
        // With just one weapon equipped, the new one goes straight into the free slot. With two,
        // equipping would open the replacement popup, so it is only shown. TryEquipWeapon shows
        // the weapon itself when it fills the slot.
        if (Profile.EquipedWeapons.Count == 1)
            TryEquipWeapon(id);
        else
            ShowWeaponStats(id);
        upgradeEvent.Invoke();
    }

    private void Upgrade(int id, int level, int cost)
    {
        if (!Pay(cost, Place, $"WeaponUpgrade_{id}_{level}"))
            return;
        // The owned entry and its equipped copy both move to level + 1, from 0 to 1 for instance,
        // before the weapon is shown again. Changing only one would break the rule that they share
        // a level.
        Find(Profile.Weapons, id)?.levelIndex = level + 1;
        OnboardUpgrade();
        UpdateEquippedWeapons(id, level + 1);
        ShowWeaponStats(id);
        upgradeEvent.Invoke();
    }

    public sealed class ModelViewerData
    {
        public int id;

        /// <summary>The preview is made under this, and turns with it.</summary>
        public Transform SpawnPosition = null!;

        public UiWeaponItem UiWeaponItem = null!;
    }
}
