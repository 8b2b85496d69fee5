/*
 * Turns a key into a click on a control. Input offers a key here before it reaches the actions;
 * Press picks the topmost running shortcut whose control can be clicked, and Click sends it a
 * pointer down and a click at once. The pointer up follows when Release or ReleaseAll calls LetGo,
 * with press holding the open press until then.
 */
namespace Platform;

/// <summary>Lets a key click the control on this object, as long as a pointer could click it too.</summary>
public sealed class Shortcut : Behaviour
{
    private static readonly List<Shortcut> Running = [];

    public Key key;

    private PointerEvent? press;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        press = null;
    }

    /// <summary>Clicks the topmost control that takes the key, and answers whether there was one.</summary>
    internal static bool Press(Key key)
    {
        Shortcut? topmost = null;
        foreach (var shortcut in Running)
        {
            if (shortcut.key == key && shortcut.Get<Control>() is { CanBeClicked: true }
                && (topmost == null || Canvas.IsDrawnAbove(shortcut.Transform, topmost.Transform)))
                topmost = shortcut;
        }
        topmost?.Click();
        return topmost != null;
    }

    /// <summary>
    /// FindAll and ToList make copies, because a handler may switch a shortcut off and so change
    /// Running during the loop.
    /// </summary>
    internal static void Release(Key key) =>
        Running.FindAll(shortcut => shortcut.key == key).ForEach(shortcut => shortcut.LetGo());
    internal static void ReleaseAll() => Running.ToList().ForEach(shortcut => shortcut.LetGo());

    private void Click()
    {
        // Ends a press that is still open, so that its down gets an up before the next down.
        LetGo();
        var pointer = press = new PointerEvent { Position = this.RectTransform.ScreenCenter() };
        Handlers.Send<IPointerDownHandler>(SceneObject, pointer, static (handler, e) => handler.OnPointerDown(e));
        Handlers.Send<IPointerClickHandler>(SceneObject, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    private void LetGo()
    {
        if (press is not { } pointer)
            return;
        // Cleared first, so that a handler which leads back here can't send a second up.
        press = null;
        Handlers.Send<IPointerUpHandler>(SceneObject, pointer, static (handler, e) => handler.OnPointerUp(e));
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Running.Clear();
}
