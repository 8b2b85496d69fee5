/*
 * Keeps two records of what points at the screen: Pointer objects for the free mouse and the
 * fingers, and TouchList, which game code polls through Touches. In a frame, Input.Update first
 * calls AgeTouches, then lets the queued events press, move and lift, and then calls
 * TrackCapturedMouse and UpdatePointers. Press, Lift and Cancel change both records together,
 * matched by id. The captured mouse has no Pointer of its own and appears in TouchList as a
 * finger.
 */
using System.Runtime.InteropServices;

namespace Platform;

public static partial class Input
{
    /// <summary>
    /// Lookups in TouchList go by id alone, so a finger must not carry either of these ids.
    /// </summary>
    private const long MouseId = -1;
    private const long CapturedMouseId = -2;

    /// <summary>A hand pauses between the sweeps of one look; the finger that it stands for stays down this long.</summary>
    private const float CapturedTouchLinger = 0.7f;

    private static readonly List<Touch> TouchList = [];
    private static List<Pointer> fingers = [];
    private static Pointer mouse = new(MouseId);
    private static float capturedTouchEnd;

    /// <summary>The fingers of this frame, oldest first. A held free mouse and a busy captured one count as fingers.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(TouchList);

    /// <summary>The free mouse's button or a finger is down, or was for a part of this frame.</summary>
    public static bool IsPointerHeld => TouchList.Exists(static touch => touch.IsPressed && touch.Id != CapturedMouseId);

    private static void PressFinger(long id, Vector2 position)
    {
        // A second down without an up between them ends the earlier press, which keeps one Pointer
        // for an id.
        LiftFinger(id, position);
        Mode = InputMode.Touch;
        var finger = new Pointer(id);
        fingers.Add(finger);
        // The position has to be set before Press, which copies it into the new touch.
        MoveFinger(id, position);
        Press(finger);
    }

    private static Pointer? MoveFinger(long id, Vector2 position)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id != id)
                continue;
            finger.Position = position;
            if (finger == fingers[0])
                PointerPosition = position;
            return finger;
        }
        return null;
    }

    private static void LiftFinger(long id, Vector2 position)
    {
        if (MoveFinger(id, position) is not { } finger)
            return;
        Lift(finger);
        finger.Cancel();
        fingers.Remove(finger);
    }

    private static void Press(Pointer pointer, long? runStart = null)
    {
        if (pointer.IsDown)
            return;
        TouchList.Add(new Touch(pointer.Id, pointer.Position));
        pointer.Press(runStart);
    }

    private static void Lift(Pointer pointer)
    {
        EndTouch(pointer.Id, pointer.Position);
        pointer.Lift();
    }

    private static void Cancel(Pointer pointer)
    {
        EndTouch(pointer.Id, pointer.Position);
        pointer.Cancel();
    }

    private static void UpdatePointers()
    {
        if (!IsPointerCaptured && Mode == InputMode.Desk)
            UpdatePointer(mouse);
        else
            Cancel(mouse);
        // Counting by index tolerates a change to the list during an update, where foreach would
        // throw.
        for (var i = 0; i < fingers.Count; i++)
            UpdatePointer(fingers[i]);
    }

    private static void UpdatePointer(Pointer pointer)
    {
        MoveTouch(pointer.Id, pointer.Position);
        pointer.Update();
    }

    private static void TrackCapturedMouse()
    {
        var isBusy = PointerDelta != default || InputAction.IsHeld(Key.MouseLeft) || InputAction.IsHeld(Key.MouseRight);
        if (IsPointerCaptured && isBusy)
            capturedTouchEnd = Clock.UnscaledTime + CapturedTouchLinger;

        // Each busy frame moves the end on: with the last movement at 10.0 s the touch is held
        // until 10.7 s. It starts at the centre of the screen and follows the mouse from the next
        // frame.
        if (!IsPointerCaptured || Clock.UnscaledTime >= capturedTouchEnd)
            EndTouch(CapturedMouseId, Screen.Size / 2);
        else if (IndexOfHeld(CapturedMouseId) is >= 0 and var index)
            MoveTouch(CapturedMouseId, TouchList[index].Position + PointerDelta);
        else
            TouchList.Add(new Touch(CapturedMouseId, Screen.Size / 2));
    }

    private static void AgeTouches()
    {
        // Removal comes before ageing, so an ended touch stays visible for one frame. A tap that
        // goes down and up in frame 1 is Began there, Ended in frame 2 and gone in frame 3.
        TouchList.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(TouchList))
            touch = touch with { Delta = default, Phase = touch.IsLifted ? TouchPhase.Ended : TouchPhase.Resting };
    }

    private static void MoveTouch(long id, Vector2 position)
    {
        if (IndexOfHeld(id) is not (>= 0 and var index) || TouchList[index] is var touch && touch.Position == position)
            return;
        // Began outlives a movement in the same frame, so that pollers don't miss the start.
        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        // Delta adds up over the frame's calls: from 10 to 14 and then to 17 it is 4, then 7.
        TouchList[index] = touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = phase };
    }

    // A touch that began in this very frame ends in the next, so that whoever polls sees it down once.
    private static void EndTouch(long id, Vector2 position)
    {
        MoveTouch(id, position);
        if (IndexOfHeld(id) is not (>= 0 and var index))
            return;
        var touch = TouchList[index];
        TouchList[index] =
            touch with { IsLifted = true, Phase = touch.Phase == TouchPhase.Began ? touch.Phase : TouchPhase.Ended };
    }

    private static int IndexOfHeld(long id)
    {
        for (var i = 0; i < TouchList.Count; i++)
        {
            // A finger that lifts and lands again within a frame has two entries under its id, and
            // the lifted one must not be moved or ended again.
            if (TouchList[i].Id == id && !TouchList[i].IsLifted)
                return i;
        }
        return -1;
    }

    private static void CancelPointers()
    {
        mouse.Cancel();
        fingers.ForEach(finger => finger.Cancel());
        fingers.Clear();
        // Touches vanish here without an Ended phase, so pollers can't count on seeing one.
        TouchList.Clear();
        capturedTouchEnd = 0;
    }

    private static void ResetPointers()
    {
        (mouse, fingers, capturedTouchEnd) = (new Pointer(MouseId), [], 0);
        TouchList.Clear();
    }
}
