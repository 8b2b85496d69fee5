/*
 * Checks what happens around a launch: the loader's tasks and downloads, the objects that outlive
 * scenes, the loading popup, the intro and the reminders. Order and overlap are checked by having
 * callbacks add to a list and comparing the whole list at the end. The download test serves its
 * own replies from a local socket, and the reminder tests replace the device's notification centre
 * with one that keeps titles.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Mervix;
using Mervix.Widgets;
using Qelvarn;

namespace Ravok.Tests;

public sealed class StartUpTests : ShellRun
{
    [Fact]
    public void TasksRunInOrderOneAtATimeWhateverFails()
    {
        var steps = new List<string>();
        // Added as 7, 3, 5 but run as 3, 5, 7; the preload task comes before them all in spite of
        // its 9.
        Loader.AddPostloadAction(7, () => Slow("late"));
        Loader.AddPostloadAction(3, () => Slow("early"));
        Loader.AddPostloadAction(5, () => throw new InvalidOperationException("task"));
        Loader.AddPreloadAction(9, () => Slow("first"));
        // Throws ahead of the listener that adds "done", which must be reached all the same. This
        // and the failing task make the two errors.
        Loader.OnLoadCompleted += () => throw new InvalidOperationException("listener");
        Loader.OnLoadCompleted += () => steps.Add("done");
        RunFor(2);
        Assert.Equal(["first", "/first", "early", "/early", "late", "/late", "done"], steps);
        Assert.Equal(2, TakeErrors().Count);

        // The start and the end are noted separately, with a wait between, so two tasks running at
        // once would show up as interleaved entries.
        async Task Slow(string name)
        {
            steps.Add(name);
            await TaskEx.DelayInSeconds(0.2f);
            steps.Add('/' + name);
        }
    }

    [Fact]
    public void TheCountdownAndRedrawHostsStartWithTheGameAndOutliveSceneLoads()
    {
        Launch();
        Mervix.Timer.Set(3, 600);
        Launch();
        Assert.True(Mervix.Timer.Exist(3));
        Assert.True(Scene.Load(Ravok.Content.Modules.FirstScene));
        Step();
        Assert.NotNull(Scene.Find("Timer")?.Get<Mervix.Timer>());
        Assert.NotNull(Scene.Find("MeshOverdrawer")?.Get<MeshOverdraw.Mono>());
        Assert.Single(Scene.FindAll<MeshOverdraw.Mono>());
    }

    [Fact]
    public void OverlappingLoadingRequestsEachRunOnceAndThePopupCloses()
    {
        OpenMenu();
        var finished = new List<int>();
        Request(1);
        RunFor(0.5f);
        // Arrives while the first request is still running. The popup must stay after the first
        // has finished, and be opened and closed once for both.
        Request(2);
        RunUntil(() => finished.Count == 1);
        Front<Popup_Loading>();
        RunFor(5);
        Assert.Equal([1, 2], finished);
        Assert.Equal(
            ["event app_loading_open", "event app_loading_closed"], Services.Calls.Where(call => call.Contains("app_loading")));
        Front<State_Main>();

        // Begun between frames, its wait would be resumed on one of the test runner's threads.
        void Request(int number) => MainThread.Post(() => Loading.Show(() => finished.Add(number)).Forget());
    }

    [Fact]
    public void AnIntroSkippedJustBeforeItsEndCallsBackOnce()
    {
        OpenMenu();
        var calls = 0;
        var intro = GameManager.OpenPopup<Popup_Intro>()!;
        (intro.videoPlayer.clip, intro.videoPlayDelay, intro.closeDelay) = (null, 0, 1);
        intro.Setup(() => calls++);
        RunFor(1.9f);
        Click(intro.skipButton);
        // Runs on past the intro's own end, so that a second callback would have time to show.
        RunFor(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ReminderTextsRotateAndAnItemWithoutTextsKeepsItsTurn()
    {
        Launch(scene: null);
        // The first item has no texts; it must neither stop the second from taking its turns nor
        // leave an index in the preferences.
        InfrastructureConfig.Notifications.items = [new(), new() { texts = ["A|a", "B|b"] }];
        var reminders = new Reminders();
        LocalNotifications.Device = reminders;
        for (var pause = 0; pause < 3; pause++)
        {
            // Each pause schedules the reminders once, so three pauses give A, B and then A again.
            Application.SetPaused(true);
            Application.SetPaused(false);
        }
        Assert.Equal(["A", "B", "A"], reminders.Titles);
        Assert.False(Preferences.Has("LocalPush.Notif.0.Index"));
    }

    [Fact]
    public void EveryReminderFindsItsTextInTheShippedStringTable()
    {
        Launch(scene: null);
        var items = InfrastructureConfig.Notifications.items;
        var reminders = new Reminders();
        LocalNotifications.Device = reminders;
        // As many turns as the longest item has texts, so shorter items repeat some; Distinct
        // removes the repeats before the count is compared.
        for (var turn = 0; turn < items.Max(item => item.texts.Count); turn++)
            LocalPush.ScheduleNotifications();

        Assert.Contains("Radio silence", reminders.Titles);
        Assert.Equal(items.Sum(item => item.texts.Count), reminders.Titles.Distinct().Count());
    }

    [Fact]
    public void ADownloadCountsAsChangedOnlyWhenItDiffersFromTheLastLaunchs()
    {
        // Port 0 lets the system pick a free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Each pass is a launch: "one" is new, the same text again counts as unchanged and gives
        // null, and "two" differs from the launch before.
        foreach (var (served, changed) in new[] { ("one", "one"), ("one", null), ("two", "two") })
        {
            Restart();
            Loader.AddDownload("news", $"http://{server.LocalEndpoint}/news");
            Step();
            using var visitor = server.AcceptSocket();
            visitor.Receive(new byte[4096]);
            // The length of 3 fits both "one" and "two"; a served text of another length needs
            // another header.
            visitor.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: 3\r\nConnection: close\r\n\r\n{served}"));
            Assert.True(SpinWait.SpinUntil(() => HasArrived(served), TimeSpan.FromSeconds(10)));
            Assert.Equal(changed, Loader.GetDownloadedText("news", onlyChanged: true));
        }

        static bool HasArrived(string text)
        {
            // Frames have to run for the reply to be taken in, but with no game time passing while
            // the test waits.
            Step(frameTime: 0);
            return Loader.GetDownloadedText("news", onlyChanged: false) == text;
        }
    }

    private sealed class Reminders : INotificationCentre
    {
        public List<string> Titles { get; } = [];
        public Notification? Opening => null;

        public void AddChannel(NotificationChannel channel) { }
        /// <summary>
        /// Titles pile up over all schedulings, because CancelAll leaves the list alone.
        /// </summary>
        public void Send(Notification notification) => Titles.Add(notification.title);
        public void CancelAll() { }
    }
}
