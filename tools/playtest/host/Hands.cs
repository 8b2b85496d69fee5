/*
 * Turns scripted actions into posted input events, and steps the host so that the game takes them
 * in. Hold, Release, MoveTo and MoveBy only post, so their caller must step; the other gestures
 * step by themselves.
 */
namespace Ravok.Playtest;

/// <summary>A scripted player's only way to act: the same events that a person's hands cause.</summary>
public sealed partial class Hands(Host host)
{
    /// <summary>
    /// The last point given to MoveTo, from which the next move's delta is taken. MoveBy leaves it
    /// alone.
    /// </summary>
    public Vector2 Pointer { get; private set; }

    public void Hold(Key key) => Input.Post(InputEvent.Down(key));
    public void Release(Key key) => Input.Post(InputEvent.Up(key));

    /// <summary>Presses and lets go, over two frames.</summary>
    public void Press(Key key)
    {
        Hold(key);
        host.Step();
        Release(key);
        host.Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.Post(InputEvent.MouseMove(point, point - Pointer));
        Pointer = point;
    }

    /// <summary>Moves the captured mouse.</summary>
    public void MoveBy(Vector2 delta) => Input.Post(InputEvent.MouseMove(Pointer, delta));

    public void Click(Vector2 point)
    {
        MoveTo(point);
        // The game gets a frame with the pointer in place before the button goes down.
        host.Step();
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        MoveTo(from);
        Hold(Key.MouseLeft);
        host.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            // The last frame blends with 1, so the release happens exactly at the end point.
            MoveTo(Vector2.Blend(from, to, frame / (float)frames));
            host.Step();
        }
        Release(Key.MouseLeft);
        host.Step();
    }

    public void Type(string text)
    {
        Input.Post(InputEvent.Typed(text));
        host.Step();
    }

    public void Scroll(float notches)
    {
        Input.Post(InputEvent.Wheel(notches));
        host.Step();
    }
}
