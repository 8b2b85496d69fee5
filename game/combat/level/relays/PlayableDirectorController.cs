namespace Ravok;

/// <summary>Plays, rewinds and stops one timeline.</summary>
public sealed class PlayableDirectorController : Behaviour
{
    public TimelineDirector director = null!;

    protected override void OnReset() => director = Get<TimelineDirector>()!;

    public void PlayTimeLine()
    {
        ResetTimeLine();
        director.Play();
    }

    public void ResetTimeLine()
    {
        director.Time = 0;
        director.Evaluate();
    }

    public void StopeTimeLine() => director.Stop();
}
