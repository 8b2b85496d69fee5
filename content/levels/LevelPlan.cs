namespace Ravok.Content;

/// <summary>
/// The words that a level is written in. Its steps follow one another: a wave lasts until its last enemy is dead, and
/// the rides, pauses and cutscenes between two waves lie on one timeline. Steps answer with events to hang more on.
/// </summary>
public sealed partial class LevelPlan
{
    private const float RidingSpeed = 6;

    /// <summary>A wave starts this long before the ride to it ends, so that the player arrives to something.</summary>
    private const float Overlap = 2;

    private readonly LevelController level;
    private readonly WaveSystem waves;
    private readonly MovementSystem rail;
    private TimelineDirector interlude;
    private float elapsed;
    private float rideStart;
    private float rideEnd;
    private Vector3 position;

    internal LevelPlan(LevelController level, EnemyStatFactors enemyFactors)
    {
        this.level = level;
        waves = Root.AddChild("Waves").Add<WaveSystem>(system => system.enemyStatFactors = enemyFactors);
        rail = Root.AddChild("Rail").Add<MovementSystem>(system => system.moveAtStart = false);
        interlude = Script(level.onStart);
    }

    /// <summary>The parent of the level's props and set pieces. It stands at the origin.</summary>
    public SceneObject Root { get; } = Template.Create("Contents");

    /// <summary>The moment at which the steps so far are over.</summary>
    public SceneEvent Now => interlude.At(elapsed);

    public void Start(Vector3 point, float yaw = 0) => AddPoint(point).Transform.LocalEuler = new Vector3(0, yaw, 0);

    public void Pause(float seconds) => elapsed += seconds;

    /// <summary>
    /// Rides in straight lines through <paramref name="via"/>, looking ahead, and arrives facing
    /// <paramref name="lookAt"/>.
    /// </summary>
    /// <returns>The arrival.</returns>
    public SceneEvent Ride(Vector3 to, Vector3 lookAt, Vector3[]? via = null, float speed = RidingSpeed, bool onFoot = true)
    {
        Now.Bind(rail, static system => system.MoveToNextPoint());
        rideStart = elapsed;
        Vector3[] corners = [.. via ?? [], to];
        MovementPoint point = null!;
        foreach (var (index, corner) in corners.Index())
        {
            var isLast = index == corners.Length - 1;
            var focus = isLast ? lookAt : corner + (corner - position).Normalized * 25;
            elapsed += Vector3.Distance(position, corner) / speed;
            point = AddPoint(corner);
            (point.speed, point.autoMoveToNextOnReach) = (speed, !isLast);
            (point.playerMoveAnimationIndexOnStart, point.playerMoveAnimationIndexOnEnd) =
                (onFoot ? 1 : 0, onFoot && !isLast ? 1 : 0);
            point.movementLookAtPoint = Root.AddChild("Look",
                focus.Y == 0 ? focus + Vector3.Up * (PlayerRig.EyeHeight - 0.2f) : focus).Transform;
        }
        rideEnd = elapsed;
        return point.onEndMove;
    }

    /// <summary>A fight, after the steps so far.</summary>
    public Wave Wave(params Squad[] squads) =>
        AddWave(rideEnd == elapsed ? MathF.Max(elapsed - Overlap, rideStart) : elapsed, squads);

    /// <summary>A fight that starts with the last ride, and lasts at least as long.</summary>
    public Wave WaveOnTheMove(params Squad[] squads) => AddWave(rideStart, squads);

    internal SceneObject Finish()
    {
        Pause(1);
        Now.Bind(level, static won => won.EF_EndLevel(true));
        level.onStart.Bind(rail, static system => system.MoveToPoint(0));
        level.onQuite.Bind(Root, static contents => contents.SetActive(false));
        return Template.Validate(Root);
    }

    private MovementPoint AddPoint(Vector3 point) =>
        rail.SceneObject.AddChild("Point", position = point)
            .Add<MovementPoint>(stop => (stop.delay, stop.playerMoveAnimationIndexOnStart) = (0, 0));

    private Wave AddWave(float delay, Squad[] squads)
    {
        var wave = waves.SceneObject.AddChild("Wave").Add<Wave>(added => added.startDelay = delay);

        // A spawner that waits for its enemies ends as soon as none is alive, even with more to come; so each enemy has its own.
        foreach (var squad in squads)
        {
            for (var i = 0; i < squad.Count; i++)
                AddSpawner(wave, squad, squad.Doors[i % squad.Doors.Length], squad.DelayOf(i));
        }

        // An empty one keeps the wave open until the steps before it are over.
        wave.SceneObject.AddChild("Guard")
            .Add<Spawner>(guard => (guard.count, guard.endOnClear, guard.startDelay) = (0, false, elapsed - delay + 0.3f));

        (interlude, elapsed, rideStart, rideEnd) = (Script(wave.onEnd), 0.5f, 0, 0);
        return wave;
    }

    private void AddSpawner(Wave wave, Squad squad, Vector3 door, float delay)
    {
        var holder = wave.SceneObject.AddChild(squad.Kind.ToString());
        holder.AddChild("Door", door, Vector3.Up * (position - door).Flat.Bearing).Add<SpawnPoint>();
        holder.Add<Spawner>(spawner =>
        {
            (spawner.count, spawner.duration, spawner.startDelay) = (1, 0, delay);
            spawner.enemies = [Enemies.Entry(squad.Kind)];
        });
    }
}
