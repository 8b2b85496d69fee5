/*
 * Other code registers actions and downloads in static lists, and one Loader object works through
 * them at its first frame. The stages run strictly one after another, so a preload action can
 * still add a download, and a postload action can read the downloaded texts. A failing action or a
 * slow download does not stop the rest, and OnLoadCompleted is raised at the end in either case.
 */
using Mervix;

namespace Qelvarn;

/// <summary>Runs what was registered for the start-up, once, at its first frame: tasks, downloads, and tasks again.</summary>
public sealed class Loader : Behaviour
{
    private const int FrameRate = 60;
    private const float DownloadLimit = 5;
    private const string DigestKeyPrefix = "Qelvarn.Loader.Request.";

    private static readonly List<OrderedAction> preloadActions = [];
    private static readonly List<OrderedAction> postloadActions = [];
    private static readonly List<DownloadText> downloadTexts = [];

    /// <summary>Raised once. A listener that comes later is never called.</summary>
    public static event Action? OnLoadCompleted;

    /// <summary>
    /// Lower orders run first, and equal ones in the order in which they were added.
    /// </summary>
    public static void AddPreloadAction(int order, Func<Task> action) => preloadActions.Add(new OrderedAction(order, action));
    public static void AddPostloadAction(int order, Func<Task> action) => postloadActions.Add(new OrderedAction(order, action));
    public static void AddDownload(string name, string url) => downloadTexts.Add(new DownloadText { name = name, url = url });

    /// <param name="onlyChanged">Answer null when the text is the same as at the last download.</param>
    public static string? GetDownloadedText(string name, bool onlyChanged) =>
        downloadTexts.Find(download => download.name == name) is { } found && (found.changed || !onlyChanged) ? found.text : null;

    [StartUp(StartUpPhase.BeforeSplash)]
    public static void OnRuntimeInitializeFirst()
    {
        Log.Info($"Mervix version {Core.Version}");
        Log.TracesInfo = false;
    }

    [StartUp(StartUpPhase.AfterFirstScene)]
    public static void OnRuntimeInitialize() => Hosts.Create<Loader>("Loader");

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = FrameRate;
        Clock.TimeScale = 1;
    }

    protected override void OnFirstFrame() => LoadEverything().Forget();

    private static async Task LoadEverything()
    {
        await RunInOrder(preloadActions);
        // The downloads run side by side, so together they hold the start-up for about five
        // seconds at most, not five for each.
        await Task.WhenAll(downloadTexts.ConvertAll(Download));
        await RunInOrder(postloadActions);
        OnLoadCompleted.SafeInvoke();
        // Dropping the listeners lets go of what they hold.
        OnLoadCompleted = null;
    }

    private static async Task RunInOrder(List<OrderedAction> tasks)
    {
        // The loop runs over a sorted copy. An action added to the same list meanwhile does not
        // disturb it, but is not run either and goes with the clearing below.
        foreach (var task in tasks.OrderBy(task => task.order).ToList())
        {
            try
            {
                await task.action();
            }
            catch (Exception exception)
            {
                // A failed action is only logged, so the ones after it still run.
                Log.Exception(exception);
            }
        }
        tasks.Clear();
    }

    private static async Task Download(DownloadText download)
    {
        var isWaiting = true;
        Http.DownloadText(download.url, OnAnswer, timeout: 0, efforts: 1);
        var watch = Utils.StopWatch.Create();
        // Leaving at the limit does not cancel the request: a late answer still fills in the text,
        // perhaps after the postload actions have looked for it.
        while (isWaiting && watch.RealtimeTimer < DownloadLimit)
            await TaskEx.Yield();

        void OnAnswer(string? text)
        {
            isWaiting = false;
            // An empty answer ends the wait but leaves the stored digest alone, so the next good
            // text is still compared with the last good one.
            if (string.IsNullOrEmpty(text))
                return;
            var (key, digest) = (DigestKeyPrefix + download.name, text.ComputeMD5(""));
            download.text = text;
            // Only a digest is kept between sessions, not the text. It is stored as soon as it
            // differs, so the same text counts as unchanged at the next start.
            download.changed = digest != Preferences.GetString(key);
            if (download.changed)
                Preferences.SetString(key, digest);
        }
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        preloadActions.Clear();
        postloadActions.Clear();
        downloadTexts.Clear();
        OnLoadCompleted = null;
    }

    private sealed record OrderedAction(int order, Func<Task> action);

    private sealed class DownloadText
    {
        public bool changed;
        public string name = "";
        public string url = "";
        /// <summary>
        /// Keeps this start value when no usable answer comes, and GetDownloadedText then returns
        /// it unless only changed texts are wanted.
        /// </summary>
        public string text = "";
    }
}
