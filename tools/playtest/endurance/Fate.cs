using Qel;

namespace Ravok.Playtest;

/// <summary>
/// Bends the odds of each level, so that a poor player sees levels to their end, and so that the rare meetings happen:
/// a win during the revive offer, a death during a cutscene or in the frame of a win.
/// </summary>
public sealed class Fate(Random random)
{
    private const float StrokesPerSecond = 2;
    private const float AccidentsPerSecond = 0.02f;

    private PlayerController? player;
    private Luck luck;

    private enum Luck { Plain, Charmed, Treacherous }

    /// <summary>Call it between frames. Nothing happens while time stands still, as in a real fight.</summary>
    public void Intervene()
    {
        if (Current.Player is not { } current || Current.GameScreen == null || Clock.TimeScale == 0 || Application.IsPaused)
            return;
        if (current != player)
            (player, luck) = (current, (Luck)random.Next(3));
        if (luck == Luck.Plain)
            return;

        if (Happens(StrokesPerSecond))
        {
            current.healthController.Heal(current.healthController.Max);
            GameInfo.enemies.FirstOrDefault()?.healthController.Kill();
        }
        if (luck == Luck.Treacherous && Happens(AccidentsPerSecond))
            current.healthController.Kill();
    }

    private bool Happens(float timesPerSecond) => random.Odds(timesPerSecond * Clock.UnscaledDelta);
}
