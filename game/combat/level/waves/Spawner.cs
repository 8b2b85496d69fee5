namespace Ravok;

/// <summary>Releases a number of enemies at a steady pace from the spawn points below it.</summary>
public class Spawner : Behaviour
{
    private const float SlowestRate = 0.01f;

    public float startDelay = 1;
    public int count = 15;
    public bool useRate;
    public float duration = 10;
    public float rate = 1;

    /// <summary>The end is reported the first time that none of its enemies lives, even between two spawns.</summary>
    public bool endOnClear = true;

    public bool randomEnemy = true;
    public bool randomPoint = true;
    public SetTargetOption targetOption;
    public List<EnemySpawnModel> enemies = [];
    public EnemyStatFactors enemyStatFactors = new();
    public SceneEvent onStart = new();
    public SceneEvent onSpawn = new();
    public SceneEvent onEnd = new();

    private readonly List<EnemyControllerBase> spawnedEnemies = [];
    private readonly List<EnemyControllerBase> spawnedEnemiesListenToAnyDamage = [];
    private readonly List<SpawnPoint> spawnPoints = [];
    private EnemyStatFactors finalEnemyStatFactors = new();
    private bool isSetuped;
    private int spawnCounter;
    private int enemyIndexRR;
    private int pointIndexRR;
    private Routine? runRoutine;

    /// <summary>When a new enemy goes for the player.</summary>
    public enum SetTargetOption { OnSetup, OnDamage, OnAnyDamage, OnAnyDamageAndAfter }

    /// <summary>True from the start of a run until its end is reported or it is stopped.</summary>
    public bool IsRunning { get; private set; }

    public float StartDelay => startDelay;
    public float Duration => duration;
    public bool UseRate => useRate;
    public float Rate => rate;
    public IReadOnlyList<EnemySpawnModel> Enemies => enemies;
    public IReadOnlyList<SpawnPoint> SpawnPoints => spawnPoints;
    public SceneEvent OnStart => onStart;
    public SceneEvent OnSpawn => onSpawn;
    public SceneEvent OnEnd => onEnd;

    public static T? WeightedPick<T>(IReadOnlyList<T>? items, Func<T, float> weight) => WeightedUtils.Pick(items, weight);

    public virtual void Setup(EnemyStatFactors parentEnemyFactor)
    {
        Stop();
        if (isSetuped)
            return;
        isSetuped = true;
        AutoFill();
        finalEnemyStatFactors = enemyStatFactors.CombinedWith(parentEnemyFactor);
    }

    public virtual void AutoFill()
    {
        spawnPoints.Clear();
        SceneObject.CollectInChildren(spawnPoints, includeInactive: true);
    }

    public virtual void StartSpawning()
    {
        if (IsRunning)
            return;
        IsRunning = true;
        spawnCounter = 0;
        runRoutine = StartRoutine(Run());
    }

    public void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        onEnd.Invoke();
    }

    public void StopSpawning()
    {
        if (IsRunning)
            StopRoutine(runRoutine);
        End();
    }

    /// <summary>Back to rest, without a report.</summary>
    public void Stop()
    {
        enemyIndexRR = pointIndexRR = spawnCounter = 0;
        StopAllRoutines();
        IsRunning = false;
        spawnedEnemies.RemoveAll(enemy => !enemy.Exists());
        spawnedEnemiesListenToAnyDamage.RemoveAll(enemy => !enemy.Exists());
    }

    public void ResetSpawner() => Stop();

    public void Spawn()
    {
        var (model, point) = (PickEnemy(), PickPoint());
        if (model?.prefab == null || point == null)
            return;
        spawnCounter++;
        var enemy = model.prefab.Copy(point.Transform.Position, point.Transform.Rotation);
        Playground.BeParent(enemy.Transform);
        enemy.Setup();
        enemy.statsController.MultiplyAttackDamage(finalEnemyStatFactors.attackDamage);
        enemy.statsController.MultiplyAttackSpeed(finalEnemyStatFactors.attackSpeed);
        enemy.statsController.MultiplyHealth(finalEnemyStatFactors.hp);
        enemy.statsController.MultiplySpeed(finalEnemyStatFactors.speed);
        enemy.healthController.onDie.AddListener(OnAnyDie);
        enemy.healthController.onDamaged.AddListener(OnAnyDamage);
        SetupTarget(enemy);
        spawnedEnemies.Add(enemy);
        onSpawn.Invoke();
    }

    public void SetupTarget(EnemyControllerBase enemy)
    {
        if (targetOption == SetTargetOption.OnSetup)
            SendAtPlayer(enemy);
        else if (targetOption == SetTargetOption.OnDamage)
            enemy.healthController.onDamaged.AddListener(_ => SendAtPlayer(enemy));
        else
            spawnedEnemiesListenToAnyDamage.Add(enemy);
    }

    public virtual EnemySpawnModel? PickEnemy() =>
        randomEnemy ? WeightedPick(enemies, model => model.probabilityWeight) : InTurn(enemies, ref enemyIndexRR);

    public virtual SpawnPoint? PickPoint() =>
        randomPoint ? WeightedPick(spawnPoints, point => point.probabilityWeight) : InTurn(spawnPoints, ref pointIndexRR);

    public void OnAnyDie()
    {
        if (--spawnCounter <= 0 && endOnClear)
            End();
    }

    public void OnAnyDamage(float value)
    {
        foreach (var enemy in spawnedEnemiesListenToAnyDamage)
        {
            if (enemy.Exists() && !enemy.healthController.IsDead)
                SendAtPlayer(enemy);
        }
        if (targetOption == SetTargetOption.OnAnyDamageAndAfter)
            targetOption = SetTargetOption.OnSetup;
    }

    private static void SendAtPlayer(EnemyControllerBase enemy) => enemy.SetTarget(Current.Player?.Transform);

    private static T? InTurn<T>(List<T> items, ref int next) where T : class
    {
        if (next >= items.Count)
            next = 0;
        return items.Count == 0 ? null : items[next++];
    }

    private IEnumerator<Wait> Run()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        onStart.Invoke();

        var interval = useRate ? 1 / MathF.Max(rate, SlowestRate) : duration / Math.Max(count, 1);
        var elapsed = 0f;
        for (var attempts = 0; attempts < count;)
        {
            elapsed += Clock.Delta;
            if (elapsed >= interval)
            {
                elapsed = 0;
                Spawn();
                attempts++;
            }
            yield return Wait.Frame;
        }
        if (!endOnClear)
            End();
    }

    public sealed class EnemySpawnModel
    {
        public EnemyControllerBase? prefab;
        public float probabilityWeight = 0.5f;
    }
}
