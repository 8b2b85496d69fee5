/*
 * Checks that the factories find weapon, power-up and toast templates by id and level, and that a
 * delayed event keeps its timing. Templates are compared by reference, since loading must return
 * the shared one, while created power-ups are copies that the test destroys itself.
 */
namespace Ravok.Tests;

public sealed class FactoryTests() : TestRun("Device", "Bridge", "Framework", "Game", "Content")
{
    [Fact]
    public void TemplatesAreFoundByIdAndALevelPastTheLastGivesTheLast()
    {
        var weapons = Factory.Weapon.LoadAllBaseWeapons();
        // The list must come sorted by id already; the next check asks for more than one weapon
        // and no repeated id.
        Assert.Equal(weapons.Select(weapon => weapon.Id).Order(), weapons.Select(weapon => weapon.Id));
        Assert.True(weapons.Count > 1 && weapons.Select(weapon => weapon.Id).Distinct().Count() == weapons.Count);
        foreach (var weapon in weapons)
        {
            Assert.Same(Factory.Weapon.LoadWeapon(weapon.Id, 0), weapon);
            // Level 99 lies past the end and gives the same template as the maxed one.
            Assert.Same(Factory.Weapon.LoadMaxedWeapon(weapon.Id), Factory.Weapon.LoadWeapon(weapon.Id, 99));
        }

        var parent = new SceneObject("Parent").Transform;
        // The parent is offset so that a position taken as local would end at z = 8 instead of 3.
        parent.Position = new Vector3(0, 0, 5);
        for (var id = Factory.PowerUp.Grenade; id <= Factory.PowerUp.Adrenaline; id++)
        {
            Assert.Same(Factory.PowerUp.LoadMaxedPowerUp(id), Factory.PowerUp.LoadPowerUp(id, 99));
            var copy = Factory.PowerUp.CreatePowerUp(id, 0, new Vector3(1, 2, 3), Quaternion.Identity, parent);
            Assert.Equal((parent, new Vector3(1, 2, 3)), (copy.Transform.Parent, copy.Transform.Position));
            copy.DestroyNow();
        }

        Assert.NotNull(Factory.Toast.CreateToast(UiToastMessage.ToastPlace.Top, parent));
        // No place has the value 3, so null is expected instead of an exception.
        Assert.Null(Factory.Toast.CreateToast((UiToastMessage.ToastPlace)3, parent));
    }

    [Fact]
    public void ADelayedEventFiresAtOnceWithoutADelayAndEvenAfterItsObjectIsGone()
    {
        var (now, later) = (0, 0);
        var atStart = new SceneObject("At Start").Add<DoWaitForSeconds>(wait => wait.doAtStart = true);
        atStart.onDo.AddListener(() => now++);
        var delayed = new SceneObject("Delayed").Add<DoWaitForSeconds>(wait => wait.waitDuration = 1);
        delayed.onDo.AddListener(() => later++);
        Step();
        Assert.Equal(1, now);

        delayed.DoAction();
        // The wait of one second must outlive its object: nothing at 0.9 seconds, one event by
        // 1.1.
        delayed.SceneObject.Destroy();
        RunFor(0.9f);
        Assert.Equal(0, later);
        RunFor(0.2f);
        Assert.Equal((1, 1), (now, later));
    }
}
