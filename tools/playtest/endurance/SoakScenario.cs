/*
 * Plays a fixed first pass over the levels, takes a census, plays randomly drawn endings until the
 * start count is reached, then takes a second census and compares the two. Run fills the fields
 * that the other methods share, so nothing else here works before it. Play takes one level from
 * its start back to the menu and notes the heap once. Both censuses follow a win of the last
 * level, so that they compare like with like.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A hundred level starts in one run, won, lost and left: the game must hold no more than after one pass.</summary>
public sealed class SoakScenario : Scenario
{
    private const int Starts = 100;
    private const double Tolerance = 0.05;
    private const int FramesBetweenPictures = 40;

    /// <summary>More than the renderer keeps an unused mesh or texture for.</summary>
    private const int SettlingFrames = 650;

    private readonly List<long> heapAfterEachStart = [];
    private Host host = null!;
    private Visitor visitor = null!;
    private Fighter fighter = null!;

    private enum Ending { Won, Lost, Left }

    public override string Name => "soak";

    public override void Run(Host host)
    {
        (this.host, visitor, fighter) = (host, new Visitor(host), new Fighter(host, Skill.Expert));
        host.FrameTime = 1 / 20f;
        host.Resize(480, 270);
        host.Stepped += DrawNowAndThen;
        host.LaunchToMenu();

        int[] levels = [.. Enumerable.Range(0, Campaign.Levels.Count)];
        List<(int Level, Ending Ending)> firstPass =
            [(levels[0], Ending.Lost), (levels[0], Ending.Left), .. levels.Select(level => (level, Ending.Won))];
        var starts = host.Options.Count ?? Starts;
        // Strictly more, because one start after the first pass is reserved for the repeat of its
        // last entry.
        host.Check(starts > firstPass.Count, "there are starts left after the first pass");
        firstPass.ForEach(start => Play(start.Level, start.Ending));
        var before = TakeCensus();

        var random = new Random(host.Options.Seed);
        // Begins one late to leave room for the closing start. With 10 levels and 100 starts, the
        // first pass takes 12, this loop 87 and the repeat 1.
        for (var start = firstPass.Count + 1; start < starts; start++)
            Play(levels[start % levels.Length], (Ending)random.Next(3));
        Play(firstPass[^1].Level, firstPass[^1].Ending);
        host.Report("starts", starts);
        host.Report("heap_kb_by_start", heapAfterEachStart);
        Compare(before, TakeCensus());
    }

    private void Play(int level, Ending ending)
    {
        host.StartLevel(level, weapon: level / 2, upgrades: 4);
        var health = Current.Player!.healthController;
        health.SetInvincible(true);
        // A win has no end time and waits for the fight to be over. The other endings stop it
        // after 25 seconds on the game's clock, once the pause button can be clicked.
        var end = Clock.Time + (ending == Ending.Won ? float.PositiveInfinity : 25);
        fighter.FightUntil(
            () => Fighter.IsOver || (Clock.Time > end && Current.GameScreen!.pauseButton.CanBeClicked), limit: 900);
        if (ending == Ending.Lost)
            health.Kill();
        visitor.WalkToTheMenu();
        // The comparison binds before the equality, so a lost or left level must have lasted to
        // its end time.
        host.Check(Clock.Time < end == (ending == Ending.Won));
        VisitTheShops();
        heapAfterEachStart.Add(GC.GetTotalMemory(forceFullCollection: true) >> 10);
    }

    private void VisitTheShops()
    {
        Visit<State_Weapons>();
        Visit<State_Powerups>();
        Visit<State_ChapterLevels>();

        void Visit<T>() where T : GameState
        {
            GameManager.OpenState<T>();
            host.RunFor(2);
            visitor.WalkToTheMenu();
        }
    }

    private void DrawNowAndThen() => host.DrawsEveryFrame = Clock.FrameCount % FramesBetweenPictures == 0;

    private Census TakeCensus()
    {
        // The handler would switch drawing off again during the settling frames, so it is taken
        // off first and put back afterwards.
        host.Stepped -= DrawNowAndThen;
        host.DrawsEveryFrame = true;
        GC.Collect();
        host.Step(SettlingFrames);
        host.Stepped += DrawNowAndThen;
        return new Census(host);
    }

    private void Compare(Census before, Census after)
    {
        foreach (var kind in after.Kinds)
            host.Report(kind, new { first = before[kind], last = after[kind], grown = after.Growth(before, kind) });
        // A kind that stood at 1000 may reach 1040 but not 1060; one that stood at zero may not
        // grow at all.
        var leaks = after.Kinds.Where(kind => after[kind] > before[kind] * (1 + Tolerance)).ToList();

        // A shortened run is a quick check, which the runtime's own growth as it compiles must not fail by chance.
        if (host.Options.Count != null)
            leaks.Remove("resident_kb");
        host.Check(leaks.Count == 0, $"no growth in {string.Join(", ", leaks)}");
    }
}
