using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>What a player can know of the enemies: those seen on the screen, and the arrows at its edge.</summary>
internal sealed class Senses
{
    /// <summary>Degrees from the crosshair to the side of the screen.</summary>
    private const float HalfView = 45;

    /// <summary>How long an enemy is in sight before it is noticed. A small, far one takes longer.</summary>
    private const float NoticeSecondsPerMetre = 0.03f;

    /// <summary>How long an enemy that has slipped behind something is still expected.</summary>
    private const float Memory = 0.3f;

    private readonly Dictionary<EnemyControllerBase, (float First, float Last)> sightings = [];

    /// <summary>Alive and noticed.</summary>
    public List<EnemyControllerBase> Seen { get; } = [];

    /// <summary>The nearest enemy that an arrow points to.</summary>
    public EnemyControllerBase? OffScreen { get; private set; }

    public static Vector3 HeadOf(EnemyControllerBase enemy) =>
        enemy.head.Transform.ToWorldPoint(enemy.head.Get<Collider>()?.Center ?? default);

    public static bool IsInSight(Vector3 eye, Vector3 point) =>
        !Physics.CastRay(eye, point - eye, out _, Vector3.Distance(eye, point), LayerMask.Of(GameLayers.Default));

    /// <summary>Degrees to the right and upwards.</summary>
    public static Vector2 AnglesTo(Transform eye, Vector3 point)
    {
        var (goal, view) = (Quaternion.Look(point - eye.Position).Euler, eye.Euler);
        return new Vector2(Maths.DeltaAngle(view.Y, goal.Y), -Maths.DeltaAngle(view.X, goal.X));
    }

    public void Look(Transform eye)
    {
        var (now, nearest) = (Clock.UnscaledTime, float.MaxValue);
        Seen.Clear();
        OffScreen = null;
        foreach (var (gone, _) in sightings)
        {
            if (!gone.Exists())
                sightings.Remove(gone);
        }
        foreach (var enemy in GameInfo.enemies)
        {
            var head = HeadOf(enemy);
            var distance = Vector3.Distance(eye.Position, head);
            var isRemembered = sightings.TryGetValue(enemy, out var sighting) && now - sighting.Last <= Memory;
            if (Vector3.Angle(eye.Forward, head - eye.Position) > HalfView)
            {
                if (distance < nearest)
                    (OffScreen, nearest) = (enemy, distance);
            }
            else if (IsInSight(eye.Position, head))
            {
                (sightings[enemy], isRemembered) = ((isRemembered ? sighting.First : now, now), true);
            }
            if (isRemembered && now - sightings[enemy].First >= distance * NoticeSecondsPerMetre)
                Seen.Add(enemy);
        }
    }

    public int CountNear(Vector3 center, float radius) =>
        Seen.Count(enemy => Vector3.Distance(enemy.Transform.Position, center) < radius);
}
