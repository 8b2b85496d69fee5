/*
 * Checks what the storage classes put on disk and what they make of it later. Register supplies a
 * fixed key and salt, which the store uses for file contents and names. Tests save through
 * PlayerPrefsEx or plant files themselves with FileOf and Core.Encrypt, then read back and look at
 * values, logged errors and ".damaged" copies. Restart begins a new run, so what is read after it
 * has to come from storage. Configurations, countdowns and the resource index are covered in the
 * same way.
 */
using System.Text;
using Mervix;

namespace Ravok.Tests;

public sealed class ObjectStoreTests() : TestRun("Framework")
{
    /// <summary>
    /// Has to follow the store's own naming, or planted files would go unseen. The key "k" gives
    /// "1gvv.mervix": the padding signs of the Base64 text appear as v.
    /// </summary>
    private static string FileOf(string key) => Path.Combine(AppFolders.Data, PlayerPrefsEx.EncryptName(key) + ".mervix");

    protected override void Register()
    {
        // The literal file name and key text in the first test depend on these two values, so they
        // can't be changed alone.
        Resources.Register("Configs/Core", () => new Core(new Core.SecurityOptions { cryptokey = "key", salt = "a" }));
        Resources.Register("Configs/Tuning", () => new Tuning());
    }

    [Fact]
    public void AnObjectFileIsItsJsonShiftedByTheKeyTextAndTheHashedSalt()
    {
        var key = Encoding.ASCII.GetBytes("key" + "4124BC0A9335C27F086F24BA207A4912");
        // Forty two-byte letters make 90 bytes of JSON, so the 35-byte key starts over twice. At
        // index 35 the byte 169 meets "k" (107): 276 is stored as 20, and 20 - 107 cast to a byte
        // gives 169 again.
        var text = new string('é', 40);
        PlayerPrefsEx.SetObject("k", text);

        // "k" plus "k" is 0xD6, which is "1g==" in Base64.
        var stored = File.ReadAllBytes(Path.Combine(AppFolders.Data, "1gvv.mervix"));
        Assert.Equal($"{{\"obj\":\"{text}\"}}", Encoding.UTF8.GetString([.. stored.Select((b, i) =>
            (byte)(b - key[i % key.Length]))]));
    }

    [Fact]
    public void ObjectsAndPreferencesOutliveARunUntilTheyAreDeleted()
    {
        // The overload that takes a type stores the object bare, while the generic one wraps it as
        // {"obj":...}. Each must be read back by its own counterpart.
        Assert.True(PlayerPrefsEx.SetObject("record", typeof(Record), new Record { coins = 5 }));
        PlayerPrefsEx.SetString("name", "Ana");
        var deviceId = Core.DeviceId;
        Restart();
        Assert.Equal(5, ((Record)PlayerPrefsEx.GetObject("record", typeof(Record), new Record())).coins);
        Assert.Equal(("Ana", deviceId), (PlayerPrefsEx.GetString("name", "none"), Core.DeviceId));

        // An inner folder makes sure that clearing removes directories too, not just files.
        // Preferences are outside its reach and go only through Delete.
        Directory.CreateDirectory(Path.Combine(AppFolders.Cache, "inner"));
        PlayerPrefsEx.ClearData();
        Assert.Empty(Directory.GetFileSystemEntries(AppFolders.Data).Concat(Directory.GetFileSystemEntries(AppFolders.Cache)));
        Assert.Equal("Ana", PlayerPrefsEx.GetString("name", "none"));
        PlayerPrefsEx.Delete("name");
        Assert.Equal("none", PlayerPrefsEx.GetString("name", "none"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("another shape")]
    public void ADamagedFileGivesTheDefaultAndOneErrorAndItsBytesSurviveTheNextSave(string damage)
    {
        PlayerPrefsEx.SetObject("k", new Record { coins = 5 });
        // Seed 1 keeps the random bytes the same in each run. The last case decrypts to valid
        // JSON, but to an array where an object belongs.
        var bytes = damage switch
        {
            "empty" => [],
            "truncated" => File.ReadAllBytes(FileOf("k"))[..^3],
            "random" => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 200),
            _ => Core.Encrypt("[1]".GetBytes()),
        };
        File.WriteAllBytes(FileOf("k"), bytes);

        // The default of -1 differs from the saved 5 and from the 0 of a blank record, so the
        // value tells where it came from.
        Assert.Equal(-1, PlayerPrefsEx.GetObject("k", new Record { coins = -1 }).coins);
        Assert.Single(TakeErrors());
        PlayerPrefsEx.SetObject("k", new Record());
        Assert.Equal(bytes, File.ReadAllBytes(FileOf("k") + ".damaged"));
    }

    // The two forms swapped, and another key's record in each form.
    [Theory]
    [InlineData("""{"obj":5}""", """{"coins":5}""")]
    [InlineData("""{"lives":3}""", """{"obj":{"lives":3}}""")]
    public void AFileOfAnotherKindIsKeptAsideInEitherForm(string inTheRecordsPlace, string inTheWrappersPlace)
    {
        // The first row puts each form where the other belongs. The second keeps the right form
        // but holds "lives", which Record doesn't have; a file that shares no field with the type
        // counts as foreign.
        File.WriteAllBytes(FileOf("record"), Core.Encrypt(inTheRecordsPlace.GetBytes()));
        File.WriteAllBytes(FileOf("wrapped"), Core.Encrypt(inTheWrappersPlace.GetBytes()));

        Assert.Equal(-1, ((Record)PlayerPrefsEx.GetObject("record", typeof(Record), new Record { coins = -1 })).coins);
        Assert.Equal(-1, PlayerPrefsEx.GetObject("wrapped", new Record { coins = -1 }).coins);
        Assert.Equal(2, TakeErrors().Count);
        PlayerPrefsEx.SetObject("record", typeof(Record), new Record());
        PlayerPrefsEx.SetObject("wrapped", new Record());
        Assert.Equal(inTheRecordsPlace, Core.Decrypt(File.ReadAllBytes(FileOf("record") + ".damaged")).FromBytes());
        Assert.Equal(inTheWrappersPlace, Core.Decrypt(File.ReadAllBytes(FileOf("wrapped") + ".damaged")).FromBytes());
    }

    // Earlier builds wrote records that lack fields added since, or keep fields dropped since.
    [Theory]
    [InlineData("""{"coins":5,"gems":2}""", 5, 2)]
    [InlineData("""{"coins":5,"lives":3}""", 5, 1)]
    [InlineData("""{"gems":2}""", 0, 2)]
    public void ARecordInItsPlaceLoadsWhicheverBuildWroteIt(string record, int coins, int gems)
    {
        // One shared field is enough to load. Missing fields keep the values of a new Record, so
        // gems stays 1 and coins 0 rather than the -1 of the default passed in, and unknown fields
        // are ignored.
        File.WriteAllBytes(FileOf("record"), Core.Encrypt(record.GetBytes()));
        File.WriteAllBytes(FileOf("wrapped"), Core.Encrypt($"{{\"obj\":{record}}}".GetBytes()));

        var stored = (Record)PlayerPrefsEx.GetObject("record", typeof(Record), new Record { coins = -1 });
        var wrapped = PlayerPrefsEx.GetObject("wrapped", new Record { coins = -1 });
        Assert.Equal([(coins, gems), (coins, gems)], [(stored.coins, stored.gems), (wrapped.coins, wrapped.gems)]);
        Assert.Empty(Directory.GetFiles(AppFolders.Data, "*.damaged"));
    }

    [Fact]
    public void AMissingFileGivesTheDefaultWithoutAnError() => Assert.Equal(3, PlayerPrefsEx.GetObject("k", 3));

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheEarlierFile()
    {
        PlayerPrefsEx.SetObject("k", 1);
        // A folder with the name of the store's temporary file blocks the write. This name must
        // match the store's pattern, process id included, or the save succeeds and nothing is
        // tested.
        Directory.CreateDirectory($"{FileOf("k")}.{Environment.ProcessId}.tmp");
        Assert.False(PlayerPrefsEx.SetObject("k", 2));
        Assert.StartsWith("Can't save the file: ", Assert.Single(TakeErrors()));
        Assert.Equal(1, PlayerPrefsEx.GetObject("k", 0));
    }

    [Fact]
    public void SignedJsonIsRejectedOnceItsDataIsChanged()
    {
        // Compact output matters: the replacement below looks for ":777" with no space after the
        // colon.
        var json = JsonUtilityEx.ToSafeJson(new Record { coins = 777 }, pretty: false);
        var forged = json.Replace(":777", ":999");
        Assert.Equal(777, JsonUtilityEx.FromSafeJson<Record>(json, validateSignature: true)?.coins);
        Assert.Null(JsonUtilityEx.FromSafeJson<Record>(forged, validateSignature: true));
        Assert.Equal(999, JsonUtilityEx.FromSafeJson<Record>(forged, validateSignature: false)?.coins);
        Assert.Equal([1, 2], JsonUtilityEx.ListFromJson<int>(JsonUtilityEx.ArrayToJson([1, 2])));
    }

    [Fact]
    public void AConfigurationIsInitialisedOnceARunAndSavesUnderItsNameAndVersion()
    {
        var first = Tuning.Instance;
        Tuning.Best = 12;
        Restart();
        Assert.NotSame(first, Tuning.Instance);
        // Best was saved under the type name plus version 1, "Tuning1". Raising the version points
        // to a key with no data, so the default of 0 comes back and the old value is no longer
        // seen.
        Assert.Equal((12, 12, 1), (Tuning.Best, PlayerPrefsEx.GetObject("Tuning1", 0), Tuning.Instance.Initialisations));
        Tuning.Instance.version = 2;
        Assert.Equal(0, Tuning.Best);
    }

    [Fact]
    public void ACountdownKeepsItsEndAcrossRunsAndItsFirstDuration()
    {
        // Started 45 seconds ago for 60, so 15 remain. Later calls pass 999, which an existing
        // countdown ignores, and once over it counts on below zero: 15 - 30 = -15.
        Mervix.Timer.Set(7, 60, Mervix.Timer.ServerSeconds - 45);
        Assert.Equal(30, Mervix.Timer.GetRemainSeconds(8, 30));
        Mervix.Timer.Remove(8);
        Restart();

        Assert.False(Mervix.Timer.Exist(8));
        Assert.Equal(15, Mervix.Timer.GetRemainSeconds(7, 999));
        Step(1, 30);
        Assert.Equal(-15, Mervix.Timer.GetRemainSeconds(7, 999));
        // A number too large for a date falls back to the present moment instead of throwing.
        Assert.Equal(Clock.UtcNow.ToLocalTime(), Mervix.Timer.UnixTimeToLocalTime(long.MaxValue));
    }

    [Fact]
    public void TheResourceIndexListsWhatIsRegisteredByFolderAndId()
    {
        var index = ResourceFiles.Instance;
        Assert.Contains(index.files, file => file is { path: "Configs/Tuning", dire: "Configs/", name: "Tuning", Id: -1 });
        // Ten stands before two to show that FindAll sorts by Id while Find takes the first match
        // in index order. Without subfolders the folder must match exactly, case included; with
        // them, lower case and a missing slash are accepted.
        index.files = [Entry("Weapons/", 10), Entry("Weapons/", 2), Entry("Weapons/Old/", 1)];

        Assert.Equal([2, 10], ResourceFiles.FindAll("Weapons", false).Select(file => file.Id));
        Assert.Empty(ResourceFiles.FindAll("weapons/", false));
        Assert.Equal([1, 2, 10], ResourceFiles.FindAll("weapons", true).Select(file => file.Id));
        Assert.Equal(10, ResourceFiles.Find("Weapons", true, _ => true)?.Id);

        static ResourceFiles.File Entry(string folder, int id) => new() { dire = folder, ids = [id] };
    }

    private sealed class Record
    {
        public int coins;
        /// <summary>
        /// A starting value other than zero shows whether a field was absent from the file.
        /// </summary>
        public int gems = 1;
    }

    private sealed class Tuning : StaticConfig<Tuning, int>
    {
        public static int Best { get => LoadData(0); set => SaveData(value); }

        public int Initialisations { get; private set; }

        protected override void OnInitialize() => Initialisations++;
    }
}
