using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>For level designers: hands a good player a fitting weapon and has a referee watch each level played alone.</summary>
public sealed class LevelsScenario : Scenario
{
    private const float SecondsBetweenPictures = 20;

    public override string Name => "levels";

    public override void Run(Host host)
    {
        var faults = new List<string>();
        foreach (var (index, level) in Campaign.Levels.Index().Where(entry => host.Options.Includes(entry.Item.GetType().Name)))
        {
            var name = level.GetType().Name;
            host.LaunchToMenu();
            host.StartLevelAsAdvised(index);
            var (referee, start) = (new Referee(), Clock.Time);
            var won = Play(host, name, referee);
            if (won)
                referee.Close(Current.Level!);
            host.Report(name, new
            {
                won,
                seconds = (int)(Clock.Time - start),
                enemies = referee.Enemies,
                most_alive = referee.MostAlive,
                lowest_health = (int)referee.LowestHealth,
                longest_lull = Math.Round(referee.LongestLull, 1),
            });
            faults.AddRange(referee.Faults.Concat(won ? [] : ["lost"]).Select(fault => $"{name}: {fault}"));
        }
        host.Check(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool Play(Host host, string name, Referee referee)
    {
        var fighter = new Fighter(host, Skill.Expert);
        var (pictures, start) = (0, Clock.Time);
        fighter.FightUntil(() =>
        {
            referee.Watch();
            var isCutscene = Current.Player is { cameraLook.Enabled: false } && Clock.FrameCount % 120 == 0;
            if (isCutscene || (Clock.Time - start > pictures * SecondsBetweenPictures && GameInfo.enemies.Count > 2))
                host.Screenshot($"{name}-{pictures++:00}");
            return Fighter.IsOver;
        }, limit: 420, what: $"{name} to end");
        return !Current.Player!.healthController.IsDead;
    }
}
