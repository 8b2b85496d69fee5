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

    protected override void OnCreate() => button.onClick.AddListener(ButtonClick);

    public void ButtonClick()
    {
        if (IsLocked || isComingSoon)
            UiToastMessage.Show(MessagePlace, IsLocked ? lockedMessage : comingSoonMessage);
        else
            Choose();
    }

    protected abstract void Choose();
}
