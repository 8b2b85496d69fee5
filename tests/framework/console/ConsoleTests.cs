/*
 * Drives the console with typed commands and logged lines and reads back its list, labels and
 * files. The constructor switches the console on and steps three frames, so a test begins with the
 * opening Start line already listed. Logged lines are queued and enter the list as frames pass, so
 * tests step before reading them, while RunCommand answers at once.
 */
using Ravok.Content;
using Console = Mervix.Console;

namespace Ravok.Tests;

public sealed class ConsoleTests : CanvasTest
{
    public ConsoleTests() : base("Framework")
    {
        RunFor(1);
        Console.Enabled = true;
        Step(3);
    }

    protected override void Register() => ConsoleWindow.Register();

    /// <summary>
    /// Commands match in any letter case and ignore extra words, but a double space breaks the
    /// match. Only the end of the answer is compared, because a path begins with folders that
    /// differ between machines.
    /// </summary>
    [Theory]
    [InlineData("", "Nothing to execute!")]
    [InlineData("path  data", "Command not found!")]
    [InlineData("PATH Cache and more", "cache")]
    [InlineData("game notif", "Mismatched parameters!\ngame notif (delayInSeconds) : Test local notification system")]
    [InlineData("game notif soon", "Delay must be greater that 10 !")]
    public void ATypedLineIsAnswered(string line, string answer)
    {
        Console.RunCommand(line);

        Assert.Equal($"Execute: {line}", Messages[^2]);
        Assert.EndsWith(answer, Messages[^1]);
    }

    [Theory]
    [InlineData(5, "FPS:\n5.0", 1, 0, 0)]
    [InlineData(20, "FPS:\n20.0", 1, 0.92156863f, 0.015686275f)]
    [InlineData(60, "FPS:\n60.0", 0, 1, 0)]
    public void TheFrameRateIsCountedInRealFrames(int framesASecond, string text, float red, float green, float blue)
    {
        var label = Scene.Find<Console>()!.fpsLabel;
        // Two seconds' worth of frames: at 5 a second, 10 steps of 0.2 s.
        Step(2 * framesASecond, 1f / framesASecond);
        Assert.Equal((text, new Color(red, green, blue, 1)), (label.Value, label.Color));
    }

    [Fact]
    public async Task LinesFromAnyThreadAreColouredCollapsedAndCut()
    {
        await Task.Run(() => Array.ForEach(["again", "again", "again", "", new string('x', 35000)], Log.Info));
        Log.Error("broken");
        TakeErrors();
        Step(3);
        Assert.Equal(2, Console.Lines.Count);
        Step(12);

        Assert.Equal("(3) again", Console.Lines[1].VisualText);
        // The 35000 characters are cut into 5000 and twice 15000; the equal pieces collapse into
        // one line with a count of 2, and the empty text adds no line.
        Assert.Equal([(5000, 1), (15000, 2)], Console.Lines.Skip(2).Take(2).Select(line => (line.text.Length, line.repeated)));
        Assert.Equal(Color.Red, Console.Lines[^1].color);
        Assert.StartsWith("broken\n   at ", Console.Lines[^1].text);
    }

    [Fact]
    public void OnlyLinesInViewHaveATextAndTheListFollowsItsEnd()
    {
        for (var i = 0; i < 100; i++)
            Log.Info($"line {i}");
        // Lines enter the list about one in three frames, so 100 of them need about 300.
        Step(303);

        Assert.Null(Console.Lines[0].visual);
        Assert.Equal("line 99", Console.Lines[^1].visual!.Value);
        Assert.InRange(Console.Lines.Count(line => line.visual != null), 10, 25);
    }

    [Fact]
    public void SwitchingOffAndOnKeepsTheLinesAndRegistersEverythingOnce()
    {
        Log.Info("queued");
        Console.Enabled = false;
        Log.Info("missed");
        Console.Enabled = true;
        Console.RunCommand("Help");
        Step(30);

        // A line still queued at switch-off is kept, one logged while off is lost, and switching
        // on again adds another Start line.
        Assert.Equal(["Start", "queued", "Start", "List"], Console.Lines.Select(line => line.VisualText.Split(' ')[0]));
        Assert.Single(Console.Lines[^1].text.Split('\n'), "save log ");
    }

    [Fact]
    public void TheLogIsSavedEvenWhereNothingCanShareItAndOnlyClearingTheDataRemovesIt()
    {
        Console.AddToLog("one\ntwo", Color.White);
        Preferences.SetInt("kept", 1);
        File.WriteAllText(Path.Combine(AppFolders.Data, "profile"), "");

        Console.RunCommand("save log");
        var saved = Messages[^1]["Saved to ".Length..];
        Assert.EndsWith("\r\none\r\ntwo\r\n", File.ReadAllText(saved));

        Console.RunCommand("clear cache");
        // Clearing the cache drops the preference, despite its name, but leaves the saved log;
        // clearing the data below clears the cache as well and deletes the files.
        Assert.Equal(("Cache Cleared", false, true), (Messages[^1], Preferences.Has("kept"), File.Exists(saved)));

        Preferences.SetInt("kept", 1);
        Console.RunCommand("clear data");
        Assert.Equal(["Cache Cleared", "Data Cleared"], Messages[^2..]);
        Assert.Empty(Directory.GetFiles(AppFolders.Cache).Concat(Directory.GetFiles(AppFolders.Data)));
        Assert.False(Preferences.Has("kept"));
    }
}
