/*
 * Fires small projectiles at speed 400 at thin, moving or forbidden targets and checks what they
 * strike and where. Fire makes a bullet whose Witness records the contact and switches the bullet
 * off, and Fly steps frames until that happens or the bullet is far away. The frame rates and time
 * scales vary how far a bullet travels per frame, since a hit must not depend on it.
 */
namespace Ravok.Tests;

public sealed class BulletTests : PhysicsRun
{
    private const float Calibre = 0.01f;

    /// <summary>
    /// Pairs of frame rate and time scale. A frame carries the bullet 400 * scale / rate: 80 units
    /// for (5, 1), but only 0.67 for (60, 0.1).
    /// </summary>
    public static TheoryData<float, float> Paces =>
        new() { { 5, 1 }, { 30, 1 }, { 60, 0.1f }, { 144, 1 }, { 240, 0.5f }, { 60, 3 } };

    [Theory, MemberData(nameof(Paces))]
    public void HitsAThinWallAtThePointOfImpact(float frameRate, float timeScale)
    {
        Clock.TimeScale = timeScale;
        var wall = Box(default, new Vector3(4, 4, 0.02f));
        // Its front lies only 0.09 behind the back of the wall, so a bullet that slips through the
        // wall strikes this instead.
        var behind = Box(default, new Vector3(4, 4, 1));
        for (var shot = 0; shot < 50; shot++)
        {
            var distance = Chance.Range(0.5f, 120);
            wall.Transform.Position = Vector3.Forward * distance;
            behind.Transform.Position = Vector3.Forward * (distance + 0.6f);
            var bullet = Fire(default, Vector3.Forward);
            Fly(bullet, frameRate);

            var (contact, position) = Assert.Single(bullet.Contacts);
            Assert.Same(wall.SceneObject, contact.SceneObject);
            Near.Equal(Vector3.Forward * (distance - 0.01f), contact.Point);
            Near.Equal(Vector3.Back, contact.Normal, 0.02f);
            // The centre of the bullet stops one radius short of the point it touches.
            Near.Equal(contact.Point + Vector3.Back * Calibre, position);
        }
    }

    [Theory, MemberData(nameof(Paces))]
    public void HitsASmallHeadOnABoneThatRunsAtIt(float frameRate, float timeScale)
    {
        Clock.TimeScale = timeScale;
        var figure = Place<ColliderGroup>(default).SceneObject;
        var head = Ball(new Vector3(0, 1.7f, 0), 0.06f, figure.AddChild("Neck"));
        for (var shot = 0; shot < 200; shot++)
        {
            figure.Transform.Position = Vector3.Forward * Chance.Range(5f, 60);
            // The sideways spread of 0.05 stays within the head's radius of 0.06, so every shot
            // ought to hit.
            var bullet = Fire(new Vector3(Chance.Range(-0.05f, 0.05f), 1.7f, 0), Vector3.Forward);
            // At 5 frames a second the figure jumps 1.6 units at a time, far more than the head's
            // width of 0.12.
            Fly(bullet, frameRate, () => figure.Transform.Position += Vector3.Back * (8 * Clock.Delta));
            Assert.Same(head.SceneObject, Assert.Single(bullet.Contacts).Contact.SceneObject);
        }
    }

    [Fact]
    public void PassesWhatItMayNotTouchAndNamesTheBodyOfWhatItStrikes()
    {
        var shooter = Ball(default, 0.5f);
        Ball(Vector3.Forward * 2, 0.5f).IsTrigger = true;
        Ball(Vector3.Forward * 4, 0.5f).SceneObject.Layer = 7;
        Physics.SetLayersCollide(Layers.Default, 7, false);
        Ball(Vector3.Forward * 6, 0.5f).Transform.LocalScale = Vector3.Zero;
        // A second bullet without speed hangs in the way; projectiles must not strike each other.
        Fire(Vector3.Forward * 7, default);
        var crate = Place<RigidBody>(Vector3.Forward * 9, body => body.UsesGravity = false);
        Box(Vector3.Forward * 9, Vector3.One, crate.SceneObject);

        var bullet = Fire(default, Vector3.Forward);
        // The bullet starts inside the shooter, so the pair has to be excluded before the first
        // step.
        Physics.IgnorePair(shooter, bullet.Require<Collider>());
        Fly(bullet, 60);

        Assert.Same(crate.SceneObject, Assert.Single(bullet.Contacts).Contact.SceneObject);
        // Mass 0.01 at speed 400 carries a momentum of 4, which the crate takes over.
        Assert.InRange(crate.Velocity.Z, 3, 5);
    }

    [Fact]
    public void AReusedBulletHitsAtPointBlankAndNeverBehindItsMuzzle()
    {
        var target = Ball(Vector3.Forward * 30, 0.4f);
        var bullet = Fire(default, Vector3.Forward);
        Fly(bullet, 60);

        // Counts add up with the first flight. From 30 the bullet starts inside the target and
        // scores the second hit; from 30.5 it starts beyond the far side at 30.4, so the count
        // stays 2.
        foreach (var (muzzle, hits) in new[] { (30f, 2), (30.5f, 2) })
        {
            bullet.Transform.Position = Vector3.Forward * muzzle;
            bullet.SceneObject.SetActive(true);
            bullet.Require<RigidBody>().Velocity = Vector3.Forward * 400;
            Step(5);
            Assert.Equal(hits, bullet.Contacts.Count(hit => hit.Contact.Collider == target));
        }
    }

    private static Witness Fire(Vector3 from, Vector3 direction)
    {
        var template = Template.Create("Bullet");
        template.Add<SphereCollider>().Radius = Calibre;
        template.Add<RigidBody>(body => (body.IsProjectile, body.UsesGravity, body.Mass) = (true, false, 0.01f));
        var bullet = template.Add<Witness>(witness => witness.leavesOnContact = true).Copy(from, Quaternion.Identity);
        bullet.Require<RigidBody>().Velocity = direction * 400;
        return bullet;
    }

    /// <summary>
    /// The bullet must be heading along positive z or be sure to hit something, otherwise the loop
    /// has no end.
    /// </summary>
    private static void Fly(Witness bullet, float frameRate, Action? eachFrame = null)
    {
        while (bullet.SceneObject.IsActive && bullet.Transform.Position.Z < 400)
        {
            Step(1, 1 / frameRate);
            eachFrame?.Invoke();
        }
    }
}
