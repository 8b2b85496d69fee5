namespace Mervix;

/// <summary>Opens screens and popups from the templates named after their classes, and keeps the way back.</summary>
public class GameManager : Behaviour
{
    private const string DefaultStatesPath = "States/";

    /// <summary>The history of screens, the current one first.</summary>
    private static readonly List<Type> typeStack = [];

    /// <summary>The open popups, the top one first.</summary>
    private static readonly List<GameState> stateStack = [];

    /// <summary>A screen or a popup was opened.</summary>
    public static event Action<GameState>? OnOpenState;

    /// <summary>A back action is done; the argument is what is on top now.</summary>
    public static event Action<GameState?>? OnBackButton;

    public static string StatesPath { get; set; } = DefaultStatesPath;
    public static Canvas? Canvas { get; set; }
    public static GameState? CurrentState { get; private set; }
    public static GameState? CurrentPopup => OpenPopups is [var top, ..] ? top : null;
    public static int PopupCount => OpenPopups.Count;
    public static bool IsEmpty => !CurrentState.Exists() && CurrentPopup == null && typeStack.Count == 0;

    /// <summary>The stack, rid of the popups that something other than the manager destroyed.</summary>
    private static List<GameState> OpenPopups
    {
        get
        {
            stateStack.RemoveAll(static popup => popup.IsDestroyed);
            return stateStack;
        }
    }

    /// <summary>Replaces the current screen. Open popups stay open, above it.</summary>
    public static T? OpenState<T>(bool resetStack = false) where T : GameState
    {
        if (LoadScreen(typeof(T)) is not { } template)
            return null;
        Retire(CurrentState);
        if (resetStack)
            typeStack.Clear();
        if (typeStack.FirstOrDefault() != typeof(T))
            typeStack.Insert(0, typeof(T));
        Present(template);
        return CurrentState as T;
    }

    public static T? OpenPopup<T>() where T : GameState
    {
        if (Resources.Load<T>(StatesPath + typeof(T).Name) is { } template)
            return OpenPopup<T>(template.SceneObject);
        Log.Error("game could not find " + typeof(T).Name);
        return null;
    }

    public static T? OpenPopup<T>(SceneObject? template) where T : GameState
    {
        if (template?.Require<T>().Copy() is not { } popup)
            return null;
        stateStack.Insert(0, popup);
        AttachState(popup);
        OnOpenState.SafeInvoke(popup);
        return popup;
    }

    /// <summary>Whether an open popup stands above a screen or popup that is still open too.</summary>
    public static bool IsAbove(GameState? upper, GameState? lower)
    {
        var popups = OpenPopups;
        var place = upper == null ? -1 : popups.IndexOf(upper);
        return place >= 0 && lower != null && (lower == CurrentState || popups.IndexOf(lower) > place);
    }

    /// <summary>Closes a popup wherever it stands on the stack. False when it is not open.</summary>
    public static bool ClosePopup(GameState? popup)
    {
        if (popup == null || !OpenPopups.Remove(popup))
            return false;
        Retire(popup);
        return true;
    }

    /// <summary>Closes the top popup or all of them, and answers with the number left open.</summary>
    public static int ClosePopup(bool closeAll)
    {
        do
            ClosePopup(CurrentPopup);
        while (closeAll && CurrentPopup != null);
        return OpenPopups.Count;
    }

    /// <summary>Closes a popup, or goes from the current screen to the one before it. Anything else is ignored.</summary>
    public static void Back(GameState? gameState)
    {
        if (!ClosePopup(gameState))
        {
            if (gameState != CurrentState)
                return;
            CloseCurrentState();
        }
        OnBackButton?.Invoke(CurrentPopup ?? CurrentState);
    }

    private static void CloseCurrentState()
    {
        if (typeStack is not [_, var previous, ..] || LoadScreen(previous) is not { } template)
            return;
        typeStack.RemoveAt(0);
        Retire(CurrentState);
        Present(template);
    }

    private static GameState? LoadScreen(Type type)
    {
        var template = Resources.Load<SceneObject>(StatesPath + type.Name)?.GetAll<GameState>().Find(type.IsInstanceOfType);
        if (template == null)
            Log.Error("GameManager could not find " + type.Name);
        return template;
    }

    private static void Present(GameState template)
    {
        var screen = CurrentState = template.Copy();
        AttachState(screen);
        if (OpenPopups.FindLast(popup => popup.Transform.Parent == screen.Transform.Parent) is { } lowest)
            screen.Transform.SiblingIndex = Math.Min(screen.Transform.SiblingIndex, lowest.Transform.SiblingIndex);
        OnOpenState.SafeInvoke(screen);
    }

    private static void AttachState(GameState state)
    {
        if (state.Transform is RectTransform)
        {
            if (state.Get<Canvas>() is not { } own)
                state.Transform.SetParent(Canvas.OrNull()?.Transform, keepWorldPose: false);
            else if (own.Mode != CanvasMode.Overlay && !own.Camera.Exists())
                own.Camera = Camera.Main;
        }
        state.PreOpen();
    }

    private static void Retire(GameState? state)
    {
        if (!state.Exists())
            return;
        var seconds = state.PreClose();

        // The fight goes on under a closing popup, and must have the pointer back at once.
        state.GetAllInChildren<PointerRelease>().ForEach(release => release.Enabled = false);

        // Unscaled, like the hide motions: what is closed while the game stands still must go away too.
        state.SceneObject.DestroyUnscaled(seconds);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void ResetStatics()
    {
        typeStack.Clear();
        stateStack.Clear();
        (StatesPath, Canvas, CurrentState, OnOpenState, OnBackButton) = (DefaultStatesPath, null, null, null, null);
    }
}
