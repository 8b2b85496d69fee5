/*
 * Arms each weapon at levels 0 and 4 and photographs it held, after a click of the trigger, and
 * aimed.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Each weapon at its first and last level: held, fired and aimed.</summary>
public sealed class WeaponsPage : GalleryPage
{
    public override string Name => "weapons";

    public override void Show(Host host)
    {
        var range = new FiringRange(host);
        for (var id = 0; id < Arsenal.Count; id++)
        {
            foreach (var level in new[] { 0, 4 })
            {
                range.Arm(id, level);
                host.Screenshot($"weapon-{id}-{level}-held");
                host.Hands.Press(Key.MouseLeft);
                host.Screenshot($"weapon-{id}-{level}-shot");
                // A magazine that is no longer full shows that the click fired.
                host.Check(!range.Weapon.IsFull());

                // The button stays down for 1.2 seconds so that the screenshot catches the aimed
                // pose, and is let go before the next weapon is armed.
                host.Hands.Hold(Key.MouseRight);
                host.RunFor(1.2f);
                host.Screenshot($"weapon-{id}-{level}-aimed");
                host.Hands.Release(Key.MouseRight);
            }
        }
    }
}
