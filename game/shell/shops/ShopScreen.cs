using Mervix;

namespace Ravok;

/// <summary>What the two shops share: upgrading for coins, a preview, and the way on to the level.</summary>
public abstract class ShopScreen : GameState
{
    public UiRotatableRawImage? rotatableImage;
    public Button upgradeButton = null!;

    /// <summary>Its text in the template is the format of the price.</summary>
    public Text upgradeText = null!;

    public Button maxedButton = null!;
    public Button playButton = null!;
    public Button? backButton;

    // Onboarding pointers, each with the button that stands in for the one it points at.
    public SceneObject clickUpgrade = null!;
    public Button clickUpgradeBtn = null!;
    public SceneObject clickPlay = null!;
    public Button clickPlayBtn = null!;

    /// <summary>Raised after an upgrade or a purchase. The power-up shop raises it after a refused upgrade too.</summary>
    public SceneEvent upgradeEvent = new();

    /// <summary>Raised as soon as coins have paid for something, and never for a refusal.</summary>
    public SceneEvent paidEvent = new();

    protected SceneObject? modelView;

    private string upgradeFormat = "";

    protected abstract IEnumerable<SceneObject> Pointers { get; }

    protected override void OnCreate()
    {
        upgradeFormat = upgradeText.Value;
        maxedButton.Rebind(() => Popup_Confirm.Tell("Already Maxed!"));
        backButton?.Rebind(Back);
        clickPlayBtn.ForwardTo(playButton);
        clickUpgradeBtn.ForwardTo(upgradeButton);
        PointAt();
        Setup();
    }

    public abstract void Setup();

    protected static bool IsLocked(UpgradeController item) => Profile.Level < item.unlockLevelIndex;

    protected static void ShowLock(UiWeaponItem entry, UpgradeController item)
    {
        entry.lockedButton.Rebind(() => Popup_Confirm.Tell($"Unlocks After Completing level {item.unlockLevelIndex}"));
        if (IsLocked(item))
            entry.Lock();
        else
            entry.Unlock();
    }

    protected bool Pay(int price, string place, string item)
    {
        if (!Profile.SpendCoins(price, place, item))
        {
            Popup_Confirm.Tell("Not Enough Coins");
            return false;
        }
        UiCoinsPresenter.RefreshPresenter();
        paidEvent.Invoke();
        return true;
    }

    /// <summary>Shows these pointers and hides the others.</summary>
    protected void PointAt(params SceneObject[] shown)
    {
        foreach (var pointer in Pointers)
            pointer.SetActive(shown.Contains(pointer));
    }

    protected void OfferUpgrade(int cost, bool isMaxed, Action upgrade)
    {
        upgradeText.Value = string.Format(upgradeFormat, cost);
        maxedButton.SetShown(isMaxed);
        upgradeButton.SetShown(!isMaxed);
        upgradeButton.onClick.RemoveAllListeners();
        if (!isMaxed)
            upgradeButton.onClick.AddListener(upgrade);
    }
}
