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
        ReadDamaged("damaged", Garble);
        ReadDamaged("swapped", Swap);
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

    /// <summary>
    /// A record that cannot be read, or is another file, is kept aside, the game starts afresh, and the player hears of it
    /// at once. What the damaged files held is still there after the quit's save.
    /// </summary>
    private void ReadDamaged(string trouble, Func<Dictionary<string, byte[]>> damage)
    {
        var damaged = LaunchOnDamaged(damage);
        host.RunUntil(() => toasts.Count > 0, limit: SoonAfterLaunch - sinceLaunch);
        host.Report(trouble, new { told_after_s = Math.Round(sinceLaunch, 1) });
        host.RunFor(0.6f);
        host.Check(Visitor.Front is Popup_Intro { videoPlayer.IsPlaying: true } && UiToastMessage.IsShowing, "told over the film");
        host.Screenshot($"{trouble}-told");
        host.RunFor(3);
        host.Hands.Press(Key.Escape);
        host.RunFor(20);
        host.Check(Profile.IsFirstSession && Directory.GetFiles(AppFolders.Data, "*.damaged").Length == damaged.Count,
            "the damaged files kept aside");
        host.Check(toasts.SequenceEqual([SetAside]), $"the player told once of the damaged record, not: {string.Join(" / ", toasts)}");
        host.Quit();
        var kept = Directory.GetFiles(host.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        host.Check(damaged.TrueForAll(bytes => kept.Exists(bytes.SequenceEqual)), "what the damaged files held outlives the quit");
    }

    /// <summary>
    /// A damaged record on a full disk: both troubles are told, each once and one after the other. The film is skipped at
    /// once, so that the first notice is still up when the level's screen would let the second one show.
    /// </summary>
    private void ReadDamagedOnAFullDisk()
    {
        LaunchOnDamaged(Garble, Fill);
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

    /// <summary>Launches on the files saved by the last session and then damaged, and on a disk that the spoiler spoils.</summary>
    /// <param name="damage">Gives each file that it damages and what that file is to hold.</param>
    /// <returns>What the damaged files hold.</returns>
    private List<byte[]> LaunchOnDamaged(Func<Dictionary<string, byte[]>> damage, Action? spoil = null)
    {
        Mount("-t tmpfs -o size=4m ravok");
        host.LaunchToMenu();
        Earn();
        host.Quit();
        var damaged = damage();
        foreach (var (file, bytes) in damaged)
            File.WriteAllBytes(file, bytes);
        spoil?.Invoke();

        toasts.Clear();
        lifetimes.Clear();
        mostAtOnce = 0;
        host.Launch();
        sinceLaunch = 0;
        return [.. damaged.Values];
    }

    private Dictionary<string, byte[]> Garble()
    {
        host.ExpectError("ProfileModel is malformed");
        return new() { [FileOf("Profile.Data")] = "damaged"u8.ToArray() };
    }

    /// <summary>The record and the timers' file, each under the other's name.</summary>
    private Dictionary<string, byte[]> Swap()
    {
        host.ExpectError("is not the kind of object that the file holds");
        var (record, timers) = (FileOf("Profile.Data"), FileOf("Mervix.Timer"));
        return new() { [record] = File.ReadAllBytes(timers), [timers] = File.ReadAllBytes(record) };
    }

    private static string FileOf(string key) => Path.Combine(AppFolders.Data, Mervix.PlayerPrefsEx.EncryptName(key) + ".mervix");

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
