using Mervix;

namespace Ravok;

/// <summary>A chapter or level to pick. One that is locked or unfinished only says so.</summary>
public abstract class UiChoiceButton : Behaviour
{
    public Button button = null!;
    public RectTransform lockedState = null!;
    public RectTransform unlockedState = null!;
    public string lockedMessage = "Is Locked!";
    public bool isComingSoon;
    public string comingSoonMessage = "Coming Soon!";

    public Button Button => button;

    public abstract bool IsLocked { get; }

    protected abstract UiToastMessage.ToastPlace MessagePlace { get; }

    protected override void OnReset() => button = GetInChildren<Button>(includeInactive: true)!;

    protected override void OnCreate()
    {
        if (button.OrOwnOf(this) is not { } own)
            return;
        button = own;
        button.onClick.AddListener(ButtonClick);
        ShowState();
    }

    /// <summary>Shows whether the choice is locked, open or done.</summary>
    protected abstract void ShowState();

    public void ButtonClick()
    {
        if (IsLocked || isComingSoon)
            UiToastMessage.Show(MessagePlace, IsLocked ? lockedMessage : comingSoonMessage);
        else
            Choose();
    }

    protected abstract void Choose();
}
