namespace Ravok.Playtest;

public sealed partial class Hands
{
    /// <summary>A control that could be clicked now, by its object's name or by a text on it, in any letter case.</summary>
    public static Control? FindControl(string nameOrCaption) => Scene.FindAll<Control>().FindLast(control =>
        (Same(control.Name, nameOrCaption) || control.GetAllInChildren<Text>().Exists(text => Same(text.Value, nameOrCaption)))
        && control.CanBeClicked);

    /// <summary>Waits until there is such a control, and clicks it.</summary>
    public void Click(string nameOrCaption, float limit = 10)
    {
        host.RunUntil(() => FindControl(nameOrCaption) != null, limit, $"a control \"{nameOrCaption}\" that can be clicked");
        Click(FindControl(nameOrCaption)!);
    }

    /// <summary>Clicks the middle of a canvas element. A control is first given time to become clickable.</summary>
    public void Click(Component element, float limit = 10)
    {
        host.RunUntil(() => Input.AcceptsClicks, limit, "a free pointer");
        if (element is Control control)
            host.RunUntil(() => control.CanBeClicked, limit, $"{control} to become clickable");
        Click(element.RectTransform.ScreenCenter());
    }

    public void MoveTo(Component element) => MoveTo(element.RectTransform.ScreenCenter());

    public void Tap(Vector2 point, long finger = 0)
    {
        Input.Post(InputEvent.Touch(InputEventKind.TouchDown, finger, point));
        host.Step();
        Input.Post(InputEvent.Touch(InputEventKind.TouchUp, finger, point));
        host.Step();
    }

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);
}
