/*
 * Fires the real weapons and follows each shot from the sights to the impact and back into the
 * pool. Tests arm a weapon, usually put up a wall, fire by mouse button or by calling Fire, and
 * step a few frames for the flight. They then count impact marks, read damage events or look at
 * the pooled bullets. Others compare the weapon in hand with the figures of its upgrades, check
 * the muzzle flash after a weapon change, and hold a weapon outside a level.
 */
using Brannock.Kestavo;
using Brannock.Kestavo.Legacy;
using Qel;
using Ravok.Content;

namespace Ravok.Tests;

public sealed class ShootingTests : RigRun
{
    [Theory]
    [MemberData(nameof(Ids))]
    public void ShotsLandOnTheCrosshairAndTheSightsLieOnIt(int id)
    {
        // The basic weapon is tried from the hip and aimed, and level 4 only aimed.
        foreach (var (level, aimed) in new[] { (0, false), (0, true), (4, true) })
        {
            Arm((id, level));
            var wall = Wall(SurfaceTags.Concrete);
            // The button is also posted as released, so the round from the hip cannot start aimed.
            // The second that follows lets the sights settle.
            Input.Post(aimed ? InputEvent.Down(Key.MouseRight) : InputEvent.Up(Key.MouseRight));
            RunFor(1);
            var scope = Weapon.GetAttachmentManager().GetEquippedScope()!;
            // The scope's offset, negated and taken from model space into the world, must coincide
            // with the eye; otherwise the sight would not lie on the line of fire.
            if (aimed)
                Near.Equal(Eye.Position, Weapon.Transform.Find("Model")!.ToWorldPoint(-scope.GetOffsetAimingLocation()), 0.0003f);

            Press(Key.MouseLeft);
            Step(2);
            // Accuracy serves as the largest angle of spread in degrees, which the scope's
            // multiplier changes only while aiming.
            var spread = Weapon.Accuracy * (aimed ? scope.GetMultiplierSpread() : 1);
            var marks = wall.GetAllInChildren<ImpactScript>();
            Assert.Equal(Weapon.shotCount, marks.Count);
            // The angle is measured at the eye against straight ahead. The margin of 0.02 degrees
            // absorbs small errors in the flight and in the position of the mark.
            Assert.All(marks, mark =>
                Assert.InRange(Vector3.Angle(mark.Transform.Position - Eye.Position, Vector3.Forward), 0, spread + 0.02f));
            Release(Key.MouseRight);
            wall.DestroyNow();
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryUpgradeIsBetterAndPlaysAsTheShopShowsIt(int id)
    {
        var upgrades = Factory.Weapon.LoadWeaponUpgrades(id)!;
        var levels = upgrades.GetAllInChildren<WeaponStatsController>();
        // The last level has no successor, so its cost is the NoFurtherUpgrade marker, and an
        // index far beyond the end, such as 99, must yield the last level.
        Assert.Equal((id, UpgradeController.NoFurtherUpgrade), (upgrades.Id, upgrades.getCost(levels.Count - 1)));
        Assert.Same(levels[^1].SceneObject, upgrades.GetGameObjectByLevelIndex(99));
        // Each level is paired with the next: index 0 holds levels 0 and 1, getCost(0) is the
        // price of that step, and the weapon is armed at index + 1.
        foreach (var (index, (before, shown)) in levels.Zip(levels.Skip(1)).Index())
        {
            Assert.True(upgrades.getCost(index) > 0 && shown.Power > before.Power && shown.DamageValue > before.DamageValue);
            Arm((id, index + 1));
            // The shown figures are cut to whole numbers, because the weapon holds its damage and
            // fire rate as integers.
            Assert.Equal(
                ((int)shown.DamageValue, (int)shown.FireRateValue, shown.ClipValue),
                (Weapon.damage, Weapon.roundsPerMinutes, Weapon.GetAmmunitionCurrent()));
            // The factor divides the base weapon's spread, so a factor of 2 would halve the angle.
            Assert.Equal(shown.controller.Weapon.Accuracy / shown.AccuracyFactor, Weapon.Accuracy, 1e-5f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(225)]
    public void ThePatternIsRoundWhicheverWayThePlayerFaces(float heading)
    {
        Arm(Shotgun);
        MoveMouse(heading / PlayerRig.DegreesPerPixel, 0);
        Step();
        // So many pellets keep the averages steady. The velocities are read without a step after
        // firing, so they are still those of the launch.
        Weapon.shotCount = 300;
        Weapon.Fire();
        var pattern = Flying.ConvertAll(bullet => Eye.ToLocalDirection(bullet.ProjectileRigidbody.Velocity));
        Assert.Equal(300, pattern.Count);
        // In the eye's own axes a round pattern is as high as it is wide, a ratio near 1. The
        // limits are roughly reciprocal, so neither direction is favoured.
        Assert.InRange(pattern.Average(way => MathF.Abs(way.Y)) / pattern.Average(way => MathF.Abs(way.X)), 0.85, 1.18);
    }

    [Fact]
    public void HeadsAndLimbsMultiplyTheDamageOfOneFlightOnly()
    {
        Arm(Pistol);
        // The three hits add up to 137, far below 1000, so the victim outlives them all.
        var health = new SceneObject("Victim").Add<HealthController>(h => h.maxHealth = h.startHealth = 1000);
        var (hits, headShots) = (new List<float>(), 0);
        health.onDamaged.AddListener(hits.Add);
        health.onHeadShot.AddListener(() => headShots++);
        Action<SceneObject>[] parts =
        [
            part => part.Add<EnemyHead>(head => head.damageMultiplier = 4),
            part => part.Add<EnemyBodyPart>(limb => limb.damageMultiplier = 0.5f),
            _ => { },
        ];
        foreach (var make in parts)
        {
            // The part hangs below the victim, so a hit on it has to find the health component
            // further up.
            var part = Wall(SurfaceTags.Blood, parent: health.Transform);
            make(part);
            Weapon.Fire();
            Step(4);
            // The part is removed at once, because it would otherwise stop the next bullet in
            // place of its successor.
            part.DestroyNow();
        }
        // The plain hit deals 25: four times that is 100, and half of it, 12.5, arrives as 12. The
        // plain part comes last, so a multiplier left over from an earlier flight would show
        // there.
        Assert.Equal([100, 12, 25], hits);
        Assert.Equal(1, headShots);
    }

    [Theory]
    [InlineData(SurfaceTags.Blood, 1)]
    [InlineData(SurfaceTags.Metal, 1)]
    [InlineData(SurfaceTags.Dirt, 1)]
    [InlineData(SurfaceTags.Concrete, 1)]
    [InlineData(SurfaceTags.Wood, 1)]
    [InlineData(SceneObject.Untagged, 0)]
    public void AShotLeavesNothingBehindForLong(string tag, int marks)
    {
        Arm(Pistol);
        var wall = Wall(tag);
        // Objects are counted after the wall is up and before the shot. The playground's own node
        // is left out of both counts, so its existence cannot affect the comparison.
        var objects = Scene.FindAll<Transform>(includeInactive: true).Count(node => node != Playground.Instance.Transform);
        Press(Key.MouseLeft);
        Step(2);
        Assert.Equal((marks, 0), (wall.Transform.ChildCount, Flying.Count));
        Assert.Single(Playground.Instance.GetAllInChildren<CasingScript>());

        // Five seconds must be enough for the mark, the casing and whatever else the shot spawned
        // to disappear, which brings the count back to its earlier value.
        RunFor(5);
        Assert.Equal(
            objects, Scene.FindAll<Transform>(includeInactive: true).Count(node => node != Playground.Instance.Transform));
    }

    [Theory]
    [InlineData(true, SurfaceTags.Metal)]
    [InlineData(false, SurfaceTags.Wood)]
    [InlineData(false, SceneObject.Untagged)]
    [InlineData(true, null)]
    public void EachFlightReturnsItsBulletToThePoolOnce(bool destroyOnImpact, string? tag)
    {
        Arm(Pistol);
        // Inactive bullets are included, since before the shot the whole pool is at rest.
        var bullets = Pool.GetAllInChildren<Projectile>(includeInactive: true);
        // The short lifetime ends flights that meet no wall, as in the case without a tag, well
        // within the second that is run.
        bullets.ForEach(bullet => (bullet.destroyOnImpact, bullet.maxDestroyTime) = (destroyOnImpact, 0.2f));
        if (tag != null)
            Wall(tag);
        Weapon.Fire();
        RunFor(1);
        Assert.Empty(Flying);

        // As many bullets are requested as the pool held, which empties it. The fired bullet,
        // number 0, must have joined the back of the queue, and had it been returned twice it
        // would appear twice.
        var handedOut = bullets.ConvertAll(_ => GameInfo.projectilePool!.GetGameObject(default, Quaternion.Identity));
        Assert.Equal([.. bullets[1..], bullets[0]], handedOut);
        // With the pool empty, a further request has to create a new bullet and not hand out one
        // already in use.
        Assert.DoesNotContain(GameInfo.projectilePool!.GetGameObject(default, Quaternion.Identity), bullets);
    }

    [Fact]
    public void AFlashDoesNotComeBackWithAWeaponThatWasPutAway()
    {
        Arm((Pistol, 0), (Shotgun, 0));
        var light = Weapon.GetAttachmentManager().GetEquippedMuzzle()!.GetFlashLight()!;
        Weapon.Fire();
        Assert.True(light.IsInPlay);
        // Both changes happen without a step between them, so the weapon is put away while its
        // flash is still lit. After 0.2 seconds the light must be out.
        Player.Inventory.Equip(1);
        Player.Inventory.Equip(0);
        RunFor(0.2f);
        Assert.False(light.IsInPlay);
    }

    [Fact]
    public void AWeaponOutsideALevelRunsButCannotFire()
    {
        // This weapon hangs on a stand and not in the player's inventory. Firing it must neither
        // raise the shot event nor use up a cartridge.
        var preview = Factory.Weapon.CreateWeapon(AssaultRifle, 4, new SceneObject("Stand").Transform);
        Step(2);
        preview.Weapon.Fire();
        Assert.Equal((0, true), (Shots, preview.Weapon.IsFull()));
    }
}
