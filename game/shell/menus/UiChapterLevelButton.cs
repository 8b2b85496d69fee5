/*
 * Stands for one level, and derives its state from comparing its number with Profile.Level.
 * Exactly one of the three states holds: at level 5, button 4 is done, 5 is unlocked and 6 is
 * locked. The state is drawn on creation, while a click compares afresh.
 */
namespace Ravok;

public sealed class UiChapterLevelButton : UiChoiceButton
{
    public int levelNumber;

    /// <summary>The picker's horizontal position that brings this button into view.</summary>
    public float scrollValue;

    public RectTransform doneState = null!;

    public int LevelNumber => levelNumber;
    public float ScrollValue => scrollValue;

    public override bool IsLocked => levelNumber > Profile.Level;

    /// <summary>The campaign's current level.</summary>
    public bool IsUnlocked => levelNumber == Profile.Level;

    public bool IsDone => levelNumber < Profile.Level;

    protected override UiToastMessage.ToastPlace MessagePlace => UiToastMessage.ToastPlace.Top;

    protected override void ShowState()
    {
        lockedState.SetShown(IsLocked);
        unlockedState.SetShown(IsUnlocked);
        doneState.SetShown(IsDone);
    }

    /// <summary>
    /// Reached for done levels too, since the base class turns away only locked or coming-soon
    /// ones; a finished level can thus be played again.
    /// </summary>
    protected override void Choose() => CampaignLogic.StartGame(levelNumber);
}
