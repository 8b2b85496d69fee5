/*
 * Checks how background music is picked by tag, timed and scaled in volume. Register lists four
 * tracks in a resource index but supplies clips for three of them. The tests then read the sources
 * that are playing and the stored preferences.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class AudioManagerTests() : TestRun("Framework")
{
    private const string IndexKey = "AudioManager.MusicIndex.menu";

    private static readonly (string Name, string Tag)[] Tracks =
        [("First", "menu"), ("Battle", "fight"), ("Second", "menu"), ("Lost", "menu")];

    private static List<SoundSource> Sounding => Scene.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void TracksRotateFromTheStoredIndexAndPassOverOneThatDoesNotLoad()
    {
        var started = new List<(string, int)>();
        SoundSystem.Started += (_, clip) => started.Add((clip.Name, (int)Clock.RealTime));
        Preferences.SetInt(IndexKey, 7);
        Clock.TimeScale = 0;

        RunFor(21);
        // Three tracks carry the tag, so stored index 7 gives 7 % 3 = 1, Second; 8 gives Lost,
        // which has no clip; 9 gives First, and 10 is stored for the next turn.
        Assert.Equal([("Second", 5), ("First", 20)], started);
        Assert.Equal(10, Preferences.GetInt(IndexKey));
        // Tracks change in real time, but the fade-in does not advance at a time scale of 0.
        Assert.Equal(0, Assert.Single(Sounding).Volume);
    }

    [Fact]
    public void AnotherTagFadesOverAndTheStoredVolumesScaleIt()
    {
        AudioManager.PlayMusic("menu", 0.5f);
        Assert.Empty(Sounding);
        RunFor(6.5f);
        Assert.Equal(1, Assert.Single(Sounding).Volume);

        AudioManager.MusicVolumeFactor = 0.5f;
        AudioManager.PlayMusic("fight", 0.8f);
        RunFor(1);
        Assert.Equal(("Battle", 0.4f), (Assert.Single(Sounding).Clip!.Name, Sounding[0].Volume));
        AudioManager.MusicVolume = 0.5f;
        // The 0.8 asked for * the factor 0.5 * the stored volume 0.5 = 0.2.
        Assert.Equal(0.2f, Sounding[0].Volume);

        AudioManager.SoundVolume = 0.3f;
        Restart();
        Assert.Equal(0.3f, SoundListener.Volume);
    }

    protected override void Register()
    {
        var index = new ResourceFiles();
        foreach (var (name, tag) in Tracks)
        {
            index.files.Add(new ResourceFiles.File { path = $"Musics/{name}", dire = "Musics/", tags = [tag] });
            if (name != "Lost")
                Resources.Register($"Musics/{name}", () => new SoundClip(name, 7, take => take([])));
        }
        Resources.Register("Configs/ResourceFiles", () => index);
    }
}
