/*
 * Takes pictures of the screens, then of the levels picked by the options. Visit plays a level to
 * its end with one fighter, stopping at three waves for LetThemCome to stage a picture. Its local
 * FightUntil also breaks off for cutscenes, pictures them and waits them out before the fight goes
 * on.
 */
using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>
/// Pictures of every screen, and of each level three fights and its cutscenes. The player hardly feels a blow in them.
/// </summary>
public sealed class TourScenario : Scenario
{
    private const float PosingDistance = 5.5f;
    private const float LongestPosing = 14;

    public override string Name => "tour";

    public override void Run(Host host)
    {
        if (host.Options.Includes("screens"))
        {
            new JourneyScenario().Run(host);
            new ScreensPage().Show(host);
            host.Resize(1280, 720);
        }
        foreach (var (index, level) in Campaign.Levels.Index().Where(entry => host.Options.Includes(entry.Item.GetType().Name)))
            Visit(host, index, $"level-{index:00}-{level.GetType().Name}");
    }

    private static void Visit(Host host, int index, string name)
    {
        host.LaunchToMenu();
        // Gear varies with the index: level 0 gets weapon 0 and 2 upgrades, level 3 gets weapon 1
        // and 4.
        host.StartLevel(index, weapon: index / 2, upgrades: 2 + index % 2 * 2);
        host.MakePlayerTough();
        var waves = Current.Level!.GetInChildren<WaveSystem>()!;
        var fighter = new Fighter(host, Skill.Expert with { UsesPowerUps = false });
        var cutscenes = 0;
        // These are indices: nine waves give 1, 4 and 8. A level needs at least two waves, and
        // with three the first two pictures share wave 1.
        foreach (var (moment, wave) in new[] { 1, waves.Waves.Count / 2, waves.Waves.Count - 1 }.Index())
        {
            FightUntil(() => waves.CurrentWave == waves.Waves[wave] && GameInfo.enemies.Count > 0);
            LetThemCome(host, fighter);
            host.Screenshot($"{name}-fight-{moment}");
        }
        FightUntil(() => Fighter.IsOver);

        void FightUntil(Func<bool> condition)
        {
            while (!condition())
            {
                fighter.FightUntil(() => condition() || IsCutscene, limit: 400);
                if (!IsCutscene || Fighter.IsOver)
                    continue;
                // The picture is taken 2.6 seconds in. Waiting for the end afterwards keeps one
                // cutscene from being counted twice.
                host.RunFor(2.6f);
                host.Screenshot($"{name}-cutscene-{cutscenes++}");
                host.RunUntil(() => !IsCutscene || Fighter.IsOver, limit: 90);
            }
        }
    }

    /// <summary>
    /// True while there is a player whose camera look is switched off; without a player it is
    /// false.
    /// </summary>
    private static bool IsCutscene => Current.Player is { cameraLook.Enabled: false };

    /// <summary>Holds fire until the nearest enemy is close, and then until just after a shot.</summary>
    private static void LetThemCome(Host host, Fighter fighter)
    {
        var (start, player) = (Clock.Time, Current.Player!.Transform);
        fighter.HoldsFire = true;
        // Waits at least 5 seconds and about 14 at most: an enemy already close after 2 seconds
        // still waits for the fifth.
        fighter.FightUntil(() => Clock.Time - start > LongestPosing || (Clock.Time - start > 5
            && GameInfo.enemies.Exists(enemy => Vector3.Distance(enemy.Transform.Position, player.Position) < PosingDistance)));
        fighter.HoldsFire = false;
        // Counting from the present total finds the next shot; after 3 seconds the picture is
        // taken without one.
        var (shots, end) = (fighter.Shots, Clock.Time + 3);
        fighter.FightUntil(() => fighter.Shots > shots || Clock.Time > end);
        host.Check(!Fighter.IsOver);
    }
}
