/*
 * Puts a hundred real walkers on one navigation surface to check what a small group can't show:
 * memory use while they chase, and an explosion that must reach them all. Release lays them out in
 * ten rows of ten, and the constructor provides the ground with an obstacle between the spawn rows
 * and the prey.
 */
using Qel;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class HordeTests : TestRun
{
    private const int Size = 100;

    private readonly Transform prey = new SceneObject("Prey").Add<HealthController>(health => health.invincible = true).Transform;

    public HordeTests() : base("Framework", "Content")
    {
        GameInfo.Reset();
        new SceneObject("Ground").Add<NavigationSurface>(surface =>
        {
            surface.AddGround(default, new Vector2(120));
            surface.AddObstacle(new Vector3(0, 0, 9), new Vector2(6, 2), 0);
        });
    }

    [Fact]
    public void AHundredChasingZombiesMakeNoGarbage()
    {
        // Each binds a clip when it first plays it, so the count starts once they all walk, and ends before they strike.
        Release(firstRow: 34, spacing: 1.5f).ForEach(enemy => enemy.SetTarget(prey));
        RunFor(12);

        // The counter covers this thread alone, and the five seconds may allocate 1024 bytes in
        // total, for all walkers together.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        // They set out from 34 or farther, so this range proves that they all walked during the
        // count and that none has reached the prey.
        Assert.All(GameInfo.enemies, enemy => Assert.InRange(enemy.Transform.Position.Z, 5, 33));
    }

    [Fact]
    public void AnExplosionReachesAWholeCrowd()
    {
        var crowd = Release(firstRow: -4, spacing: 0.8f);
        Step();
        // The farthest corner of the crowd is about 5.4 from the origin, well inside the range of
        // 8.
        Explosions.Create(scale: 1, damage: 30, range: 8).Copy();
        Step();
        Assert.All(crowd, enemy => Assert.True(enemy.healthController.Normalized < 1));
    }

    /// <summary>
    /// The integer division gives the row. With a spacing of 1.5 and a first row at 34, number 27
    /// is in column 7 of row 2, at x 3.75 and z 37.
    /// </summary>
    private static List<EnemyControllerBase> Release(float firstRow, float spacing) =>
    [
        .. Enumerable.Range(0, Size)
            .Select(i => new Vector3((i % 10 - 4.5f) * spacing, 0, firstRow + i / 10 * spacing))
            .Select(place => Enemies.Of(EnemyKind.Walker).Copy(place, Quaternion.Identity).Setup()),
    ];
}
