/*
 * Runs one box through its life: Setup ties it to its controller and hides it, StartDialog shows
 * it and starts the typing routine, and Complete ends it, whether the letters ran out or
 * SkipDialog cut them short. The controller is told of the start, the skip and the end, and
 * decides what follows. Setup must come before StartDialog, because the controller and the clean
 * name are set there.
 */
using Mervix.Audio;

/// <summary>One box of a scene's conversation: types its text and plays its voice, in game time.</summary>
public sealed class Dialog : Behaviour
{
    internal const string StartedMark = ": Started...";
    internal const string EndedMark = ": Ended";

    public Text uiText = null!;
    public ScrollView? scrollRect;
    public string dialogText = "";
    public AudioPlayerProfile? dialogAudio;
    public float dialogAudioDelay = 0.5f;
    public bool useTyping = true;
    public float typingDelay = 0.5f;

    /// <summary>Spreads the letters over <see cref="typingDuration"/> instead of keeping <see cref="charTypingDelay"/>.</summary>
    public bool useTypingDuration = true;

    public float typingDuration = 2;
    public float charTypingDelay = 0.05f;
    public bool autoNext;
    public float autoNextDelay = 1;
    public SceneEvent onStartDialog = new();
    public SceneEvent onSkipDialog = new();
    public SceneEvent onEndDialog = new();
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();

    private string startName = "";
    private DialogController controller = null!;
    private Routine? typing;
    /// <summary>
    /// True only while letters are appearing, so it is still false during the opening typingDelay.
    /// </summary>
    private bool isTyping;

    public bool AutoNext => autoNext;
    public float AutoNextDelay => autoNextDelay;
    public bool IsEnded { get; private set; }

    /// <summary>The object's name as the designer gave it, also when the conversation has been played before.</summary>
    internal static string Unmarked(string name) => name.Replace(StartedMark, "").Replace(EndedMark, "");

    protected override void OnReset()
    {
        uiText = GetInChildren<Text>(includeInactive: true)!;
        scrollRect = GetInChildren<ScrollView>(includeInactive: true);
    }

    public void Setup(DialogController dialogController)
    {
        controller = dialogController;
        startName = Unmarked(Name);
        // Overwrites the designer's letter delay: 40 letters over 2 seconds give 0.05 each. An
        // empty text is left out, as it would divide by zero.
        if (useTypingDuration && dialogText.Length > 0)
            charTypingDelay = typingDuration / dialogText.Length;
        Deactivate();
    }

    public void Deactivate()
    {
        // Stopped before hiding, so that neither the typing nor a voice still waiting for its
        // delay carries on.
        StopAllRoutines();
        Hide();
    }

    public void StartDialog()
    {
        Show();
        (IsEnded, isTyping) = (false, false);
        SceneObject.Name = startName + StartedMark;
        CallLater(() => AudioPlayer.Play(dialogAudio), dialogAudioDelay);
        typing = StartRoutine(TypeOut());
        onStartDialog.Invoke();
        controller.OnStartDialog();
    }

    public void Show()
    {
        onShow.Invoke();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Listeners of onHide run while the object is still switched on.
    /// </summary>
    public void Hide()
    {
        AudioPlayer.Stop(dialogAudio);
        onHide.Invoke();
        SceneObject.SetActive(false);
    }

    /// <summary>Completes the text that is being typed. False when none is.</summary>
    public bool SkipDialog()
    {
        // A skip during the opening delay changes nothing and returns false.
        if (IsEnded || !isTyping)
            return false;
        // Left running, the routine would write shorter text over the full one and end the box a
        // second time.
        StopRoutine(typing);
        Complete();
        // Complete has already raised the end events, so listeners hear of the end before the
        // skip.
        onSkipDialog.Invoke();
        controller.OnSkipDialog();
        return true;
    }

    public void EndDialog()
    {
        // Set before anyone is told, so a listener that asks the controller for a step moves to
        // the next box.
        IsEnded = true;
        onEndDialog.Invoke();
        controller.OnEndDialog();
        SceneObject.Name = startName + EndedMark;
    }

    public void ScrollIfNeeded()
    {
        // Text that fits is left where it is; only content taller than the viewport is moved.
        if (scrollRect != null && scrollRect.content.Size.Y > scrollRect.viewport.Size.Y)
            scrollRect.VerticalPosition = 0;
    }

    /// <summary>
    /// With the defaults, a box takes about 2.5 seconds: 0.5 of waiting and 2 of letters. Without
    /// typing, the full text appears at once and the box ends.
    /// </summary>
    private IEnumerator<Wait> TypeOut()
    {
        uiText.Value = "";
        if (useTyping)
        {
            yield return Wait.Seconds(typingDelay);
            isTyping = true;
            for (var length = 1; length <= dialogText.Length; length++)
            {
                Write(dialogText[..length]);
                yield return Wait.Seconds(charTypingDelay);
            }
        }
        Complete();
    }

    private void Complete()
    {
        Write(dialogText);
        isTyping = false;
        EndDialog();
    }

    private void Write(string text)
    {
        uiText.Value = text;
        ScrollIfNeeded();
    }
}
