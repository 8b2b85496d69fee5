/*
 * Reloads each weapon twice: the first pass measures how long the reload takes, and the second is
 * captured as a strip over that time.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Each weapon's reload from empty, as a strip of frames.</summary>
public sealed class ReloadsPage : GalleryPage
{
    private const int Frames = 12;

    public override string Name => "reloads";

    public override void Show(Host host)
    {
        var range = new FiringRange(host);
        for (var id = 0; id < Arsenal.Count; id++)
        {
            range.Arm(id, level: 0);
            StartReload(host, range);
            var start = Clock.Time;
            host.RunUntil(() => !range.Character.IsReloading());
            host.Check(range.Weapon.IsFull());

            var seconds = Clock.Time - start;
            StartReload(host, range);
            range.Strip($"reload-{id}", seconds, Frames);
        }
    }

    /// <summary>
    /// Adding 1 minus the total leaves a single round, for example -29 for a total of 30. The click
    /// spends it, and the method returns once the reload has begun.
    /// </summary>
    private static void StartReload(Host host, FiringRange range)
    {
        host.RunFor(0.5f);
        range.Weapon.FillAmmunition(1 - range.Weapon.GetAmmunitionTotal());
        host.Hands.Press(Key.MouseLeft);
        host.RunUntil(range.Character.IsReloading);
    }
}
