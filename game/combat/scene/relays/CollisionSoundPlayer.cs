namespace Ravok;

/// <summary>Makes a sound whenever its object hits something.</summary>
public sealed class CollisionSoundPlayer : Behaviour
{
    public RandomAudioPlayer? audioPlayer;

    protected override void OnReset() => audioPlayer = Get<RandomAudioPlayer>();
    protected override void OnContact(Contact contact) => audioPlayer.OrNull()?.Play();
}
