/*
 * Plays zombies against a target at the origin and measures what the simulation then shows: head
 * position, death pose, foot slip, crowd distance and garbage. Duel sets up the pair for the
 * fights, while the foot test builds a bare figure that Slips moves by hand. Nothing moves until
 * Step, RunFor or RunUntil advances the frames, so set-up, waiting and reading must keep their
 * order.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class ZombieTests() : TestRun("Device", "Bridge", "Framework", "Game", "Content")
{
    private static readonly Vector3 Eye = new(0, 1.65f, 0);

    public static TheoryData<EnemyKind> Kinds => [.. Enum.GetValues<EnemyKind>()];

    /// <summary>
    /// Waiting for the player's first lost health makes the 300 measured frames fall within the
    /// attacks. The head must stay within 28 degrees of level and be the first thing a ray from the
    /// eye hits in at least 255 frames (300 * 0.85).
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void ItComesIntoViewStrikesAndShowsItsHead(EnemyKind kind)
    {
        var (enemy, player) = Duel(kind);
        const int Frames = 300;
        var clearShots = 0;
        RunUntil(() => player.Current < player.Max);
        Step(2);
        Assert.StartsWith("Attack", enemy.GetInChildren<Animator>()!.StateName());

        for (var frame = 0; frame < Frames; frame++, Step())
        {
            var aim = enemy.head.Require<Collider>().Bounds.Center - Eye;
            Assert.InRange(Vector3.Angle(aim, aim.Flat), 0, 28);
            Assert.InRange(aim.Length(), 0.45f, 2.2f);
            if (Physics.CastRay(Eye, aim, out var hit) && hit.Collider.Transform == enemy.head.Transform)
                clearShots++;
        }
        Assert.InRange(clearShots, Frames * 0.85f, Frames);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void EveryDeathEndsOnTheGroundStopsNoBulletAndIsClearedAway(EnemyKind kind)
    {
        // With a randomDieCount of 3 this runs deaths 0 to 4: 0 to 3 are bullet kills with that
        // dieIndex, and 4, past the count, is the head shot.
        for (var death = 0; death <= Enemies.Of(kind).animationController.randomDieCount + 1; death++)
        {
            var (enemy, _) = Duel(kind);
            (enemy.animationController.randomDieIndex, enemy.animationController.dieIndex) = (false, death);
            var isHeadShot = death > enemy.animationController.randomDieCount;
            RunFor(0.5f);
            enemy.healthController.Damage(9999, null, default, isHeadShot ? DamageKind.BulletHeadShot : DamageKind.Bullet);
            RunFor(2.5f);

            var neck = enemy.Transform.FindDeep("Neck")!;
            Assert.InRange(neck.Position.Y / neck.WorldScale.Y, 0.03f, 0.33f);
            Assert.Equal(isHeadShot, enemy.head.Transform.LocalScale == Vector3.Zero);
            Assert.False(Physics.AnyInSphere(enemy.Transform.Position, 3));
            RunUntil(() => !enemy.Exists(), limit: 4);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void AFootThatIsDownStaysWhereItIsAtAnySpeed(EnemyKind kind)
    {
        for (var gait = 0; gait < ZombieFigures.GaitCount(kind); gait++)
        {
            var speed = EnemyNumbers.Of(kind).speed * (gait == 0 ? 1.4f : 0.8f);
            var figure = new SceneObject("Figure");
            figure.AddZombie(kind, gait, speed);
            RunFor(0.5f);
            foreach (var foot in (string[])["FootL", "FootR"])
            {
                var slips = Slips(figure.Transform, figure.Transform.FindDeep(foot)!, speed);
                // The lower bound fails a foot that hardly lands. The next line then reads the
                // third quartile: of 100 sorted slips, the one at index 75 may be at most a tenth
                // of the speed.
                Assert.InRange(slips.Count, 40, 240);
                Assert.InRange(slips.Order().ElementAt(slips.Count * 3 / 4), 0, speed * 0.1f);
            }
        }
    }

    [Fact]
    public void ACrowdDoesNotPressItsFrontRowIntoTheCamera()
    {
        // ToList spawns the 16 walkers, 4 to 11.5 from the origin, before time runs; left lazy,
        // the query would spawn them only inside Min.
        var crowd = Enumerable.Range(0, 16).Select(i => Duel(EnemyKind.Walker, distance: 4 + i * 0.5f).Enemy).ToList();
        RunFor(20);
        Assert.InRange(
            crowd.Min(enemy => enemy.Transform.Position.Length()), EnemyNumbers.Of(EnemyKind.Walker).standOff - 0.1f, 1.5f);
    }

    [Fact]
    public void AWalkingHordeMakesNoGarbage()
    {
        var kinds = Enum.GetValues<EnemyKind>();
        for (var i = 0; i < 20; i++)
            Duel(kinds[i % kinds.Length], distance: 60 + i);
        // Two seconds of walking come first, so that one-time allocations stay out of the count.
        RunFor(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 256);
    }

    /// <summary>The speed over the ground of a foot's ball, in each frame that it is down.</summary>
    private static List<float> Slips(Transform figure, Transform foot, float speed)
    {
        var (ball, slips) = (new Vector3(0, -0.08f, 0.14f), new List<float>());
        for (var frame = 0; frame < 240; frame++)
        {
            // Read before the figure moves on: a planted foot shows no slip only if its animation
            // carries it back as fast as the body advances. Frames in which it lands or lifts fail
            // one of the two height tests and are left out.
            var before = foot.ToWorldPoint(ball);
            figure.Position += Vector3.Forward * speed * FrameTime;
            Step();
            if (foot.ToWorldPoint(ball) is { Y: < 0.003f } after && before.Y < 0.003f)
                slips.Add(Vector3.Distance(before.Flat, after.Flat) / FrameTime);
        }
        return slips;
    }

    private static (EnemyControllerBase Enemy, HealthController Player) Duel(EnemyKind kind, float distance = 6)
    {
        var player = new SceneObject("Player").Add<HealthController>(health => health.maxHealth = health.startHealth = 1000);
        var enemy = Enemies.Of(kind).Copy(Vector3.Forward * distance, Quaternion.Look(Vector3.Back)).Setup();
        enemy.SetTarget(player.Transform);
        return (enemy, player);
    }
}
