/*
 * Builds what a campaign level needs to start: a profile with a weapon and three powerups, the
 * canvas, the pools, two cameras and a level with statistics, ground, a wave and a rail. The
 * constructor only prepares this, so a derived test can still change Level, Rail or Stops before
 * it calls Play. Play starts the level and lets a second pass, and only then are Player and
 * GameScreen there to use.
 */
using Mervix;
using Model;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>The real rig and game screen in a bare level: flat ground, three rail points, and a wave that never comes.</summary>
public abstract class ArenaRun : TestRun
{
    protected ArenaRun() : base("Device", "Bridge", "Framework", "Game", "Content")
    {
        Step(10);
        Profile.Level = 1;
        Profile.EquipedWeapons.Add(new UpgradeItem());
        Profile.Powerups.AddRange(Enumerable.Range(0, 3).Select(id => new UpgradeItem { id = id }));

        var canvas = Ui.Canvas("Canvas");
        canvas.Add<GameCanvas>();
        Hud.Letterbox(canvas);
        foreach (var root in new[] { canvas, Bullets.Pool(), Hud.Indicators() })
            Scene.Enter(Template.Validate(root));
        var (eye, menuEye) = (new SceneObject("Camera").Add<Camera>(), new SceneObject("Menu Camera").Add<Camera>());
        eye.SceneObject.Add<MainCamera>(holder => holder.cameraRef = eye);
        menuEye.SceneObject.Add<MenuCamera>(holder => holder.cameraRef = menuEye);

        var levels = Template.Create("Levels");
        levels.Add<LevelManager>();
        Level = levels.AddChild("Arena").Add<LevelController>();
        Level.SceneObject.Add<LevelStatsController>(stats =>
            (stats.showGrenade, stats.grenadeCount, stats.turretCount) = (true, 1, 1));
        // The box is two high and centred one below the origin, which puts its top at y = 0, where
        // the player and walkers stand.
        Level.SceneObject.AddChild("Ground", Vector3.Down).Add<BoxCollider>().Size = new Vector3(100, 2, 100);
        // A delay of 1000 seconds keeps enemies out of tests that run for a few seconds.
        Level.SceneObject.AddChild("Waves").Add<WaveSystem>().SceneObject.AddChild("Wave").Add<Wave>().startDelay = 1000;
        Rail = Level.SceneObject.AddChild("Rail").Add<MovementSystem>(rail => rail.moveAtStart = false);
        Stops = [.. new[] { 0, 10, 20 }.Select(z =>
            Rail.SceneObject.AddChild("Point", Vector3.Forward * z).Add<MovementPoint>())];
        Scene.Enter(Template.Validate(levels));
    }

    /// <summary>
    /// Looked up on each read, because every play makes a new player. A reference kept from an
    /// earlier play points to a destroyed one.
    /// </summary>
    protected static PlayerController Player => Current.Player!;
    protected static State_Game GameScreen => Current.GameScreen!;

    protected LevelController Level { get; }
    protected MovementSystem Rail { get; }
    protected MovementPoint[] Stops { get; }

    protected static void Play()
    {
        CampaignLogic.StartGame(0);
        RunFor(1);
    }

    protected static EnemyControllerBase AddWalker(float x, float z) =>
        Enemies.Of(EnemyKind.Walker).Copy(new Vector3(x, 0, z), Quaternion.Identity, Playground.Instance.Transform).Setup();
}
