/*
 * Measures the way from the press on the collider to the release, and compares its length and main
 * direction with what is wanted. A long enough swipe in the wrong direction has its own sound and
 * event, while a short one is ignored. OnFrame also watches the first touch for its end, so that a
 * release away from the collider is noticed.
 */
using Mervix.Audio;

namespace Ravok;

/// <summary>A swipe that starts on the collider and ends anywhere.</summary>
public sealed class Input_Swipe2D : InputBase2D
{
    /// <summary>Screen pixels.</summary>
    public float minSwipeDistance = 50;

    /// <summary>None accepts any direction.</summary>
    public SwipeDirection direction;

    public bool disableOnSwipe = true;
    public bool showSpriteEffectOnSwipe;
    public SceneEvent onSwipe = new();
    public SceneEvent onWrongSwipe = new();
    public AudioPlayerProfile? swipeAudio;
    public AudioPlayerProfile? wrongSwipeAudio;

    private Vector2 pointerDownPosition;
    private bool isDragging;

    public enum SwipeDirection { None, Left, Right, Up, Down }

    public SceneEvent OnSwipe => onSwipe;
    public SceneEvent OnWrongSwipe => onWrongSwipe;
    public override bool CanShowSpriteEffect => showSpriteEffectOnSwipe;

    public Vector2 GetPointerPosition() => Input.Touches is [var first, ..] ? first.Position : Vector2.Zero;

    public void Swipe(Vector2 directionVector)
    {
        // A direction of (0.6, -0.8) is Down, because the vertical part is larger and negative.
        if (direction == SwipeDirection.None || direction == DirectionOf(directionVector))
        {
            Succeed(swipeAudio, disableOnSwipe, onSwipe);
            return;
        }
        AudioPlayer.Play(wrongSwipeAudio);
        onWrongSwipe.Invoke();
    }

    protected override void OnColliderPressed()
    {
        if (CanInteract)
            (pointerDownPosition, isDragging) = (GetPointerPosition(), true);
    }

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Ended }, ..])
            OnColliderReleased();
    }

    protected override void OnColliderReleased()
    {
        // With no finger left the press was cancelled, and there is no end point to measure to.
        var delta = isDragging && !Input.Touches.IsEmpty ? GetPointerPosition() - pointerDownPosition : Vector2.Zero;
        // The collider and OnFrame can both report one release. Clearing this before Swipe leaves
        // the second report with a zero distance.
        isDragging = false;
        // The distance must exceed the limit: exactly 50 pixels is too short at the default. The
        // floor of 0 keeps a zero distance out even if the setting is negative.
        if (delta.Length() > MathF.Max(minSwipeDistance, 0))
            Swipe(delta.Normalized);
    }

    // An exact diagonal counts as vertical.
    private static SwipeDirection DirectionOf(Vector2 swipe) => MathF.Abs(swipe.X) > MathF.Abs(swipe.Y)
        ? (swipe.X < 0 ? SwipeDirection.Left : SwipeDirection.Right)
        : swipe.Y switch { > 0 => SwipeDirection.Up, < 0 => SwipeDirection.Down, _ => SwipeDirection.None };
}
