/*
 * Sets off widgets that shake, move, animate and spawn things, and checks them in mid-motion and
 * again at rest. Build assembles a template stage through AddExhibit, which makes a stand, a crate
 * and a button for each caption. Show runs a copy of that template, clicks the buttons by caption
 * and looks crates up by name, so captions and object names tie the two halves together. The
 * motions have different lengths, and the waits in Show are chosen to fit them.
 */
using Mervix;
using Mervix.Widgets;
using Qel.Mono;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>
/// A crate for each widget that moves things, with the button that sets it off underneath. The last crate turns by itself,
/// and the vane on it only while a camera draws it.
/// </summary>
public sealed class MoversPage : CanvasPage
{
    private const float Pitch = 2.1f;
    /// <summary>
    /// Has to equal the number of exhibits for the row to be centred: with six, the stands run from
    /// (0 - 2.5) * 2.1 = -5.25 to 5.25.
    /// </summary>
    private const int Places = 6;

    public override string Name => "movers";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 2.6f, -9.3f), new Vector3(0, 0.8f, 0));
        // The copy is what enters play, so the checks find its objects through stage and not
        // through anything kept from Build.
        var stage = Build().Copy();
        host.RunFor(0.5f);
        host.Screenshot("movers-before");

        var shaken = Crate("Shake");
        // Taken before the click, so that the crate can be compared with its exact resting place
        // once the shake is over.
        var home = shaken.Position;
        // Shake is clicked last, so the look 0.4 seconds later falls well within its 1.5 seconds.
        foreach (var caption in new[] { "Lift", "Fly", "Hop", "Spawn", "Shake" })
            host.Hands.Click(caption);
        host.DrawsEveryFrame = true;
        host.RunFor(0.4f);
        host.DrawsEveryFrame = false;
        host.Check(shaken.Position != home && Crate("Hop").Position.Y > 0.5f && Crate("Spin").Euler.Y > 1);
        // The vane turns only when a camera draws it: it must have moved if there is a window and
        // stayed still if there is none. Its local angle is read because the crate beneath it
        // turns as well.
        host.Check(MathF.Abs(stage.Transform.FindDeep("Vane")!.LocalEuler.Z) > 1 == (host.Window != null));
        host.Check(stage.GetInChildren<UiShaker>()!.RectTransform.Size.Y != Theme.ButtonHeight);
        host.Screenshot(Name);

        // By now the shake has ended and the lift and flight have arrived. The stand must be
        // playing its sway again after the hop.
        host.RunFor(2);
        host.Check(shaken.Position == home && Crate("Lift").Position.Y == 1.5f);
        host.Check(Vector3.Distance(Crate("Fly").Position, stage.Transform.FindDeep("Perch")!.Position) < 1e-4f);
        host.Check(stage.Transform.FindDeep("Spark") != null && stage.GetInChildren<SequentialAnimation>()!.target!.IsPlaying);
        host.Screenshot("movers-after");

        Transform Crate(string caption) => stage.Transform.FindDeep($"{caption} crate")!;
    }

    /// <summary>
    /// Builds the template with one exhibit for each caption. The variables crate and button are
    /// reused, so each block binds its button before the next exhibit replaces them.
    /// </summary>
    private static SceneObject Build()
    {
        var stage = Template.Create("Stage");
        stage.AddMesh(MeshBuilder.Make(mesh => mesh.Floor(default, 60, 60, 0x4a4d55)));
        var buttons = Ui.Canvas("Canvas").Under(stage).Row(spacing: 24).At(Anchor.Bottom, 0, 160);
        var place = 0;

        var (crate, button) = AddExhibit("Shake");
        crate.Add<Shaker>(shaker => (shaker.moveRange, shaker.rotateRange) = (new Vector3(0.15f), new Vector3(40)));
        button.SceneObject.Add<UiShaker>(shaker => shaker.sizeRange = new Vector2(0, 60));
        button.onClick.Bind(stage.Add<ShakerBroadcaster>(), broadcaster => broadcaster.ShakeAll(1.5f));

        (crate, button) = AddExhibit("Lift");
        var lift = crate.Add<SimpleTransformer>();
        (lift.targetLocalPosition, lift.targetLocalRotation) = (new Vector3(0, 1.5f, 0), new Vector3(0, 0, 45));
        button.onClick.Bind(lift, transformer => transformer.Play());

        (crate, button) = AddExhibit("Fly");
        // The child's name is what the agent is told to play, so the two strings must match.
        stage.AddChild("Perch", new Vector3(-1, 3, 4), new Vector3(20, 40, 0)).Add<TransformerState>();
        button.onClick.Bind(crate.Add<TransformerAgent>(), agent => agent.Play("Perch"));

        (crate, button) = AddExhibit("Hop");
        AddClips(crate, button);

        (crate, button) = AddExhibit("Spawn");
        AddSpawner(crate, button);

        (crate, button) = AddExhibit("Spin");
        crate.Add<OldAutoRotateAlways>(rotator => rotator.rotation = new Vector3(0, 40, 0));
        // The vane hangs on the spinning crate and adds its own turn about z to the crate's turn
        // about y.
        var vane = crate.AddChild("Vane", new Vector3(0, 1.6f, 0));
        vane.AddMesh(MeshBuilder.Make(mesh => mesh.Box(default, new Vector3(0.9f, 0.14f, 0.14f), 0xe8d8b8, 0.03f)));
        vane.Add<OldAutoRotateOnView>(rotator => rotator.rotation = new Vector3(0, 0, 150));
        // Nothing is bound to this button, because the crate spins without being set off.
        button.Interactable = false;
        return stage;

        (SceneObject, Button) AddExhibit(string caption)
        {
            // The stand holds the place in the row, so the crate starts at local position zero and
            // its widgets can move it without regard to where the exhibit stands.
            var box = stage.AddChild("Stand", new Vector3((place++ - (Places - 1) / 2f) * Pitch, 0, 0))
                .AddChild($"{caption} crate");
            box.AddMesh(MeshBuilder.Make(mesh => mesh.Box(Vector3.Up / 2, Vector3.One, 0xb07840, 0.08f)));
            return (box, buttons.SecondaryButton(caption).Size(260, Theme.ButtonHeight));
        }
    }

    // The stand sways through its sequence for ever; a hop interrupts it.
    private static void AddClips(SceneObject crate, Button button)
    {
        // The player and the skeleton belong to the stand, and the clips pose the crate by its
        // name. Renaming the crate alone after this point would part it from its clips.
        var stand = crate.Transform.Parent!.SceneObject;
        var rig = new Skeleton(stand.Transform);
        var player = stand.Add<ClipPlayer>(added => added.clips =
        [
            rig.Clip("Left", 0.7f, (pose, t) => pose.Turn(crate.Name, 0, 0, 15 * Ease.Arc(t))),
            rig.Clip("Right", 0.7f, (pose, t) => pose.Turn(crate.Name, 0, 0, -15 * Ease.Arc(t))),
            rig.Clip("Hop", 1.2f, (pose, t) => pose.Move(crate.Name, 0, 1.6f * Ease.Arc(t), 0)),
        ]);
        // The sequence and the picker below share one player, which is how a hop can break into
        // the sway.
        stand.Add<SequentialAnimation>(sequence =>
            (sequence.target, sequence.animations) = (player, [new() { name = "Left" }, new() { name = "Right" }]));
        var picker = stand.Add<SimpleAnimation>(added => (added.target, added.animations) = (player, [new() { name = "Hop" }]));
        button.onClick.Bind(picker, target => target.PlayRandom(0, SimpleAnimation.Mode.DiscardNext));
    }

    /// <summary>
    /// Chains the click to a timer, the timer's event to the spout, and the spout to a new spark.
    /// The spark is a template of its own outside the stage, so finding one under the stage later
    /// proves that the chain ran to its end.
    /// </summary>
    private static void AddSpawner(SceneObject crate, Button button)
    {
        var spark = Template.Create("Spark");
        spark.AddMesh(MeshBuilder.Make(mesh => mesh.Ball(default, new Vector3(0.3f), Paint.Glowing(0xffa030))));
        var spout = crate.AddChild("Spout", new Vector3(0, 1.5f, 0)).Add<Instantiator>(added => added.prefab = spark);
        // With both flags off the timer waits for the click and fires once for it.
        var timer = crate.Add<EventTimer>(added => (added.autoStart, added.repeat) = (false, false));
        timer.targetEvent.Bind(spout, instantiator => instantiator.InstantiateObject());
        button.onClick.Bind(timer, target => target.StartTimer());
    }
}
