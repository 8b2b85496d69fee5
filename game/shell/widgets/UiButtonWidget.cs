using Mervix;

namespace Ravok;

/// <summary>Gives a button one fixed job. Without a button, on its own object if none is set, it removes itself.</summary>
public abstract class UiButtonWidget : Behaviour
{
    public Button? button;

    protected override void OnCreate()
    {
        button = button.OrOwnOf(this);
        button?.onClick.AddListener(OnClick);
    }

    protected abstract void OnClick();
}

public sealed class UiPauseButton : UiButtonWidget
{
    protected override void OnClick() => GameManager.CurrentState?.Back();
}

public sealed class UiRateUsButton : UiButtonWidget
{
    protected override void OnClick() => GameManager.OpenPopup<Popup_RateUs>();
}

public sealed class UiSettingsButton : UiButtonWidget
{
    protected override void OnClick() => GameManager.OpenPopup<Popup_Settings>();
}

public sealed class UiShopButton : UiButtonWidget
{
    protected override void OnClick() => GameManager.OpenPopup<Popup_Shop>();
}

public sealed class UiTurnOffConsoleButton : UiButtonWidget
{
    protected override void OnClick() => Mervix.Console.Enabled = false;
}
