using Mervix;
using Ravok;

public static partial class Profile
{
    private const string UnsavedNotice = "notice.unsaved";
    private const string SetAsideNotice = "notice.set_aside";

    /// <summary>Scaled seconds: longer than other toasts, for news that matters more.</summary>
    private const float NoticeSeconds = 4;

    // Each trouble with the record is told once a run, however often it recurs, and one at a time: two toasts in one
    // place would be drawn over each other.
    private static readonly HashSet<string> told = [];
    private static readonly Queue<string> untold = [];
    private static UiToastMessage? telling;

    private static void Tell(string notice)
    {
        if (told.Add(notice))
            untold.Enqueue(notice);
    }

    private static void ShowNotices()
    {
        if (telling.Exists())
        {
            // A popup opened after it would hide it.
            telling.Transform.SetAsLastSibling();
            return;
        }
        if (untold.TryPeek(out var notice) && MayTell(notice))
            telling = UiToastMessage.ShowByKey(UiToastMessage.ToastPlace.Center, untold.Dequeue(), true, NoticeSeconds);
    }

    // Told on a screen with no popup over it: at start-up the loading popup comes before the first screen, and a toast
    // that only flashes by under it is not read. A damaged record starts the game afresh with the film of a first launch,
    // and a returning player must hear of it before taking the film for a new game.
    private static bool MayTell(string notice) => GameManager.Canvas.Exists() && GameManager.CurrentPopup switch
    {
        null => GameManager.CurrentState.Exists(),
        Popup_Intro => notice == SetAsideNotice,
        _ => false,
    };

    private static void ForgetNotices()
    {
        told.Clear();
        untold.Clear();
        telling = null;
    }
}
