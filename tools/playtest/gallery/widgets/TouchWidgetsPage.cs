/*
 * Drives touch widgets with simulated mouse gestures and uses a sprite's colour as the record of
 * success. Show builds the stage, binds each widget's finishing event to GreenOn and links some
 * widgets to others, then runs MakeGestures, HoldAndLook and DragAndDrop in turn. The first and
 * last of these also try gestures that must not count. The final check expects the seven widgets
 * to be green and the inventory item to be used up.
 */
using Mervix.Widgets;
using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Taps, a hold, a swipe, a draggable and an inventory item under the mouse. Each turns green when it is done.</summary>
public sealed class TouchWidgetsPage : SpritePage
{
    private const float Top = 2;
    private const float Bottom = -1.2f;

    public override string Name => "touch-widgets";

    public override void Show(Host host)
    {
        GameInfo.gameplayInteractAllowed = true;
        var stage = AddStage();
        var tap = Sample<Input_Tap2D>(stage, Icons.Hand, -5, Top, widget => GreenOn(widget.onTap, widget));
        var counted = Sample<Input_Tap2DWithCounter>(stage, Icons.Lock, -2.5f, Top, widget => GreenOn(widget.onTap, widget));
        var twice = Sample<Input_DoubleTap2D>(stage, Icons.Mouse, 0, Top, widget => GreenOn(widget.onDoubleTap, widget));
        var hold = Sample<Input_Hold2D>(stage, Icons.Clock, 2.5f, Top, AddProgressRing);
        var swipe = Sample<Input_Swipe2D>(stage, Icons.Back, 5, Top, widget => GreenOn(widget.onSwipe, widget));
        // Two drops are needed, one from the draggable piece and one from the inventory item, so
        // the zone turns green only after both.
        var zone = Sample<InputDropZone2DWithCounter>(stage, Surfaces.ThinRing, 0, Bottom, widget =>
            GreenOn(widget.onCounterReached, widget));
        var piece =
            Sample<Input_Draggable2D>(stage, Icons.Grenade, -4, Bottom, widget => GreenOn(widget.onDroppedOnTarget, widget));
        (swipe.direction, zone.targetCount, piece.dropTarget) = (Input_Swipe2D.SwipeDirection.Left, 2, zone);
        piece.fixedPointOnDragging = new Vector3(0, 0.4f, 1);
        zone.SceneObject.Add<FlatCircle>().IsTrigger = true;
        AddCollectedStar(tap);
        // The finished tap, double tap and swipe each add one to the counter of the locked widget,
        // which therefore has to be clicked after them.
        foreach (var done in new[] { tap.onTap, twice.onDoubleTap, swipe.onSwipe })
            done.Bind(counted, counter => counter.EF_PlusCounter());
        var item = AddInventory(stage, zone);
        Scene.Enter(stage);
        // The item gets its controller once the stage is in the scene, before the first step.
        item.Setup(stage.Add<UiInventoryController>());
        host.Step(2);

        MakeGestures(host, tap, twice, swipe, counted);
        HoldAndLook(host, hold);
        DragAndDrop(host, piece, item, zone);
        host.Check(new Component[] { tap, counted, twice, hold, swipe, zone, piece }.All(IsGreen) && !item.IsActive);
        host.Screenshot($"{Name}-done");
    }

    private static bool IsGreen(Component widget) => widget.Require<SpriteRenderer>().Color == Theme.Good;

    private static void GreenOn(SceneEvent done, Component widget) =>
        done.Bind(widget.Require<SpriteRenderer>(), sprite => sprite.Color = Theme.Good);

    /// <summary>
    /// Runs while the widget is being configured. The widget already hangs under the stage by then,
    /// so the canvas can be found through its root. The ring's offset of 375, 300 is the widget's
    /// position 2.5, 2 at 150 canvas units per world unit.
    /// </summary>
    private static void AddProgressRing(Input_Hold2D hold)
    {
        GreenOn(hold.onDone, hold);
        var ring = hold.Transform.Root.GetInChildren<Canvas>()!.Dial(Theme.Amber, 200).At(Anchor.Center, 375, 300);
        hold.SceneObject.Add<Input_Hold2D_Visual>().visual = ring;
    }

    /// <summary>
    /// Hangs a small star on the tap widget. Both of its animations have automatic start turned
    /// off, so it rests until the collect effect is set off.
    /// </summary>
    private static void AddCollectedStar(Input_Tap2D tap)
    {
        var star = tap.SceneObject.AddChild("Star", new Vector3(0.6f, 0.6f, 0));
        star.Transform.LocalScale = new Vector3(0.4f);
        AddSprite(star, Icons.Star);
        star.Add<AutoScaleAlways>(pop =>
            (pop.autoStart, pop.rangeX, pop.rangeY) = (false, Curve.Linear(0, 0, 3, 2), Curve.Linear(0, 0, 3, 2)));
        star.Add<ColorAnimationAlways>(fade =>
        {
            (fade.autoStart, fade.animationMode, fade.speed) = (false, AnimationMode.Once, 0.35f);
            fade.color = Gradient.Between(Theme.Amber, Theme.Amber.WithAlpha(0));
        });
        star.Add<CollectEffect>();
    }

    /// <summary>
    /// The icon lives on the canvas but its drop target is a zone in the world, so this drag
    /// crosses from one to the other.
    /// </summary>
    private static UiInventoryItem AddInventory(SceneObject stage, InputDropZone2D zone)
    {
        var slot = stage.GetInChildren<Canvas>()!.Icon(Icons.Key, 120).At(Anchor.BottomRight, -300, 300).Blocking().SceneObject;
        slot.Add<Input_Draggable2D_Ui>().dropTarget = zone;
        return slot.Add<UiInventoryItem>(item => item.activateOnStart = true);
    }

    /// <summary>
    /// Makes the wrong gestures first: a click on the locked widget, a single click where two are
    /// needed, and a swipe down instead of left. None may turn a widget green.
    /// </summary>
    private static void MakeGestures(Host host, Component tap, Component twice, Component swipe, Component counted)
    {
        host.Hands.Click(OnScreen(counted));
        host.Hands.Click(OnScreen(twice));
        host.Hands.Drag(OnScreen(swipe), OnScreen(swipe) - new Vector2(0, 150));
        // Gives a false success time to show, and keeps the single click apart from the double tap
        // that follows.
        host.RunFor(0.4f);
        host.Check(!IsGreen(counted) && !IsGreen(twice) && !IsGreen(swipe));

        host.Hands.Drag(OnScreen(swipe), OnScreen(swipe) - new Vector2(150, 0));
        // The repeated entry makes the double tap. The counter widget comes last because the
        // swipe, double tap and tap are what unlock it.
        foreach (var widget in new[] { twice, twice, tap, counted })
            host.Hands.Click(OnScreen(widget));
    }

    /// <summary>
    /// Looks at the ring halfway, then holds for a whole duration more, so the button is down for
    /// 1.5 times what is needed. With a duration of 2 seconds, the look comes at 1 and the release
    /// at 3.
    /// </summary>
    private void HoldAndLook(Host host, Input_Hold2D hold)
    {
        host.Hands.MoveTo(OnScreen(hold));
        host.Hands.Hold(Key.MouseLeft);
        host.RunFor(hold.HoldDuration / 2);
        host.Check(MathF.Abs(hold.Require<Input_Hold2D_Visual>().visual.FillAmount - 0.5f) < 0.05f);
        host.Screenshot($"{Name}-holding");
        host.RunFor(hold.HoldDuration);
        host.Hands.Release(Key.MouseLeft);
        host.Step();
    }

    private static void DragAndDrop(Host host, Component piece, Component item, Component zone)
    {
        var home = OnScreen(piece);
        host.Hands.Drag(home, home + new Vector2(120, 100));
        host.RunFor(0.4f);
        // A piece dropped away from its target must return to within a pixel of its start, which
        // also lets the next drag begin from the same point.
        host.Check(Vector2.Distance(OnScreen(piece), home) < 1);

        host.Hands.Drag(home, OnScreen(zone));
        // One drop of the two has been made, so the zone must not have finished yet.
        host.Check(!IsGreen(zone));
        host.Hands.Drag(item.RectTransform.ScreenCenter(), OnScreen(zone));
    }
}
