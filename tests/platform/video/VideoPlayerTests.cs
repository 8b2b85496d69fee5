/*
 * Plays a clip and checks that its stage, camera and sound last only as long as the clip and its
 * player.
 */
namespace Ravok.Tests;

public sealed class VideoPlayerTests : TestRun
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStageDrawsIntoTheTargetUntilTheClipEndsOrThePlayerGoes(bool skipped)
    {
        var player = new SceneObject("Intro").Add<VideoPlayer>(p => p.target = new RenderTarget(16, 9));
        var speaker = player.SceneObject.Add<SoundSource>();
        player.clip = new VideoClip(
            1, () => Template.Create("Stage").Add<Camera>().SceneObject, new SoundClip("Score", 5, take => take([])));
        player.Play();
        RunFor(0.5f);
        var camera = Assert.Single(Scene.FindAll<Camera>());
        Assert.Same(player.target, camera.Target);
        Assert.True(speaker.IsPlaying);

        if (skipped)
            player.SceneObject.Destroy();
        // 0.5 + 0.6 passes the clip's length of 1, whereas destroying the player has to clear
        // everything within 0.05.
        RunFor(skipped ? 0.05f : 0.6f);
        Assert.False(player.IsPlaying || speaker.IsPlaying || camera.Exists());
    }
}
