/*
 * Plays fights against a player who stands at the origin, where the camera is, and then measures
 * the cost of a crowd. Show must create the player first, since Spawn gives each enemy that
 * target. Duels run one kind at a time, then all kinds are hit and killed together, and the horde
 * comes last, once those bodies are gone.
 */
using System.Diagnostics;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The real templates through the player's eyes: they come, strike, are hit and die. Then a hundred are timed.</summary>
public sealed class ZombieFightPage : ZombiePage
{
    private const int Horde = 100;
    private const int TimedFrames = 300;

    private HealthController player = null!;

    public override string Name => "zombie-fight";

    public override void Show(Host host)
    {
        AddGround();
        NewPicture(Eye, Eye + new Vector3(0, -0.1f, 1), 60);
        // So much health keeps the player alive through the duels and the horde.
        player = new SceneObject("Player").Add<HealthController>(health => health.maxHealth = health.startHealth = 1e6f);
        foreach (var kind in Kinds)
            ShowDuel(host, kind);
        ShowDeaths(host);
        TimeHorde(host);
    }

    /// <summary>
    /// The bearing is in degrees around the player, with 0 straight ahead, and the enemy starts out
    /// facing the origin.
    /// </summary>
    private EnemyControllerBase Spawn(EnemyKind kind, float bearing, float distance)
    {
        var place = Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * distance;
        var enemy = Enemies.Of(kind).Copy(place, Quaternion.Look(-place)).Setup();
        enemy.SetTarget(player.Transform);
        return enemy;
    }

    private void ShowDuel(Host host, EnemyKind kind)
    {
        var enemy = Spawn(kind, 0, 5);
        // Readiness must first pass 0.9, because waiting for the fall below 0.5 alone would end at
        // once if it starts low.
        host.RunUntil(() => enemy.attackController.Readiness > 0.9f);
        host.Screenshot($"duel-{kind}-0");
        host.RunUntil(() => enemy.attackController.Readiness < 0.5f);
        for (var picture = 1; picture < 4; picture++)
        {
            host.RunFor(0.08f);
            host.Screenshot($"duel-{kind}-{picture}");
        }
        enemy.SceneObject.Destroy();
    }

    private void ShowDeaths(Host host)
    {
        // Kind value 0 stands at -30 degrees and value 2 straight ahead. The runner starts two
        // units farther out.
        var enemies = Array.ConvertAll(Kinds, kind => Spawn(kind, ((int)kind - 2) * 15, kind == EnemyKind.Runner ? 7.5f : 5.5f));
        host.RunFor(0.8f);
        foreach (var enemy in enemies)
            enemy.healthController.Damage(25, null, default, DamageKind.Bullet);
        host.RunFor(0.1f);
        host.Screenshot("hits");
        foreach (var (index, enemy) in enemies.Index())
            enemy.healthController.Damage(9999, null, default, index % 2 == 0 ? DamageKind.BulletHeadShot : DamageKind.Bullet);
        // These are the gaps between pictures, not moments: the pictures come about 0.1, 0.3,
        // 0.65, 1.15, 3.35 and 5.35 s after the killing hits.
        foreach (var (picture, seconds) in ((float[])[0.1f, 0.2f, 0.35f, 0.5f, 2.2f, 2]).Index())
        {
            host.RunFor(seconds);
            host.Screenshot($"deaths-{picture}");
        }
        // A body that stays longer than another second fails the page, and none is left to weigh
        // on the horde's timing.
        host.RunUntil(() => !enemies.Any(enemy => enemy.Exists()), limit: 1);
    }

    private void TimeHorde(Host host)
    {
        // Every third enemy takes the next kind in turn, so 34 of the 100 cycle through the kinds
        // and the other 66 are walkers.
        for (var i = 0; i < Horde; i++)
            Spawn(i % 3 == 0 ? Kinds[i / 3 % Kinds.Length] : EnemyKind.Walker, Chance.Range(-40f, 40), Chance.Range(18f, 40));
        host.RunFor(8);
        // The array is made before the byte count is read, so it is not counted. Only this
        // thread's allocations are.
        var (times, bytes) = (new double[TimedFrames], GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        host.Report("horde_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - bytes) / TimedFrames);
        // The median, so a few slow frames hardly move it. Step draws nothing unless
        // DrawsEveryFrame is set.
        host.Report("horde_ms", Math.Round(times.Order().ElementAt(TimedFrames / 2), 2));
        host.Screenshot("horde");
    }
}
