namespace Ravok;

/// <summary>Runs the waves below it one after another.</summary>
public sealed class WaveSystem : Behaviour
{
    public EnemyStatFactors enemyStatFactors = new();
    public SceneEvent onStart = new();
    public SceneEvent onEnd = new();

    private readonly List<Wave> waves = [];
    private bool isSetuped;
    private int currentWaveIndex = -1;

    public SceneEvent OnStart => onStart;
    public SceneEvent OnEnd => onEnd;
    public IReadOnlyList<Wave> Waves => waves;
    public Wave? CurrentWave => waves.ElementAtOrDefault(currentWaveIndex);

    /// <summary>Collects and wires the waves once; for a level that is played again it only brings them to rest.</summary>
    public void Setup()
    {
        if (isSetuped)
        {
            Stop();
            return;
        }
        isSetuped = true;
        AutoFill();
        foreach (var wave in waves)
        {
            wave.Setup(enemyStatFactors);
            wave.onEnd.AddListener(HandleWaveEnded);
        }
    }

    public void AutoFill()
    {
        waves.Clear();
        SceneObject.CollectInChildren(waves, includeInactive: true);
    }

    public void StartWaves()
    {
        onStart.Invoke();
        currentWaveIndex = 0;
        CurrentWave?.StartWave();
    }

    public void HandleWaveEnded()
    {
        currentWaveIndex++;
        if (CurrentWave is { } next)
            next.StartWave();
        else
            EndWaves();
    }

    public void EndWaves() => onEnd.Invoke();
    public void Stop() => waves.ForEach(wave => wave.Stop());
    public void ResetWaveSystem() => StopAllRoutines();
}
