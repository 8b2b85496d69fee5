/*
 * Checks what reaches the disk and what happens when reading or writing it goes wrong. Tests put
 * files or obstacles into the run's folder, then restart the run so that it has to save and load
 * again. Bad input or a failed write may cost an error in the log, but the run goes on with
 * defaults or with the values in memory. Tables are stricter and throw, naming the place.
 */
namespace Ravok.Tests;

public sealed class StorageTests : TestRun
{
    private string PreferenceFile => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void PreferencesAndTheDeviceIdentifierOutliveARunAndAKeyHoldsOneKind()
    {
        Preferences.SetInt("a", 1);
        // Setting a float under the same key removes the int, so GetInt falls back to its default
        // of -1 below.
        Preferences.SetFloat("a", 2.5f);
        Preferences.SetString("b", "سلام \"x\"");
        var identifier = DeviceIdentity.Identifier;
        Restart();

        Assert.Equal(
            (-1, 2.5f, "سلام \"x\""), (Preferences.GetInt("a", -1), Preferences.GetFloat("a"), Preferences.GetString("b")));
        Assert.Equal(identifier, DeviceIdentity.Identifier);
        // A save goes through a temporary file, and none may be left over.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"a\":1")]
    [InlineData("{\"ints\":null}")]
    [InlineData("{\"ints\":{\"a\":\"text\"}}")]
    [InlineData("null")]
    [InlineData("\0\u00ff\u0001")]
    public void ADamagedPreferenceFileIsSetAsideAndTheDefaultsAreUsed(string content)
    {
        File.WriteAllText(PreferenceFile, content);
        // Nothing was set in the run that ends here, so its end does not overwrite the bad text
        // before the next run reads it.
        Restart();
        Assert.Equal(7, Preferences.GetInt("a", 7));

        Preferences.SetInt("a", 2);
        Restart();
        Assert.Equal(2, Preferences.GetInt("a"));
        // Saving good preferences since then has not touched the file that was set aside.
        Assert.Equal(content, File.ReadAllText(PreferenceFile + ".damaged"));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldPreferencesAndIsTriedAgain()
    {
        Preferences.SetInt("a", 1);
        Preferences.Save();
        var old = File.ReadAllText(PreferenceFile);
        // A folder with the name of the save's temporary file makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory($"{PreferenceFile}.{Environment.ProcessId}.tmp");
        Preferences.SetInt("a", 2);
        Preferences.Save();
        Assert.Single(TakeErrors());
        Assert.Equal(old, File.ReadAllText(PreferenceFile));

        obstacle.Delete();
        // The value 2 was still waiting in memory, and ending the run saves it now that the way is
        // clear.
        Restart();
        Assert.Equal(2, Preferences.GetInt("a"));
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedAndTheRunGoesOn()
    {
        // No folder can be made beneath a path that is a file, so this run has nowhere to write.
        var (blocker, errors) = (Path.Combine(Folder, "a file"), new List<string>());
        File.WriteAllText(blocker, "");
        Application.Stop();
        // Subscribed before the start, since the first error is logged during it.
        Log.Received += (message, _, _) => errors.Add(message);

        Application.Start(new RunSettings { Folder = Path.Combine(blocker, "game") });
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Step(3);
        Assert.StartsWith("Nothing can be saved", errors[0]);
        Assert.Equal((3, 1, 32), (Clock.FrameCount, Preferences.GetInt("a"), DeviceIdentity.Identifier.Length));
    }

    [Fact]
    public void AResourceIsMadeOnceAndAMissingOrMistypedOneIsNull()
    {
        Resources.Register("Texts/Hello", () => new TextAsset("hello"));
        Assert.Same(Resources.Load<TextAsset>("Texts/Hello"), Resources.Load<TextAsset>("Texts/Hello"));
        Assert.Null(Resources.Load<TextAsset>("Texts/Missing"));
        // A name that holds another type gives null instead of a failed cast.
        Assert.Null(Resources.Load<SceneObject>("Texts/Hello"));
    }

    /// <summary>
    /// An unknown field is an error and not skipped, because a misspelt name would otherwise leave
    /// the default of 1 unnoticed. An empty row is valid, and text that breaks off is reported with
    /// the row it had reached.
    /// </summary>
    [Theory]
    [InlineData("{ \"rows\": [{ \"damage\": \"high\" }] }", "rows[0].damage")]
    [InlineData("{ \"rows\": [{}, { \"damge\": 3 }] }", "damge")]
    [InlineData("{ \"rows\": [{ \"damage\": 3 ", "rows[0]")]
    public void AMalformedTableNamesTheFileAndTheField(string text, string field)
    {
        var message = Assert.Throws<FormatException>(() => Json.ReadTable<Table>("weapons.json", text)).Message;
        Assert.Contains("weapons.json", message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void TheLogFileNeverOutgrowsItsLimit()
    {
        var path = Path.Combine(Folder, "small.txt");
        using (var file = new LogFile(path, limit: 200))
        {
            // The hundred lines come to at least 790 bytes with their line ends, so they cannot
            // fit one file of 200, and they arrive from several threads.
            Parallel.For(0, 100, line => file.Append($"line {line}"));
            file.Append("last");
        }
        // The pattern also catches the files that older lines were moved to; none may be empty or
        // over the limit.
        Assert.All(Directory.GetFiles(Folder, "small*"), name => Assert.InRange(new FileInfo(name).Length, 1, 200));
        Assert.EndsWith("last\n", File.ReadAllText(path));
    }

    private sealed class Table
    {
        public List<Row> rows = [];
    }

    private sealed class Row
    {
        public int damage = 1;
    }
}
