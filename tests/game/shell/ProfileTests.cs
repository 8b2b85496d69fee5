/*
 * Checks how the player's record is created, loaded, repaired, saved and reported on, by running
 * the game and then reading the static Profile, the message log and the files in the data folder.
 * Most tests launch, change Profile, and then either launch again or let time run so that the
 * auto-save acts. Tests that need a failing write put a directory where the save file belongs. The
 * toast tests gather what appears through ToastsDuring, which also keeps running tallies in the
 * private fields, so those are read only after it has run.
 */
using Mervix;
using Model;

namespace Ravok.Tests;

public sealed class ProfileTests : ShellRun
{
    private const string Saved = "[Profile] Saved player profile";

    private const string SetAside = "Old progress couldn't be read, and was kept aside.";

    /// <summary>
    /// Toasts already listed. It is kept across calls of ToastsDuring, so a toast still on screen
    /// when a second call begins is not listed twice.
    /// </summary>
    private readonly HashSet<UiToastMessage> seenToasts = [];
    private int mostAtOnce;
    private bool wasCovered;

    /// <summary>
    /// Counts over the whole message log, so a test has to note the number first and compare
    /// against it.
    /// </summary>
    private int Saves => Messages.Count(message => message == Saved);
    /// <summary>
    /// The file is named after the encrypted key, so the path has to be worked out through
    /// PlayerPrefsEx.
    /// </summary>
    private static string SaveFile => Path.Combine(AppFolders.Data, PlayerPrefsEx.EncryptName("Profile.Data") + ".mervix");
    private static string TimerFile => Path.Combine(AppFolders.Data, PlayerPrefsEx.EncryptName("Mervix.Timer") + ".mervix");

    [Fact]
    public void TheKitIsGivenOnceAndTheRecordSurvivesARestart()
    {
        Launch();
        var preset = Config.ProfilePreset;
        Assert.Equal((1, 0, preset.coins), (Profile.Sessions, Profile.Level, Profile.Coins));
        // The equipped entry is an object of its own, not a reference to the owned one, so a
        // change to one does not reach the other by itself.
        Assert.NotSame(Profile.Weapons[0], Profile.EquipedWeapons[0]);
        Profile.Powerups[1].levelIndex = 2;
        Profile.SetInt("a", 5);
        Profile.SetInt("a", 7);
        // The upgrade above must not reach the preset; if the profile shared the preset's entries,
        // the next fresh game would start with them upgraded.
        Assert.Equal(0, preset.powerUps[1].levelIndex);

        Launch();
        // Coins equal to one kit, not two, show that the second launch gave nothing. GetInt would
        // answer its default of 1 if the key were lost, and 5 if the second SetInt had not
        // replaced the first.
        Assert.Equal(
            (2, preset.coins, 2, 7), (Profile.Sessions, Profile.Coins, Profile.Powerups[1].levelIndex, Profile.GetInt("a", 1)));
        Assert.Single(Profile.Weapons);
        Assert.Single(Profile.Data!.values);
    }

    // Earlier builds wrote records that lack fields added since, or keep fields dropped since.
    [Theory]
    [InlineData(null)]
    [InlineData("""{"sessions":4,"coins":321,"weapons":[{"id":0,"levelIndex":2}],"lives":3}""")]
    public void ARecordInItsPlaceLoadsWhicheverBuildWroteIt(string? earlier)
    {
        // This launch only settles where the save file lies. The record is planted after the stop,
        // so that nothing the first run writes can land on top of it.
        Launch(scene: null);
        var file = SaveFile;
        Application.Stop();
        var record = earlier ?? Json.Write(new ProfileModel { sessions = 4, coins = 321, weapons = [new() { levelIndex = 2 }] });
        File.WriteAllBytes(file, Core.Encrypt(record.GetBytes()));
        Launch(scene: null);

        // Both records hold 4 sessions, and the launch that loads them adds one, hence 5.
        Assert.Equal((5, 321, 2), (Profile.Sessions, Profile.Coins, Profile.Weapons[0].levelIndex));
        Assert.Empty(Directory.GetFiles(AppFolders.Data, "*.damaged"));
    }

    /// <summary>
    /// Without a scene no starting kit is given, so the gift of 10 is the whole balance. A price of
    /// 10 empties it, 11 is refused and leaves 10, 0 succeeds without taking anything, and a
    /// negative price is refused, since it would otherwise add coins.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(11, false, 10)]
    [InlineData(0, true, 10)]
    [InlineData(-5, false, 10)]
    public void ASpendTakesOnlyWhatIsThere(int price, bool succeeds, int left)
    {
        Launch(scene: null);
        Profile.EarnCoins(10, "test", "gift");
        Assert.Equal((succeeds, left), (Profile.SpendCoins(price, "shop", "thing"), Profile.Coins));
        // A refused spend must not reach analytics, while the free one is still noted as "spent
        // coins 0 shop thing".
        Assert.Equal(succeeds ? [$"spent coins {price} shop thing"] : [], Services.CallsOf("spent"));
    }

    [Fact]
    public void ABalanceNeverShrinksByEarning()
    {
        Launch(scene: null);
        // One below the maximum, so that adding 10 would overflow into a negative number; the
        // balance has to stop at int.MaxValue. The -5 in between changes nothing and is not
        // reported, which leaves two "earned" calls out of three.
        Profile.EarnGems(int.MaxValue - 1, "test", "gift");
        Profile.EarnGems(-5, "test", "gift");
        Profile.EarnGems(10, "test", "gift");
        Assert.Equal(int.MaxValue, Profile.Gems);
        Assert.Equal(2, Services.CallsOf("earned").Count);
    }

    [Fact]
    public void TheAutoSaveWritesOnlyChanges()
    {
        Launch(scene: null);
        var before = Saves;
        // Up and down again before a frame passes: the record equals what was last written, so a
        // save here would mean that touching a value counts as changing it.
        Profile.Score++;
        Profile.Score--;
        RunFor(3);
        Assert.Equal(before, Saves);
        // Three seconds leave time for several rounds of the auto-save, yet one change may cause
        // only one write.
        Profile.Score++;
        RunFor(3);
        Assert.Equal(before + 1, Saves);
    }

    [Fact]
    public void AFailedWriteIsNotCalledSavedAndIsTriedAgain()
    {
        Launch(scene: null);
        // A directory of the same name makes the write fail without any change to the game's code.
        File.Delete(SaveFile);
        Directory.CreateDirectory(SaveFile);
        var before = Saves;
        Profile.Score = 9;
        RunFor(1.1f);
        Assert.Equal(before, Saves);
        TakeErrors();

        // The score is not touched again, so finding 9 in the file proves that the failed write
        // was still remembered as due.
        Directory.Delete(SaveFile);
        RunFor(1.1f);
        Assert.Equal(9, ((ProfileModel)PlayerPrefsEx.GetObject("Profile.Data", typeof(ProfileModel), null)!).score);
    }

    [Fact]
    public void TheAutoSaveOutlivesAnException()
    {
        Launch(scene: null);
        var store = new ExternalStore { IsBroken = true };
        Profile.SetSerializer(store);
        Profile.Score = 9;
        // One error in 1.1 seconds means that one attempt falls into that span; the same span
        // later is enough for the next attempt to reach the mended store.
        RunFor(1.1f);
        Assert.Single(TakeErrors());
        store.IsBroken = false;
        RunFor(1.1f);
        Assert.Contains("\"score\":9", store.Stored);
    }

    /// <summary>
    /// The session count decides which record is newer. The fresh local one stands at 1, so a
    /// stored 8 wins and brings its 77 coins, while a stored 0 loses and the local balance of 0
    /// stays, as it does for text that can't be parsed.
    /// </summary>
    [Theory]
    [InlineData("""{"sessions":8,"coins":77}""", 77)]
    [InlineData("""{"sessions":0,"coins":77}""", 0)]
    [InlineData("not a record", 0)]
    public void AnExternalRecordCountsUnlessItIsOlderOrUnreadable(string stored, int coins)
    {
        Launch(scene: null);
        Profile.SetSerializer(new ExternalStore { Stored = stored });
        Profile.LoadFromSerializer(null);
        Assert.Equal(coins, Profile.Coins);
    }

    [Fact]
    public void AnUnplayableRecordIsRepairedAndTheRestKept()
    {
        // The damage is done at the end of the first session, so it passes through the file and is
        // repaired while the second launch loads it.
        OpenMenu(() =>
        {
            Profile.EarnCoins(500, "test", "gift");
            Profile.Level = 999;
            Profile.Weapons = [new() { id = 77 }, new() { id = 2, levelIndex = 3 }, null!];
            Profile.EquipedWeapons = [new() { id = 77 }];
            Profile.Data!.powerUps = [new() { id = 2, levelIndex = 1 }];
            Profile.Data.values = null!;
        });
        Assert.Equal(Qel.GameInfo.levelManager.Levels.Count - 1, Profile.Level);
        // The unknown id 77 and the null entry are dropped, weapon 2 keeps its level, and the
        // basic weapon 0 is added behind it.
        Assert.Equal([(2, 3), (0, 0)], Profile.Weapons.Select(weapon => (weapon.id, weapon.levelIndex)));
        Assert.Equal(0, Assert.Single(Profile.EquipedWeapons).id);
        // Power-ups 0 and 1 are filled in at level 0 and put in order of id, around the surviving
        // level of 2.
        Assert.Equal([(0, 0), (1, 0), (2, 1)], Profile.Powerups.Select(powerUp => (powerUp.id, powerUp.levelIndex)));
        Assert.Equal(500 + Config.ProfilePreset.coins, Profile.Coins);
    }

    [Fact]
    public void ARecordThatLostItsLaunchCountIsRepairedAfterTheKit()
    {
        Launch();
        // A count of 0 makes the next launch look like a first one. The unknown weapon must still
        // go, and weapon 0 must appear only once.
        Profile.Sessions = 0;
        Profile.Weapons.Add(new() { id = 77 });
        Launch();

        Assert.Equal([0], Profile.Weapons.Select(weapon => weapon.id));
    }

    [Fact]
    public void TheGameSaysOnceThatItCannotSave()
    {
        OpenMenu();
        File.Delete(SaveFile);
        Directory.CreateDirectory(SaveFile);
        Profile.EarnCoins(10, "test", "first");
        var shown = ToastsDuring(3);
        // A second change makes the write fail again, but the player has been told already, so no
        // further toast may come.
        Profile.EarnCoins(10, "test", "second");
        shown.AddRange(ToastsDuring(3));
        Assert.Equal(["Progress can't be saved!"], shown);
        Assert.All(TakeErrors(), error => Assert.StartsWith("Can't save the file", error));
        Directory.Delete(SaveFile);
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("swapped with the timers")]
    public void ADamagedSaveStartsAFreshGameIsKeptAsideAndIsToldOfOverTheFilm(string damage)
    {
        var spoilt = LaunchOnADamagedSave(damage);
        Assert.True(Profile.IsFirstSession);

        var shown = ToastsDuring(2);
        Gestures.Press(Key.Escape);
        shown.AddRange(ToastsDuring(8));
        Assert.Equal([$"{SetAside} (under Popup_Intro)"], shown);
        Assert.False(wasCovered);

        Application.Stop();
        // The whole folder is searched and compared by content, so the test does not depend on the
        // name or place given to the copies.
        var kept = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        Assert.All(spoilt, bytes => Assert.Contains(kept, bytes.SequenceEqual));
    }

    [Fact]
    public void TroublesWithTheRecordAreToldOneAfterTheOther()
    {
        LaunchOnADamagedSave();
        // CreateDirectory throws if a file has this name, so this line also relies on the spoilt
        // record having been moved away and no new one written yet.
        Directory.CreateDirectory(SaveFile);
        var shown = ToastsDuring(1.5f);
        Application.SetPaused(true);
        Application.Step(5);
        Application.SetPaused(false);
        Gestures.Press(Key.Escape);
        shown.AddRange(ToastsDuring(12));
        Assert.Equal([$"{SetAside} (under Popup_Intro)", "Progress can't be saved!"], shown);
        // The second toast has to wait for the first to leave, even with a pause and the closing
        // of the film in between.
        Assert.Equal((1, false), (mostAtOnce, wasCovered));
        TakeErrors();
        Directory.Delete(SaveFile);
    }

    /// <summary>Launches the second time with the record of the first spoilt, up to the film of a first launch.</summary>
    /// <returns>What each spoilt file then held.</returns>
    private List<byte[]> LaunchOnADamagedSave(string damage = "garbled")
    {
        Launch();
        // Unlike a fresh game's files, so that these bytes are found later only if they were kept.
        Profile.EarnCoins(500, "test", "gift");
        Mervix.Timer.Set(7, 60);
        var (record, timers) = (SaveFile, TimerFile);
        Application.Stop();
        // Both files are read here, before either is written, or the swap would copy one of them
        // over both. After it each file holds bytes that the game itself wrote, but for the other
        // key.
        var spoilt = damage == "garbled"
            ? new Dictionary<string, byte[]> { [record] = "damaged".GetBytes() }
            : new() { [record] = File.ReadAllBytes(timers), [timers] = File.ReadAllBytes(record) };
        foreach (var (file, bytes) in spoilt)
            File.WriteAllBytes(file, bytes);
        Launch();
        TakeErrors();
        RunUntil(() => GameManager.CurrentPopup is Popup_Intro, limit: 2);
        return [.. spoilt.Values];
    }

    /// <summary>The text of each toast that appears, and whether a popup then covered it.</summary>
    private List<string> ToastsDuring(float seconds)
    {
        var shown = new List<string>();
        for (var time = 0f; time < seconds; time += FrameTime)
        {
            Step();
            var present = Scene.FindAll<UiToastMessage>();
            mostAtOnce = Math.Max(mostAtOnce, present.Count);
            // Among children of one parent the later is drawn on top, so a toast at index 2 is
            // hidden by a popup at index 3.
            wasCovered |= GameManager.CurrentPopup is { } popup && present.Exists(toast =>
                toast.Transform.Parent == popup.Transform.Parent && toast.Transform.SiblingIndex < popup.Transform.SiblingIndex);
            // Add doubles as the filter: it returns true only the first time a toast is met.
            foreach (var toast in present.Where(seenToasts.Add))
                shown.Add(toast.uiText!.Value + (GameManager.CurrentPopup == null ? "" : $" (under {GameManager.CurrentPopup.GetType().Name})"));
        }
        return shown;
    }

    private sealed class ExternalStore : Profile.ISerializer
    {
        public bool IsBroken { get; set; }
        public string Stored { get; set; } = "";

        public void SignIn(Action<bool>? callback) => callback?.Invoke(true);
        public void Load(Action<string> onCompleted) => onCompleted(Stored);
        /// <summary>
        /// The exception comes before the assignment, so a broken store keeps its earlier text.
        /// </summary>
        public void Save(string data, Action<bool> callback) =>
            Stored = IsBroken ? throw new IOException("No connection.") : data;
    }
}
