/*
 * Stops all sound, sets the clip and hands over to the inherited Play, which starts the clip and
 * later closes the screen.
 */
using Mervix.Audio;
using Ravok;

/// <summary>The film before a level.</summary>
public sealed class State_LevelIntro() : IntroScreen(margin: 0.5f)
{
    private static readonly Bitmap Black = Bitmap.Painted(1, 1, _ => Color.Black);

    public void Setup(Action? onFinishIntro, VideoClip? introClip)
    {
        AudioPlayer.StopAll();
        // Clears what the target last held, which would otherwise show during the half second
        // before the clip starts.
        Drawing.Blit(Black, videoPlayer.target);
        videoPlayer.clip = introClip;
        // Comes after the clip is set, because Play reads its length to time the closing.
        Play(onFinishIntro);
    }
}
