/// <summary>Plays the <see cref="Dialog"/> objects below it one after another.</summary>
public sealed class DialogController : Behaviour
{
    public bool showDialogAtStart = true;
    public float startDialogsDelay;
    public bool hidOnEndDialogs = true;
    public SceneEvent onStartDialogs = new();
    public SceneEvent onEndDialogs = new();
    public SceneEvent onStartDialog = new();
    public SceneEvent onSkipDialog = new();
    public SceneEvent onEndDialog = new();
    public SceneEvent onNextDialog = new();
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();

    private string startName = "";
    private List<Dialog> dialogs = [];
    private int currentIndex;
    private Routine? autoNext;
    /// <summary>
    /// True from StartDialogs until Hide, so a finished conversation that stays on screen still
    /// counts.
    /// </summary>
    private bool isUnderWay;

    public DialogManager DialogManager =>
        GetInParents<DialogManager>(includeInactive: true) ?? throw new InvalidOperationException($"{this} is under no manager.");

    /// <summary>
    /// Throws when there are no boxes, so callers compare the index with the count first.
    /// </summary>
    public Dialog CurrentDialog => dialogs[currentIndex];
    public bool IsEnded { get; private set; }
    public bool IsHided { get; private set; }
    public SceneEvent OnShow => onShow;
    public SceneEvent OnHide => onHide;

    protected override void OnFirstFrame()
    {
        if (showDialogAtStart)
            StartDialogsWithManager();
    }

    public void Setup()
    {
        FillDialogs();
        startName = Dialog.Unmarked(Name);
    }

    /// <summary>
    /// Searches switched-off objects too, since setting up a box hides it and a replay must find it
    /// again.
    /// </summary>
    public void FillDialogs()
    {
        dialogs = GetAllInChildren<Dialog>(includeInactive: true);
        dialogs.ForEach(dialog => dialog.Setup(this));
    }

    /// <summary>Queues this conversation behind those that are waiting or playing.</summary>
    public void StartDialogsWithManager()
    {
        // Setting up would halt the box that is being typed, and the conversation would never make way.
        if (!isUnderWay)
            Setup();
        // Only joins the queue; the manager calls StartDialogs at a later check, once the
        // conversation before this one is hidden.
        DialogManager.ShowDialogController(this);
    }

    public void StartDialogs()
    {
        isUnderWay = true;
        // Switched on before the delay is started, because switching off ends this object's
        // routines.
        Show();
        CallLater(Begin, startDialogsDelay);
    }

    public void Show()
    {
        IsHided = false;
        SceneObject.SetActive(true);
        onShow.Invoke();
    }

    /// <summary>
    /// Setting IsHided is what lets the manager take the next conversation. Clearing isUnderWay
    /// makes the next request set the boxes up afresh.
    /// </summary>
    public void Hide()
    {
        (IsHided, isUnderWay) = (true, false);
        dialogs.ForEach(dialog => dialog.Hide());
        SceneObject.SetActive(false);
        onHide.Invoke();
    }

    /// <summary>One step onward: completes the typing, or shows the next box, or hides the finished conversation.</summary>
    public void SkipCurrentDialog()
    {
        if (IsEnded)
            Hide();
        else if (currentIndex >= dialogs.Count)
            EndDialogs();
        else if (CurrentDialog.IsEnded)
            ShowNextDialog();
        else
            CurrentDialog.SkipDialog();
    }

    public bool ShowNextDialog()
    {
        // Of three boxes, index 2 is the last: 2 + 1 >= 3, so nothing changes and the caller gets
        // false.
        if (currentIndex + 1 >= dialogs.Count)
            return false;
        // Left running after a skip, the wait would cut the next box short.
        StopRoutine(autoNext);
        // Must come before the index moves, as CurrentDialog would otherwise be the new box.
        CurrentDialog.Deactivate();
        currentIndex++;
        CurrentDialog.StartDialog();
        onNextDialog.Invoke();
        return true;
    }

    /// <summary>
    /// When hiding is on, onHide is raised before onEndDialogs. When it is off, the boxes stay
    /// until a further SkipCurrentDialog hides them, and the queue waits for that.
    /// </summary>
    public void EndDialogs()
    {
        if (hidOnEndDialogs)
            Hide();
        IsEnded = true;
        onEndDialogs.Invoke();
        SceneObject.Name = startName + Dialog.EndedMark;
    }

    public void OnStartDialog() => onStartDialog.Invoke();

    public void OnSkipDialog() => onSkipDialog.Invoke();

    /// <summary>
    /// Called by the box as it ends. The last box ends the conversation at once, whatever its
    /// AutoNext says; an earlier one starts its wait or stays until SkipCurrentDialog.
    /// </summary>
    public void OnEndDialog()
    {
        onEndDialog.Invoke();
        if (currentIndex + 1 >= dialogs.Count)
            EndDialogs();
        else if (CurrentDialog.AutoNext)
            autoNext = CallLater(() => ShowNextDialog(), CurrentDialog.AutoNextDelay);
    }

    public void EF_StartDialogs() => StartDialogsWithManager();
    public void EF_SkipCurrentDialog() => SkipCurrentDialog();
    public void EF_EndDialogs() => EndDialogs();

    /// <summary>
    /// Runs after the start delay and rewinds to the first box, so the same conversation can be
    /// played again.
    /// </summary>
    private void Begin()
    {
        if (dialogs.Count == 0)
            return;
        (currentIndex, IsEnded) = (0, false);
        SceneObject.Name = startName + Dialog.StartedMark;
        onStartDialogs.Invoke();
        CurrentDialog.StartDialog();
    }
}
