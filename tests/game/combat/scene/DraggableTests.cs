/*
 * Drags pieces with one finger on the flat stage towards a drop zone at x = 4 and checks whether
 * they snap to it or glide back. The constructor places the zone first, and each test then places
 * a piece at the origin, mostly with that zone as its target. Press, Move and Lift each run a
 * frame, so the state can be read straight after any of them.
 */
namespace Ravok.Tests;

public sealed class DraggableTests : FlatStageRun
{
    private readonly InputDropZone2D zone;

    public DraggableTests() => zone = Place<InputDropZone2D>(AddTrigger, x: 4);

    /// <summary>
    /// The limit lies 1.2 from the zone's centre: 4 - 2.81 = 1.19 snaps, 4 - 2.79 = 1.21 glides
    /// back. The third case repeats the first with a perspective camera.
    /// </summary>
    [Theory]
    [InlineData(2.81f, true, true)]
    [InlineData(2.79f, true, false)]
    [InlineData(2.81f, false, true)]
    public void ADropNearTheZonesColliderSnapsAndAnyOtherGlidesBack(float x, bool orthographic, bool snaps)
    {
        Camera.OrthographicSize = orthographic ? 3.6f : null;
        var piece = Place<Input_Draggable2D>(widget => widget.dropTarget = zone);
        var drops = Count(zone.onDraggableDropped);
        Press();
        Move(x, -2);
        // The finger is at y = -2 but the piece stays at y = 0, level with the zone, so only x
        // decides the drop.
        Near.Equal(new Vector2(x, 0), piece.Transform.Position.XY);
        Near.Equal(new Vector3(1.5f), piece.Transform.LocalScale);

        Lift(x, -2);
        RunFor(0.4f);
        // A piece that has snapped is switched off; one that glides back can be dragged again.
        Assert.Equal((snaps ? 1 : 0, !snaps), (drops(), piece.IsEnable));
        Near.Equal(snaps ? zone.Transform.Position : Vector3.Zero, piece.Transform.Position);
        Near.Equal(Vector3.One, piece.Transform.LocalScale);
    }

    [Fact]
    public void AnotherZoneFeelsThePiecePassButDoesNotTakeIt()
    {
        // This zone lies under the finger but is not the piece's dropTarget. It sees one entry,
        // and one exit as the piece glides home, but no drop.
        var other = Place<InputDropZone2D>(AddTrigger, x: -4);
        var (drops, entries, exits) =
            (Count(other.onDraggableDropped), Count(other.onDragableEnter), Count(other.onDraggableExit));
        Place<Input_Draggable2D>(widget =>
            (widget.dropTarget, widget.useFixedPositionOnDragging, widget.dragOnY) = (zone, false, false));
        Press();
        Move(-4, 0.3f);
        Step(3);
        Lift(-4, 0.3f);
        RunFor(0.5f);
        Assert.Equal((0, 1, 1), (drops(), entries(), exits()));
    }

    [Fact]
    public void APieceCaughtOnItsWayBackStaysInTheHand()
    {
        var piece =
            Place<Input_Draggable2D>(widget => (widget.useFixedPositionOnDragging, widget.positionReturnDuration) = (false, 5));
        // Letting go starts a five-second glide, so the piece is still close to x = -3 when the
        // next press catches it.
        Drag(-3, 0);
        Press(-3);
        Move(-3, 2);
        // If the old glide were still running, a second of it would pull the piece well away from
        // the finger.
        RunFor(1);
        Near.Equal(new Vector2(-3, 2), piece.Transform.Position.XY, 0.05f);
    }

    [Fact]
    public void AGlideOfNoLengthEndsOnItsFirstFrameEvenWhileTimeStandsStill()
    {
        var piece = Place<Input_Draggable2D>(widget =>
            (widget.positionReturnDuration, widget.rotationReturnDuration, widget.scaleReturnDuration) = (0, 0, 0));
        piece.rotationOnDragging = new Vector3(0, 0, 40);
        Press();
        Move(-2, 1);
        // With time stopped and durations of zero, the glide can't rely on elapsed time or divide
        // by its length. The single frame in Lift must finish it.
        Clock.TimeScale = 0;
        Lift(-2, 1);
        Near.Equal(Vector3.Zero, piece.Transform.Position);
        Near.Equal(Vector3.One, piece.Transform.LocalScale);
        Assert.Equal(0, piece.Transform.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void AnInventoryItemOnAnOverlayIsUsedByDroppingItOverItsZone()
    {
        var canvas = Template.Create("Canvas", rect: true);
        canvas.Add<Canvas>();
        var slot = canvas.AddChild("Key");
        slot.Add<Image>();
        slot.Add<Input_Draggable2D_Ui>().dropTarget = zone;
        var item = slot.Add<UiInventoryItem>(key => key.activateOnStart = true);
        var uses = Count(item.OnUse);
        Scene.Enter(canvas).Add<UiInventoryController>().Setup(null!);
        Step();

        // Too far from the zone, so the key returns to its slot unused and stays active for the
        // second drag.
        Drag(0, 3);
        RunFor(0.4f);
        Assert.Equal((0, true), (uses(), item.IsActive));
        Drag(4, 0.2f);
        Assert.Equal((1, false), (uses(), slot.ActiveSelf));
        // The overlay is measured in pixels: the zone's x = 4 is 640 + 4 × 100 = 1040, and its y =
        // 0 is the middle, 360.
        Near.Equal(new Vector2(1040, 360), slot.Transform.Position.XY, 0.1f);
    }

    private static void AddTrigger(InputDropZone2D zone) => zone.SceneObject.Add<FlatCircle>().IsTrigger = true;
}
