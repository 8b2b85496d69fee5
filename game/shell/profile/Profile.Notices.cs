using Mervix;
using Ravok;

public static partial class Profile
{
    private const string UnsavedNotice = "notice.unsaved";
    private const string SetAsideNotice = "notice.set_aside";

    /// <summary>Scaled seconds: longer than other toasts, for news that matters more.</summary>
    private const float NoticeSeconds = 4;

    // Each trouble with the record is told once a run, however often it recurs.
    private static readonly HashSet<string> told = [];
    private static readonly Queue<string> untold = [];

    private static void Tell(string notice)
    {
        if (told.Add(notice))
            untold.Enqueue(notice);
    }

    // Told on a screen with no popup over it, which would hide a toast: at start-up the intro and the loading popup come
    // before the first screen.
    private static void ShowNotices()
    {
        var isCalm = GameManager.CurrentState.Exists() && GameManager.CurrentPopup == null && GameManager.Canvas.Exists();
        while (isCalm && untold.Count > 0)
            UiToastMessage.ShowByKey(UiToastMessage.ToastPlace.Center, untold.Dequeue(), true, NoticeSeconds);
    }

    private static void ForgetNotices()
    {
        told.Clear();
        untold.Clear();
    }
}
