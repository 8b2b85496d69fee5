/*
 * Puts weapons through their actions on a FiringRange and saves each action as a strip of frames.
 * Arm replaces the player, so each weapon starts afresh, but keys held through Hands have to be
 * released here. The strips follow straight after the input, so their lengths decide how much of
 * an action is seen.
 */
namespace Ravok.Playtest;

/// <summary>
/// As strips of frames: a hit on each surface, an aimed burst, the bolt, an inspection, the knife and the throw.
/// </summary>
public sealed class HandlingPage : GalleryPage
{
    private const int Pistol = 0, AssaultRifle = 3, BoltRifle = 4;

    private static readonly InputContext Performed = new(InputPhase.Performed);

    public override string Name => "handling";

    public override void Show(Host host)
    {
        var range = new FiringRange(host);
        foreach (var (index, block) in FiringRange.Blocks.Index())
        {
            range.Arm(Pistol, level: 0);
            // The angle from the player to the block: index 0 is atan2(-3.2, 6), about -28
            // degrees, and index 2 is 0. Each turn starts from the fresh player's view, not from
            // the last block.
            range.Turn(MathF.Atan2((index - 2) * FiringRange.BlockSpacing, FiringRange.BlockDistance) * Maths.ToDegrees);
            host.Hands.Press(Key.MouseLeft);
            range.Strip($"impact-{block.Tag}", seconds: 0.3f, frames: 3);
        }

        range.Arm(BoltRifle, level: 2);
        host.Hands.Press(Key.MouseLeft);
        range.Strip("bolt", seconds: 0.8f, frames: 6);
        // The right button stays down through the next two strips, so the shot is taken while
        // aiming.
        host.Hands.Hold(Key.MouseRight);
        range.Strip("scope", seconds: 0.3f, frames: 6);
        host.Hands.Press(Key.MouseLeft);
        range.Strip("scope-shot", seconds: 0.7f, frames: 6);
        host.Hands.Release(Key.MouseRight);
        range.Strip("scope-release", seconds: 0.2f, frames: 6);

        range.Arm(AssaultRifle, level: 3);
        host.Hands.Hold(Key.MouseRight);
        // Lets the aim settle, so that the burst strip holds only the firing.
        host.RunFor(0.5f);
        host.Hands.Hold(Key.MouseLeft);
        range.Strip("burst", seconds: 0.25f, frames: 6);
        host.Hands.Release(Key.MouseLeft);
        host.Hands.Release(Key.MouseRight);

        host.Hands.Press(Key.F);
        range.Strip("inspect", seconds: 2.2f, frames: 6);
        // The knife and the throw are called on the character with a Performed context, not
        // through a key.
        range.Character.OnTryMelee(Performed);
        range.Strip("knife", seconds: 0.8f, frames: 6);

        // Together with the strip before it, this gives the knife 1.3 seconds before the throw.
        host.RunFor(0.5f);
        Profile.Powerups.Add(new() { id = Factory.PowerUp.Grenade });
        // Just one grenade is given, so the check at the end shows that the throw used it up.
        range.Character.AddGrenade(1);
        range.Character.OnTryThrowGrenade(Performed);
        range.Strip("throw", seconds: 0.8f, frames: 6);
        host.Check(!range.Character.HaveGrenade);
    }
}
