/*
 * Plays the first level twice through the host's simulated input, first to a win and then to a
 * loss. In the winning run a Fighter plays while a callback checks a table of named moments,
 * photographs each when it first comes, and steers the fighter towards those still missing. The
 * losing run sends no input once the level has begun and follows the player's health down to
 * death.
 */
using Qel;

namespace Ravok.Playtest;

/// <summary>A newcomer wins the first level with mouse and keys, and a player who does nothing loses it.</summary>
public sealed class FightScenario : Scenario
{
    public override string Name => "fight";

    public override void Run(Host host)
    {
        var visitor = new Visitor(host);
        visitor.Return(() => { });
        Win(host, visitor);
        // The win moves the profile on to the next level, so it is set back for the loss to be
        // played in the first level too.
        visitor.Return(() => Profile.Level = 0);
        Lose(host, visitor);
    }

    private static void Win(Host host, Visitor visitor)
    {
        host.Hands.Press(Key.Enter);
        visitor.EnterLevel();
        var (fighter, player, start) = (new Fighter(host), Current.Player!, Clock.Time);
        var spawnsDue = Current.Level!.GetAllInChildren<Spawner>(includeInactive: true).Sum(spawner => spawner.count);

        // Each picture is taken the first time that its moment comes. The fighter lets one crowd come near for them.
        var hitsBeforeCrowd = 0;
        // True from the first hit after the crowd's picture: if that was taken at 7 hits, the
        // count stays at 7 and the eighth hit makes this true.
        bool IsAfterCrowd() => hitsBeforeCrowd < fighter.Hits;
        var moments = new Dictionary<string, Func<bool>>
        {
            ["ride"] = () =>
                player.movementAgentPosition.IsMoving && GameInfo.stats.killCount > 0 && !player.character.IsReloading(),
            ["crowd"] = () => CountAhead(player, 18) >= 3 && CountAhead(player, 6) >= 1,
            ["shot"] = IsAfterCrowd,
            ["head-shot"] = Lasting(0.15f, () => UiHeadShotToastMessage.IsShowing && IsAfterCrowd()),
            ["aim"] = Lasting(0.5f, () => player.character.IsAiming() && IsAfterCrowd()),
            ["reload"] = Lasting(0.5f, player.character.IsReloading),
        };
        fighter.FightUntil(() =>
        {
            var awaitsCrowd = moments.ContainsKey("crowd");
            hitsBeforeCrowd = awaitsCrowd ? fighter.Hits : hitsBeforeCrowd;
            // The list is completed before the loop removes entries from the dictionary it was
            // drawn from.
            foreach (var name in moments.Keys.Where(name => moments[name]()).ToList())
            {
                host.Screenshot($"fight-{name}");
                moments.Remove(name);
            }
            // The ride needs a kill, so fire is held only once its picture is taken, and only
            // until the crowd is photographed or an enemy ahead comes within 4 metres.
            fighter.HoldsFire = awaitsCrowd && !moments.ContainsKey("ride") && CountAhead(player, 4) == 0;
            fighter.Aims = !moments.ContainsKey("head-shot") && moments.ContainsKey("aim");
            return Fighter.IsOver;
        }, limit: 400, "the end of the level");

        host.Report("seconds", MathF.Round(Clock.Time - start));
        host.Report("shots", fighter.Shots);
        host.Report("hits", fighter.Hits);
        host.Report("kills", GameInfo.stats.killCount);
        host.Report("head_shots", GameInfo.stats.headShotCount);
        host.Report("reloads", fighter.Reloads);
        host.Report("damage_taken", fighter.DamageTaken);
        visitor.See<State_Win>();
        host.Check(
            GameInfo.enemies.Count == 0 && GameInfo.stats.killCount == spawnsDue, "no enemy is alive or still due at the win");
        host.Check(GameInfo.stats.headShotCount > 0 && fighter.Reloads > 0);
        host.Check(moments.Count == 0, $"every moment came, but not: {string.Join(", ", moments.Keys)}");
    }

    private static void Lose(Host host, Visitor visitor)
    {
        host.Hands.Press(Key.Enter);
        visitor.EnterLevel();
        var (health, start) = (Current.Player!.healthController, Clock.Time);
        host.RunUntil(() => health.Current < health.Max, limit: 120);
        host.RunFor(0.1f);
        host.Screenshot("fight-hurt");
        host.RunUntil(() => health.IsLowHealth, limit: 120);
        host.RunFor(0.7f);
        host.Screenshot("fight-low-health");
        host.RunUntil(() => health.IsDead, limit: 120);
        host.Report("idle_seconds", MathF.Round(Clock.Time - start));
        host.Hands.Click(visitor.See<Popup_Prelose>("fight-death").noThankButton!);
        visitor.See<State_Lose>();
        host.Check(GameInfo.stats.killCount == 0 && Clock.TimeScale == 1);
    }

    /// <summary>
    /// Ahead means less than 40 degrees to either side of the player's forward direction.
    /// </summary>
    private static int CountAhead(PlayerController player, float metres) => GameInfo.enemies
        .Select(enemy => enemy.Transform.Position - player.Transform.Position)
        .Count(offset => offset.Length() < metres && Vector3.Angle(offset, player.Transform.Forward) < 40);

    /// <summary>
    /// Each call that finds the condition false restarts the count, so the result must be polled
    /// steadily: with 0.5 s, false at 10.0 and true from then on, it answers true from 10.5.
    /// </summary>
    private static Func<bool> Lasting(float seconds, Func<bool> condition)
    {
        var since = Clock.Time;
        return () => Clock.Time - (since = condition() ? since : Clock.Time) >= seconds;
    }
}
