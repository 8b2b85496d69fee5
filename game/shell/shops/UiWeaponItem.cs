/*
 * A shop calls Setup to name the entry and attach its action, then switches its highlight and lock
 * state. The methods return the entry for chaining. Selection is not tracked here: the shop has to
 * deactivate the other entries itself.
 */
using Mervix;

namespace Ravok;

/// <summary>An entry of a shop's list.</summary>
public sealed class UiWeaponItem : Behaviour
{
    public SceneObject activeBG = null!;
    public Button button = null!;
    public Text nameText = null!;
    public SceneObject lockedState = null!;
    public SceneObject unlockedState = null!;
    public Button lockedButton = null!;
    public Image weaponImage = null!;

    public SceneEvent onClick => button.onClick;
    public SceneEvent lockedOnClick => lockedButton.onClick;
    public Sprite? Sprite => weaponImage.Sprite;

    protected override void OnCreate() => TakeButton();

    /// <summary>The shop sets its entries up before they are created.</summary>
    public UiWeaponItem Setup(string name, Action? onClick)
    {
        // Setup may run before OnCreate, so it takes the button itself instead of relying on that.
        // The listener is added to those already there, so a second Setup would make one click run
        // both actions.
        TakeButton()?.onClick.AddListener(() => onClick?.Invoke());
        nameText.Value = name;
        return this;
    }

    public UiWeaponItem Activate() => Highlight(true);
    public UiWeaponItem Deactivate() => Highlight(false);
    public UiWeaponItem Lock() => SetLocked(true);
    public UiWeaponItem Unlock() => SetLocked(false);

    /// <summary>
    /// The result is stored in the field, so a later call starts from the button found before.
    /// </summary>
    private Button? TakeButton() => button = button.OrOwnOf(this)!;

    private UiWeaponItem Highlight(bool isSelected)
    {
        activeBG.SetActive(isSelected);
        return this;
    }

    private UiWeaponItem SetLocked(bool isLocked)
    {
        lockedState.SetActive(isLocked);
        unlockedState.SetActive(!isLocked);
        return this;
    }
}
