/*
 * Tries out small components one at a time on a template called part. A test adds and configures
 * components on the template, copies it, and drives the live copy with keys, hand-made input
 * contexts or simulated time. The constructor arms the pistol and then collects the clips that
 * start to play in heard, which the sound tests compare as a whole. Tests that need walking call
 * StandOnGround first, since the rig otherwise has neither a floor nor enabled movement.
 */
using System.Reflection;
using Brannock.Kestavo;
using Brannock.Kestavo.Interface;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>The small components that no recipe uses, each attached as a designer would.</summary>
public sealed class SparePartTests : RigRun
{
    /// <summary>
    /// A key press passes through started, performed and canceled. Tests send several phases in a
    /// row to show that a handler reacts only to the ones it should.
    /// </summary>
    private static readonly InputContext Started = new(InputPhase.Started);
    private static readonly InputContext Performed = new(InputPhase.Performed);
    private static readonly InputContext Canceled = new(InputPhase.Canceled);

    private readonly SceneObject part = Template.Create("Part", rect: true);
    private readonly List<SoundClip> heard = [];

    public SparePartTests()
    {
        Arm(Pistol);
        SoundSystem.Started += (_, clip) => heard.Add(clip);
    }

    [Fact]
    public void TheCursorKeyCapturesAndFreesThePointer()
    {
        // The capture component that RigRun adds is switched off, so that only the cursor key
        // decides over the pointer.
        Scene.Find<PointerCapture>()!.Enabled = false;
        part.Add<CursorController>().keyAction = new InputAction { keys = [Key.Tab] };
        part.Copy();
        Press(Key.Tab);
        Assert.True(Input.IsPointerCaptured);
        Press(Key.Tab);
        Assert.False(Input.IsPointerCaptured);
    }

    [Fact]
    public void ADisplayModelDropsALikenessOfItsMagazine()
    {
        var magazine = part.AddChild("Magazine", Vector3.Up).Add<MeshRenderer>();
        magazine.Mesh = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One, 0x808080));
        part.Add<AnimationReceiver>();
        part.Add<CharacterDemonstration>(model =>
            (model.magazine, model.prefabMagazine) = (magazine, Template.Create("Loose").Add<MeshRenderer>()));
        var receiver = part.Copy().Require<AnimationReceiver>();
        // Both the model's own magazine and a dropped one carry this mesh, so the search finds
        // whichever of them is visible.
        List<MeshRenderer> Shown() => Scene.FindAll<MeshRenderer>().FindAll(shown => shown.Mesh == magazine.Mesh);

        receiver.OnDropMagazine(0);
        var loose = Assert.Single(Shown());
        // The only visible one has no parent and lies where the magazine was. It is therefore the
        // dropped likeness, and the model's own magazine is hidden.
        Assert.Equal((null, Vector3.Up), (loose.Transform.Parent, loose.Transform.Position));
        receiver.OnDropMagazine(1);
        Assert.Equal(2, Shown().Count);
    }

    [Theory]
    [InlineData(true, 1.62f)]
    [InlineData(false, 0.9f)]
    public void CrouchingLowersTheEyeWhileHeldOrUntilToggled(bool hold, float heightAfterwards)
    {
        StandOnGround();
        part.Add<CameraHeight>().characterController = Player.Require<CharacterMover>();
        part.Add<CrouchingInput>(input =>
            (input.characterBehaviour, input.movementBehaviour, input.holdToCrouch) = (Character, Player.Movement, hold));
        // The input and the camera height sit on the same object, so this component's transform
        // gives the height of the eye.
        var eye = part.Copy().Require<CrouchingInput>();
        eye.Crouch(Started);
        eye.Crouch(Performed);
        RunFor(1);
        Assert.Equal(0.9f, eye.Transform.LocalPosition.Y, 0.01f);
        // Letting go ends the crouch only when it is held: the eye returns to 1.62, while in
        // toggle mode it stays at 0.9.
        eye.Crouch(Canceled);
        RunFor(1);
        Assert.Equal(heightAfterwards, eye.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void FootstepsFollowWalkingRunningAndStanding()
    {
        StandOnGround();
        var (walking, running) = (Clip("Walking"), Clip("Running"));
        part.Add<FootstepPlayer>(feet =>
        {
            (feet.movementBehaviour, feet.characterAnimator) = (Player.Movement, Character.characterAnimator);
            (feet.audioSource, feet.audioClipWalking, feet.audioClipRunning) = (part.Add<SoundSource>(), walking, running);
        });
        var source = part.Copy().Require<SoundSource>();
        Character.OnMove(new InputContext(InputPhase.Performed, Vector2.UnitY));
        RunFor(1.5f);
        // The list is compared in full, so a clip that was started anew while walking on would
        // fail the test.
        Assert.Equal([walking], heard);
        Character.OnTryRun(Started);
        Character.OnTryRun(Performed);
        RunFor(0.5f);
        Assert.Equal([walking, running], heard);
        Character.OnMove(Canceled);
        // The rig may take a moment to slow down after the key is released, so the silence is
        // awaited and not demanded at once.
        RunUntil(() => !source.IsPlaying, limit: 1);
    }

    [Fact]
    public void TheTimeKeysStepAndPauseTheScaleThatTheLabelShows()
    {
        part.Add<TimeHandler>().increment = 0.25f;
        part.Add<Text>();
        part.Add<TextTimescale>();
        // The scale starts at 1, which is also its ceiling, so the first increase changes nothing.
        // One decrease gives 0.75, and the second toggle must bring back that value and not 1.
        var keys = part.Copy().Require<TimeHandler>();
        foreach (var (press, scale) in new (Action<InputContext>, float)[]
            { (keys.OnIncrease, 1), (keys.OnDecrease, 0.75f), (keys.OnToggle, 0), (keys.OnToggle, 0.75f) })
        {
            // Each press sends all three phases. A handler that acted on each of them would lower
            // the scale to 0.25 instead of 0.75.
            Array.ForEach([Started, Performed, Canceled], press);
            Step();
            Assert.Equal($"Timescale : {scale}", keys.Require<Text>().Value);
        }
    }

    [Fact]
    public void TheFrameRateLimitGivesBackWhatItFound()
    {
        // The settings are noted before the limiter exists, as these are the values it has to give
        // back once its limit is switched off.
        var found = (PictureSettings.SyncInterval, Clock.TargetFrameRate);
        var limiter = new SceneObject("Limiter").Add<LimitFramerate>();
        Step();
        Assert.Equal((0, 15), (PictureSettings.SyncInterval, Clock.TargetFrameRate));
        limiter.limit = false;
        Step();
        Assert.Equal(found, (PictureSettings.SyncInterval, Clock.TargetFrameRate));
    }

    [Fact]
    public void AStateAndACollisionEachSoundOnce()
    {
        var (click, thud) = (Clip("Click"), Clip("Thud"));
        var machine = new AnimationController();
        // The hook is a function that creates the behaviour, and the copied animator sets it off
        // on entering its first state.
        machine.Layer("Base").State("Idle").Hooks.Add(() => new PlaySoundBehaviour { clip = click });
        part.Add<Animator>().Controller = machine;
        part.Copy();

        Ground();
        var stone = Template.Create("Stone");
        stone.Add<SphereCollider>();
        stone.Add<RigidBody>();
        // Playing at the start is turned off, so the thud can only come from the collision.
        stone.Add<RandomAudioPlayer>(player => (player.playAtStart, player.clips) = (false, [thud]));
        stone.Add<CollisionSoundPlayer>();
        stone.Copy(new Vector3(5, 1, 0), Quaternion.Identity);
        RunFor(2);
        // The click comes first because the state is entered at once, while the stone still has to
        // fall. Two seconds without a repeat show that resting on the ground stays silent.
        Assert.Equal([click, thud], heard);
    }

    [Fact]
    public void AGripIsFittedAndOffersItsPicture()
    {
        var picture = Icons.Bullet;
        // The grip is added to the loaded weapon and not to the one in hand. Only the second Arm
        // below builds a rig whose pistol carries it.
        var weapon = Factory.Weapon.LoadWeapon(Pistol, 0).GetInChildren<WeaponAttachmentManager>(includeInactive: true)!;
        var grip = weapon.SceneObject.AddChild("Grip").Add<Grip>(added => added.sprite = picture);
        (weapon.gripArray, weapon.gripIndex) = ([grip], 0);
        Arm(Pistol);
        Assert.Same(picture, Weapon.GetAttachmentManager().GetEquippedGrip()!.GetSprite());
    }

    [Fact]
    public void AboutHalfOfACrowdIsMirrored()
    {
        part.Add<Animator>().Controller = new AnimationController().Declare("Mirror");
        part.Add<RandomAnimatorMirrorSetter>();
        var crowd = Enumerable.Range(0, 40).Select(_ => part.Copy().Require<Animator>()).ToList();
        Step();
        // Forty fair choices average 20 with a standard deviation of about 3.2. The limits lie
        // more than three deviations away, so chance alone seldom breaks them.
        Assert.InRange(crowd.Count(animator => animator.GetBool("Mirror")), 10, 30);
    }

    [Fact]
    public void ASpawnedCanvasFollowsTheCursorAndGoesWithItsSpawner()
    {
        var menu = part.AddChild("Menu");
        menu.Add<CanvasGroup>();
        menu.Add<ClipPlayer>();
        part.Add<MenuQualitySettings>(settings =>
            (settings.animatedCanvas, settings.animationShow, settings.animationHide) = (menu, Fade("Show", 1), Fade("Hide", 0)));
        part.Add<CanvasAlpha>().canvasGroup = part.Add<CanvasGroup>();
        part.Add<Text>();
        part.Add<TextMouseLock>();
        // The spawner creates its own copy of part when it comes to life, so the canvas has to be
        // looked up in the scene.
        var spawner = Template.Create("Spawner").Add<CanvasSpawner>(added => added.canvasPrefab = part).Copy();
        var canvas = Scene.Find<MenuQualitySettings>()!;

        // A locked cursor goes with a full canvas and a hidden menu, an unlocked one with a dimmed
        // canvas and a visible menu. Locking again at the end checks the way back.
        foreach (var (isLocked, label, alpha, menuAlpha) in
            new[] { (true, "Cursor Locked", 1, 0), (false, "Cursor Unlocked", 0.6f, 1), (true, "Cursor Locked", 1, 0) })
        {
            // Nothing in the game unlocks the character's cursor.
            typeof(Character).GetField("cursorLocked", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(Character, isLocked);
            // One second comfortably outlasts the 0.2 second fades, so the values are read at
            // rest.
            RunFor(1);
            Assert.Equal(label, canvas.Require<Text>().Value);
            Assert.Equal(alpha, canvas.Require<CanvasGroup>().Alpha, 0.01f);
            Assert.Equal(menuAlpha, canvas.animatedCanvas.Require<CanvasGroup>().Alpha, 0.01f);
        }
        // Only the spawner is destroyed here; it has to take the canvas with it.
        spawner.SceneObject.Destroy();
        Step(2);
        Assert.False(canvas.Exists());

        // The fade starts from the opposite value: towards 1 it runs from 0, and towards 0 it runs
        // from 1.
        static AnimationClip Fade(string name, float to) => new AnimationClip(name, 0.2f)
            .Animate<CanvasGroup>("", "Alpha", Curve.Linear(0, 1 - to, 0.2f, to), (group, alpha) => group.Alpha = alpha);
    }

    [Fact]
    public void TheTutorialReplacesItsPromptWhileAskedFor()
    {
        part.Add<TextTutorial>(texts =>
            (texts.prompt, texts.tutorial) = (part.AddChild("Prompt").Add<Text>(), part.AddChild("Tutorial").Add<Text>()));
        var shown = part.Copy().Require<TextTutorial>();
        foreach (var (key, isAskedFor) in new[] { (Started, true), (Canceled, false) })
        {
            Character.OnUpdateTutorial(key);
            Step();
            // The two texts exclude each other: the tutorial is on from the started phase until
            // the canceled one, and the prompt otherwise.
            Assert.Equal((!isAskedFor, isAskedFor), (shown.prompt.Enabled, shown.tutorial.Enabled));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADevelopersPropStartsOnlyWithTheConsoleAndGoesWithTheLevel(bool isConsoleOn)
    {
        // The switch is set before the copy is made, because the prop decides whether to show
        // itself as it comes to life.
        Mervix.Console.Enabled = isConsoleOn;
        var relay = part.Add<MonoEvents_OnAwakeOnStart>();
        relay.onAwake.Bind(part, prop => prop.Name = "Created");
        // Start adds to the name that Awake has set, so the final name tells which of the two
        // events ran.
        relay.onStart.Bind(part, prop => prop.Name += " and started");
        part.Add<SetParentToPlayGround>().setAtStart = true;
        part.Add<ShowOnDevMode>();
        var prop = part.Copy();
        Step();
        // With the console off the prop wakes but is inactive before its start, so its name stays
        // "Created".
        Assert.Equal((isConsoleOn, isConsoleOn ? "Created and started" : "Created"), (prop.IsActive, prop.Name));
        Playground.Clear();
        Step();
        // Only a prop that started has moved under the playground and is cleared with it. One that
        // never started stays outside and survives.
        Assert.Equal(!isConsoleOn, prop.Exists());
    }

    /// <summary>
    /// The clip supplies an empty array as its sound, since the tests only compare which clip was
    /// started.
    /// </summary>
    private static SoundClip Clip(string name) => new(name, 1, take => take([]));

    /// <summary>
    /// Centred half a unit down and 1 thick, the box has its surface at zero.
    /// </summary>
    private static void Ground() =>
        new SceneObject("Ground").Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Down / 2, new Vector3(90, 1, 90)));

    private void StandOnGround()
    {
        // The ground has to come before movement is enabled, or the rig would begin to fall. The
        // half second afterwards lets it settle.
        Ground();
        Player.Movement.Enabled = true;
        RunFor(0.5f);
    }
}
