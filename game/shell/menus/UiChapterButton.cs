/*
 * Stands for one chapter, and opens the level picker when it is chosen. The lock is the isLocked
 * field and does not come from the player's progress. The base class draws the state once, on
 * creation, so a later change of isLocked affects clicks at once but the pictures only after
 * another ShowState.
 */
using Mervix;

namespace Ravok;

public sealed class UiChapterButton : UiChoiceButton
{
    public int chapterNumber;
    public bool isLocked;
    public Sprite? lockedPucture;
    public Image lockedImage = null!;
    public Sprite? unlockedPucture;
    public Image unlockedImage = null!;

    public override bool IsLocked => isLocked;

    protected override UiToastMessage.ToastPlace MessagePlace => UiToastMessage.ToastPlace.Bottom;

    protected override void ShowState()
    {
        lockedImage.Sprite = lockedPucture;
        unlockedImage.Sprite = unlockedPucture;
        lockedState.SetShown(isLocked);
        unlockedState.SetShown(!isLocked);
    }

    protected override void Choose() => GameManager.OpenState<State_ChapterLevels>(false);
}
