using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>
/// Measures, and judges nothing. Run it in a release build on a quiet machine; its parts are "sim", "level", "draw",
/// "start" and "early".
/// </summary>
public sealed class BenchScenario : Scenario
{
    private const int MachineGun = 5;
    private const int TopUpgrade = 4;
    private const int Frames = 600;

    public override string Name => "bench";

    public override void Run(Host host)
    {
        if (host.Window != null && host.Options.Includes("start"))
            MeasureStart(host);
        if (host.Window != null && host.Options.Includes("early"))
            MeasureEarlyStart(host);
        if (host.Options.Includes("level"))
            MeasureLevels(host);
        if (host.Window != null && host.Options.Includes("draw"))
            MeasureDrawing(host);
        if (host.Options.Includes("sim"))
            MeasureCrowds(host);
    }

    /// <summary>The real executable, from its start through the whole intro into the first fight.</summary>
    private static void MeasureStart(Host host)
    {
        var firstFrames = new List<double>();
        for (var launch = 0; launch < 5; launch++)
        {
            using var game = new RealGame(Path.Combine(host.Folder, $"launch-{launch}"));
            game.AwaitLog(Desktop.GameLoop.FirstFrameMessage);
            firstFrames.Add(game.Seconds);
            if (launch < 4)
                continue;
            game.AwaitLog(RealGame.LevelStarted, limit: 60);
            Thread.Sleep(TimeSpan.FromSeconds(20));
            host.Report("peak_mb_first_level", game.PeakMegabytes);
        }
        host.Report("first_frame_s", Percentile(firstFrames, 0.5));
    }

    /// <summary>
    /// A returning player who presses Play as soon as the menu takes a click, with a sound device from launch: the full
    /// collections from the level's first frames, as for the first fight, until the last sound has been made. A sound
    /// once made stays made, and the level's start would warm the other parts' own, so the whole bench measures this in
    /// a process of its own.
    /// </summary>
    private static void MeasureEarlyStart(Host host)
    {
        if (host.Options.Only == null)
        {
            MeasureApart(host, "early", "gen2_collections_early_start", "peak_mb_early_start");
            return;
        }
        host.LaunchToMenu();
        host.Launch();
        using var sound = new Desktop.SoundOutput();
        sound.Attach(driver: "dummy");
        host.DrawsEveryFrame = true;
        host.RunUntil(() => Mervix.GameManager.CurrentState is State_Main && Mervix.GameManager.CurrentPopup == null);
        host.Hands.Click(((State_Main)Mervix.GameManager.CurrentState!).playButton);
        host.RunUntil(() => !Fighter.IsOver, what: "the level to start");
        host.Step(2);
        host.Check(!Sounds.All.All(clip => clip.IsReady), "sounds are still being made when the level starts");

        var (fighter, collections, started) = (new Fighter(host), GC.CollectionCount(2), Stopwatch.GetTimestamp());
        host.MakePlayerTough();
        while (!Sounds.All.All(clip => clip.IsReady) && Stopwatch.GetElapsedTime(started) < TimeSpan.FromMinutes(1))
            fighter.Step();
        host.Report("gen2_collections_early_start", GC.CollectionCount(2) - collections);
        host.Report("peak_mb_early_start", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        host.DrawsEveryFrame = false;
        host.Quit();
    }

    /// <summary>Runs one part of the bench in another process, on the same display, and takes over its figures.</summary>
    private static void MeasureApart(Host host, string part, params string[] figures)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Ravok.Playtest.dll"), "bench", "--window", "--only", part,
            "--seed", host.Options.Seed.ToString(CultureInfo.InvariantCulture)];
        using var bench = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = bench.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        bench.WaitForExit();
        using var report = JsonDocument.Parse(lines.LastOrDefault() ?? "{}");
        if (!report.RootElement.TryGetProperty("ok", out var ok) || !ok.GetBoolean())
            throw new PlaytestFailure($"The bench's part \"{part}\" failed: {lines.LastOrDefault()}");
        foreach (var figure in figures)
            host.Report(figure, report.RootElement.GetProperty(figure).GetInt64());
    }

    /// <summary>
    /// Every level's start, from the call to its first frame; and the first level's frames, in which all things happen
    /// for the first time.
    /// </summary>
    private static void MeasureLevels(Host host)
    {
        Rehearsal.Start();
        host.LaunchToMenu();
        using var sound = host.Window == null ? null : new Desktop.SoundOutput();
        sound?.Attach(driver: "dummy");
        host.Step();
        if (sound != null)
            SpinWait.SpinUntil(() => Sounds.All.All(clip => clip.IsReady), TimeSpan.FromMinutes(1));
        var starts = new List<double>();
        for (var level = 0; level < Campaign.Levels.Count; level++)
        {
            host.DrawsEveryFrame = true;
            host.Step(5);
            starts.Add(Time(() =>
            {
                CampaignLogic.OpenLevel(CampaignLogic.LoadLevel(level)!);
                host.Step(2);
            }) / 1000);
            if (level == 1)
                MeasureFirstFight(host);
            host.DrawsEveryFrame = false;
            host.Hands.Press(Key.Escape);
            host.RunFor(1);
            host.Hands.Click(Scene.Find<Popup_Pause>()?.homeButton ?? throw new PlaytestFailure("The pause did not open."));
            host.RunFor(1);
        }
        host.Report("level_start_s", Math.Round(starts.Max(), 2));
        host.Report("level_starts_s", starts.ConvertAll(seconds => Math.Round(seconds, 2)));
        host.Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private static void MeasureFirstFight(Host host)
    {
        var (fighter, collections) = (new Fighter(host, Skill.Expert), GC.CollectionCount(2));
        host.MakePlayerTough();
        var (frames, firsts) = (new List<double>(), new Dictionary<string, int>());
        while (GameInfo.stats.killCount < 30)
        {
            if (GameInfo.stats.killCount >= 3 && !firsts.ContainsKey("explosion") && Current.Player!.character.HaveGrenade)
                host.Hands.Hold(Key.Digit1);
            frames.Add(Time(fighter.Step));
            Note("zombie", GameInfo.enemies.Count > 0);
            Note("shot", fighter.Shots > 0);
            Note("explosion", Playground.Instance.GetInChildren<ExplosionController>() != null);
        }
        host.Hands.Release(Key.Digit1);
        host.Report("first_fight_median_ms", Percentile(frames, 0.5));
        host.Report("first_fight_longest_ms", Math.Round(frames.Max(), 1));
        foreach (var (name, frame) in firsts)
            host.Report($"first_{name}_ms", Math.Round(frames.Skip(frame - 2).Take(12).Max(), 1));
        host.Report("gen2_collections_first_fight", GC.CollectionCount(2) - collections);

        void Note(string name, bool happened)
        {
            if (happened)
                firsts.TryAdd(name, frames.Count);
        }
    }

    /// <summary>Plays every level, and draws a second of it whenever more enemies are alive than ever before in it.</summary>
    private static void MeasureDrawing(Host host)
    {
        var (slowest, mostCalls, mostCollections) = (new Dictionary<string, double>(), 0, 0);
        for (var level = 0; level < Campaign.Levels.Count; level++)
        {
            host.LaunchToMenu();

            // A player sees the menu first, so the first drawing of a run, which makes what every frame needs, comes
            // there and not in the middle of the first fight.
            host.DrawsEveryFrame = true;
            host.Step();
            host.DrawsEveryFrame = false;
            host.StartLevelAsAdvised(level);
            host.MakePlayerTough();
            var (fighter, name, record, collections) = (new Fighter(host), Current.Level!.Name, 3, GC.CollectionCount(2));
            while (!Fighter.IsOver)
            {
                fighter.FightUntil(() => Fighter.IsOver || GameInfo.enemies.Count > record + 1, limit: 600);
                record = GameInfo.enemies.Count;
                host.DrawsEveryFrame = true;
                var frames = Enumerable.Range(0, Fighter.IsOver ? 0 : 60).Select(_ => Time(fighter.Step)).Skip(5).ToList();
                host.DrawsEveryFrame = false;
                if (frames.Count > 0)
                    slowest[name] = Math.Min(slowest.GetValueOrDefault(name, double.MaxValue),
                        Math.Round(1000 / Percentile(frames, 0.5), 1));
                mostCalls = Math.Max(mostCalls, host.Window!.Renderer.Counts.DrawCalls);
            }
            mostCollections = Math.Max(mostCollections, GC.CollectionCount(2) - collections);
        }
        host.Report("fps", slowest.Values.Min());
        host.Report("fps_by_level", slowest);
        host.Report("draw_calls", mostCalls);
        host.Report("gen2_collections", mostCollections);
    }

    private static void MeasureCrowds(Host host)
    {
        FightCrowd(host, 100);
        var frames = FightCrowd(host, 100);
        host.Report("sim_ms_100", Percentile(frames, 0.5));
        host.Report("sim_p99_ms_100", Percentile(frames, 0.99));
        host.Report("sim_ms_400", Percentile(FightCrowd(host, 400), 0.5));

        StageCrowd(host, 100, nearest: 32);
        host.RunFor(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(Frames);
        host.Report("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
    }

    private static List<double> FightCrowd(Host host, int count)
    {
        StageCrowd(host, count, nearest: 10);
        host.Hands.Press(Key.Digit2);
        host.Hands.Hold(Key.MouseLeft);
        host.RunFor(2);
        host.Check(Scene.Find<TurretController>() != null, "the turret stands");
        var frames = Enumerable.Range(0, Frames).Select(_ => Time(() => host.Step())).ToList();
        host.Check(GameInfo.enemies.Count == count && GameInfo.enemies.Exists(enemy => enemy.healthController.Normalized < 1),
            "the crowd lives and is hit");
        return frames;
    }

    /// <summary>The first level with its waves stopped, and a crowd that cannot be killed up the avenue.</summary>
    private static void StageCrowd(Host host, int count, float nearest)
    {
        host.LaunchToMenu();
        var stats = GameInfo.levelManager!.Levels[0].statsController;
        (stats.showTurret, stats.turretCount) = (true, 1);
        host.StartLevel(0, MachineGun, TopUpgrade);
        Current.Level!.Stop();
        host.RunFor(12);
        var player = Current.Player!;
        player.healthController.invincible = true;
        for (var i = 0; i < count; i++)
        {
            var place = player.Transform.Position + new Vector3(i % 8 - 3.5f, 0, nearest + i / 8);
            var enemy = Enemies.Of(EnemyKind.Walker).Copy(Navigation.NearestPoint(place, 5) ?? place, Quaternion.Identity);
            Playground.BeParent(enemy.Transform);
            enemy.Setup().statsController.MultiplyHealth(10_000);
            enemy.SetTarget(player.Transform);
        }
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Count * share)), 2);
}
