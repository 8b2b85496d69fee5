namespace Ravok;

/// <summary>Starts the spawners below it together, and ends when each has reported its end.</summary>
public sealed class Wave : Behaviour
{
    public float startDelay = 1;
    public EnemyStatFactors enemyStatFactors = new();
    public SceneEvent onStart = new();
    public SceneEvent onEnd = new();

    private readonly List<Spawner> spawners = [];
    private EnemyStatFactors? finalEnemyStatFactors;
    private bool isSetuped;
    private int remainingSpawners;

    /// <summary>Stays true after the wave has ended: it runs once until it is stopped.</summary>
    public bool IsRunning { get; private set; }

    public IReadOnlyList<Spawner> Spawners => spawners;
    public SceneEvent OnStart => onStart;
    public SceneEvent OnEnd => onEnd;

    public void Setup(EnemyStatFactors parentEnemyFactor)
    {
        ResetWave();
        if (isSetuped)
            return;
        isSetuped = true;
        AutoFill();
        finalEnemyStatFactors = enemyStatFactors.CombinedWith(parentEnemyFactor);
        foreach (var spawner in spawners)
        {
            spawner.Setup(finalEnemyStatFactors);
            spawner.onEnd.AddListener(HandleSpawnerEnded);
        }
    }

    public void AutoFill()
    {
        spawners.Clear();
        SceneObject.CollectInChildren(spawners, includeInactive: true);
    }

    public void StartWave()
    {
        if (IsRunning)
            return;
        IsRunning = true;
        StartRoutine(Run());
    }

    public void HandleSpawnerEnded()
    {
        if (--remainingSpawners <= 0)
            EndWave();
    }

    public void EndWave() => onEnd.Invoke();

    public void Stop()
    {
        ResetWave();
        spawners.ForEach(spawner => spawner.Stop());
    }

    public void ResetWave()
    {
        StopAllRoutines();
        IsRunning = false;
    }

    private IEnumerator<Wait> Run()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        onStart.Invoke();
        remainingSpawners = spawners.Count;
        spawners.ForEach(spawner => spawner.StartSpawning());
        if (spawners.Count == 0)
            EndWave();
    }
}
