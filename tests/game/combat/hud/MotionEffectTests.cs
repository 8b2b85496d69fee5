/*
 * Runs the components that move the camera, doors and the view model, and the random sound player,
 * against the test clock. Each test starts a motion or sound, lets part of it pass, and checks the
 * state between as well as the end.
 */
namespace Ravok.Tests;

public sealed class MotionEffectTests : TestRun
{
    [Fact]
    public void ANewShakeStartsFromTheAmplitudeOfTheOneItReplaces()
    {
        var holder = new SceneObject("Eye");
        var camera = holder.Add<VirtualCamera>();
        var shake = holder.Add<CameraShake>(shake => shake.virtualCamera = camera);
        shake.Shake(2, 1, fadeDuration: 1, duration: 5);
        RunFor(0.5f);
        shake.Shake(1.2f, 3, fadeDuration: 0.2f, duration: 0.2f);
        // Half a second into a one-second fade towards 2, the amplitude is about 1. The new shake
        // has to carry on from there, as starting from 0 would make the camera jump.
        Assert.InRange(camera.Noise.AmplitudeGain, 1, 1.1f);

        // Longer than the 0.2 s duration and its 0.2 s fades put end to end. The amplitude is back
        // at 0, while the frequency keeps the last value set.
        RunFor(0.7f);
        Assert.Equal((0, 3), (camera.Noise.AmplitudeGain, camera.Noise.FrequencyGain));
    }

    [Fact]
    public void EachMoveAddsOneMoreOffsetAfterItsDelay()
    {
        var mover = Template.Create("Door")
            .Add<OffsetMover>(mover => (mover.startDelay, mover.moveOnStart) = (0.5f, true)).Copy();
        RunFor(0.45f);
        Assert.Equal(Vector3.Zero, mover.Transform.Position);
        RunFor(1.2f);

        (mover.startDelay, mover.duration) = (0, 0);
        // With delay and duration both zero the move finishes inside the call, so no frame is run
        // before the check.
        mover.MoveToOffset();
        Assert.Equal(Vector3.Up * 2, mover.Transform.Position);
    }

    [Fact]
    public void AWalkBobsRoundTheRestPoseAndReturnsToIt()
    {
        var holder = new SceneObject("View");
        holder.Transform.LocalPosition = Vector3.Up;
        // Idle breathing would keep the view moving after the walk, and it would not come to rest
        // at exactly one up.
        var bob = holder.Add<SimpleMoveMotion>(bob => bob.enableIdleBreathing = false);
        bob.StartMove(presetIndex: 7);
        RunUntil(() => holder.Transform.LocalPosition.Y > 1.05f, limit: 1);

        bob.EndMove();
        RunFor(1.5f);
        Assert.False(bob.IsMoving);
        Near.Equal(Vector3.Up, holder.Transform.LocalPosition);
    }

    [Fact]
    public void OneStopEndsEveryRepeatOfARandomSound()
    {
        var plays = 0;
        SoundSystem.Started += (_, _) => plays++;
        var holder = new SceneObject("Groans");
        var player = holder.Add<RandomAudioPlayer>(player =>
        {
            (player.useSpecificAudioSource, player.audioSource) = (true, holder.Add<SoundSource>());
            (player.clips, player.repeat) = ([new SoundClip("Groan", 0.5f, take => take([]))], true);
        });
        player.Play();
        RunFor(5.5f);
        player.Stop();
        // The count is read only after this wait, so that a repeat left pending by Stop would show
        // up as a fifth play.
        RunFor(6);
        Assert.Equal(4, plays);
    }
}
