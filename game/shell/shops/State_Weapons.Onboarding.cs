/*
 * BeginOnboarding ties the pointers' own buttons to the shop's real ones and points at the weapon
 * entry. After that the shop's show, buy and upgrade steps call the Onboard methods, which move
 * the pointers on. A flag in Profile gates each lesson and is cleared at its last step, so a
 * finished lesson does not come back.
 */
namespace Ravok;

// Pointers lead the player through buying the second weapon at one level, and through three upgrades at a later one.
public sealed partial class State_Weapons
{
    private const int OnboardingWeapon = 1;
    /// <summary>
    /// The view at this place needs the id in OnboardingWeapon, or choosing it would not advance
    /// the lesson.
    /// </summary>
    private const int OnboardingListPlace = 1;

    public SceneObject clickWeapon = null!;
    public Button clickWeaponBtn = null!;
    public SceneObject clickBuy = null!;
    public Button clickBuyBtn = null!;
    public SceneObject click1Upgrade = null!;
    public Button click1UpgradeBtn = null!;
    public SceneObject click2Upgrade = null!;
    public Button click2UpgradeBtn = null!;

    private int upgradeRemaining = 2;

    protected override IEnumerable<SceneObject> Pointers =>
        [clickWeapon, clickBuy, clickPlay, clickUpgrade, click1Upgrade, click2Upgrade];

    private static bool TeachesBuying =>
        Profile.Level == Config.ProfilePreset.weaponTutorialLevel && Profile.EquipWeaponsTutorial;
    private static bool TeachesUpgrading =>
        Profile.Level == Config.ProfilePreset.upgradeTutorialLevel && Profile.UpgradeWeaponTutorial;

    private void BeginOnboarding()
    {
        clickBuyBtn.ForwardTo(buyButton);
        click1UpgradeBtn.ForwardTo(upgradeButton);
        click2UpgradeBtn.ForwardTo(upgradeButton);
        if (TeachesBuying || TeachesUpgrading)
            PointAt(clickWeapon);
    }

    private void OnboardShowing(int id)
    {
        if (id != OnboardingWeapon)
            return;
        if (TeachesBuying)
            PointAt(clickBuy);
        // Showing also follows each upgrade, so a click1Upgrade or click2Upgrade pointer that is
        // already up is left standing.
        if (TeachesUpgrading && !click1Upgrade.ActiveSelf && !click2Upgrade.ActiveSelf)
            PointAt(click2Upgrade);
    }

    private void OnboardPurchase(int id)
    {
        if (!TeachesBuying || id != OnboardingWeapon)
            return;
        PointAt(clickPlay);
        // Buy shows the weapon after this call; with the flag still set, OnboardShowing would
        // point at the buy button again.
        Profile.EquipWeaponsTutorial = false;
    }

    private void OnboardUpgrade()
    {
        if (!TeachesUpgrading)
            return;
        // The switch sees the count before it drops: the first upgrade takes case 2, the second
        // case 1, and the third case 0, which ends the lesson.
        switch (upgradeRemaining--)
        {
            case 2:
                PointAt(clickPlay, click1Upgrade);
                break;
            case 1:
                PointAt(clickUpgrade);
                break;
            case 0:
                PointAt(clickPlay);
                Profile.UpgradeWeaponTutorial = false;
                break;
        }
    }
}
