/// <summary>Plays the conversations below it one at a time, in the order in which they asked.</summary>
public sealed class DialogManager : Behaviour
{
    public float checkDuration = 1;

    private readonly Queue<DialogController> dialogControllerQueue = [];
    private DialogController? currentDialogController;
    private float timer = 1;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < checkDuration)
            return;
        timer = 0;
        CheckDialogs();
    }

    // Switching off ends the routines of the conversation under way, which would then hold up the queue for good.
    protected override void OnDisable()
    {
        dialogControllerQueue.Clear();
        if (currentDialogController.OrNull() is { IsHided: false } unfinished)
            unfinished.Hide();
    }

    public void ShowDialogController(DialogController dialogController) => dialogControllerQueue.Enqueue(dialogController);

    public void CheckDialogs()
    {
        if (currentDialogController.OrNull() is null or { IsHided: true })
            ShowNext();
    }

    public void ShowNext()
    {
        if (!dialogControllerQueue.TryDequeue(out var next))
            return;
        currentDialogController = next;
        next.StartDialogs();
    }
}
