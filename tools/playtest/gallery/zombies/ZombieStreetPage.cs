/*
 * Times the making of templates and the spawning of a crowd, then photographs its approach towards
 * an invincible player. Templates are made before the loop, so their cost stays out of the spawn
 * times.
 */
using System.Diagnostics;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A mixed crowd coming down a real street, which is where outlines, eyes and rims have to read.</summary>
public sealed class ZombieStreetPage : ZombiePage
{
    private const int Crowd = 16;

    public override string Name => "zombie-street";

    public override void Show(Host host)
    {
        new SceneObject("Street").Add<Scenery>(scenery => scenery.plan = Avenue.Plan);
        var player = new SceneObject("Player").Add<HealthController>(health => health.invincible = true).Transform;
        player.Position = Vector3.Forward * 42;
        NewPicture(player.Position + Eye, player.Position + Eye + Vector3.Forward, 58);

        var watch = Stopwatch.StartNew();
        var templates = Array.ConvertAll(Kinds, Enemies.Of);
        host.Report("templates_ms", watch.ElapsedMilliseconds);
        for (var i = 0; i < Crowd; i++)
        {
            var place = player.Position + new Vector3(Chance.Range(-5f, 5), 0, 8 + i * 1.3f);
            // Even numbers take the first template, odd ones go through all: 1 takes index 0, 3
            // takes 1, 5 takes 2.
            var template = templates[i % 2 == 0 ? 0 : i / 2 % templates.Length];
            watch.Restart();
            template.Copy(place, Quaternion.Look(Vector3.Back)).Setup().SetTarget(player);
            // The first spawn has its own key. Later ones overwrite each other, so spawn_ms is
            // that of the last.
            host.Report(i == 0 ? "first_spawn_ms" : "spawn_ms", Math.Round(watch.Elapsed.TotalMilliseconds, 2));
        }
        // Gaps, not moments: the pictures come after 1, 5 and 19 s.
        foreach (var (picture, seconds) in ((float[])[1, 4, 14]).Index())
        {
            host.RunFor(seconds);
            host.Screenshot($"{Name}-{picture}");
        }
    }
}
