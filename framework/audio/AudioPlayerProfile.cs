namespace Mervix.Audio;

/// <summary>A clip, and how it is to be played.</summary>
public sealed class AudioPlayerProfile : Asset
{
    public SoundClip? clip;
    public AudioPlayer.Channel channel = AudioPlayer.Channel.Master;
    public ValueRange volume = 1;
    public ValueRange pitch = 1;
    public bool isLoop;
}
