/*
 * Works the player's weapons through posted input, as a person at the keyboard would, and checks
 * shots, cartridges, reloads, aiming and swaps. RigRun supplies the rig and helpers such as Arm,
 * Press and Hold; Shots and Weapon tell what came of the input. Waits are part of the tests: a key
 * pressed before an animation ends checks that the action is blocked, and one pressed after it
 * checks that the weapon is free again. The mashing test throws random input at two weapons and
 * then has AssertEverythingWorks prove that nothing is stuck.
 */
using Brannock.Kestavo;
using Qel;

namespace Ravok.Tests;

public sealed class CharacterTests : RigRun
{
    /// <summary>
    /// Melee and grenade have their handlers called directly with this context instead of through a
    /// key.
    /// </summary>
    private static readonly InputContext Performed = new(InputPhase.Performed);

    [Fact]
    public void APistolFiresOnceAPressAndNoFasterThanItsRate()
    {
        Arm(Pistol);
        Hold(Key.MouseLeft);
        RunFor(1);
        Release(Key.MouseLeft);
        Assert.Equal(1, Shots);

        Press(Key.MouseLeft);
        Press(Key.MouseLeft);
        // Holding for a second gave one shot. Of the two quick presses the first fires and the
        // second comes too soon, which makes two shots and leaves 10 cartridges.
        Assert.Equal((2, 10), (Shots, Weapon.GetAmmunitionCurrent()));
    }

    [Fact]
    public void AnAutomaticEmptiesItsMagazineReloadsByItselfAndGoesOn()
    {
        Arm(SubmachineGun);
        var reloads = 0;
        GameInfo.onPlayerReload.AddListener(() => reloads++);
        Hold(Key.MouseLeft);
        RunFor(1);
        var (perSecond, magazine) = (Weapon.GetRateOfFire() / 60, Weapon.GetAmmunitionTotal());
        // The rate is given per minute, hence the division by 60. The first shot comes at once, so
        // a second of fire may hold one shot more than the rate.
        Assert.InRange(Character.GetShotsFired(), perSecond - 1.5f, perSecond + 1);

        RunUntil(Character.IsReloading);
        Assert.Equal((magazine, 0), (Shots, Character.GetShotsFired()));
        // The button is still down from before the reload, so firing must resume without a new
        // press.
        RunUntil(() => Shots == magazine + 1);
        Assert.Equal((1, magazine - 1), (reloads, Weapon.GetAmmunitionCurrent()));
    }

    [Fact]
    public void TheShotgunIsPumpedBetweenShotsAndLoadsOnlyTheShellsItLacks()
    {
        Arm(Shotgun);
        // At 6000 rounds a minute the rate allows a shot every hundredth of a second, so only the
        // pump can be what blocks the press after 0.2 seconds.
        Weapon.roundsPerMinutes = 6000;
        Press(Key.MouseLeft);
        RunFor(0.2f);
        Press(Key.MouseLeft);
        Assert.Equal(1, Shots);

        RunFor(0.6f);
        var left = Weapon.GetAmmunitionTotal() - 3;
        LeaveCartridges(left);
        Press(Key.R);
        var counts = new SortedSet<int>();
        // The condition is evaluated as the frames pass, so it also serves to sample the count.
        // All four values must turn up, which proves that the shells go in singly and stop when
        // the magazine is full.
        RunUntil(() =>
        {
            counts.Add(Weapon.GetAmmunitionCurrent());
            return !Character.IsReloading();
        }, limit: 2.2f);
        Assert.Equal([left, left + 1, left + 2, left + 3], counts);
    }

    [Fact]
    public void AReloadEndsTheAimAndAHeldButtonTakesItUpAgain()
    {
        Arm(BoltRifle);
        var glass = Weapon.GetAttachmentManager().GetEquippedScope()!.Require<MeshRenderer>();
        var hip = Player.MainCamera.FieldOfView;
        Hold(Key.MouseRight);
        RunFor(0.6f);
        Assert.Equal(hip * Weapon.GetFieldOfViewMultiplierAim(), Player.MainCamera.FieldOfView, 0.1f);
        // The scope's glass is hidden during the aim and lit again without it, so its shader tells
        // whether the view through the scope is on.
        Assert.Equal(ShaderKind.Hidden, glass.Material.Shader.Kind);

        LeaveCartridges(1);
        Press(Key.R);
        Assert.Equal((false, ShaderKind.Lit), (Character.IsAiming(), glass.Material.Shader.Kind));
        // The right button has been held throughout; the aim must return after the reload without
        // another press.
        RunUntil(Character.IsAiming, limit: 2);
    }

    [Fact]
    public void TheWheelWalksTheInventoryBothWays()
    {
        Arm((Pistol, 0), (SubmachineGun, 0), (Shotgun, 0));
        // From index 0, one notch back wraps to the last weapon, one forward wraps to 0, and the
        // next reaches 1.
        foreach (var (notches, index) in new[] { (-1, 2), (1, 0), (1, 1) })
        {
            Input.Post(InputEvent.Wheel(notches));
            RunFor(0.7f);
            Assert.Equal(index, Player.Inventory.GetEquippedIndex());
            Assert.Same(Weapon, Assert.Single(Player.GetAllInChildren<Weapon>()));
        }
    }

    [Fact]
    public void NoReloadRunsOnIntoTheNextWeapon()
    {
        Arm((Pistol, 0), (Shotgun, 0));
        Press(Key.Q);
        RunFor(0.7f);
        // This acts on the weapon in hand, here the shotgun. Its 2 cartridges are the mark that
        // would change if the pistol's reload carried over.
        LeaveCartridges(2);
        Press(Key.Q);
        RunFor(0.7f);

        LeaveCartridges(1);
        // The pistol's last cartridge goes, and the swap and the reload key follow at once, before
        // any reload can finish.
        Press(Key.MouseLeft);
        Press(Key.Q);
        Press(Key.R);
        RunFor(3);
        Assert.Equal(
            (1, 2, false), (Player.Inventory.GetEquippedIndex(), Weapon.GetAmmunitionCurrent(), Character.IsReloading()));
    }

    [Fact]
    public void TheAutomaticReloadTakesOverFromAnInspection()
    {
        Arm(Pistol);
        LeaveCartridges(1);
        Press(Key.MouseLeft);
        Press(Key.F);
        Assert.True(Character.IsInspecting());
        // The reload has to break off the inspection by itself, as no key is pressed after F.
        RunUntil(() => Weapon.IsFull() && !Character.IsReloading(), limit: 2.2f);
        Press(Key.MouseLeft);
        Assert.Equal(2, Shots);
    }

    [Fact]
    public void TheArmsReloadAtThePaceOfTheWeaponTheyHold()
    {
        Arm((Pistol, 0), (SubmachineGun, 4));
        // Two swaps lead to the submachine gun and back to the pistol, so the arms must also drop
        // the pace they took on in between.
        for (var change = 0; change < 2; change++)
        {
            Press(Key.Q);
            RunFor(0.7f);
        }
        LeaveCartridges(1);
        Press(Key.R);
        RunFor(0.8f);
        var arms = Character.characterAnimator;
        Assert.Equal(Weapon.GetAnimator().StateProgress(), arms.StateProgress(arms.LayerIndex("Layer Actions")), 0.001f);
    }

    [Theory]
    [InlineData(Pistol, Shotgun, 1 / 60f)]
    [InlineData(SubmachineGun, BoltRifle, 1 / 144f)]
    [InlineData(AssaultRifle, MachineGun, 1 / 25f)]
    [InlineData(Shotgun, BoltRifle, 0.1f)]
    [InlineData(MachineGun, Pistol, 0.1f)]
    public void NoMashingLocksAWeapon(int first, int second, float frameTime)
    {
        // Repeated keys are drawn more often: the trigger has three chances in eight and the swap
        // two.
        Key[] keys = [Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.R, Key.Q, Key.Q, Key.F];
        // A fixed seed makes each case replay the same input, so a failure can be repeated.
        var random = new Random(first);
        Arm((first, 0), (second, 4));
        for (var bout = 0; bout < 25; bout++)
        {
            // Every other bout starts with a single cartridge, so that automatic reloads get
            // caught up in the mashing.
            if (bout % 2 == 0)
                LeaveCartridges(1);
            for (var frame = random.Next(3, 90); frame > 0; frame--)
            {
                for (var touches = random.Next(3); touches > 0; touches--)
                    Input.Post(random.Odds(0.5f) ? InputEvent.Down(random.OneOf(keys)) : InputEvent.Up(random.OneOf(keys)));
                // Some frames last no time at all, which the weapon code must survive.
                Step(frameTime: random.Odds(0.1f) ? 0 : frameTime);
            }
            // A key left down would go on acting during the check that follows.
            Array.ForEach(keys, Release);
            AssertEverythingWorks();
        }
    }

    [Fact]
    public void TheKnifeAndTheThrowBlockTheTriggerUntilTheirAnimationsEnd()
    {
        Arm(Pistol);
        Character.OnTryMelee(Performed);
        // The knife is visible while the strike lasts, so the trigger is pressed in the middle of
        // it.
        RunUntil(() => Character.knife!.ActiveSelf, limit: 0.5f);
        Press(Key.MouseLeft);
        RunUntil(() => !Character.IsMeleeing(), limit: 1);
        Assert.False(Character.knife!.ActiveSelf);

        Profile.Powerups.Add(new() { id = Factory.PowerUp.Grenade });
        Character.AddGrenade(1);
        Character.OnTryThrowGrenade(Performed);
        Press(Key.MouseLeft);
        RunUntil(() => !Character.IsThrowingGrenade(), limit: 1);
        Assert.Single(Playground.Instance.GetAllInChildren<ExplosionStatsController>());
        // No shot came from either press of the trigger, and with the one grenade thrown a further
        // use reports that nothing was spent.
        Assert.Equal((0, false, Character.NothingSpent), (Shots, Character.HaveGrenade, Character.UseGrenade()));
    }

    [Fact]
    public void AHolsteredWeaponComesBackWithOnePress()
    {
        Arm(Pistol);
        foreach (var holstered in new[] { true, false, true, false })
        {
            // All phases are sent for one press. If more than one of them switched the state, two
            // switches would cancel out.
            foreach (var phase in Enum.GetValues<InputPhase>())
                Character.OnTryHolster(new InputContext(phase));
            RunFor(0.6f);
            var shots = Shots;
            Press(Key.MouseLeft);
            // Holstered, the press must leave the count unchanged; drawn, it must raise it. One
            // flag therefore stands for both expectations.
            Assert.Equal((holstered, holstered), (Character.IsHolstered(), Shots == shots));
        }
    }

    [Fact]
    public void ADeathLetsGoOfTheTrigger()
    {
        Arm(SubmachineGun);
        Hold(Key.MouseLeft);
        RunFor(0.3f);
        Player.HandleDie();
        var shots = Shots;
        // The button is never released, so the death itself has to stop the fire.
        RunFor(0.5f);
        Assert.Equal(shots, Shots);
    }

    private void AssertEverythingWorks()
    {
        const float LongestAction = 5;
        // Whatever the mashing started gets time to finish before R is pressed, and the reload
        // then gets as long again.
        RunFor(LongestAction, frameTime: 0.05f);
        Press(Key.R);
        RunFor(LongestAction, frameTime: 0.05f);
        Assert.True(Weapon.IsFull());

        var (shots, index) = (Shots, Player.Inventory.GetEquippedIndex());
        Press(Key.MouseLeft);
        RunFor(1, frameTime: 0.05f);
        Press(Key.Q);
        RunFor(0.6f, frameTime: 0.05f);
        // One press must give exactly one shot, and 1 - index names the other of the two weapons.
        Assert.Equal((shots + 1, 1 - index), (Shots, Player.Inventory.GetEquippedIndex()));
    }
}
