using Mervix;
using Mervix.Audio;

namespace Ravok;

/// <summary>Lists the chapters, of which only the first is on offer.</summary>
public sealed class State_Chapters : GameState
{
    protected override void OnCreate() => AudioPlayer.StopAllNonMusics();

    protected override void OnFirstFrame()
    {
        UiShowHide.ShowAll(Transform, 0);
        Setup();
    }

    public void Setup()
    {
        foreach (var chapter in GetAllInChildren<UiChapterButton>(includeInactive: true).Skip(1))
            chapter.SetShown(false);
    }
}
