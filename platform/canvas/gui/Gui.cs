namespace Platform;

/// <summary>
/// The immediate-mode GUI, for <see cref="Behaviour.OnGui"/>. Rectangles are pixels from the top left. Each call reuses
/// the canvas element that the same call made in the frame before, so drawing and pointers work as on any canvas.
/// </summary>
public static class Gui
{
    /// <summary>The sorting order of depth 0.</summary>
    public const int SortingOrder = 20000;

    private static readonly Dictionary<int, GuiPanel> Layers = [];
    private static readonly Stack<GuiPanel> Open = [];

    /// <summary>Lower depths draw on top. It is 0 at the start of each behaviour's turn.</summary>
    public static int Depth { get; set; }

    public static GuiStyle LabelStyle { get; private set; } = new();
    public static GuiStyle ButtonStyle { get; private set; } = new();
    public static float ScrollBarWidth { get; set; } = 16;

    private static GuiPanel Layer =>
        Layers.TryGetValue(Depth, out var layer) ? layer : Layers[Depth] = GuiPanel.NewLayer(SortingOrder - Depth);
    private static GuiPanel Current => Open.TryPeek(out var panel) ? panel : Layer;

    public static void DrawTexture(Rect rect, Texture? texture) => Current.DrawTexture(rect, texture);

    /// <summary>Labels, buttons and scroll views fill the area from its top, each as wide as the area.</summary>
    public static void BeginArea(Rect rect) => Open.Push(Current.BeginArea(rect));

    public static void EndArea() => Open.TryPop(out _);

    /// <summary>Takes the rest of the area. Pass in what it answered with the last time.</summary>
    public static Vector2 BeginScrollView(Vector2 scroll)
    {
        Open.Push(Current.BeginScrollView(ref scroll, ScrollBarWidth));
        return scroll;
    }

    public static void EndScrollView()
    {
        if (Open.TryPop(out var content))
            content.FitHeight();
    }

    public static void Label(string text) => Current.Label(text, LabelStyle);

    /// <summary>True in the frame in which it was clicked.</summary>
    public static bool Button(string text) => Current.Button(text, ButtonStyle);

    internal static void BeginTurn()
    {
        Depth = 0;
        Open.Clear();
    }

    internal static void Run()
    {
        Scheduler.Run(FrameCallback.OnGui);
        foreach (var layer in Layers.Values)
            layer.EndFrame();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Layers.Clear();
        BeginTurn();
        (LabelStyle, ButtonStyle, ScrollBarWidth) = (new(), new(), 16);
    }
}
