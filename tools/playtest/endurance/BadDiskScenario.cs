namespace Ravok.Playtest;

/// <summary>
/// The journey on a disk that is read-only or full. File permissions do not stop an administrator, so the game's folder is
/// a small file system of its own, mounted where only this process sees it. Linux only.
/// </summary>
public sealed class BadDiskScenario : Scenario
{
    private const int SavedCoins = 1234;
    private const string Unsaved = "Progress can't be saved!";
    private const string SetAside = "Old progress couldn't be read, and was kept aside.";

    /// <summary>Seconds: a returning player must not take the film for a new game.</summary>
    private const float SoonAfterLaunch = 5;

    private readonly HashSet<UiToastMessage> seenToasts = [];
    private readonly List<string> toasts = [];

    // The seconds for which each toast has been on screen, and the most at one time.
    private readonly Dictionary<UiToastMessage, float> lifetimes = [];
    private int mostAtOnce;

    private float sinceLaunch;
    private Host host = null!;

    public override string Name => "bad-disk";

    private string Filler => Path.Combine(host.Folder, "filler");

    public override void Run(Host host)
    {
        this.host = host;
        if (Offspring.Role == null)
        {
            using var inside = new Offspring(host, "mounting", "unshare", "--map-root-user", "--mount");
            foreach (var figure in inside.AwaitReport().EnumerateObject().Where(figure => figure.Name != "ok"))
                host.Report(figure.Name, figure.Value);
            return;
        }
        Array.ForEach(["Can't save the file", "Could not write", "Nothing can be saved"], host.ExpectError);
        host.Stepped += NoteToasts;
        Endure("read_only", () => Mount("-o remount,ro"), () => Mount("-o remount,rw"));
        Endure("full", Fill, () => File.Delete(Filler));
        ReadDamaged();
        ReadDamagedOnAFullDisk();
    }

    private void Endure(string trouble, Action spoil, Action mend)
    {
        Mount("-t tmpfs -o size=4m ravok");
        spoil();
        toasts.Clear();
        new JourneyScenario().RunInOneSitting(host);
        host.Quit();
        host.Check(Directory.GetFiles(host.Folder, "*.mervix", SearchOption.AllDirectories) is [], "nothing was saved");
        host.Check(toasts.Count(text => text == Unsaved) == 1, "the player is told once that nothing is saved");
        host.Report(trouble, new { coins = Profile.Coins, level = Profile.Level, told = toasts.Count(text => text == Unsaved) });

        mend();
        host.LaunchToMenu();
        var saved = Earn();
        host.Quit();

        spoil();
        host.LaunchToMenu();
        Earn();
        host.LaunchToMenu();
        host.Check(Profile.Coins == saved, "the last record that could be written is intact");

        var unsaved = Earn();
        mend();
        host.RunFor(2);
        host.Check(Mervix.PlayerPrefsEx.GetObject("Profile.Data", typeof(Model.ProfileModel), null) is Profile.Database stored
            && stored.coins == unsaved, "the game saves by itself once it can");
        host.Quit();
    }

    /// <summary>A record that cannot be read is kept aside, the game starts afresh, and the player hears of it at once.</summary>
    private void ReadDamaged()
    {
        LaunchOnDamaged();
        host.RunUntil(() => toasts.Count > 0, limit: SoonAfterLaunch - sinceLaunch);
        host.Report("damaged", new { told_after_s = Math.Round(sinceLaunch, 1) });
        host.RunFor(0.6f);
        host.Check(Visitor.Front is Popup_Intro { videoPlayer.IsPlaying: true } && UiToastMessage.IsShowing, "told over the film");
        host.Screenshot("damaged-told");
        host.RunFor(3);
        host.Hands.Press(Key.Escape);
        host.RunFor(20);
        host.Check(Profile.IsFirstSession && Directory.GetFiles(AppFolders.Data, "*.damaged") is [_], "the record kept aside");
        host.Check(toasts.SequenceEqual([SetAside]), $"the player told once of the damaged record, not: {string.Join(" / ", toasts)}");
        host.Quit();
    }

    /// <summary>
    /// A damaged record on a full disk: both troubles are told, each once and one after the other. The film is skipped at
    /// once, so that the first notice is still up when the level's screen would let the second one show.
    /// </summary>
    private void ReadDamagedOnAFullDisk()
    {
        LaunchOnDamaged(Fill);
        host.RunUntil(() => toasts.Count > 0, limit: SoonAfterLaunch - sinceLaunch);
        Profile.EarnCoins(SavedCoins, "playtest", Name);
        host.Hands.Press(Key.Escape);
        host.RunUntil(() => toasts.Count > 1, limit: 20);
        host.RunFor(0.6f);
        host.Screenshot("unsaved-told");
        host.RunFor(5);
        File.Delete(Filler);
        host.Check(toasts.SequenceEqual([SetAside, Unsaved]), $"the player told of both troubles in turn, not: {string.Join(" / ", toasts)}");
        host.Check(mostAtOnce == 1, $"one notice at a time, not {mostAtOnce}");
        var shortest = lifetimes.Values.Min();
        host.Check(shortest >= 3, $"each notice stays long enough to be read, not {shortest:0.0} s");
        host.Report("damaged_full", new { told = toasts.Count, shortest_s = Math.Round(shortest, 1) });
        host.Quit();
    }

    /// <summary>Launches on a record saved by the last session and then damaged, and on a disk that the spoiler spoils.</summary>
    private void LaunchOnDamaged(Action? spoil = null)
    {
        Mount("-t tmpfs -o size=4m ravok");
        host.LaunchToMenu();
        Earn();
        host.Quit();
        var record = Path.Combine(AppFolders.Data, Mervix.PlayerPrefsEx.EncryptName("Profile.Data") + ".mervix");
        File.WriteAllText(record, "damaged");
        spoil?.Invoke();

        toasts.Clear();
        lifetimes.Clear();
        mostAtOnce = 0;
        host.ExpectError("ProfileModel is malformed");
        host.Launch();
        sinceLaunch = 0;
    }

    private void NoteToasts()
    {
        sinceLaunch += host.FrameTime;
        var present = Scene.FindAll<UiToastMessage>();
        mostAtOnce = Math.Max(mostAtOnce, present.Count);
        foreach (var toast in present)
            lifetimes[toast] = lifetimes.GetValueOrDefault(toast) + host.FrameTime;
        foreach (var toast in present.Where(seenToasts.Add))
            toasts.Add(toast.uiText?.Value ?? "");
    }

    private int Earn()
    {
        Profile.EarnCoins(SavedCoins, "playtest", Name);
        host.RunFor(2);
        return Profile.Coins;
    }

    private void Mount(string arguments) => RealGame.Run("mount", $"{arguments} \"{host.Folder}\"");

    private void Fill()
    {
        SafeFile.Try(() =>
        {
            using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
            while (true)
                filler.Write(new byte[512]);
        });
        host.Check(new DriveInfo(host.Folder).AvailableFreeSpace == 0);
    }
}
