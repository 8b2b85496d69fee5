/*
 * Checks the health rules through the returned amounts and the order of the events. Holder creates
 * a HealthController and links its events to the list named heard, which starts empty in each test
 * because the framework makes a new instance per case. Tests that compare events therefore read
 * the whole story of one holder, in the order in which it was raised.
 */
namespace Ravok.Tests;

public sealed class HealthTests() : TestRun()
{
    private readonly List<string> heard = [];

    /// <summary>
    /// The dealt amount is a whole number: from 10.5 a hit of 20 deals 10. From 0.5 it deals 0, so
    /// no damage is reported although the holder dies. A head shot that kills raises its own death
    /// event in place of the plain head-shot event.
    /// </summary>
    [Theory]
    [InlineData(100, 30, DamageKind.Bullet, 30, "damaged 30")]
    [InlineData(100, 75, DamageKind.Explosion, 75, "damaged 75, low")]
    [InlineData(100, 0, DamageKind.Bullet, 0, "")]
    [InlineData(75.3f, 12, DamageKind.Bullet, 12, "damaged 12")]
    [InlineData(10.5f, 20, DamageKind.Bullet, 10, "damaged 10, low, die, normal death")]
    [InlineData(0.5f, 1, DamageKind.Bullet, 0, "die, normal death")]
    [InlineData(100, 10, DamageKind.BulletHeadShot, 10, "damaged 10, head shot")]
    [InlineData(100, 500, DamageKind.BulletHeadShot, 100, "damaged 100, low, die, head-shot death")]
    public void AHitReportsWhatItDid(float start, int amount, DamageKind kind, int dealt, string events)
    {
        Assert.Equal(dealt, Holder(health => health.startHealth = start).Damage(amount, null, default, kind));
        Assert.Equal(events, string.Join(", ", heard));
    }

    [Fact]
    public void ARejectedHitDoesNotRestartTheCooldown()
    {
        var health = Holder(health => health.damageCooldown = 0.5f);
        // The hits fall at 0, 0.3 and 0.6 seconds. The second is refused and the third counts,
        // being 0.6 after the first, which leaves 80. A cooldown restarted by the refused hit
        // would leave 90.
        for (var hit = 0; hit < 3; hit++)
        {
            health.Damage_General(10);
            RunFor(0.3f);
        }
        Assert.Equal(80, health.Current);
    }

    [Fact]
    public void OnlyAReviveBringsBackTheDead()
    {
        var health = Holder(health => health.disableGameObjectOnDie = true);
        health.Kill();
        Assert.Equal(0, health.Heal(10));
        health.SetCurrent(10);
        Assert.True(health.IsDead);

        heard.Clear();
        // Reviving to 0 reports another death, one half really revives, and the last call changes
        // nothing because the holder is alive by then.
        health.RevivePercent01(0);
        health.RevivePercent01(0.5f);
        health.RevivePercent01(1);
        Assert.Equal(["die", "normal death", "revived"], heard);
        Assert.Equal((50, true), (health.Current, health.SceneObject.IsActive));
    }

    [Fact]
    public void TheBroadcasterReachesOnlyTaggedHoldersInItsDirection()
    {
        var parent = Holder();
        var middle = parent.SceneObject.AddChild("Middle");
        var (tagged, untagged) = (middle.AddChild("A").Add<HealthController>(), middle.AddChild("B").Add<HealthController>());
        parent.SceneObject.Tag = tagged.SceneObject.Tag = "Enemy";
        var broadcaster = middle.Add<HealthControllerBroadcaster>(broadcaster => broadcaster.targetTag = "Enemy");

        // The default direction is down, so this reaches A and spares the tagged parent above. The
        // second call, upwards, takes 25 from the parent alone.
        broadcaster.Damage(10);
        broadcaster.direction = HealthControllerBroadcaster.TargetDirection.Up;
        broadcaster.Damage(25);
        Assert.Equal((75, 90, 100), (parent.Current, tagged.Current, untagged.Current));
    }

    private HealthController Holder(Action<HealthController>? configure = null)
    {
        var health = new SceneObject("Holder").Add(configure);
        // The listeners are attached after Add, so anything raised while the component is being
        // added goes unheard.
        health.onDamaged.AddListener(amount => heard.Add($"damaged {amount}"));
        health.onLowHeath.AddListener(() => heard.Add("low"));
        health.onHeadShot.AddListener(() => heard.Add("head shot"));
        health.onNormalDie.AddListener(() => heard.Add("normal death"));
        health.onHeadShotDie.AddListener(() => heard.Add("head-shot death"));
        health.onDie.AddListener(() => heard.Add("die"));
        health.onSpawnOrRevive.AddListener(() => heard.Add("revived"));
        return health;
    }
}
