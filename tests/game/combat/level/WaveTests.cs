/*
 * Builds waves and spawners under one WaveSystem and follows the enemies through GameInfo.enemies
 * and the system's end event. A test adds waves in playing order, adjusts the spawners it gets
 * back, then calls Start. It then alternates between running the clock and killing what has
 * spawned.
 */
using Qel;

namespace Ravok.Tests;

public sealed class WaveTests : TestRun
{
    private readonly WaveSystem waves = new SceneObject("Waves").Add<WaveSystem>();
    /// <summary>
    /// Counts every end since the test began and is not reset between plays, so the second play is
    /// expected to raise it to 2.
    /// </summary>
    private int ends;

    public WaveTests() : base("Framework")
    {
        GameInfo.Reset();
        waves.onEnd.AddListener(() => ends++);
    }

    [Fact]
    public void WavesFollowOneAnotherAndPlayAgainAfterAStop()
    {
        AddSpawner(AddWave(), count: 2);
        // This wave has no spawner and the next one spawns nothing. Nobody can be killed in
        // either, so both must pass by themselves for the fourth wave's single enemy to appear.
        AddWave();
        AddSpawner(AddWave(), count: 0).endOnClear = false;
        AddSpawner(AddWave(), count: 1);
        for (var play = 1; play <= 2; play++)
        {
            Start();
            RunFor(3);
            Assert.Equal(2, GameInfo.enemies.Count);
            KillAll();
            RunFor(2);
            Assert.Equal((1, play - 1), (GameInfo.enemies.Count, ends));
            KillAll();
            Assert.Equal(play, ends);
            waves.Stop();
        }
    }

    [Fact]
    public void TheThreeLayersOfFactorsMultiply()
    {
        var wave = AddWave();
        waves.enemyStatFactors = new() { hp = 2, attackDamage = 1.5f };
        wave.enemyStatFactors = new() { hp = 1.5f, attackSpeed = 9 };
        // Factors for hp multiply to 2 × 1.5 × 2 = 6, which takes a base of 100 to 600. Speed goes
        // from 3 to 4.5 and damage from 10 to 15, each through one layer. The attackSpeed of 9
        // leaves attackRate at 1.
        AddSpawner(wave, count: 1).enemyStatFactors = new() { hp = 2, speed = 1.5f };
        Start();
        RunFor(2);

        var enemy = Assert.Single(GameInfo.enemies);
        Assert.Equal((600, 4.5f), (enemy.healthController.Current, enemy.navMeshAgent.Speed));
        Assert.Equal((15, 1), (enemy.attackController.attackDamage, enemy.attackController.attackRate));
    }

    [Fact]
    public void ASpawnerThatIsClearedBetweenSpawnsEndsEarlyOnceAndGoesOn()
    {
        AddSpawner(AddWave(), count: 3);
        Start();
        for (var spawn = 0; spawn < 3; spawn++)
        {
            RunUntil(() => GameInfo.enemies.Count > 0, limit: 2);
            KillAll();
            // The first kill clears the spawner and ends the wave early. The later spawns still
            // come, but clearing them must not report a second end.
            Assert.Equal(1, ends);
        }
    }

    [Fact]
    public void AStoppedWaveSpawnsAndReportsNoMore()
    {
        AddSpawner(AddWave(), count: 5);
        Start();
        RunFor(1.5f);
        waves.Stop();
        // Clears the enemies spawned before the stop; their deaths must not count as the end of a
        // wave.
        KillAll();
        RunFor(5);
        Assert.Equal((0, 0), (GameInfo.enemies.Count, ends));
    }

    [Fact]
    public void ModelsComeInTurnOrByWeight()
    {
        var spawner = AddSpawner(AddWave(), count: 0);
        spawner.enemies = [new() { probabilityWeight = 0.5f }, new() { probabilityWeight = 1.5f },
            new() { probabilityWeight = -4 }];
        List<int> Picks(int count) => [.. Enumerable.Range(0, count).Select(_ => spawner.enemies.IndexOf(spawner.PickEnemy()!))];

        var weighted = Picks(2000);
        // The negative weight counts as nothing, so the second model has 1.5 of 2, or 1500 picks
        // in 2000. The margin of 80 is about four standard deviations, which makes a chance
        // failure rare.
        Assert.InRange(weighted.Count(index => index == 1), 1420, 1580);
        Assert.DoesNotContain(2, weighted);
        spawner.randomEnemy = false;
        // Taking turns ignores the weights, so the third model comes up too, and the random picks
        // before have not moved the starting place.
        Assert.Equal([0, 1, 2, 0, 1], Picks(5));
    }

    private static Spawner AddSpawner(Wave wave, int count)
    {
        var spawner = wave.SceneObject.AddChild("Spawner").Add<Spawner>();
        (spawner.startDelay, spawner.count, spawner.useRate, spawner.enemies) =
            (0, count, true, [new() { prefab = Dummies.Template() }]);
        spawner.SceneObject.AddChild("Point").Add<SpawnPoint>();
        return spawner;
    }

    /// <summary>
    /// Works on a copy, because enemies leave the list as they die.
    /// </summary>
    private static void KillAll() => GameInfo.enemies.ToList().ForEach(enemy => enemy.healthController.Kill());

    private Wave AddWave() => waves.SceneObject.AddChild("Wave").Add<Wave>(wave => wave.startDelay = 0);

    /// <summary>
    /// Setup comes before each start, including a replay after Stop.
    /// </summary>
    private void Start()
    {
        waves.Setup();
        waves.StartWaves();
    }
}
