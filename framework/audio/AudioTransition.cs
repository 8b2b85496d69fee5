namespace Mervix.Audio;

/// <summary>Lets a bound event move the mixer to a snapshot.</summary>
public sealed class AudioTransition : Behaviour
{
    public float timeToReach = 1;

    public void TransitionTo(SoundSnapshot snapshot) => AudioPlayer.TransitionTo(snapshot.Name, timeToReach);
    public void TransitionToImmediate(SoundSnapshot snapshot) => AudioPlayer.TransitionTo(snapshot.Name, 0);
}
