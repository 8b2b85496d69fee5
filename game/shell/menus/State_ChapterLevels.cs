/*
 * Opens the level picker and slides it to one level's button. The first frame shows the screen and
 * then calls AutoScrollToTargetLevel, which finds the button by its number and passes its scroll
 * value to ScrollToTarget. A caller that wants another level than the current one must call
 * SetAutoScrollTargetLevel before that frame.
 */
using Mervix;
using Mervix.Audio;

namespace Ravok;

/// <summary>The level picker, which scrolls to the player's level as it opens.</summary>
public sealed class State_ChapterLevels : GameState
{
    public bool autoScrollToLastLevel = true;
    public ScrollView scrollRect = null!;
    public RectTransform? scrollContent;
    public float scrollDuration = 0.3f;

    /// <summary>Below 0 it stands for the campaign's current level.</summary>
    public int autoScrollTargetLevel = -1;

    private Routine? scrollCoroutine;

    protected override void OnCreate() => AudioPlayer.StopAllNonMusics();

    protected override void OnFirstFrame()
    {
        UiShowHide.ShowAll(Transform, 0);
        AutoScrollToTargetLevel();
    }

    public void SetAutoScrollTargetLevel(int level) => autoScrollTargetLevel = level;

    public void AutoScrollToTargetLevel()
    {
        if (!autoScrollToLastLevel)
            return;
        // The level found is stored, so a later call scrolls to the same one even if Profile.Level
        // has risen since.
        if (autoScrollTargetLevel < 0)
            autoScrollTargetLevel = Profile.Level;
        var buttons = GetAllInChildren<UiChapterLevelButton>(includeInactive: true);
        // Without a button of that number the list stays where it is.
        if (buttons.Find(button => button.LevelNumber == autoScrollTargetLevel) is { } target)
            ScrollToTarget(target.ScrollValue);
    }

    public void ScrollToTarget(float target)
    {
        // Ends a scroll still under way, so that two routines do not pull the view towards
        // different targets.
        StopRoutine(scrollCoroutine);
        scrollCoroutine = StartRoutine(scrollRect.EaseSideways(target, scrollDuration));
    }
}
