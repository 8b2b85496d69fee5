/*
 * Turns the view by mouse, look target and recoil, and reads it back from the main camera as yaw
 * and pitch in degrees. The constructor arms the submachine gun; tests then post mouse movement,
 * which takes effect when frames are stepped. Moving the mouse by a positive Y turns the view up,
 * and up is a negative pitch, hence the flipped signs in the expected values. The last test arms
 * each weapon in turn to follow the hands through a reload.
 */
using Brannock.Kestavo;
using Qel;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class LookTests : RigRun
{
    public LookTests() => Arm(SubmachineGun);

    /// <summary>
    /// DeltaAngle gives a signed angle, so a view turned to 315 degrees compares as -45.
    /// </summary>
    private float Yaw => Maths.DeltaAngle(0, Eye.Euler.Y);
    private float Pitch => Maths.DeltaAngle(0, Eye.Euler.X);

    [Theory]
    [InlineData(3, 1)]
    [InlineData(900, 1)]
    [InlineData(200, 0.1f)]
    public void TheViewFollowsTheMouseInTheSameFrameAndStopsWithIt(float pixels, float timeScale)
    {
        // The expected angle does not contain the time scale: slow motion must not slow the mouse.
        Clock.TimeScale = timeScale;
        MoveMouse(pixels, pixels / 2);
        // The first pass demands the whole turn within one frame, and the second that 30 more
        // frames add nothing to it.
        foreach (var frames in new[] { 1, 30 })
        {
            Step(frames);
            Near.Equal(new Vector2(pixels, -pixels / 2) * PlayerRig.DegreesPerPixel, new Vector2(Yaw, Pitch), 0.01f);
        }
    }

    [Theory]
    [InlineData(1000, -70)]
    [InlineData(2250, -70)]
    [InlineData(-3000, 70)]
    public void NoFlickTakesTheViewOverTheTop(float pixels, float limit)
    {
        // The whole flick arrives in one frame. Yaw is checked too, because a view that went over
        // the top would come out facing backwards.
        MoveMouse(0, pixels);
        Step();
        Near.Equal(new Vector2(0, limit), new Vector2(Yaw, Pitch), 0.01f);
    }

    [Fact]
    public void ATargetDrawsARestingViewAndYieldsToTheHand()
    {
        var drags = 0;
        GameInfo.onPlayerDrag.AddListener(() => drags++);
        var target = new SceneObject("Target").Transform;
        // Ten to the left and ten ahead lies 45 degrees to the left, hence the yaw of -45.
        target.Position = Eye.Position + new Vector3(-10, 0, 10);
        Player.CameraLook.LookAt(target);
        RunFor(6);
        Assert.Equal(-45, Yaw, 0.1f);

        // Sixty frames of 2 degrees add 120 to -45 and give 75, so the target may not pull back at
        // all meanwhile. Nor may it do so in the two seconds of aiming that follow.
        for (var frame = 0; frame < 60; frame++)
        {
            MoveMouse(2 / PlayerRig.DegreesPerPixel, 0);
            Step();
        }
        Hold(Key.MouseRight);
        RunFor(2);
        Assert.Equal(75, Yaw, 0.1f);
        Assert.Equal(0, drags);

        // Drags go unreported while a target is set; once it is cleared, a single pixel must raise
        // the event once.
        Player.CameraLook.ClearLookAt();
        MoveMouse(1, 0);
        Step();
        Assert.Equal(1, drags);
    }

    [Fact]
    public void AConeHoldsTheViewNearItsTarget()
    {
        var target = new SceneObject("Target").Transform;
        // The target lies straight ahead, at yaw and pitch zero, so the clamp of 45 and 30 can be
        // read directly from the view.
        target.Position = Eye.Position + Vector3.Forward * 10;
        (Player.CameraLook.unlockOnTouch, Player.CameraLook.lookAroundClampWhenTarget) = (false, new Vector2(45, 30));
        Player.CameraLook.LookAt(target);
        MoveMouse(1200, 700);
        Step();
        Near.Equal(new Vector2(45, -30), new Vector2(Yaw, Pitch), 0.01f);
    }

    [Fact]
    public void ABurstLiftsTheViewAndGivesItBack()
    {
        Hold(Key.MouseLeft);
        RunFor(1.2f);
        Assert.InRange(Pitch, -2, -0.8f);
        Release(Key.MouseLeft);
        RunFor(1);
        // The mouse never moved, so all of the recoil has to be given back, sideways as well as
        // upwards.
        Near.Equal(Vector2.Zero, new Vector2(Yaw, Pitch), 0.01f);
    }

    // Transforms refuse what is not finite, so a poisoned spring or sensitivity shows as a view that no longer moves.
    [Fact]
    public void FramesOfNoLengthPoisonNothing()
    {
        (Player.CameraLook.minSensitivity, Player.CameraLook.smooth) = (Player.CameraLook.baseSensitivity / 2, true);
        Player.ShowMoveAnimation(2);
        Player.CameraShake.Shake(1, 1, 0, 0.1f);
        Hold(Key.MouseLeft);
        // Frame times cycle through 0, 0.5, 1 and 1.5 ms while the mouse cycles through 0, 5 and
        // 10 pixels. As 4 and 3 share no factor, zero-length frames meet each of these movements,
        // 195 pixels in all.
        for (var frame = 0; frame < 40; frame++)
        {
            MoveMouse(frame % 3 * 5, 0);
            Step(frameTime: frame % 4 * 0.0005f);
        }
        Release(Key.MouseLeft);
        Player.ShowMoveAnimation(0);
        Hold(Key.MouseRight);
        RunFor(2);

        var scope = Weapon.GetAttachmentManager().GetEquippedScope()!;
        Near.Equal(Eye.Position, Weapon.Transform.Find("Model")!.ToWorldPoint(-scope.GetOffsetAimingLocation()));
        Assert.InRange(Yaw, 7, 16);
        Assert.Equal(0, Player.MainCamera.Noise.AmplitudeGain);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void TheArmsAreLongEnoughForEveryReload(int id)
    {
        Arm(id);
        var arms = Player.GetInChildren<CharacterKinematics>()!;
        LeaveCartridges(0);
        Press(Key.R);
        // The hands are compared with their targets frame by frame, since a target beyond arm's
        // length may occur only briefly. If the reload never began, the loop would be skipped, and
        // the emptied magazine would fail the final check.
        for (; Character.IsReloading(); Step())
        {
            Near.Equal(arms.armLeftTarget.Position, arms.armLeftHierarchy[2].Position);
            Near.Equal(arms.armRightTarget.Position, arms.armRightHierarchy[2].Position);
        }
        Assert.True(Weapon.IsFull());
    }
}
