namespace Ravok.Tests;

/// <summary>Posts the events of whole gestures. They take effect in the next frame.</summary>
public static class Gestures
{
    public static void MoveTo(Vector2 point) => Input.Post(InputEvent.MouseMove(point, point - Input.PointerPosition));

    public static void Press(Key key)
    {
        Input.Post(InputEvent.Down(key));
        Input.Post(InputEvent.Up(key));
    }

    public static void Click(Vector2 point)
    {
        MoveTo(point);
        Press(Key.MouseLeft);
    }

    /// <summary>Clicks the middle of a canvas element, and so whatever lies on top there.</summary>
    public static void Click(Component element) => Click(element.RectTransform.ScreenCenter());

    public static void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Input.Post(InputEvent.Down(Key.MouseLeft));
        MoveTo(to);
        Input.Post(InputEvent.Up(Key.MouseLeft));
    }
}
