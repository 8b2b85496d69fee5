/*
 * Starts, restarts and leaves levels on the arena rig, and checks what is rebuilt, what the rail
 * does and what is reported when a part is missing. The tests change the level before Play, since
 * starting it is what checks the parts, places the player and sets the rail going.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class LevelTests : ArenaRun
{
    [Theory]
    [InlineData(typeof(LevelStatsController), "its statistics")]
    [InlineData(typeof(Wave), "a wave system with a wave")]
    [InlineData(typeof(MovementSystem), "a rail with a start point")]
    public void ALevelWithAMissingPartSaysWhichAndDoesNotStart(Type part, string name)
    {
        // Removed at once rather than at the end of the frame, so that Play already finds the part
        // gone.
        Level.GetAllInChildren<Component>(includeInactive: true).First(part.IsInstanceOfType).DestroyComponentNow();
        Play();
        Assert.Contains(name, Assert.Single(TakeErrors()));
        Assert.True(Current.Player == null && Current.GameScreen == null && !Level.SceneObject.IsActive);
    }

    [Fact]
    public void EachPlayGetsAFreshRigAndFreshProps()
    {
        var place = Props.Barrel(Level.SceneObject, new Vector3(0, 0, 8)).Transform.Parent!;
        var gate = Level.SceneObject.AddChild("Gate").Add<IsActiveOnLevelStart>().SceneObject;
        // The second point lies at z = 10, so the position check below can't pass with a player
        // left at the origin.
        Rail.startPointIndex = 1;
        Play();
        var first = Player;
        gate.SetActive(false);

        Play();
        Assert.True(first.IsDestroyed && gate.IsActive);
        Assert.Equal(Stops[1].Transform.Position, Player.Transform.Position);
        // One barrel after two plays: the second play replaced the first one's barrel instead of
        // adding to it.
        Assert.Single(place.GetAllInChildren<HealthController>());
    }

    [Fact]
    public void TheRailRidesAChainToItsEnd()
    {
        var events = new List<string>();
        // Index and stop are new variables on every pass, so each listener keeps its own number.
        foreach (var (index, stop) in Stops.Index())
        {
            (stop.autoMoveToNextOnReach, stop.delay) = (true, index == 1 ? 2 : 0);
            stop.onStartMove.AddListener(() => events.Add($"to {index}"));
            stop.onEndMove.AddListener(() => events.Add($"at {index}"));
        }
        (Rail.moveAtStart, Rail.startMovePointIndex) = (true, 0);
        Play();
        RunFor(1.5f);
        // Play has already run one second, so this is 2.5 seconds in, about halfway between the
        // points at 0 and 10.
        Assert.Equal(5, Player.Transform.Position.Z, 0.4f);
        RunFor(5);
        Assert.Equal(["to 0", "at 0", "to 1", "at 1", "to 2", "at 2"], events);
        Assert.Equal((20, false), (Player.Transform.Position.Z, Player.movementAgentPosition.IsMoving));
    }

    [Fact]
    public void AMovePendingWhenTheLevelIsLeftEndsQuietly()
    {
        Rail.moveAtStart = true;
        // The move must still be pending when Play's second is over. If it began then, or after
        // the level is left, this listener would log an error and fail the test.
        Stops[1].onStartMove.AddListener(() => Log.Error("The move began."));
        Play();
        Playground.Clear();
        Level.Quite();
        RunFor(3);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheCinematicModeTakesTheViewAndRelaysWithoutATargetDoNothing()
    {
        var relays = new SceneObject("Relays");
        var cinematic = relays.Add<Connector_Cinematic>();
        // These calls come before Play on purpose: there is no player, screen or running level
        // yet, and each relay must simply return.
        cinematic.ToGamePlayMode();
        relays.Add<Connector_Player>().Shake();
        relays.Add<Connector_StateGame>().HideHud();
        relays.Add<Connector_Level>().EndLevel(true);

        Play();
        cinematic.ToCinematicMode();
        // Gives the HUD time to fade, so its alpha can be compared with exactly 0 and, further
        // down, 1.
        RunFor(1);
        Assert.Equal((false, 0), (Player.cameraLook.Enabled, GameScreen.playerHudRoot.Require<CanvasGroup>().Alpha));
        cinematic.ToGamePlayMode_WithoutPauseButton();
        RunFor(1);
        Assert.Equal((true, 1), (Player.cameraLook.Enabled, GameScreen.playerHudRoot.Require<CanvasGroup>().Alpha));
        Assert.False(GameScreen.pauseButton.SceneObject.IsActive);
    }
}
