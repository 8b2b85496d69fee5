namespace Platform;

/// <summary>A component that the frame moves on in time: the animator, the clip player, the director, the video player.</summary>
public abstract class PlayingComponent : Component
{
    private static readonly List<PlayingComponent> Listed = [];

    private bool isListed;

    private protected PlayingComponent() { }

    private protected virtual FrameStage Stage => FrameStage.Animation;

    private protected abstract void Advance();

    private protected sealed override void SetScheduled(bool scheduled)
    {
        if (!scheduled || isListed)
            return;
        isListed = true;
        Listed.Add(this);
    }

    // Players that an event creates are appended, and so take their first pose before they are first drawn.
    private static void AdvanceAll(FrameStage stage)
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i].IsInPlay && Listed[i].Stage == stage)
                Guard.Run(Listed[i], static player => player.Advance());
        }
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        FrameLoop.Add(FrameStage.Timelines, static () => AdvanceAll(FrameStage.Timelines));
        FrameLoop.Add(FrameStage.Animation, static () => AdvanceAll(FrameStage.Animation));
        FrameLoop.Add(FrameStage.Cleanup, static () => Listed.RemoveAll(static player => !(player.isListed = player.IsInPlay)));
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Listed.Clear();
}
