using Mervix;

namespace Ravok;

/// <summary>Asks which of the two equipped weapons makes way. A click closes it before the caller's listeners run.</summary>
public sealed class Popup_Equip : GameState
{
    public Image leftImage = null!;
    public Image rightImage = null!;
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Button cancelButton = null!;

    public SceneEvent LeftOnClick => leftButton.onClick;
    public SceneEvent RightOnClick => rightButton.onClick;

    public Popup_Equip Setup(Sprite? leftWeapon, Sprite? rightWeapon)
    {
        leftImage.Sprite = leftWeapon;
        rightImage.Sprite = rightWeapon;
        foreach (var button in new[] { cancelButton, leftButton, rightButton })
            button.onClick.AddListener(Back);
        return this;
    }
}
