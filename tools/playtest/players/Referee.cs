/*
 * Gathers faults and figures from the live game over one play of a level. Watch compares each
 * enemy with the place noted for it earlier and updates the extremes; Close then holds the kills
 * against the sum of the spawners' counts. Nothing is reset, so each play needs its own instance.
 */
using Qel;

namespace Ravok.Playtest;

/// <summary>Watches one play of a level for what a designer must never let happen.</summary>
public sealed class Referee
{
    private const float StuckSeconds = 8;
    private const float StrikingDistance = 5;

    private readonly Dictionary<EnemyControllerBase, (Vector3 Place, float Time)> lastMoves = [];

    /// <summary>
    /// A set, because a stuck enemy is reported with the same text frame after frame.
    /// </summary>
    public HashSet<string> Faults { get; } = [];
    public int Enemies => lastMoves.Count;
    public int MostAlive { get; private set; }
    public float LowestHealth { get; private set; } = float.MaxValue;

    /// <summary>The time for which the player has stood free with no enemy to be seen.</summary>
    public float Lull { get; private set; }

    public float LongestLull { get; private set; }

    /// <summary>Call it once a frame during the fight.</summary>
    public void Watch()
    {
        if (Current.Player is not { } player)
            return;
        var eye = player.mainCamera.Transform.Position;
        var anySeen = false;
        foreach (var enemy in GameInfo.enemies)
        {
            var place = enemy.Transform.Position;
            var isNew = !lastMoves.TryGetValue(enemy, out var last);
            if (isNew && IsSeen(eye, place))
                Faults.Add($"{enemy.Name} appeared in sight at {place:0.0}, seen from {eye:0.0}");
            // The noted place is renewed only after half a metre, so slow steps add up: at 0.1 m a
            // second that takes about five seconds, within the eight allowed. Near the player,
            // standing still is no fault.
            if (isNew || Vector3.Distance(last.Place, place) > 0.5f || Vector3.Distance(place, eye) < StrikingDistance)
                lastMoves[enemy] = (place, Clock.Time);
            else if (Clock.Time - last.Time > StuckSeconds)
                Faults.Add($"{enemy.Name} is stuck at {last.Place:0.0}");
            anySeen = anySeen || IsSeen(eye, place);
        }

        Lull = anySeen || player.movementAgentPosition.IsMoving || !player.cameraLook.Enabled ? 0 : Lull + Clock.Delta;
        LongestLull = MathF.Max(LongestLull, Lull);
        MostAlive = Math.Max(MostAlive, GameInfo.enemies.Count);
        LowestHealth = MathF.Min(LowestHealth, player.healthController.Current);
    }

    /// <summary>Call it when the level is won.</summary>
    public void Close(LevelController level)
    {
        var due = level.GetAllInChildren<Spawner>().Sum(spawner => spawner.count);
        if (GameInfo.stats.killCount != due || GameInfo.enemies.Count > 0)
            Faults.Add($"won with {GameInfo.stats.killCount} of {due} enemies dead");
    }

    /// <summary>
    /// Tests for a clear line to a point 1.6 m above the feet, whichever way the player looks, so
    /// an enemy behind the back counts too.
    /// </summary>
    private static bool IsSeen(Vector3 eye, Vector3 feet) => Senses.IsInSight(eye, feet + Vector3.Up * 1.6f);
}
