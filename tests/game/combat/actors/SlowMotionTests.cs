/*
 * Checks that slow motion looks smooth, leaves the mouse alone and hands the clock back properly.
 * Dose starts a run at the scale Slow and waits for the slowdown to set in, so tests call it after
 * Play and act once it returns. AssertEven then samples positions or directions frame by frame and
 * compares the shortest stride with the longest.
 */
using Brannock.Kestavo.Legacy;
using Mervix;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>The real fight at a tenth of its speed, where a physics step comes only in every twelfth frame.</summary>
public sealed class SlowMotionTests : ArenaRun
{
    private const float Slow = 0.1f;

    [Fact]
    public void EverythingInViewMovesEvenlyFromFrameToFrame()
    {
        Stops[1].delay = 0;
        Play();
        var walker = AddWalker(6, 12);
        walker.SetTarget(Player.Transform);
        Rail.MoveToPoint(1);
        RunFor(0.4f);
        Dose(seconds: 30);
        Gestures.Press(Key.MouseLeft);
        // A casing in the scene shows that the shot has gone off, so the bullet can be looked up
        // in the same frame.
        RunUntil(() => Scene.Find<CasingScript>() != null, limit: 3);
        var (casing, bullet) = (Scene.Find<CasingScript>()!.Transform, Scene.Find<Projectile>()!.Transform);
        Player.character.UseGrenade();
        var grenade = Scene.Find<GrenadeScript>()!.Transform;
        RunFor(0.5f);

        var (eye, gun) = (Player.mainCamera.Transform, Player.inventory.GetEquipped()!.Transform);
        // Directions stand for spin. The gait is the head relative to the body, and the recoil is
        // read in the eye's own space; otherwise the walk or the ride on the rail would hide a
        // part that stands still.
        AssertEven(
            ("bullet", () => bullet.Position),
            ("casing", () => casing.Position),
            ("casing's spin", () => casing.Forward),
            ("grenade", () => grenade.Position),
            ("grenade's spin", () => grenade.Forward),
            ("zombie", () => walker.Transform.Position),
            ("zombie's gait", () => walker.head.Transform.Position - walker.Transform.Position),
            ("view on the rail", () => eye.Position),
            ("weapon's recoil", () => eye.ToLocalPoint(gun.Position)));
    }

    [Fact]
    public void TheViewTurnsAtFullSpeed()
    {
        Play();
        Dose(seconds: 30);
        Input.Post(InputEvent.MouseMove(default, new Vector2(100, 0)));
        Step();
        // The turn must match the full 100 pixels, although the clock runs at a tenth.
        Assert.Equal(100 * PlayerRig.DegreesPerPixel, Player.Transform.Euler.Y, 0.01f);
    }

    [Fact]
    public void TheOverlayStaysUntilTheLastOfTwoRunsEnds()
    {
        Play();
        var view = Player.character.fieldOfView;
        Dose(seconds: 1);
        Dose(seconds: 4);
        // The first run is long over after these 3 seconds, and the second is about 3.3 into its
        // 4. Two more seconds take it past its end.
        RunFor(3);
        var narrowed = GameScreen.GetInChildren<UiPlayerAdrenalineEffect>()!.actionFov;
        Assert.Equal((Slow, narrowed), (Clock.TimeScale, Player.character.fieldOfView));
        RunFor(2);
        Assert.Equal((1, view), (Clock.TimeScale, Player.character.fieldOfView));
    }

    [Fact]
    public void AWinEndsTheRunSoThatNoAdBringsItsScaleBackInTheMenu()
    {
        (Profile.Level, Config.Instance.winEndLevelInterstitialLevel) = (0, -1);
        Play();
        // At 300 seconds the run can't end by itself during the test, so a scale of 1 must come
        // from the win.
        Dose(seconds: 300);
        Level.EndLevel(winner: true);
        RunFor(0.1f);
        Assert.Equal(1, Clock.TimeScale);

        RunFor(8);
        ((State_Win)GameManager.CurrentState!).Back();
        RunFor(1);
        // The ad holds the clock at 0. Closing it restores the scale from before, which would be
        // 0.1 if the run were still alive.
        Assert.Equal(0, Clock.TimeScale);
        Scene.Find<Device.AdCard>()!.Close();
        RunFor(0.1f);
        Assert.Equal(1, Clock.TimeScale);
    }

    private static void Dose(float seconds)
    {
        Playground.Instance.SceneObject.AddChild("Adrenaline")
            .Add<AdrenalineController>(run => (run.duration, run.timeScale) = (seconds, Slow));
        RunFor(0.3f);
    }

    // Whatever moves only with the physics steps stands still for eleven frames, and then leaps.
    private static void AssertEven(params (string Name, Func<Vector3> Read)[] tracks)
    {
        var paths = tracks.ToDictionary(track => track.Name, _ => new List<Vector3>());
        // This covers four rounds of twelve frames, so a track tied to the physics steps can't
        // slip through between two of them.
        for (var frame = 0; frame < 48; frame++)
        {
            Step();
            foreach (var (name, read) in tracks)
                paths[name].Add(read());
        }
        foreach (var (name, path) in paths)
        {
            var strides = path.Zip(path.Skip(1), Vector3.Distance).ToList();
            // The comparison is strict, so a track that never moves fails too: 0 is not greater
            // than 0.
            Assert.True(strides.Min() > strides.Max() / 10, $"The {name} takes strides of {strides.Min()} to {strides.Max()}.");
        }
    }
}
