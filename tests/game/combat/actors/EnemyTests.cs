/*
 * Lets dummy enemies chase, get hurt, die and be paid for, with exact health, speed and coin
 * values as evidence. GameInfo is shared static state that holds the living enemies, so the
 * constructor resets it before each test.
 */
using Qel;

namespace Ravok.Tests;

public sealed class EnemyTests : TestRun
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the prey exists before TestRun's
    /// constructor body and the reset.
    /// </summary>
    private readonly HealthController prey = new SceneObject("Prey").Add<HealthController>();

    public EnemyTests() : base("Framework") => GameInfo.Reset();

    [Fact]
    public void AChaserWalksUpAndStrikesOnceASecondUntilItDies()
    {
        var enemy = Dummies.Spawn(new Vector3(0, 0, 12));
        RunFor(1);
        Assert.Equal(12, enemy.Transform.Position.Z);

        enemy.SetTarget(prey.Transform);
        RunUntil(() => prey.Current < 100, limit: 15);
        // The wait starts at the first strike, so 2.1 seconds take in two more: three strikes of
        // 10 leave 70.
        RunFor(2.1f);
        Assert.Equal(70, prey.Current);
        Assert.True(Vector3.Angle(enemy.Transform.Forward, -enemy.Transform.Position) < 10);

        enemy.healthController.Kill();
        RunFor(3);
        Assert.Equal(70, prey.Current);
    }

    [Fact]
    public void AHitSlowsItForHalfASecond()
    {
        var enemy = Dummies.Spawn(default);
        enemy.statsController.MultiplySpeed(1.5f);
        enemy.healthController.Damage_General(1);
        // The raised speed is 3 * 1.5 = 4.5, and the hit leaves a fifth of it, 0.9. Afterwards 4.5
        // must come back, not the original 3.
        Assert.Equal(0.9f, enemy.navMeshAgent.Speed, 0.001f);
        RunFor(0.55f);
        Assert.Equal(4.5f, enemy.navMeshAgent.Speed);
    }

    [Fact]
    public void KillsAndHeadShotsAreCountedAndPaid()
    {
        foreach (var kind in new[] { DamageKind.Bullet, DamageKind.BulletHeadShot, DamageKind.Explosion })
        {
            var enemy = Dummies.Spawn(default);
            enemy.healthController.Damage(500, null, default, kind);
            Assert.Equal(kind == DamageKind.BulletHeadShot, enemy.head.Transform.LocalScale == default);
        }
        // This object is created after the kills, so the counts must be kept outside it. The 22
        // coins include 7 for the single head shot, and the mission adds 100.
        var stats = new SceneObject("Level").Add<LevelStatsController>(level => level.headShotRewardCoins = 7);
        Assert.Empty(GameInfo.enemies);
        Assert.Equal((22, 122), (stats.TotalCoinRewardWithoutMission, stats.TotalCoinReward));
    }

    [Fact]
    public void AnExplosionHurtsEachEnemyOnceByItsRing()
    {
        var enemies = new[] { 0.5f, 3, 6 }.Select(distance => Dummies.Spawn(Vector3.Right * distance, health: 300)).ToList();
        var explosion = new SceneObject("Explosion").Add<ExplosionController>();
        Step();
        explosion.Explode();
        // The rings take 100, 50 and nothing. A dummy has two colliders, head and body, so a blow
        // dealt per collider would cost the nearest one 200.
        Assert.Equal([200, 250, 300], enemies.Select(enemy => enemy.healthController.Current));
        RunFor(1.1f);
        Assert.False(explosion.Exists());
    }
}
