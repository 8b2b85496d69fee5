/*
 * Exercises what surrounds the rig: walking and crouching, the service locator, shot sounds, HUD
 * counters and a grenade. The constructor arms the pistol, so a rig is in place when a test
 * starts; the test then changes the scene and steps frames before it looks at the outcome. Slab
 * supplies floors and ceilings, and Label turns a text element into a live HUD label. Arm leaves
 * movement disabled, so the walking test has to enable it, after laying its floor.
 */
using Brannock.Kestavo;
using Brannock.Kestavo.Interface;
using Brannock.Kestavo.Legacy;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>The components round the character: walking, services, HUD elements and the grenade.</summary>
public sealed class CompanionTests : RigRun
{
    public CompanionTests() => Arm(Pistol);

    [Fact]
    public void WithoutARailTheRigWalksJumpsAndWaitsForHeadRoom()
    {
        var movement = Player.Movement;
        // A slab is 1 thick and centred on its height, so -0.5 puts the walking surface at exactly
        // zero.
        Slab(height: -0.5f);
        (movement.Enabled, movement.crouchOverlapsMask) = (true, LayerMask.Of(GameLayers.Default));
        (movement.jumpForce, movement.jumpGravity, movement.gravity) = (1, 10, 10);
        Character.OnMove(new InputContext(InputPhase.Performed, Vector2.UnitY));
        RunFor(1.5f);
        Assert.Equal(movement.speedWalking, movement.GetVelocity().Z, 0.05f);

        movement.Jump();
        RunUntil(() => Player.Transform.Position.Y > 0.8f, limit: 1);
        RunUntil(() => !movement.IsJumping(), limit: 1);

        movement.TryCrouch(true);
        // This ceiling spans 1.5 to 2.5. It is created only after the crouch, so that it blocks
        // standing up and nothing else.
        var ceiling = Slab(height: 2);
        movement.TryCrouch(false);
        RunFor(0.3f);
        Assert.True(movement.IsCrouching());
        ceiling.DestroyNow();
        // TryCrouch is not called again: the refused request has to stay pending and take effect
        // by itself once the ceiling is gone.
        RunUntil(() => !movement.IsCrouching(), limit: 0.1f);
    }

    [Fact]
    public void TheLocatorKeepsItsFirstServiceAndComplainsOfAMissingOne()
    {
        var locator = ServiceLocator.Current;
        var service = locator.Get<IGameModeService>();
        // Arming again replaces the rig, so the service fetched before must look up the current
        // character and not remember the earlier one.
        Arm(Shotgun);
        Assert.Same(Character, service.GetPlayerCharacter());

        // A second registration must leave the first instance in place. A single Unregister then
        // empties the entry, which makes the next Get throw.
        locator.Register<IGameModeService>(new GameModeService());
        Assert.Same(service, locator.Get<IGameModeService>());
        locator.Unregister<IGameModeService>();
        Assert.Throws<InvalidOperationException>(locator.Get<IGameModeService>);
        // The message is expected second among the collected errors, so an additional error logged
        // earlier in this test would shift the index.
        Assert.Equal("You have been warned that: IGameModeService not registered with ServiceLocator", TakeErrors()[1]);
    }

    [Fact]
    public void AShotSoundsInItsOwnFrame()
    {
        var heard = new List<SoundClip>();
        // Listening starts after the constructor has armed the rig, so only the shot can add to
        // the list.
        SoundSystem.Started += (_, clip) => heard.Add(clip);
        Hold(Key.MouseLeft);
        Step();
        Assert.Equal([Sounds.Guns.Pistol.Shot], heard);
    }

    [Fact]
    public void CountersTurnRedAsTheyRunOut()
    {
        var (ammunition, grenades) = (Label<TextAmmunitionCurrent>(), Label<TextGrenadesCurrent>());
        // Whiteness is the green and blue share of the colour: 4 cartridges give (1, 0.5, 0.5) and
        // 0 gives pure red.
        foreach (var (left, whiteness) in new[] { (8, 1), (4, 0.5f), (0, 0) })
        {
            LeaveCartridges(left);
            Step();
            Assert.Equal($"{left}", ammunition.Value);
            Near.Equal(new Color(1, whiteness, whiteness), ammunition.Color);
        }
        Assert.Equal("", grenades.Value);

        Character.AddGrenade(1);
        Step();
        Assert.Equal(("1", Color.White), (grenades.Value, grenades.Color));
    }

    [Fact]
    public void AGrenadeExplodesOnTheGroundBelowItWithItsOwnValues()
    {
        Slab(height: -0.5f);
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(2, 0.5f, 20);
        crate.Add<BoxCollider>();
        var body = crate.Add<RigidBody>();

        var template = Template.Create("Grenade");
        template.Add<RigidBody>(grenade => grenade.UsesGravity = false);
        // The value is set on the grenade and read from the explosion at the end, so it has to be
        // handed over when the blast is spawned.
        template.Add<ExplosionStatsController>(stats => stats.damageA = 321);
        template.Add<GrenadeScript>(script =>
        {
            (script.grenadeTimer, script.minimumForce, script.maximumForce) = (0.5f, 0, 0);
            script.explosionPrefab = Template.Create("Blast").Add<ExplosionController>().Transform;
        });
        // Without gravity or throwing force the grenade hangs at height 3 until its 0.5 second
        // timer ends. The blast must nevertheless appear at height 0, on the slab beneath it.
        var thrown = template.Copy(new Vector3(0, 3, 20), Quaternion.Identity);
        RunUntil(() => thrown.IsDestroyed, limit: 0.6f);
        Step(2);

        var explosion = Scene.Find<ExplosionController>()!;
        Near.Equal(new Vector3(0, 0, 20), explosion.Transform.Position, 0.01f);
        Assert.Equal(321, explosion.damageA);
        // The crate stands 2 to the side of the blast along X, so a push away from it shows as
        // positive X velocity.
        Assert.True(body.Velocity.X > 1);
    }

    private static Text Label<T>() where T : ElementText, new()
    {
        var label = Template.Create("Label", rect: true);
        label.Add<Text>();
        label.Add<T>();
        return label.Copy().Require<Text>();
    }

    private static SceneObject Slab(float height)
    {
        var slab = new SceneObject("Slab");
        slab.Transform.Position = Vector3.Up * height;
        slab.Add<BoxCollider>(box => box.Size = new Vector3(200, 1, 200));
        return slab;
    }
}
