namespace Platform;

/// <summary>What the player last used to point.</summary>
public enum InputMode { Desk, Touch }

/// <summary>Takes the host's events, and tells the host what the game wants of the pointer and the keyboard.</summary>
public static partial class Input
{
    /// <summary>
    /// A left press that follows another this closely is still meant for where the first one went, the fight or the
    /// canvas, even when the pointer was captured or freed in between.
    /// </summary>
    private const float BurstGap = 0.3f;

    private static readonly Queue<InputEvent> Events = [];
    private static float burstEnd;
    private static bool isFightBurst;
    private static long runStart;
    private static bool isFightRun;

    /// <summary>While true the host hides the pointer and reports only its movement.</summary>
    public static bool IsPointerCaptured { get; private set; }

    /// <summary>While true the host reports typed text.</summary>
    public static bool WantsText => InputField.Focused != null;

    /// <summary>False while the mouse is captured, and after that until the player stops clicking away at the enemies.</summary>
    public static bool AcceptsClicks => !IsPointerCaptured && !(isFightBurst && Clock.UnscaledTime < burstEnd);

    public static InputMode Mode { get; private set; }

    /// <summary>The left presses of the mouse so far, wherever they went.</summary>
    internal static long PressCount { get; private set; }

    /// <summary>The mouse, or the first finger, in pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the mouse moved in this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The wheel's notches in this frame.</summary>
    public static Vector2 Scroll { get; private set; }

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => Events.Enqueue(inputEvent);

    private static void Update()
    {
        PointerDelta = Scroll = default;
        UpdateCapture();
        AgeTouches();
        InputAction.BeginFrame();

        while (Events.TryDequeue(out var inputEvent))
            Handle(inputEvent);

        TrackCapturedMouse();
        UpdatePointers();
        InputAction.EndFrame(IsPointerCaptured ? PointerDelta : default);
    }

    private static void Handle(InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputEventKind.KeyDown: PressKey(inputEvent.Key, inputEvent.IsRepeat, inputEvent.Clicks); break;
            case InputEventKind.KeyUp: ReleaseKey(inputEvent.Key); break;
            case InputEventKind.Text: InputField.Focused?.Type(inputEvent.Text ?? ""); break;
            case InputEventKind.MouseMove: MoveMouse(inputEvent.Position, inputEvent.Delta); break;
            case InputEventKind.Wheel: TurnWheel(inputEvent.Delta); break;
            case InputEventKind.TouchDown: PressFinger(inputEvent.Finger, inputEvent.Position); break;
            case InputEventKind.TouchMove: MoveFinger(inputEvent.Finger, inputEvent.Position); break;
            case InputEventKind.TouchUp: LiftFinger(inputEvent.Finger, inputEvent.Position); break;
        }
    }

    private static void PressKey(Key key, bool isRepeat, int clicks)
    {
        if (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)
            PressMouse(key, clicks);
        else if (InputField.Focused is { } field)
            field.Press(key);
        else if (!isRepeat && !Shortcut.Press(key) && !PointerRelease.IsWanted)
            InputAction.PressKey(key);
    }

    private static void ReleaseKey(Key key)
    {
        if (key == Key.MouseLeft)
            Lift(mouse);
        Shortcut.Release(key);
        InputAction.ReleaseKey(key);
    }

    // A press belongs to the canvas or to the actions, never to both: the click that closes a popup fires nothing, and
    // nor do the clicks on Play that are still coming when the fight has taken the pointer. Every press of a quick run of
    // clicks, as the display counts them, is aimed at what the player saw at the first: it goes where the first went,
    // however long the run, and passes over what the first opened or uncovered.
    private static void PressMouse(Key button, int clicks)
    {
        Mode = InputMode.Desk;
        if (button != Key.MouseLeft)
        {
            if (IsPointerCaptured)
                InputAction.PressKey(button);
            return;
        }
        PressCount++;
        if (clicks <= 1)
            (runStart, isFightRun) = (PressCount, Clock.UnscaledTime < burstEnd ? isFightBurst : IsPointerCaptured);
        (isFightBurst, burstEnd) = (isFightRun, Clock.UnscaledTime + BurstGap);
        if (isFightRun != IsPointerCaptured)
            return;
        if (isFightRun)
            InputAction.PressKey(button);
        else
            Press(mouse, runStart);
    }

    private static void MoveMouse(Vector2 position, Vector2 delta)
    {
        if (!position.Finite || !delta.Finite)
            return;
        if (delta != default && fingers.Count == 0)
            Mode = InputMode.Desk;
        PointerDelta += delta;
        if (!IsPointerCaptured)
            PointerPosition = mouse.Position = position;
    }

    private static void TurnWheel(Vector2 notches)
    {
        Scroll += notches;
        if (IsPointerCaptured)
            InputAction.TurnWheel(notches);
        else
            mouse.Scroll(notches);
    }

    private static void UpdateCapture()
    {
        var captured = PointerCapture.IsWanted && !PointerRelease.IsWanted && !WantsText && Mode == InputMode.Desk;
        if (captured == IsPointerCaptured)
            return;
        IsPointerCaptured = captured;
        if (captured)
            Cancel(mouse);
        else
            InputAction.ReleaseKeys();
    }

    private static void OnPauseChanged()
    {
        Events.Clear();
        IsPointerCaptured = false;
        CancelPointers();
        Shortcut.ReleaseAll();
        InputAction.ReleaseAll();
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Events.Clear();
        (IsPointerCaptured, Mode, burstEnd, isFightBurst, PressCount) = (false, InputMode.Desk, 0, false, 0);
        (runStart, isFightRun) = (0, false);
        PointerPosition = PointerDelta = Scroll = default;
        ResetPointers();
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        FrameLoop.Add(FrameStage.Input, Update);
        FrameLoop.Add(FrameStage.Cleanup, UpdateCapture);
        FrameLoop.Add(FrameStage.PauseChanged, OnPauseChanged);
    }
}
